/// <summary>A comparison of something in the game with a number, or a yes-or-no question about it.</summary>
public abstract class Range : IRange
{
    public ConditionCheck checkType;
    public int value;

    /// <summary>For a yes-or-no question, <see cref="LESS"/> asks for no and the others for yes.</summary>
    public enum ConditionCheck { MORE_OR_EQUAL, EQUAL, LESS }

    /// <summary>How a kind of test uses <see cref="value"/>.</summary>
    public enum ValueTypeCheck
    {
        None,

        /// <summary>A yes-or-no question that has no use for it.</summary>
        Simple,

        /// <summary>A yes-or-no question about it.</summary>
        SimpleValue,

        /// <summary>A number is compared with it.</summary>
        Value,
    }

    public virtual Enum? RangeType
    {
        get => null;
        set { }
    }

    public virtual bool IsUsingValue => UseValue is ValueTypeCheck.Value or ValueTypeCheck.SimpleValue;

    public virtual ConditionModifier.ConditionOp ArrayCheck => ConditionModifier.ConditionOp.And;

    public virtual ValueTypeCheck UseValue => ValueTypeCheck.None;

    public virtual string Label => CustomLabel is { Length: > 0 } custom ? custom : UseValue switch
    {
        ValueTypeCheck.None => ConditionName,
        ValueTypeCheck.Simple => ConditionName + (CheckVal ? " is true" : " is false"),
        _ => ConditionName + Prefix + ValueDisplay,
    };

    public virtual string Prefix => UseValue == ValueTypeCheck.SimpleValue ? Is : checkType switch
    {
        ConditionCheck.MORE_OR_EQUAL => " >= ",
        ConditionCheck.EQUAL => " == ",
        ConditionCheck.LESS => " < ",
        _ => "",
    };

    public virtual string ValueDisplay => $"{value}";

    public virtual string CustomLabel => "";

    public virtual string ConditionName => RangeType?.ToString() ?? "";

    public bool UseRangeEnum => RangeType != null;

    public bool Simple => UseValue is ValueTypeCheck.Simple or ValueTypeCheck.SimpleValue;

    /// <summary>The answer that a yes-or-no question asks for.</summary>
    public bool CheckVal
    {
        get => checkType != ConditionCheck.LESS;
        set => checkType = value ? ConditionCheck.MORE_OR_EQUAL : ConditionCheck.LESS;
    }

    protected string Is => CheckVal ? " is " : " is not ";

    public virtual bool Check() => false;

    public string GetLabel() => Label;

    public bool CheckOperator(bool param) => checkType switch
    {
        ConditionCheck.MORE_OR_EQUAL or ConditionCheck.EQUAL => param,
        ConditionCheck.LESS => !param,
        _ => false,
    };

    public bool CheckOperator(int param) => checkType switch
    {
        ConditionCheck.MORE_OR_EQUAL => param >= value,
        ConditionCheck.EQUAL => param == value,
        ConditionCheck.LESS => param < value,
        _ => false,
    };
}
