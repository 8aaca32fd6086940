namespace Trelvin;

/// <summary>One argument that designer data stores for a callback.</summary>
public struct Arg
{
    public bool boolValue;
    public int intValue;
    public float floatValue;
    public string? stringValue;
    public object? objectValue;
    public CharEnum charValue;
    public ArgType argType;

    /// <summary>The full name of the type of the parameter that this argument feeds.</summary>
    public string? _typeName;

    public enum ArgType
    {
        Unsupported,
        Bool,
        Int,
        Float,
        String,
        Object,
        CharEnum,
    }

    /// <summary>An argument for a parameter of exactly the value's own type.</summary>
    public static Arg Of(object value) => new()
    {
        boolValue = value is true,
        intValue = value as int? ?? 0,
        floatValue = value as float? ?? 0,
        stringValue = value as string,
        objectValue = value as Entity ?? (object?)(value as Component),
        charValue = value as CharEnum? ?? default,
        argType = FromRealType(value.GetType()),
        _typeName = value.GetType().FullName,
    };

    public static Type? RealType(ArgType type) => type switch
    {
        ArgType.Bool => typeof(bool),
        ArgType.Int => typeof(int),
        ArgType.Float => typeof(float),
        ArgType.String => typeof(string),
        ArgType.Object => typeof(object),
        ArgType.CharEnum => typeof(CharEnum),
        _ => null,
    };

    /// <summary>
    /// Data can name a scene object for a parameter, but not a value of whatever type a plain <see cref="object"/>
    /// parameter would take; so only scene objects' types count as <see cref="ArgType.Object"/>.
    /// </summary>
    public static ArgType FromRealType(Type type) =>
        type.IsAssignableTo(typeof(Entity)) || type.IsAssignableTo(typeof(Component))
            ? ArgType.Object
            : Array.Find(
                [ArgType.Bool, ArgType.Int, ArgType.Float, ArgType.String, ArgType.CharEnum],
                candidate => RealType(candidate) == type);

    public static bool IsSupported(Type type) => FromRealType(type) != ArgType.Unsupported;

    public readonly object? GetValue() => GetValue(argType);

    public readonly object? GetValue(ArgType type) => type switch
    {
        ArgType.Bool => boolValue,
        ArgType.Int => intValue,
        ArgType.Float => floatValue,
        ArgType.String => stringValue,
        ArgType.Object => objectValue,
        ArgType.CharEnum => charValue,
        _ => null,
    };
}
