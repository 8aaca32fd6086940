namespace Desktop.Tests;

/// <summary>How the executable asks the runtime to behave, as the runtime's compiler reports what it compiled.</summary>
public sealed class RuntimeSettingsTests
{
    /// <summary>
    /// Under Wine the runtime died while finalising what reflection had emitted, every time; and counting copies of
    /// hot methods held megabytes of code. The compiler's summary names each method that it compiles, and how.
    /// </summary>
    [Fact]
    public void The_game_emits_no_code_by_reflection_and_compiles_no_counting_copies_of_its_methods()
    {
        using var data = new TempFolder();
        using var reports = new TempFolder();
        using var desktop = new VirtualDesktop(540, 960, openGl: false);
        var compiled = reports["compiled.txt"];
        var summary = new Dictionary<string, string>
        {
            ["DOTNET_JitStdOutFile"] = compiled,
            ["DOTNET_JitDisasmSummary"] = "1",
        };
        using (var game = Executable.StartWith(summary, data.Path, desktop.Display))
        {
            Patience.Until("the first day begins", () =>
            {
                game.AssertRunning();
                return File.Exists(data[LogFile.FileName])
                    && File.ReadAllText(data[LogFile.FileName]).Contains("tutorial_start");
            });
            Assert.Equal(0, game.Terminate());
        }

        var methods = File.ReadAllLines(compiled);
        Assert.Contains(methods, line => line.Contains("JIT compiled"));
        Assert.DoesNotContain(methods, line => line.Contains("Instrumented"));

        // Only the runtime's own stubs for calls into native code are made at run time.
        Assert.DoesNotContain(
            methods, line => line.Contains("(dynamicClass):") && !line.Contains("(dynamicClass):IL_STUB"));
    }
}
