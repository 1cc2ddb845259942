using System.Collections.Frozen;
using System.Reflection;
using System.Reflection.Metadata;

namespace Tromboll.Game.Data.Saves.Format;

/// <summary>
/// Which classes a save holds, their members and their names in the stream. The classes are those that <see cref="Progress"/>
/// reaches; the members are their fields in declaration order, less those marked <see cref="NonSerializedAttribute"/>.
/// </summary>
internal static class SavedTypes
{
    public const string GameLibrary = $"{GameLibraryName}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const string GameLibraryName = "Assembly-Gamecode";
    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string Collections = "System.Collections.Generic.";

    private static readonly FrozenDictionary<Type, FieldInfo[]> GameFields = Collect(typeof(Progress), []).ToFrozenDictionary();
    private static readonly FrozenSet<string> GameNames = GameFields.Keys.Select(BareNameOf).ToFrozenSet();

    private static readonly FrozenSet<string> StandardNames =
    [
        .. new[]
        {
            typeof(bool), typeof(int), typeof(float), typeof(string), typeof(TimeSpan), typeof(DateTime),
            typeof(Nullable<>), typeof(List<>), typeof(Dictionary<,>), typeof(KeyValuePair<,>), typeof(DefaultComparer<>),
        }.Select(BareNameOf),

        // What other runtimes call a dictionary's default comparer. A comparer is never built from the stream.
        Collections + "ObjectEqualityComparer`1",
        Collections + "InternalStringComparer",
        Collections + "StringEqualityComparer",
    ];

    /// <summary>True for the game's own classes and enums, and for arrays of them.</summary>
    public static bool IsGameType(Type type) => (type.GetElementType() ?? type) is var element
        && element.Assembly == typeof(Progress).Assembly && !element.IsGenericType;

    public static FieldInfo[] FieldsOf(Type gameType) => GameFields[gameType];

    public static bool IsGeneric(this Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    public static string NameOf(Type type)
    {
        if (type.GetElementType() is { } element) return $"{NameOf(element)}[]";
        if (!type.IsGenericType) return BareNameOf(type);

        var arguments = type.GenericTypeArguments.Select(t => $"[{NameOf(t)}, {(IsGameType(t) ? GameLibrary : CoreLibrary)}]");
        return $"{BareNameOf(type)}[{string.Join(',', arguments)}]";
    }

    /// <summary>True when the name is made only of saved classes and standard collections.</summary>
    public static bool IsListed(TypeName name) => name switch
    {
        { IsSZArray: true } => IsListed(name.GetElementType()),
        { IsConstructedGenericType: true } =>
            IsListed(name.GetGenericTypeDefinition()) && name.GetGenericArguments().All(IsListed),
        _ => (name.AssemblyName?.Name == GameLibraryName ? GameNames : StandardNames).Contains(name.FullName),
    };

    /// <summary>Compares without the libraries: runtimes differ in where they keep the standard types.</summary>
    public static bool Names(TypeName name, Type type)
    {
        if (type.GetElementType() is { } element) return name.IsSZArray && Names(name.GetElementType(), element);
        if (!type.IsGenericType) return name.FullName == BareNameOf(type);

        return name.IsConstructedGenericType
            && name.GetGenericTypeDefinition().FullName == BareNameOf(type)
            && name.GetGenericArguments() is var arguments && arguments.Length == type.GenericTypeArguments.Length
            && arguments.Zip(type.GenericTypeArguments).All(pair => Names(pair.First, pair.Second));
    }

    private static string BareNameOf(Type type)
    {
        if (type.IsGeneric(typeof(DefaultComparer<>))) return Collections + "GenericEqualityComparer`1";
        if (!IsGameType(type)) return $"{type.Namespace}.{type.Name}";

        return type.DeclaringType is { } outer ? $"{outer.Name}+{type.Name}" : type.Name;
    }

    private static Dictionary<Type, FieldInfo[]> Collect(Type type, Dictionary<Type, FieldInfo[]> found)
    {
        var parts = type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        if (parts.Length == 0 && IsGameType(type) && !found.ContainsKey(type))
        {
            found[type] = [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
                .OrderBy(field => field.MetadataToken)];
            parts = Array.ConvertAll(found[type], field => field.FieldType);
        }

        foreach (var part in parts) Collect(part, found);
        return found;
    }

    /// <summary>Stands in the stream for a dictionary's default comparer, a standard class without members.</summary>
    public sealed class DefaultComparer<T>;
}
