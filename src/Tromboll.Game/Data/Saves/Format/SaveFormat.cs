namespace Tromboll.Game.Data.Saves.Format;

/// <summary>A saved game is the whole <see cref="Progress"/> graph as one [MS-NRBF] stream, shared records included.</summary>
public static class SaveFormat
{
    public static byte[] Write(Progress progress) => GraphWriter.Write(progress);

    /// <summary>Reads bytes from anywhere: it builds only the saved classes, and only as much as a save can hold.</summary>
    /// <exception cref="DamagedSaveException">The bytes are not a usable save.</exception>
    public static Progress Read(byte[] bytes) => GraphReader.Read(bytes);
}
