/// <summary>A toggle that swaps its colours, and can change a word or turn an arrow as well.</summary>
public class TogglePro : Toggle
{
    private const float OffRate = 10;
    private const float HalfTurn = 180;

    public SecondaryGraphic[] secondaryGraphics = [];
    public Color primaryColor;
    public Color secondaryColor;
    public bool useTertiaryColor;
    public Color tertiaryColor;
    public float transitionSpeed = 10;
    public string textOff = "";
    public string textOn = "";

    /// <summary>Whether a press can only switch it on.</summary>
    public bool oneWay;

    protected override void OnLateUpdate()
    {
        var weight = Time.Delta * transitionSpeed;
        if (Target is { } face)
        {
            face.Hittable = !(IsOn && oneWay);
            face.Color = IsOn
                ? Color.Lerp(face.Color, secondaryColor, weight)
                : Color.Lerp(face.Color, primaryColor, Time.Delta * OffRate);
        }

        var color = !IsOn ? secondaryColor : useTertiaryColor ? tertiaryColor : primaryColor;
        var text = IsOn ? textOn : textOff;
        foreach (var (graphic, animation) in secondaryGraphics)
        {
            graphic.Color = Color.Lerp(graphic.Color, color, weight);
            if (text != "" && graphic is Label label)
                label.Text = text;
            if (animation == SecondaryGraphic.SecondaryAnimation.ROTATE)
                graphic.Entity.Rotation = Maths.Lerp(graphic.Entity.Rotation, IsOn ? HalfTurn : 0, weight);
        }
    }

    /// <summary>Something on the toggle's face that takes the opposite colour.</summary>
    public readonly record struct SecondaryGraphic(
        Graphic graphic, SecondaryGraphic.SecondaryAnimation secondaryAnimation = default)
    {
        public enum SecondaryAnimation { NONE, ROTATE }
    }
}
