namespace Tool;

/// <summary>One line of the benchmark's table.</summary>
/// <param name="Met">None for a figure that has no target of its own.</param>
internal sealed record Figure(string Name, string Measured, string Target = "", bool? Met = null)
{
    public static Figure Heading { get; } = new("figure", "measured", "target");

    /// <summary>A value that should stay within a multiple of a baseline in the same unit.</summary>
    public static Figure Against(string name, double value, double baseline, string unit, double atMost) => new(
        name,
        $"{value:0.00} / {baseline:0.00} {unit} = {value / baseline:0.00}",
        $"at most {atMost:0.0}",
        value <= baseline * atMost);

    public override string ToString() =>
        $"{Name,-46}{Measured,-34}{Target,-14}{Met switch { true => "met", false => "MISSED", null => "" }}".TrimEnd();
}
