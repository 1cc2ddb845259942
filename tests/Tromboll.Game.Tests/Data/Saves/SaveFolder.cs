/*
 * Gives a test a temporary data folder with direct access to the local player's save and its .bak
 * copy, so that both can be prepared before Launch and inspected after the game has ended.
 */
using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Data.Saves;

/// <summary>A data folder that outlives the games run on it.</summary>
internal sealed class SaveFolder : IDisposable
{
    public DataFolder Folder { get; } = new(Directory.CreateTempSubdirectory("tromboll-").FullName);

    public string SavePath => Folder.PathOf("players", "local", "data");

    public byte[] Save
    {
        // Throws if there is no save, so reading it also asserts that one exists.
        get => File.ReadAllBytes(SavePath);
        set => AtomicFile.Write(SavePath, value);
    }

    public byte[] Backup
    {
        get => File.ReadAllBytes(SavePath + ".bak");
        set => AtomicFile.Write(SavePath + ".bak", value);
    }

    public HeadlessGame Launch(DateTimeOffset? date = null) => HeadlessGame.Launch(new() { DataFolder = Folder, Date = date });

    public void Dispose() => Directory.Delete(Folder.Root, recursive: true);
}
