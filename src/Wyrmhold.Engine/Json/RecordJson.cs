using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Wyrmhold.Engine;

/// <summary>
/// Maps the public fields of a record to JSON members of the same names: base class first, in order of declaration.
/// Fields may be flags, numbers, texts, enumerations (as numbers), records, and arrays or lists of those.
/// </summary>
public static class RecordJson
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>Compact text of a record. An unset text is written as "", an unset list as [].</summary>
    public static string Write(object record) => Json.Write(ToValue(record, record.GetType()));

    /// <summary>Absent and null members keep their defaults; unknown members are ignored.</summary>
    /// <exception cref="JsonException">The text is not JSON, or a member does not fit its field.</exception>
    public static T Read<T>(string text) => FromValue<T>(Json.Parse(text));

    /// <summary>Like <see cref="Read{T}"/>, for a value that is already parsed.</summary>
    public static T FromValue<T>(object? value) => (T)FromValue(value, typeof(T));

    static object? ToValue(object? value, Type type)
    {
        if (type == typeof(string))
            return value ?? "";
        if (ItemTypeOf(type) is { } itemType)
            return ((IList?)value)?.Cast<object?>().Select(item => ToValue(item, itemType)).ToList() ?? [];
        if (value is null || type.IsPrimitive)
            return value;
        if (type.IsEnum)
            return Convert.ToInt64(value, CultureInfo.InvariantCulture);

        var members = new OrderedDictionary<string, object?>();
        foreach (var field in FieldsOf(value.GetType()))
            members[field.Name] = ToValue(field.GetValue(value), field.FieldType);
        return members;
    }

    static object FromValue(object? value, Type type)
    {
        if (IsScalar(type))
            return ScalarFrom(value, type);
        if (ItemTypeOf(type) is { } itemType)
            return ListFrom(value as List<object?> ?? throw Misfit(value, type), type, itemType);

        var members = value as OrderedDictionary<string, object?> ?? throw Misfit(value, type);
        var record = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in FieldsOf(type))
        {
            if (members.GetValueOrDefault(field.Name) is { } member)
                field.SetValue(record, FromValue(member, field.FieldType));
        }
        return record;
    }

    static object ScalarFrom(object? value, Type type)
    {
        try
        {
            var plain = Convert.ChangeType(value, type.IsEnum ? typeof(long) : type, CultureInfo.InvariantCulture) ?? "";
            return type.IsEnum ? Enum.ToObject(type, plain) : plain;
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            throw Misfit(value, type);
        }
    }

    static object ListFrom(List<object?> values, Type type, Type itemType)
    {
        var items = Array.CreateInstance(itemType, values.Count);
        for (var i = 0; i < values.Count; i++)
            items.SetValue(FromValue(values[i], itemType), i);
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } baseType ? FieldsOf(baseType) : [],
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)) && IsStorable(field.FieldType))
            .OrderBy(field => field.MetadataToken),
    ]);

    static bool IsScalar(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    static bool IsStorable(Type type) => !type.IsAssignableTo(typeof(Delegate)) && !type.IsAssignableTo(typeof(IDictionary));

    static Type? ItemTypeOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    static JsonException Misfit(object? value, Type type) => new($"{Json.Write(value)} is not a {type.Name}.");
}
