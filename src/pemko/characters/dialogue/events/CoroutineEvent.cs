namespace DialogueSystem;

/// <summary>A call that gives a routine for the conversation to wait for.</summary>
public sealed class CoroutineEvent : Wirecall<Dialogue, Steps?>;
