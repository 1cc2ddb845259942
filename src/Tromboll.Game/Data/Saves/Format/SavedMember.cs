/*
 * Lists what GraphWriter has to write for one object: a name, a declared type and a value for each
 * member. AllOf picks the layout by the runtime type, copying lists and dictionaries into
 * exact-size arrays under the names that GraphReader looks up, and leaving game classes to
 * SavedTypes.FieldsOf.
 */
using System.Collections;

namespace Tromboll.Game.Data.Saves.Format;

/// <summary>One member of a record as the stream holds it.</summary>
internal readonly record struct SavedMember(string Name, Type Type, object? Value)
{
    /// <summary>The members of an object; the standard collections get those that their own serialization gives them.</summary>
    public static SavedMember[] AllOf(object value)
    {
        var type = value.GetType();
        var arguments = type.GenericTypeArguments;
        switch (value)
        {
            // An array is an IList too but has no type argument; GraphWriter sends arrays to
            // WriteArray, so they do not get here.
            case IList list:
                return [Items("_items", arguments[0], list), Number("_size", list.Count), Number("_version", 0)];
            case IDictionary dictionary:
                var comparer = typeof(SavedTypes.DefaultComparer<>).MakeGenericType(arguments[0]);
                return
                [
                    Number("Version", 0),
                    new("Comparer", comparer, Activator.CreateInstance(comparer)),
                    Number("HashSize", dictionary.Count),
                    Items("KeyValuePairs", typeof(KeyValuePair<,>).MakeGenericType(arguments), dictionary),
                ];
            case not null when type.IsGeneric(typeof(KeyValuePair<,>)):
                return
                [
                    new("key", arguments[0], type.GetProperty("Key")!.GetValue(value)),
                    new("value", arguments[1], type.GetProperty("Value")!.GetValue(value)),
                ];
            case not null when type.IsGeneric(typeof(SavedTypes.DefaultComparer<>)):
                return [];
            default:
                // The type is the field's declared one, which lets WriteValue tell an int? from an
                // int. FieldsOf throws for a class that Progress does not reach.
                return Array.ConvertAll(SavedTypes.FieldsOf(type), f => new SavedMember(f.Name, f.FieldType, f.GetValue(value)));
        }
    }

    private static SavedMember Number(string name, int value) => new(name, typeof(int), value);

    private static SavedMember Items(string name, Type element, ICollection items)
    {
        // The array is new on each call, so GraphWriter gives it an id of its own.
        var array = Array.CreateInstance(element, items.Count);
        items.CopyTo(array, 0);
        return new(name, array.GetType(), array);
    }
}
