namespace Host;

/// <summary>
/// Marks a number, or a list of them, that the designer data gives by its name in a <see cref="NameTable"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class NameOfAttribute(string table) : Attribute
{
    public string Table => table;
}
