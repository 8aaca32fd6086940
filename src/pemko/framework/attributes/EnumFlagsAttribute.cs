namespace Trelvin;

/// <summary>Tells a data editor to edit this enumeration as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagsAttribute : Attribute;
