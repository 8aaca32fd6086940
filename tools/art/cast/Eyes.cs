namespace Art;

/// <summary>What a character's eyes are doing.</summary>
public enum Eyes { Open, Shut, Happy, Wide, Drowsy, Squeezed }
