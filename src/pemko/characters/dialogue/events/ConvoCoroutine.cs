namespace DialogueSystem;

/// <summary>Something that a speaker does, and the conversation waits for, when it names it.</summary>
public sealed record ConvoCoroutine(string name, CoroutineEvent trigger);
