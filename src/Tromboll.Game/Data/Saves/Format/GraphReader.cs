using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Tromboll.Game.Data.Saves.Format;

/// <summary>
/// Builds a progress from a decoded stream. The declared type of each member, never the stream, decides what is built; and
/// as no saved class contains itself, no stream can lead deeper than the classes go.
/// </summary>
internal sealed class GraphReader
{
    /// <summary>For all arrays and lists together; a full save has about a thousand. Five bytes can claim two billion.</summary>
    private const int MaxElements = 100_000;

    /// <summary>The records the game cannot run without, and the version whose migration step supplies each.</summary>
    private static readonly (string Member, int SuppliedAt)[] RequiredRecords =
    [
        (nameof(Progress.CharactersProgress), 0),
        (nameof(Progress.LevelsProgress), 0),
        (nameof(Progress.Settings), 2),
        (nameof(Progress.SongsProgress), 4),
        (nameof(Progress.UnlockedEndings), 6),
        (nameof(Progress.TutorialStatus), 8),
        (nameof(Progress.AnalyticsStatus), 12),
        (nameof(Progress.NewChallengesProgresses), 14),
        (nameof(Progress.CosmeticProgresses), 15),
    ];

    private readonly Dictionary<SerializationRecord, object> _built = new(ReferenceEqualityComparer.Instance);
    private long _elements;

    public static Progress Read(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes), out var records);
            var other = records.Values.FirstOrDefault(r => r is ClassRecord or ArrayRecord && !SavedTypes.IsListed(r.TypeName));
            if (other is not null) throw new DamagedSaveException($"A save cannot hold a {other.TypeName.FullName}.");

            var progress = (Progress)new GraphReader().Build(root, typeof(Progress))!;
            CheckRequiredRecords((ClassRecord)root, progress.MigratedVersion);
            return progress;
        }
        catch (Exception failure) when (failure is not DamagedSaveException)
        {
            // The decoder has a dozen kinds of exception for bad input, and here they all mean the same.
            throw new DamagedSaveException(failure.Message, failure);
        }
    }

    private static void CheckRequiredRecords(ClassRecord root, int version)
    {
        // Every save has said which version it is: without that, it would be taken for the oldest and migrated away.
        if (!root.HasMember(nameof(Progress.MigratedVersion))) throw new DamagedSaveException("The version is missing.");

        foreach (var (member, suppliedAt) in RequiredRecords)
        {
            var willBeSupplied = version >= 0 && version < suppliedAt;
            if (!willBeSupplied && MemberOf(root, member) is null) throw new DamagedSaveException($"{member} is missing.");
        }
    }

    private static object? MemberOf(ClassRecord record, string name) => record.HasMember(name) ? record.GetRawValue(name) : null;

    private object? Build(object? stored, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (stored is null || stored.GetType() == type) return stored;
        if (stored is not SerializationRecord record || !SavedTypes.Names(record.TypeName, type))
            throw new DamagedSaveException($"A {type.Name} was expected.");

        if (_built.TryGetValue(record, out var shared)) return shared;

        return _built[record] = record is ArrayRecord array ? BuildArray(array, type) : BuildClass((ClassRecord)record, type);
    }

    private object BuildClass(ClassRecord record, Type type)
    {
        if (type.IsGeneric(typeof(List<>))) return BuildList(record, type);
        if (type.IsGeneric(typeof(Dictionary<,>))) return BuildDictionary(record, type);
        if (type.IsEnum)
        {
            var value = Enum.ToObject(type, record.GetInt32("value__"));
            return Enum.IsDefined(type, value) ? value : throw new DamagedSaveException($"{value} is not a {type.Name}.");
        }

        // No saved field is ever renamed or removed, so a name that the class does not have is a damaged one.
        var fields = SavedTypes.FieldsOf(type);
        if (record.MemberNames.FirstOrDefault(name => !fields.Any(field => field.Name == name)) is { } unknown)
            throw new DamagedSaveException($"A {type.Name} has no member {unknown}.");

        // A member that an older save lacks, or left null, keeps what a new record starts with.
        var instance = type.GetConstructor([])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in fields)
        {
            if (Build(MemberOf(record, field.Name), field.FieldType) is { } value) field.SetValue(instance, value);
        }

        return instance;
    }

    private Array BuildArray(ArrayRecord record, Type type)
    {
        var element = type.GetElementType()!;
        var stored = ElementsOf(record);
        var array = Array.CreateInstance(element, stored.Length);
        for (var i = 0; i < array.Length; i++) array.SetValue(Build(stored.GetValue(i), element), i);
        return array;
    }

    private IList BuildList(ClassRecord record, Type type)
    {
        var items = ElementsOf(record.GetArrayRecord("_items"));
        var size = record.GetInt32("_size");
        if (size < 0 || size > items.Length) throw new DamagedSaveException($"A list claims {size} of {items.Length} items.");

        var list = (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < size; i++) list.Add(BuildItem(items.GetValue(i), type.GenericTypeArguments[0]));
        return list;
    }

    private IDictionary BuildDictionary(ClassRecord record, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;

        // A dictionary that never held anything is written without its pairs.
        if (!record.HasMember("KeyValuePairs")) return dictionary;

        var (key, value) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        foreach (ClassRecord pair in ElementsOf(record.GetArrayRecord("KeyValuePairs")))
            dictionary.Add(BuildItem(pair.GetRawValue("key"), key)!, BuildItem(pair.GetRawValue("value"), value));
        return dictionary;
    }

    private object? BuildItem(object? stored, Type type) =>
        Build(stored, type) ?? (type == typeof(string) ? null : throw new DamagedSaveException($"A {type.Name} is missing."));

    private Array ElementsOf(ArrayRecord? record)
    {
        if (record is not { Rank: 1 }) throw new DamagedSaveException("An array was expected.");
        if ((_elements += record.Lengths[0]) > MaxElements) throw new DamagedSaveException("There are too many records.");

        return record switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw new DamagedSaveException($"A save cannot hold a {record.TypeName.FullName}."),
        };
    }
}
