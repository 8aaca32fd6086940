/// <summary>One picture of a location's scenery, and how it is lit and moves.</summary>
public sealed class SceneryRecipe
{
    /// <summary>One picture, or the frames of a flipbook.</summary>
    public required Sprite[] sprite;

    public Vector2 at;
    public SortLayer layer = SortLayer.Background;
    public int order;
    public Lit tint;
    public bool mirror;
    public Movement motion = new();

    /// <summary>Where the picture gets its colour. A light or a glow shows only at night.</summary>
    public enum Lit { Outdoor, Indoor, Light, Glow }

    /// <summary>Which hand of a clock the picture is, drawn pointing at twelve from its pivot; or none.</summary>
    public enum Hand { None, Hour, Minute }

    public void Build(PlaceBuilder place, Entity parent)
    {
        if (motion.scroll != 0)
            BuildRow(place, parent);
        else
            BuildPicture(place, parent, at);
    }

    private Entity BuildPicture(PlaceBuilder place, Entity parent, Vector2 position)
    {
        var entity = motion.clock == Hand.None
            ? parent.AddChild(sprite[0].Name, position)
            : Dial(parent, position).AddChild(sprite[0].Name);
        var picture = entity.Add(new SpriteRenderer
        {
            Sprite = sprite[0],
            Layer = layer,
            Order = order,
            FlipX = mirror,
            Tint = tint switch { Lit.Outdoor => Tint.Outdoor, Lit.Indoor => Tint.Indoor, _ => Tint.Light },
            Additive = tint == Lit.Glow,
        });
        if (tint is Lit.Light or Lit.Glow)
            place.AddLight(entity.Add(new LightObject { sr = picture }));
        if (motion.flipbook > 0)
            place.AddFlipbook(
                entity.Add(new SimpleAnim { sr = picture, anim = new SimpleAnimation(motion.flipbook, sprite) }));
        if (motion.clock != Hand.None)
        {
            SpriteObject hand = motion.clock == Hand.Hour ? new ClockHourObject() : new ClockMinuteObject();
            hand.sr = picture;
            place.AddFlipbook(entity.Add(hand));
        }
        if (motion is not { drift: 0, sway: 0, bob: 0, spin: 0 })
            entity.Add(new Breeze { drift = motion.drift, sway = motion.sway, bob = motion.bob, spin = motion.spin });
        return entity;
    }

    /// <summary>What a hand turns under, as on a clock that is a piece of furniture.</summary>
    private static Entity Dial(Entity parent, Vector2 position)
    {
        var dial = parent.AddChild("Dial", position);
        dial.LocalScale = ClockDial.Mirrored;
        return dial.Add(new ClockDial()).Entity;
    }

    /// <summary>Enough copies to cover the backdrop however far the row has scrolled.</summary>
    private void BuildRow(PlaceBuilder place, Entity parent)
    {
        var row = parent.AddChild("Row", at);
        var copies = Maths.CeilToInt(Breeze.BackdropWidth / motion.width) + 1;
        place.Decorate(row, new ScrollingBG
        {
            childObjects = [.. Enumerable.Range(0, copies).Select(_ => BuildPicture(place, row, default))],
            offset = motion.width,
            speed = motion.scroll,
            startX = row.Position.X + MathF.Sign(motion.scroll) * (Breeze.BackdropWidth - motion.width) / 2,
        });
    }

    /// <summary>The first four are those of a <see cref="Breeze"/>.</summary>
    public sealed class Movement
    {
        public float drift;
        public float sway;
        public float bob;
        public float spin;

        /// <summary>Frames a second.</summary>
        public int flipbook;

        /// <summary>Units a second, for an endless row of copies that are <see cref="width"/> apart.</summary>
        public float scroll;

        public float width = Breeze.BackdropWidth;

        /// <summary>The picture tells the time, turning about its pivot.</summary>
        public Hand clock;
    }
}
