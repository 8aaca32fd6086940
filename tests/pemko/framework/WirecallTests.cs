/*
 * Checks calls that are described by a target, a method name and arguments, and bound to a real
 * method when first made. A dynamic call passes on what the caller gives, and the others pass the
 * arguments stored with them. The tests change the target, the arguments or the mode between calls
 * and expect the next call to follow. The speaker is an entity, so that it can be destroyed, and
 * has two methods of one name to choose from.
 */
namespace Trelvin.Tests;

public sealed class WirecallTests : FrameworkTest
{
    private readonly Wirecall<int, string> call = new();

    [Fact]
    public void ACallPassesTheCallersOrTheStoredArgumentsAndBindsAgainWhenChanged()
    {
        Assert.Null(call.Invoke(1));

        call.SetMethod(new Speaker("Rira"), nameof(Speaker.Say), dynamic: true);
        Assert.Equal("Rira 1", call.Invoke(1));
        // The call above has already bound the old speaker, so a kept binding would still answer
        // as Rira.
        call.target = new Speaker("Moca");
        Assert.Equal("Moca 2", call.Invoke(2));

        var prop = new Entity("Hat");
        // The stored types pick the method that takes two arguments, and the caller's 3 is
        // ignored.
        call.SetMethod(call.target, nameof(Speaker.Say), dynamic: false, Arg.Of(CharEnum.Chi), Arg.Of(prop));
        Assert.Equal("Chi with Hat", call.Invoke(3));
        // A destroyed argument arrives as null, but the call is still made.
        prop.Destroy();
        Assert.Equal("Chi with nothing", call.Invoke(3));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACallWhoseTargetHasBeenDestroyedGivesNothing(bool dynamic)
    {
        var speaker = new Speaker("Rira");
        call.SetMethod(speaker, nameof(Speaker.Say), dynamic, Arg.Of(CharEnum.Chi), Arg.Of(new Entity("Hat")));
        // Binds the call while the speaker is alive, so the null below comes from the destroyed
        // target and not from a failed binding.
        Assert.NotNull(call.Invoke(1));

        speaker.Destroy();
        Assert.Null(call.Invoke(1));
    }

    [Fact]
    public void ACallThatFitsNoMethodFailsWhenFirstMade()
    {
        // Setting a method that fits nothing is accepted; only the call throws.
        call.SetMethod(new Speaker(""), nameof(Speaker.Say), dynamic: false, Arg.Of(1f));
        Assert.Throws<MissingMethodException>(() => call.Invoke(0));

        call.SetMethod(call.target, call.methodName, dynamic: false, [.. Enumerable.Repeat(Arg.Of(1), 5)]);
        Assert.Equal("6args", Assert.Throws<ArgumentException>(() => call.Invoke(0)).Message);
    }

    /// <summary>
    /// A float can be stored and a double can't. A plain object is refused too, though scene pieces
    /// are objects.
    /// </summary>
    [Theory]
    [InlineData(typeof(Entity), Arg.ArgType.Object)]
    [InlineData(typeof(Camera), Arg.ArgType.Object)]
    [InlineData(typeof(CharEnum), Arg.ArgType.CharEnum)]
    [InlineData(typeof(float), Arg.ArgType.Float)]
    [InlineData(typeof(object), Arg.ArgType.Unsupported)]
    [InlineData(typeof(double), Arg.ArgType.Unsupported)]
    public void OnlyScenePiecesAndPlainValuesCanBeStored(Type parameter, Arg.ArgType stored) =>
        Assert.Equal(stored, Arg.FromRealType(parameter));

    [Fact]
    public void AnEventIsBoundInTheSameWay()
    {
        List<string> heard = [];
        var raise = new WirecallEvent<string>();
        raise.SetMethod(heard, nameof(heard.Add), dynamic: false, Arg.Of("stored"));
        raise.Invoke("ignored");
        // Changing the mode alone is enough, without setting the method again.
        raise.dynamic = true;
        raise.Invoke("passed");

        Assert.Equal(["stored", "passed"], heard);
    }

    private sealed class Speaker(string name) : Entity(name)
    {
        public string Say(int number) => $"{Name} {number}";

        public string Say(CharEnum who, Entity? prop) => $"{who} with {prop?.Name ?? "nothing"}";
    }
}
