namespace Trelvin;

/// <summary>Tells a data editor that this field is an index into the named array.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangehookAttribute(string arrayName) : Attribute
{
    public string ArrayName = arrayName;
}
