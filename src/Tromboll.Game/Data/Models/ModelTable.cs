using System.Text.Json;

namespace Tromboll.Game.Data.Models;

/// <summary>Reads one table, and refuses it when a record would break the game later on.</summary>
internal static class ModelTable
{
    public const string Folder = "ModelData/Json/";

    /// <param name="key">What must differ between any two records.</param>
    /// <param name="check">Throws a <see cref="FormatException"/> for a record that cannot be used.</param>
    public static T[] Read<T>(string table, Func<T, object> key, Action<T>? check = null)
    {
        var records = Parse<T>(table);
        if (records.Length == 0) throw new ModelTableException(table, "it has no records");

        HashSet<object> keys = [];
        foreach (var (index, record) in records.Index())
        {
            try
            {
                Require(keys.Add(key(record)), "its id is used twice");
                check?.Invoke(record);
            }
            catch (FormatException exception)
            {
                throw new ModelTableException(table, $"record {index + 1} ({key(record)}): {exception.Message}", exception);
            }
        }
        return records;
    }

    public static void Require(bool condition, string problem)
    {
        if (!condition) throw new FormatException(problem);
    }

    private static T[] Parse<T>(string table)
    {
        var text = World.Current.Assets.ReadText(Folder + table)
            ?? throw new ModelTableException(table, "the file cannot be read");
        try
        {
            return JsonHelper.FromJson<T>(text);
        }
        catch (JsonException exception)
        {
            throw new ModelTableException(table, exception.Message, exception);
        }
    }
}
