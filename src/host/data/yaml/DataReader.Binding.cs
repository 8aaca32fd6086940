/*
 * Reads a node as a requested type by trying cases in a fixed order, from raw nodes and null
 * through converters, sequences and simple values to a type's own reading or Bind. Elements,
 * entries and members come back through the same Read. Bind pairs keys with members through Match
 * and DataShape, reads the values, and only then makes the object and sets them. Bad input is
 * reported as a DataException that carries the place of the node.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Host;

// How a node becomes a value of any given type.
public sealed partial class DataReader
{
    private const string KindKey = "kind";

    private object? Read(DataNode node, DataShape.Member member) => Read(node, member.Type, member.NameTable);

    private object? Read(DataNode node, Type type, string? nameTable)
    {
        if (type == typeof(DataNode))
            return node;
        // Sequences pass the null check because the Items of a null node are empty: a key with
        // nothing after it gives an empty list.
        var element = Sequences.ElementOf(type);
        if (node.IsNull && element == null)
            return Sequences.CanBeNull(type) ? null : throw node.Expected("a value (a # needs quotes)");
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The table applies to int alone; a list of names arrives here element by element, with
        // the table handed down by the sequence case.
        if (nameTable != null && type == typeof(int))
            return Names(nameTable)[node];
        // Converters come before sequences so that Sprite[] reaches its own notation, which also
        // takes a flipbook name.
        if (converters.TryGetValue(type, out var convert))
            return convert(this, node);
        if (element != null)
            return Sequences.Create(type, [.. node.Items.Select(item => Read(item, element, nameTable))]);
        if (type.IsEnum)
            return ReadEnum(node, type);
        if (type.IsPrimitive || type == typeof(string))
            return ReadPrimitive(node, type);
        if (type.IsAssignableTo(typeof(ITuple)))
            return ReadTuple(node, type);
        if (DictionaryFor(type) is { } dictionary)
            return ReadDictionary(node, dictionary, nameTable);
        // Bind does not look at OwnReading, so a type's own Read may call it without starting
        // over.
        return DataShape.Of(type).OwnReading is { } read ? read(this, node) : Bind(node, type);
    }

    private static object ReadPrimitive(DataNode node, Type type)
    {
        try
        {
            // The conversion would take the comma of "1,5" for a thousands separator.
            if (type == typeof(string) || type == typeof(char) || !node.Text.Contains(','))
                return System.Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw Misread();
        }
        throw Misread();

        DataException Misread() => node.Expected(Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => "true or false",
            TypeCode.Char => "one character",
            TypeCode.Single or TypeCode.Double => "a number",
            _ => "a whole number",
        });
    }

    private static object ReadEnum(DataNode node, Type type)
    {
        // A flags enum may be a list whose bits are combined: names worth 1 and 4 give 5. TryParse
        // would itself accept "A, B" or an undefined number, hence the comma and IsDefined tests.
        var bits = 0L;
        foreach (var name in node.IsList && type.IsDefined(typeof(FlagsAttribute), false) ? node.Items : [node])
            bits |= !name.Text.Contains(',') && Enum.TryParse(type, name.Text, true, out var value)
                && Enum.IsDefined(type, value)
                    ? System.Convert.ToInt64(value, CultureInfo.InvariantCulture)
                    : throw name.Unknown(type.Name, Enum.GetNames(type));
        return Enum.ToObject(type, bits);
    }

    private object? ReadTuple(DataNode node, Type type)
    {
        var types = type.GenericTypeArguments;
        if (node.Items.Count != types.Length)
            throw node.Error($"expected a list of {types.Length} values");
        return type.GetConstructor(types)!.Invoke([.. node.Items.Zip(types, Read)]);
    }

    /// <summary>
    /// Returns the concrete class to create, so a member declared as an IReadOnlyDictionary gets a
    /// Dictionary.
    /// </summary>
    private static Type? DictionaryFor(Type type) =>
        type.GenericTypeArguments is { Length: 2 } arguments
        && typeof(Dictionary<,>).MakeGenericType(arguments) is var dictionary && dictionary.IsAssignableTo(type)
            ? dictionary
            : null;

    private IDictionary ReadDictionary(DataNode node, Type type, string? nameTable)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        // Int keys use the name table themselves, and their values then go without; with other
        // keys it passes on to the values.
        foreach (var (key, value) in node.Pairs)
            dictionary[Read(key, keyType, nameTable)!] =
                Read(value, valueType, keyType == typeof(int) ? null : nameTable);
        return dictionary;
    }

    private object? Bind(DataNode node, Type type)
    {
        var shape = DataShape.Of(type);
        if (node.Find(KindKey) is { } kind && shape.Find(KindKey) == null && !type.IsSealed)
        {
            var named = shape.Kinds[kind.Text].FirstOrDefault()
                ?? throw kind.Unknown($"kind of {type.Name}", shape.Kinds.Select(group => group.Key));
            // The kind is removed because Match would reject it. Naming the type itself goes to
            // Bind, so that its own notation, which may have called here, is not run again.
            return named == type ? Bind(node.Without(KindKey), type) : Read(node.Without(KindKey), named);
        }
        if (type.IsAbstract)
            throw node.Error($"a {type.Name} needs a \"{KindKey}\"");

        var values = Match(node, type).ConvertAll(each => (each.Member, Value: Read(each.Value, each.Member)));
        // Invoke turns a null argument for a value type into that type's default.
        var arguments = Array.ConvertAll(shape.Parameters, each => each.HasDefaultValue ? each.DefaultValue : null);
        foreach (var (member, value) in values)
            if (member.Parameter is { } position)
                arguments[position] = value;
        // Without a usable constructor the object starts zeroed and no initialisers run. It stays
        // boxed, so the setters below also work on a struct.
        var target = shape.Constructor?.Invoke(arguments) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (member, value) in values)
            member.Set(target, value);
        return target;
    }

    private static List<(DataShape.Member Member, DataNode Value)> Match(DataNode node, Type type, bool whole = true)
    {
        var shape = DataShape.Of(type);
        List<(DataShape.Member Member, DataNode Value)> matches = [];
        foreach (var (key, value) in node.Pairs)
            matches.Add((shape.Find(key.Text) ?? throw key.Unknown($"{type.Name} key", shape.Keys), value));
        // A required key with nothing after it counts as missing. Populate turns this check off,
        // but unknown keys still fail.
        foreach (var member in shape.Required)
            if (whole && !matches.Exists(match => match.Member == member && !match.Value.IsNull))
                throw node.Error($"a {type.Name} needs \"{member.Name}\"");
        return matches;
    }
}
