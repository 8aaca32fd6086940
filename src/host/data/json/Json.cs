/*
 * Turns objects into JSON text and back by reflection, guided by the declared types of fields.
 * Write hands the record to WriteValue, and Read hands the parsed text to ReadValue; each chooses
 * a form by type and, for a record, comes back to itself for the fields. Both directions take keys
 * and fields from LayoutOf, so they agree on names, but a new kind of value needs a branch in
 * both. The layouts, cached by type, are the only shared state.
 */
using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Host;

/// <summary>
/// The JSON of plain records: their public fields, base class first, in the order of declaration. A null string or
/// list is written as an empty one; an absent sub-record is written as null and read back absent.
/// </summary>
public static class Json
{
    private static readonly ConcurrentDictionary<Type, (string Key, FieldInfo Field)[]> Layouts = new();

    /// <summary>The record's text, which is empty for no record.</summary>
    public static string Write(object? record, bool indented = false)
    {
        if (record == null)
            return "";
        var buffer = new ArrayBufferWriter<byte>();
        var options =
            new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, Indented = indented };
        // The writer holds output back until it is disposed, so its block must close before the
        // buffer is read.
        using (var writer = new Utf8JsonWriter(buffer, options))
            WriteValue(writer, record, record.GetType());
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <inheritdoc cref="Read(string?, Type)"/>
    public static T? Read<T>(string? text) => Read(text, typeof(T)) is T record ? record : default;

    /// <summary>
    /// No record for an empty text. Unknown keys are ignored; missing ones keep their constructor values.
    /// </summary>
    /// <exception cref="UnreadableJsonException">Whatever is wrong with the text.</exception>
    public static object? Read(string? text, Type type)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        // A number where a string belongs gives InvalidOperationException, 1.5 for an integer
        // FormatException, and 300 for a byte OverflowException.
        try
        {
            using var document = JsonDocument.Parse(text);
            // The text "null" gives a blank for a string or list type, but is an error for a
            // record.
            return ReadValue(document.RootElement, type) ?? throw new JsonException("It holds only null.");
        }
        catch (Exception fault) when (fault
            is JsonException or InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            // The NotSupportedException from LayoutOf is not wrapped, as it concerns the type and
            // not the text.
            throw new UnreadableJsonException(type, fault);
        }
    }

    /// <summary>
    /// Strings and sequences are matched before the null test, which is how their nulls become ""
    /// and []. A field's value is written by the field's declared type, so fields added by a
    /// derived class are left out.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        if (type == typeof(string))
            writer.WriteStringValue((string?)value ?? "");
        else if (Sequences.ElementOf(type) is { } element)
            WriteList(writer, (IEnumerable?)value ?? Array.Empty<object>(), element);
        else if (value == null)
            writer.WriteNullValue();
        else if (value is Enum || value.GetType().IsPrimitive)
            WritePrimitive(writer, (IConvertible)value);
        else
            WriteRecord(writer, value, Nullable.GetUnderlyingType(type) ?? type);
    }

    /// <summary>
    /// JSON has no number for NaN or the infinities, so they go out as strings, which NotFinite
    /// reads back. Enums, characters and integers pass through a long; a ulong above long.MaxValue
    /// throws OverflowException.
    /// </summary>
    private static void WritePrimitive(Utf8JsonWriter writer, IConvertible value)
    {
        if (value is bool flag)
            writer.WriteBooleanValue(flag);
        else if (value is float single && float.IsFinite(single))
            writer.WriteNumberValue(single);
        else if (value is double number && double.IsFinite(number))
            writer.WriteNumberValue(number);
        else if (value is float or double)
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
        else
            writer.WriteNumberValue(value.ToInt64(null));
    }

    private static void WriteList(Utf8JsonWriter writer, IEnumerable items, Type element)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            WriteValue(writer, item, element);
        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record, Type type)
    {
        writer.WriteStartObject();
        foreach (var (key, field) in LayoutOf(type))
        {
            writer.WritePropertyName(key);
            WriteValue(writer, field.GetValue(record), field.FieldType);
        }
        writer.WriteEndObject();
    }

    private static object? ReadValue(JsonElement json, Type type)
    {
        // A null for a plain int or other non-nullable value type falls through, and the getter
        // below throws on it.
        if (json.ValueKind == JsonValueKind.Null && Sequences.CanBeNull(type))
            return Blank(type);
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (Sequences.ElementOf(type) is { } element)
            return Sequences.Create(type, [.. json.EnumerateArray().Select(item => ReadValue(item, element))]);
        // This has to precede the switch: an enum does not count as primitive and would be read as
        // a record there. A number that names no member is accepted.
        if (type.IsEnum)
            return Enum.ToObject(type, json.GetInt64());
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => json.GetString(),
            TypeCode.Boolean => json.GetBoolean(),
            TypeCode.Single => json.ValueKind == JsonValueKind.String ? (float)NotFinite(json) : json.GetSingle(),
            TypeCode.Double => json.ValueKind == JsonValueKind.String ? NotFinite(json) : json.GetDouble(),
            _ when type.IsPrimitive => Convert.ChangeType(json.GetInt64(), type, CultureInfo.InvariantCulture),
            _ => ReadRecord(json, type),
        };
    }

    private static double NotFinite(JsonElement json) => double.Parse(json.GetString()!, CultureInfo.InvariantCulture);

    /// <summary>
    /// Keys match by exact case, and the last of any duplicates wins. A struct is held boxed here,
    /// so SetValue changes that one box and the result keeps the fields.
    /// </summary>
    private static object ReadRecord(JsonElement json, Type type)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException($"Expected a {type.Name}, but found {json.ValueKind}.");
        var record = Construct(type);
        foreach (var (key, field) in LayoutOf(type))
            if (json.TryGetProperty(key, out var value))
                field.SetValue(record, ReadValue(value, field.FieldType));
        return record;
    }

    /// <summary>
    /// A parameterless constructor is used even if it is private. Without one, no constructor or
    /// initializer runs, so strings and lists in the layout are set to blanks and other fields stay
    /// null or zero.
    /// </summary>
    private static object Construct(Type type)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (type.GetConstructor(Any, Type.EmptyTypes) is { } constructor)
            return constructor.Invoke(null);
        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (_, field) in LayoutOf(type))
            field.SetValue(record, Blank(field.FieldType));
        return record;
    }

    private static object? Blank(Type type) =>
        type == typeof(string) ? "" : Sequences.ElementOf(type) != null ? Sequences.Create(type, []) : null;

    /// <summary>
    /// Reflection promises no order of fields, so they are sorted by metadata token to follow their
    /// declaration.
    /// </summary>
    private static (string Key, FieldInfo Field)[] LayoutOf(Type type) => Layouts.GetOrAdd(type, static type =>
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.DeclaredOnly;
        // These types are saved by all their own instance fields, private ones included. The check
        // must come before the next, which would refuse Vector2 for living in the same assembly as
        // object.
        if (type == typeof(Color) || type == typeof(Rect) || type.Namespace == typeof(Vector2).Namespace)
            return [.. type.GetFields(Own | BindingFlags.Public | BindingFlags.NonPublic)
                .OrderBy(field => field.MetadataToken).Select(field => (ComponentKey(field), field))];
        if (type.Assembly == typeof(object).Assembly || type.IsAssignableTo(typeof(IEnumerable)))
            throw new NotSupportedException($"A {type.Name} cannot be saved: mark the field [NotSaved].");
        // Recursion gathers the base classes first and stops below object: if B adds y to an A
        // that has x, the layout of B is x, y.
        var inherited = type.IsValueType || type.BaseType == typeof(object) ? [] : LayoutOf(type.BaseType!);
        return [.. inherited, .. type.GetFields(Own | BindingFlags.Public)
            .Where(field => !field.IsDefined(typeof(NotSavedAttribute)))
            .OrderBy(field => field.MetadataToken).Select(field => (field.Name, field))];
    });

    /// <summary>
    /// "x" for the field X, and "r" for the field behind the property R, which is named "&lt;R&gt;...".
    /// </summary>
    private static string ComponentKey(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0].ToLowerInvariant();
}
