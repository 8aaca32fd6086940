using System.Text.Json;

namespace Tool;

/// <summary>One line of the benchmark's table, as one run measured it.</summary>
/// <param name="Baseline">What the value is held against, measured in the same run; none for a plain value.</param>
/// <param name="Met">None for a figure that has no target of its own.</param>
/// <param name="Readings">Values in order, such as the memory after each tour, shown in place of the value.</param>
internal sealed record Figure(
    string Name, double Value, string Unit, double? Baseline = null, string Target = "", bool? Met = null,
    double[]? Readings = null)
{
    private const string Heading = "figure";

    /// <summary>A value that should stay within a multiple of a baseline in the same unit.</summary>
    public static Figure Against(string name, double value, double baseline, string unit, double atMost) =>
        new(name, value, unit, baseline, $"at most {atMost:0.0#}", value <= baseline * atMost);

    /// <summary>Several values in order, with no target.</summary>
    public static Figure Series(string name, IEnumerable<double> readings, string unit) =>
        new(name, 0, unit, Readings: [.. readings]);

    /// <summary>What the runs are ordered by: the ratio where there is a baseline.</summary>
    public double Rank => Baseline is { } baseline ? Value / baseline : Value;

    public static string TableHeading { get; } = $"{Heading,-46}{"measured",-34}target";

    /// <summary>The run in the middle, by rank; a series is taken reading by reading.</summary>
    public static Figure Median(IReadOnlyList<Figure> runs)
    {
        if (runs[0].Readings is { } first)
        {
            return runs[0] with
            {
                Readings = [.. first.Select((_, i) => runs.Select(run => run.Readings![i]).Median())],
            };
        }
        return runs.OrderBy(run => run.Rank).ElementAt(runs.Count / 2);
    }

    public string ToLine() => JsonSerializer.Serialize(this);

    public static Figure? FromLine(string line) =>
        line.StartsWith('{') ? JsonSerializer.Deserialize<Figure>(line) : null;

    public override string ToString()
    {
        var measured = (Baseline, Readings) switch
        {
            (_, { } readings) => string.Join(' ', readings.Select(reading => $"{reading:0}")),
            ({ } baseline, _) => $"{Value:0.00} / {baseline:0.00} {Unit} = {Value / baseline:0.00}",
            _ => $"{Value:0.##} {Unit}",
        };
        return $"{Name,-46}{measured,-34}{Target,-14}{Met switch { true => "met", false => "MISSED", null => "" }}"
            .TrimEnd();
    }
}
