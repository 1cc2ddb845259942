namespace Tromboll.Game.Data.Models;

/// <summary>A model table is missing or malformed. The message names the file and, where one is at fault, the record.</summary>
public sealed class ModelTableException(string table, string problem, Exception? cause = null)
    : Exception($"{ModelTable.Folder}{table}.json: {problem}", cause);
