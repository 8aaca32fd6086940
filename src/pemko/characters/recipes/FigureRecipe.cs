/// <summary>How to build one person in an activity: a flipbook that turns with it, and perhaps a voice.</summary>
public sealed class FigureRecipe
{
    /// <summary>The last frame of a pose is its blink, which would be a twitch if it came round every time.</summary>
    private static readonly int[] Rhythm = [0, 1, 2, 1, 0, 1, 2, 3];

    /// <summary>The poses in which nothing moves but the breath and the eyes.</summary>
    private static readonly string[] RestingPoses = ["idle", "sit", "read", "look-out", "train-sit"];

    public string name = "Figure";

    /// <summary>Whose poses and voice; the owner of the activity unless given.</summary>
    public CharEnum? who;

    /// <summary>
    /// One of their poses, somebody else's as "mayor/talk", or any flipbook or picture by its whole name.
    /// </summary>
    public required DataNode pose;

    /// <summary>Shown in place of the pose while the activity faces away.</summary>
    public DataNode? backPose;

    /// <summary>Poses that a script can switch to by name or number.</summary>
    public Dictionary<string, DataNode> states = [];
    public int fps = 3;
    public bool mirror;

    /// <summary>From where the activity stands.</summary>
    public Vector2 nudge;

    /// <summary>What they say; for a neighbour, their generic conversations unless given.</summary>
    public DialogueGraph? talk;
    public bool silent;

    /// <summary>
    /// The kind and keys of the part that is tapped, where a plain <see cref="Dialogue"/> will not do.
    /// </summary>
    public DataNode? speaker;

    private CharEnum character;
    private SimpleAnimation front;
    private SimpleAnimation? back;
    private AnimState[] switchable = [];
    private Type speakerKind = typeof(Dialogue);
    private Action<object>? setSpeakersKeys;

    public static FigureRecipe Read(DataReader reader, DataNode node, CharEnum owner)
    {
        var recipe = reader.Read<FigureRecipe>(node);
        recipe.character = recipe.who ?? owner;
        recipe.front = recipe.Flipbook(recipe.pose);
        recipe.back = recipe.backPose == null ? null : recipe.Flipbook(recipe.backPose);
        recipe.switchable =
            [.. recipe.states.Select(state => recipe.State(state.Key, state.Value))];
        if (recipe.speaker is { } speaker)
        {
            recipe.speakerKind = speaker.Find("kind") is { } kind ? Kinds<Dialogue>.Named(kind) : typeof(Dialogue);
            recipe.setSpeakersKeys = reader.Prepare(speaker.Without("kind"), recipe.speakerKind);
        }
        return recipe;
    }

    public Entity Build(Entity activity)
    {
        var figure = activity.AddChild(name, nudge);
        figure.Add(new FlipObject());
        var body = figure.AddChild("Pose");
        body.LocalScale = new Vector2(mirror ? -1 : 1, 1);
        // People keep the warm indoor light out of doors too, so that their faces can be read at night.
        body.Add(new SpriteRenderer { Sprite = front.GetFrame(0).sprite, Tint = Tint.Indoor });
        var flipbook = back is { } behind ? new SimpleAnimOriented { flippedAnim = behind } : new SimpleAnim();
        body.Add(flipbook).anim = front;
        if (switchable is not [])
            body.Add(new SimpleAnimState { anim = flipbook, states = switchable });
        if (!silent && (talk != null || character != CharEnum.Pemko))
            DialogueView.Build(figure, Speaker());
        return figure;
    }

    private Dialogue Speaker()
    {
        var voice = (Dialogue)Activator.CreateInstance(speakerKind)!;
        (voice.character, voice.graph, voice.useGenerics) = (character, talk, talk == null);
        setSpeakersKeys?.Invoke(voice);
        return voice;
    }

    private AnimState State(string stateName, DataNode written) =>
        new() { stateName = stateName, anim = Flipbook(written) };

    private SimpleAnimation Flipbook(DataNode written)
    {
        var text = written.Text;
        var frames = new[] { $"cast/{character}/".ToLowerInvariant() + text, $"cast/{text}", text }
            .Select(whole => Assets.FindFrames(whole) is { Length: > 0 } found ? found
                : Assets.FindSprite(whole) is { } still ? [still]
                : null)
            .FirstOrDefault(found => found != null)
            ?? throw written.Error($"there is no pose \"{text}\" for {character}");
        if (RestingPoses.Contains(text.Split('/')[^1]) && frames.Length > Rhythm.Max())
            frames = Array.ConvertAll(Rhythm, index => frames[index]);
        return new SimpleAnimation(fps) { frames = Array.ConvertAll(frames, sprite => new AnimFrame(sprite)) };
    }
}
