namespace Art;

/// <summary>What a character's mouth is doing.</summary>
public enum Mouth { Smile, Laugh, Round, Sad }
