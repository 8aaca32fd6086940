/// <summary>A picture that the masks around it do not clip.</summary>
public class UnmaskableImage(Sprite? sprite = null) : Image(sprite)
{
    protected override void OnCreate() => Masking = Masking.Ignored;
}
