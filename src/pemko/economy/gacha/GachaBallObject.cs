/// <summary>A ball in a machine. It follows its body, and its pictures turn while that moves.</summary>
public sealed class GachaBallObject : SpriteObject, IObjectU
{
    /// <summary>Below this much movement a ball keeps its picture.</summary>
    private const float RestingMotion = 20;

    private const float MotionPerTurn = 100;

    public required RigidBall rb;
    public required Sprite[] sprites;
    public required Sprite[] goldenSprites;
    public float timer;
    public bool golden;

    public Sprite[] Animation => golden ? goldenSprites : sprites;

    public bool Golden
    {
        set
        {
            golden = value;
            SR.Sprite = Animation.RandomValue();
        }
    }

    /// <summary>A taken ball is hidden, and the others roll through where it lay.</summary>
    public bool Taken
    {
        get => !Entity.Active;
        set => Entity.Active = rb.Simulated = !value;
    }

    /// <summary>From the middle of the globe. The higher a ball lies, the nearer it is drawn.</summary>
    public Vector3 Place
    {
        get => rb.Position.WithZ(-rb.Position.Y);
        set
        {
            rb.Position = value.XY();
            Entity.LocalPosition = Place;
        }
    }

    public void UpdateSprite()
    {
        Entity.LocalPosition = Place;
        var motion = rb.Velocity.LengthSquared() + MathF.Abs(rb.Spin);
        if (motion <= RestingMotion)
            return;
        timer += motion / MotionPerTurn * Time.Delta;
        SR.Sprite = Animation.Clamped(timer, clamped: false);
    }
}
