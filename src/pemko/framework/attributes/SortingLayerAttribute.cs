namespace Trelvin;

/// <summary>Tells a data editor to offer the sorting layers as the values of this field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SortingLayerAttribute : Attribute;
