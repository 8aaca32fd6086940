/*
 * Carries a show-or-hide condition as plain data and evaluates nothing itself; each constructor
 * runs through the primary one, whose field initialisers set the defaults.
 */
namespace Trelvin;

/// <summary>Tells a data editor to show or hide this field by the values of others.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalHideAttribute(
    string sourceField, bool hideInInspector = false, bool inverse = false, int value = 0) : Attribute
{
    public string ConditionalSourceField = sourceField;
    /// <summary>
    /// No constructor takes this, so an attribute sets it by name after its arguments.
    /// </summary>
    public string ConditionalSourceField2 = "";
    public string[] ConditionalSourceFields = [];
    public bool[] ConditionalSourceFieldInverseBools = [];
    public bool HideInInspector = hideInInspector;
    public bool Inverse = inverse;
    public bool UseOrLogic;
    public int Value = value;
    public bool InverseCondition1;
    public bool InverseCondition2;

    /// <summary>
    /// An int in third place picks this form: ("mode", true, 2) gives Value 2 and leaves Inverse
    /// false.
    /// </summary>
    public ConditionalHideAttribute(string sourceField, bool hideInInspector, int value)
        : this(sourceField, hideInInspector, false, value) { }

    public ConditionalHideAttribute(bool hideInInspector) : this("", hideInInspector) { }

    public ConditionalHideAttribute(string[] sourceFields, bool hideInInspector, bool inverse)
        : this(sourceFields, [], hideInInspector, inverse) { }

    /// <summary>
    /// The single source stays empty here, and the initialisers' empty arrays are replaced only
    /// once the primary constructor is done.
    /// </summary>
    public ConditionalHideAttribute(string[] sourceFields, bool[] inverseFlags, bool hideInInspector, bool inverse)
        : this("", hideInInspector, inverse) =>
        (ConditionalSourceFields, ConditionalSourceFieldInverseBools) = (sourceFields, inverseFlags);
}
