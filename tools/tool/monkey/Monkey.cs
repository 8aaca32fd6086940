namespace Tool;

/// <summary>Plays by turns blindly and with a loose purpose, and makes sure that it can always go on.</summary>
public sealed class Monkey
{
    /// <summary>Game seconds.</summary>
    private const float BetweenNotes = 0.5f;

    /// <summary>Game seconds without the run of the village after which the monkey seeks a way out.</summary>
    private const float LongestDetour = 120;

    /// <summary>Game seconds in one step of the first day after which the monkey does as it is told.</summary>
    private const float LongestLesson = 60;

    /// <summary>Game seconds after which it seeks one anyway: a menu bar that shows may still lead nowhere.</summary>
    private const float BetweenOutings = 400;

    private const int TriesToGetOn = 200;
    private const int TriesToTravel = 30;

    private readonly Paws paws;
    private readonly Mischief mischief;
    private readonly Errands errands;
    private readonly bool livedIn;
    private float lastNote;
    private float lastFree;
    private float lastOuting;
    private (int Step, float Since) lesson;
    private int? piecesOwned;

    /// <param name="seed">Odd ones begin a new game, even ones a lived-in one.</param>
    public Monkey(HeadlessGame game, int seed)
    {
        paws = new Paws(game, seed);
        mischief = new Mischief(paws);
        errands = new Errands(paws, mischief);
        livedIn = seed % 2 == 0;
    }

    public List<string> Script => paws.Script;

    public Travelogue Reached { get; } = new();

    /// <summary>A first day that is not over by then is played to its end.</summary>
    public void Play(float minutes)
    {
        paws.Do($"clock 2027-{paws.Roll(1, 12):00}-{paws.Roll(1, 28):00} {paws.Roll(0, 23):00}:17");
        if (livedIn)
            LivedInGame.Store(paws);
        mischief.Start();
        paws.Moved += Watch;
        while (paws.Seconds < minutes * 60)
        {
            TakeTurn();
            paws.Do("expect sound");
            if (Tutorial.TutorialInProgress)
            {
                if (paws.Seconds - lesson.Since > LongestLesson)
                    FinishStep();
            }
            else if (paws.Seconds - lastFree > LongestDetour || paws.Seconds - lastOuting > BetweenOutings)
            {
                GetOut();
            }
        }
        while (Tutorial.TutorialInProgress)
            FinishStep();
        GetOut();
        paws.Do("expect sound");
    }

    private void TakeTurn()
    {
        errands.Clumsiness = paws.Pick(0, 0.05f, 0.1f, 0.3f);
        if (paws.Chance(0.5f))
            for (var moves = paws.Roll(1, 30); moves > 0; moves--)
                mischief.Any();
        else if (Tutorial.TutorialInProgress && paws.Chance(0.8f))
            errands.Learn(Tutorial.TutorialStep);
        else
            errands.Any();
    }

    /// <summary>Neither this nor <see cref="GetOut"/> goes away or restarts: nobody should have to.</summary>
    private void FinishStep()
    {
        errands.Clumsiness = 0;
        var step = Tutorial.TutorialStep;
        for (var tries = 0; tries < TriesToGetOn && Tutorial.TutorialStep == step; tries++)
        {
            errands.Learn(step);
            if (Tutorial.TutorialStep == step)
                mischief.Fidget();
        }
        paws.Do($"expect no step {step}");
    }

    private void GetOut()
    {
        errands.Clumsiness = 0;
        for (var tries = 0; tries < TriesToGetOn && !Soundness.PlayerIsFree; tries++)
        {
            mischief.Fidget();
            errands.Tidy();
        }
        paws.Do("expect free");
        var place = SceneData.currentScene?.location == SLocation.Pier ? SLocation.Home : SLocation.Pier;
        for (var tries = 0; tries < TriesToTravel && SceneData.currentScene?.location != place; tries++)
        {
            mischief.Fidget();
            errands.Travel(place);
        }
        paws.Do($"expect location {place}");
        lastFree = lastOuting = paws.Seconds;
    }

    private void Watch()
    {
        CountPieces();
        Reached.NoteDeeds();
        if (lesson.Step != Tutorial.TutorialStep)
            lesson = (Tutorial.TutorialStep, paws.Seconds);
        if (paws.Seconds - lastNote < BetweenNotes)
            return;
        lastNote = paws.Seconds;
        Reached.NoteScreens();
        if (Tutorial.TutorialInProgress || Soundness.PlayerIsFree)
            lastFree = paws.Seconds;
    }

    /// <summary>Decorating only moves pieces about: it neither loses nor makes any.</summary>
    private void CountPieces()
    {
        if (!BaseRoom.Editing || Tutorial.TutorialInProgress)
            piecesOwned = null;
        else if (BaseRoom.SelectedFurniture is not { dragging: true }
            && Soundness.PiecesOwned(PemkoSave.Get) is var owned && owned != (piecesOwned ??= owned))
            paws.Do($"expect pieces {piecesOwned}");
    }
}
