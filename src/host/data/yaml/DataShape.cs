using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Host;

/// <summary>What reflection finds out, once, about how a type is made from a map.</summary>
internal sealed class DataShape
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    private static readonly ConcurrentDictionary<Type, DataShape> Shapes = new();

    private readonly Type type;
    private readonly Dictionary<string, Member> members = [];

    private DataShape(Type type)
    {
        this.type = type;
        Constructor = type.GetConstructor(Public | BindingFlags.NonPublic, Type.EmptyTypes) ?? RecordConstructor();
        Parameters = Constructor?.GetParameters() ?? [];
        foreach (var field in type.GetFields(Public))
            Add(field, field.FieldType, field.SetValue);
        foreach (var property in type.GetProperties(Public))
            if (property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
                Add(property, property.PropertyType, property.SetValue);
        Required = [.. members.Values.Where(member => member.IsRequired)];
        OwnReading = type.GetInterfaces().Any(IsReadableOfThisType)
            ? typeof(DataShape).GetMethod(nameof(ReadItself), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(type).CreateDelegate<Func<DataReader, DataNode, object?>>()
            : null;
    }

    public ConstructorInfo? Constructor { get; }
    public ParameterInfo[] Parameters { get; }
    public Member[] Required { get; }
    public IEnumerable<string> Keys => members.Keys;

    /// <summary>The type's <see cref="IReadable{TSelf}.Read"/>, if it has one.</summary>
    public Func<DataReader, DataNode, object?>? OwnReading { get; }

    /// <summary>The classes that a "kind" key may name: this one and all that derive from it.</summary>
    public ILookup<string, Type> Kinds => field ??= AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => assembly == type.Assembly
            || assembly.GetReferencedAssemblies().Any(used => used.Name == type.Assembly.GetName().Name))
        .SelectMany(assembly => assembly.GetTypes())
        .Where(candidate => !candidate.IsAbstract && candidate.IsAssignableTo(type))
        .ToLookup(candidate => candidate.Name);

    public static DataShape Of(Type type) => Shapes.GetOrAdd(type, static type => new DataShape(type));

    /// <summary>
    /// The member of that name; a key may begin in lower case where its member begins with a capital.
    /// </summary>
    public Member? Find(string key) =>
        members.GetValueOrDefault(key)
        ?? (key.Length > 0 ? members.GetValueOrDefault(char.ToUpperInvariant(key[0]) + key[1..]) : null);

    private static object? ReadItself<T>(DataReader reader, DataNode node) where T : IReadable<T> =>
        T.Read(reader, node);

    private bool IsReadableOfThisType(Type contract) => contract.IsGenericType
        && contract.GetGenericTypeDefinition() == typeof(IReadable<>) && contract.GenericTypeArguments[0] == type;

    /// <summary>
    /// The longest constructor whose parameters are all named after members, as a positional record's are.
    /// </summary>
    private ConstructorInfo? RecordConstructor() => type.GetConstructors()
        .Where(constructor => constructor.GetParameters().All(parameter => type
            .GetMember(parameter.Name!, MemberTypes.Field | MemberTypes.Property, Public | BindingFlags.IgnoreCase)
            .Length > 0))
        .MaxBy(constructor => constructor.GetParameters().Length);

    private void Add(MemberInfo info, Type valueType, Action<object, object?> set)
    {
        var parameter = Array.Find(Parameters, each => info.Name.Equals(each.Name, StringComparison.OrdinalIgnoreCase));
        var names = info.GetCustomAttribute<NameOfAttribute>() ?? parameter?.GetCustomAttribute<NameOfAttribute>();
        var required = info.IsDefined(typeof(RequiredMemberAttribute))
            || (info is PropertyInfo && parameter is { HasDefaultValue: false });
        members.TryAdd(info.Name, new Member(info.Name, valueType, names?.Table, required, parameter?.Position, set));
    }

    /// <summary>
    /// A field or property that a key sets, and its place among the constructor's parameters if it has one.
    /// </summary>
    public sealed record Member(
        string Name, Type Type, string? NameTable, bool IsRequired, int? Parameter, Action<object, object?> Set);
}
