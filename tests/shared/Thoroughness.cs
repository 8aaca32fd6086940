namespace Fixtures;

/// <summary>Tests that try many generated cases take a sample, unless PEMKO_THOROUGH is set.</summary>
internal static class Thoroughness
{
    public static int Cases(int sample, int all) =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PEMKO_THOROUGH")) ? sample : all;
}
