namespace Trelvin;

/// <summary>Tells a data editor to fill this reference from the object's children.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ChildhookAttribute : Attribute;
