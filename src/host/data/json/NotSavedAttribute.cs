namespace Host;

/// <summary>Keeps a public field out of the JSON of its record.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;
