namespace Art;

/// <summary>A character's poses by name, each giving the posture of a frame.</summary>
public sealed class PoseBook : Dictionary<string, Func<Beat, Posture>>;
