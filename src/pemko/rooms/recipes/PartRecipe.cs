/// <summary>How to build one picture of a piece. Keys that are not here are set on the sprite object itself.</summary>
public sealed class PartRecipe : IReadable<PartRecipe>
{
    public string name = "Part";
    public Sprite? normal;

    /// <summary>Its picture from behind, if that differs.</summary>
    public Sprite? flipped;
    public Vector2 at;
    public ExtraSprite.ActivitySorting activitySorting = ExtraSprite.ActivitySorting.Behind;
    public bool onlyVisibleWithActivity;

    /// <summary>The words of an activity on which showing or hiding it depends.</summary>
    public string[] conditions = [];

    private Type partType = typeof(SpriteObject);
    private Action<object>? setOwnKeys;

    public static PartRecipe Read(DataReader reader, DataNode node)
    {
        var (own, others) = node.Without("kind").Split<PartRecipe>();
        var recipe = reader.Bind<PartRecipe>(own);
        if (node.Find("kind") is { } kind)
            recipe.partType = Kinds<SpriteObject>.Named(kind);
        recipe.setOwnKeys = reader.Prepare(others, recipe.partType);
        return recipe;
    }

    public ExtraSprite Build(Entity piece)
    {
        var part = (SpriteObject)Activator.CreateInstance(partType)!;
        var isHand = part is ClockHourObject or ClockMinuteObject;
        var entity = isHand ? Dial(piece).AddChild(name) : piece.AddChild(name, at);
        var glows = part is LightObject or LightSimpleAnim;
        entity.Add(new SpriteRenderer { Sprite = normal, Tint = glows ? Tint.None : Tint.Indoor });
        (part.normal, part.flipped) = (normal, flipped ?? normal);
        setOwnKeys?.Invoke(entity.Add(part));

        var extra = new ExtraSprite
        {
            renderer = part,
            activitySorting = activitySorting,
            onlyVisibleWithActivity = onlyVisibleWithActivity,
            useActivityConditions = conditions.Length > 0,
            conditions = conditions,
        };
        // A part is shown or hidden only as it is turned, so one that depends on an activity must answer to turning.
        if (flipped != null || extra.MustUseActivity)
            part.spriteFlipLogic = SpriteObject.SpriteFlipLogic.SwitchOnFlip;
        return extra;
    }

    private Entity Dial(Entity piece)
    {
        var dial = piece.AddChild("Dial", at);
        dial.LocalScale = ClockDial.Mirrored;
        return dial.Add(new ClockDial()).Entity;
    }
}
