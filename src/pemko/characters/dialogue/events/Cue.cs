namespace DialogueSystem;

/// <summary>The calls that a script makes at one moment, under the name by which its node or line knows them.</summary>
/// <param name="Routine">Awaited after the plain calls.</param>
public sealed record Cue(string Name, ScriptCall[] Calls, ScriptCall? Routine)
{
    public ConvoEvent EventFor(Dialogue speaker) =>
        new(Name, () => Array.ForEach(Calls, call => call.Invoke(speaker)));

    public ConvoCoroutine RoutineFor(Dialogue speaker)
    {
        var trigger = new CoroutineEvent();
        Routine?.Aim(trigger, speaker);
        return new ConvoCoroutine(Name, trigger);
    }
}
