namespace Trelvin;

/// <summary>Tells a data editor to fill this reference from the object itself.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AutohookAttribute : Attribute;
