/// <summary>
/// How to build one activity. The recipe of a kind is the class named after it, or after its nearest base that has
/// one. Keys that the recipe lacks go to the main figure, and failing that are set on the activity itself; a named
/// figure is handed to the activity's field of that name. So few kinds need a recipe of their own.
/// </summary>
public abstract class ActivityRecipe
{
    public int id;
    public required string name;

    /// <summary>Whose list it is in.</summary>
    public CharEnum character;
    public TimeRange[] hours = [];

    /// <summary>How long it lasts; the activity's own length unless given.</summary>
    public int? minutes;

    /// <summary>Its footprint, where it stands on tiles of its own.</summary>
    public Grid size = new(2, 2);

    /// <summary>The name of the activity that follows it.</summary>
    public DataNode? then;

    [NameOf(Tables.Diary)]
    public int? diary;
    public CharEnum[] with = [];
    public NPCConditionTrigger[] fulfil = [];

    /// <summary>Its figures answer in turn, whichever of them is tapped.</summary>
    public bool takeTurns;

    private Type kind = null!;
    private FigureRecipe[] figures = [];
    private Action<object> setOwnKeys = null!;
    private int? followUp;

    /// <summary>Reads a map whose "kind", if it has one, is the class of the activity.</summary>
    /// <param name="plainKind">The class of an activity that names none.</param>
    public static ActivityRecipe Read(DataReader reader, DataNode node, Type plainKind, CharEnum owner)
    {
        var kind = node.Find("kind") is { } named ? Kinds<ActivityBehaviour>.Named(named) : plainKind;
        var recipeType = Kinds<ActivityRecipe>.RecipeFor(kind)!;
        var (own, others) = node.Without("kind", "figures").Split(recipeType);
        var (mainFigure, ownKeys) = others.Split<FigureRecipe>();
        var recipe = (ActivityRecipe)reader.Read(own, recipeType)!;
        (recipe.kind, recipe.character, recipe.setOwnKeys) = (kind, owner, reader.Prepare(ownKeys, kind));

        var figures = node.Find("figures")?.Items ?? [];
        recipe.figures =
        [
            .. (mainFigure.Pairs.Count > 0 ? figures.Prepend(mainFigure) : figures)
                .Select(figure => FigureRecipe.Read(reader, figure, owner)),
        ];
        if (recipe.then != null)
            recipe.followUp = reader.Names(CharacterTables.ActivitiesOf(owner))[recipe.then];
        return recipe;
    }

    /// <summary>
    /// Makes the entry for a list: the copy that is only asked about, and that knows how to make others.
    /// </summary>
    /// <param name="adjust">Applied to every copy.</param>
    public T Define<T>(Action<T>? adjust = null) where T : ActivityBehaviour
    {
        Template<T>? template = null;
        template = new Template<T>(() =>
        {
            var activity = (T)Build();
            activity.template = template!;
            adjust?.Invoke(activity);
            return activity;
        });
        return template.Prototype;
    }

    /// <summary>Finishes an activity that has its figures, its rules and its own keys.</summary>
    protected virtual void Fit(ActivityBehaviour activity) { }

    /// <summary>Says where the activity takes place, before its own keys are set.</summary>
    protected abstract void Bind(ActivityBehaviour activity);

    private ActivityBehaviour Build()
    {
        var activity = new Entity(name).Add((ActivityBehaviour)Activator.CreateInstance(kind)!);
        (activity.ActivityNum, activity.timings) = (id, hours);
        activity.activityLength = minutes ?? activity.activityLength;
        (activity.queueActivity, activity.queuedActivity) = (followUp != null, followUp ?? 0);
        (activity.useDiary, activity.diaryID) = (diary != null, diary ?? 0);
        (activity.additionalCharacters, activity.fulfillConditions) = (with, fulfil);
        var built = Array.ConvertAll(figures, figure => HandOver(figure.Build(activity.Entity), activity));
        Bind(activity);
        setOwnKeys(activity);
        if (!activity.HideWidthHeight)
            SpreadOverTiles(activity, built);
        if (takeTurns)
            DialogueView.TakeTurns(activity.Entity);
        Fit(activity);
        activity.sprites = [.. activity.Entity.GetAll<SObject>()];
        return activity;
    }

    /// <summary>The activity stands on its first tile, and its figures in the middle of all of them.</summary>
    private void SpreadOverTiles(ActivityBehaviour activity, Entity[] built)
    {
        (activity.width, activity.height) = (size.x, size.y);
        foreach (var figure in built)
            figure.LocalPosition += size.Subtract(1, 1).IsoPoint / 2;
    }

    private Entity HandOver(Entity figure, ActivityBehaviour activity)
    {
        if (kind.GetField(figure.Name) is { } slot)
            slot.SetValue(activity, slot.FieldType == typeof(Entity)
                ? figure
                : figure.GetAll<Component>().Find(slot.FieldType.IsInstanceOfType));
        return figure;
    }
}
