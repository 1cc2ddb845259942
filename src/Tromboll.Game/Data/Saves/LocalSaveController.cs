using Tromboll.Game.Data.Saves.Format;

namespace Tromboll.Game.Data.Saves;

/// <summary>Writes the save format to a plain file, for the developer tools. The game never loads or saves through it.</summary>
public sealed class LocalSaveController
{
    public const float SaveInterval = 0;

    private const string DevToolsFileName = "data_DevTools";

    public static bool SaveProgressFile(Progress progress, string path)
    {
        try
        {
            AtomicFile.Write(path, SaveFormat.Write(progress));
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Log.Warning($"[Save] local save failed: {failure.Message}");
            return false;
        }

        Log.Info("[Save] local saved");
        return true;
    }

    /// <summary>Calls back with the file's progress, or with null when there is no file.</summary>
    public static void LoadProgressFile(string path, Action<Progress?> loadCallback)
    {
        var exists = File.Exists(path);
        if (exists) Log.Info("[Save] local loading");
        loadCallback(exists ? SaveFormat.Read(File.ReadAllBytes(path)) : null);
    }

    public void DevToolsSave(Progress progress, Action<bool> saveCallback) =>
        saveCallback(World.Current.DataFolder is { } folder && SaveProgressFile(progress, folder.PathOf(DevToolsFileName)));

    /// <summary>There is never a local game to load.</summary>
    public void Load(Action<Progress?> loadCallback) => loadCallback(null);

    /// <summary>Saves nothing, and so never calls back.</summary>
    public void Save(Progress progress, Action<bool> saveCallback) { }
}
