namespace Tool;

/// <summary>
/// The monkey's only way to touch the game. Every move is a line of a play script, and is written down before it is
/// made, so that whatever goes wrong can be played again.
/// </summary>
public sealed class Paws(HeadlessGame game, int seed)
{
    private const int ProbesPerThing = 3;

    private readonly PlayScript player = new(game, "out", TextWriter.Null);
    private readonly RandomSource random = new(seed);

    /// <summary>After each line.</summary>
    public event Action? Moved;

    public List<string> Script { get; } = [];

    public string StoredSave => game.StoredSave;

    public float Seconds => game.FramesRun * HeadlessGame.FrameSeconds;

    public static string Written(Vector2 point) => $"{(int)point.X},{(int)point.Y}";

    public void Do(string line)
    {
        Script.Add(line);
        player.Run(line);
        if (!game.Running)
            return;
        Engine.Current.Unwatched = true;
        Moved?.Invoke();
    }

    public bool Chance(float chance) => random.Value < chance;

    /// <summary>Both bounds are included.</summary>
    public int Roll(int least, int most) => random.Range(least, most + 1);

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Range(0, choices.Count)];

    /// <summary>A point of the screen, or just off it.</summary>
    public string Anywhere() => $"{Roll(-2, 102)}%,{Roll(-1, 101)}%";

    /// <summary>A point at which a click reaches something. Each name is as likely, however many bear it.</summary>
    public string? Aim(Func<Entity, bool>? wanted = null)
    {
        var names = Sight.Touchables().Where(each => wanted?.Invoke(each.Entity) ?? true)
            .GroupBy(each => each.Entity.Name);
        foreach (var (entity, area) in Shuffled(names).SelectMany(Shuffled))
        {
            for (var probe = 0; probe < ProbesPerThing; probe++)
            {
                var within = probe == 0 ? new Vector2(0.5f) : new Vector2(random.Value, random.Value);
                var point = Vector2.Round(area.Min + area.Size * within);
                if (Sight.Reaches(point, entity))
                    return Written(point);
            }
        }
        return null;
    }

    private IEnumerable<T> Shuffled<T>(IEnumerable<T> things) => things.OrderBy(_ => random.Value);
}
