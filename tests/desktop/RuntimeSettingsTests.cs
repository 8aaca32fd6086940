using System.Text.Json.Nodes;

namespace Desktop.Tests;

/// <summary>How the executable asks the runtime to behave.</summary>
public sealed class RuntimeSettingsTests
{
    private const string DynamicCode = "System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported";

    /// <summary>Under Wine the runtime died while finalising what reflection had emitted, every time.</summary>
    [Fact]
    public void Reflection_emits_no_code_while_the_game_runs()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "pemko.runtimeconfig.json");
        var settings = JsonNode.Parse(File.ReadAllText(file));
        Assert.False((bool?)settings!["runtimeOptions"]!["configProperties"]![DynamicCode]);
    }
}
