namespace Host;

/// <summary>A text is not JSON, or not the JSON of the record that was asked for.</summary>
public sealed class UnreadableJsonException(Type type, Exception cause)
    : Exception($"The text is not a readable {type.Name}: {cause.Message}", cause);
