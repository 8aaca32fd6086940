/*
 * Registers converters for the host's vectors, rectangles, colours, sprites, sounds, curves and
 * gradients. The DataReader constructor calls AddTo, and Read then consults the converters before
 * its general cases. Those built from numbers or other values call back into the reader for them,
 * so a bad number is reported as it is elsewhere.
 */
namespace Host;

/// <summary>How the host's own types are written in the designer data.</summary>
internal static class Notations
{
    private static readonly Dictionary<string, Curve> Curves = new(StringComparer.OrdinalIgnoreCase)
    {
        [nameof(Curve.Linear)] = Curve.Linear,
        [nameof(Curve.EaseOut)] = Curve.EaseOut,
        [nameof(Curve.EaseInOut)] = Curve.EaseInOut,
        [nameof(Curve.Overshoot)] = Curve.Overshoot,
    };

    public static void AddTo(DataReader data)
    {
        // Convert takes its type from what the lambda returns, so changing that result registers
        // the notation for another type.
        data.Convert((reader, node) =>
            reader.Read<float[]>(node) is [var x, var y] ? new Vector2(x, y) : throw node.Expected("[x, y]"));
        data.Convert((reader, node) => reader.Read<float[]>(node) switch
        {
            [var x, var y] => new Vector3(x, y, 0),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => throw node.Expected("[x, y] or [x, y, z]"),
        });
        data.Convert((reader, node) => reader.Read<float[]>(node) is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw node.Expected("[x, y, width, height]"));
        // A text that parses as a colour wins over a name. Colors is searched at each read, so
        // names added later count too.
        data.Convert((reader, node) =>
            Color.TryParse(node.Text, out var color) || reader.Colors.TryGetValue(node.Text, out color)
                ? color
                : throw node.Unknown("colour", reader.Colors.Keys));
        data.Convert((_, node) => Assets.FindSprite(node.Text) ?? throw node.Unknown("sprite", Assets.SpriteNames));
        data.Convert((_, node) => Assets.Sounds.Find(node.Text) ?? throw node.Unknown("sound", Assets.Sounds.Names));
        data.Convert(ReadFrames);
        data.Convert(ReadCurve);
        data.Convert(ReadGradient);
    }

    /// <summary>
    /// A scalar is first of all a flipbook name; single sprites need a list. A null node gives no
    /// frames.
    /// </summary>
    private static Sprite[] ReadFrames(DataReader reader, DataNode node) =>
        !node.IsScalar ? [.. node.Items.Select(reader.Read<Sprite>)]
        : Assets.FindFrames(node.Text) is { Length: > 0 } frames ? frames
        : throw node.Unknown("flipbook", Assets.SpriteNames);

    private static Curve ReadCurve(DataReader reader, DataNode node) => node.IsScalar
        ? Curves.GetValueOrDefault(node.Text) ?? throw node.Unknown("curve", Curves.Keys)
        : new Curve(InOrder(node, reader.Read<(float, float)[]>(node)));

    /// <summary>
    /// A map gives positions as keys, as in {0: white, 1: black}; a list or a lone colour leaves
    /// the positions to Even.
    /// </summary>
    private static Gradient ReadGradient(DataReader reader, DataNode node) =>
        node.IsMap ? new Gradient(InOrder(node, [.. node.Pairs.Select(
            stop => (reader.Read<float>(stop.Key), reader.Read<Color>(stop.Value)))]))
        : node.Items.Count > 0 ? Gradient.Even(reader.Read<Color[]>(node))
        : throw node.Error("a gradient needs a colour");

    /// <summary>
    /// Equal neighbours are allowed: 0, 0.5, 0.5, 1 passes, while 0, 0.6, 0.5 fails.
    /// </summary>
    private static (float At, T Value)[] InOrder<T>(DataNode node, (float At, T Value)[] points) =>
        points.Length > 0 && points.Zip(points.Skip(1)).All(pair => pair.First.At <= pair.Second.At)
            ? points
            : throw node.Error("expected at least one point, and the points in rising order");
}
