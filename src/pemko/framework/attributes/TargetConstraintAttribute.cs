namespace Trelvin;

/// <summary>Tells a data editor to accept only one type for this reference.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TargetConstraintAttribute(Type targetType) : Attribute
{
    public Type targetType = targetType;
}
