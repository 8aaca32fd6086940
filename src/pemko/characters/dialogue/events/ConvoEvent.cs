namespace DialogueSystem;

/// <summary>Something that a speaker does when a conversation names it.</summary>
public sealed record ConvoEvent(string name, Action trigger);
