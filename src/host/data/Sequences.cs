using System.Collections;

namespace Host;

/// <summary>What both readers need to know of arrays, lists and the interfaces that an array satisfies.</summary>
internal static class Sequences
{
    public static bool CanBeNull(Type type) => !type.IsValueType || Nullable.GetUnderlyingType(type) != null;

    /// <summary>The type of the elements, or null for a type that is not a sequence.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var element]
            && (type.GetGenericTypeDefinition() == typeof(List<>) || type.IsAssignableFrom(element.MakeArrayType()))
            ? element
            : null;

    public static object Create(Type type, object?[] items)
    {
        if (type.IsArray || type.IsInterface)
        {
            var array = Array.CreateInstance(ElementOf(type)!, items.Length);
            for (var i = 0; i < items.Length; i++)
                array.SetValue(items[i], i);
            return array;
        }
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items)
            list.Add(item);
        return list;
    }
}
