namespace Tromboll.Engine.Storage;

/// <summary>
/// Writes files so that a crash or a full disk leaves the old content or the new, never a part of either; and reads them
/// so that no file, whatever stands in its place, can make the game wait for ever or fill its memory.
/// </summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes a new file beside the path and renames it over the old one.</summary>
    /// <remarks>
    /// A link at the temporary path is taken away and never followed, and the rename replaces whatever stands at the path
    /// itself, a link included: nothing outside the folder is written.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;
        File.Delete(temporary);
        using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The whole content of a file; null when there is none.</summary>
    /// <exception cref="UnfitFileException">A folder, or more than <paramref name="maxBytes"/>, stands at the path.</exception>
    public static byte[]? Read(string path, int maxBytes)
    {
        var info = new FileInfo(path);
        if (!info.Exists) return Directory.Exists(path) ? throw new UnfitFileException($"{path} is a folder.") : null;
        if (info.Length > maxBytes) throw TooLarge(path, maxBytes);

        // Pipes and devices claim no length, and opening one can wait for ever or read for ever: they count as empty.
        if (info.Length == 0) return [];

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var content = new byte[info.Length];
        var read = file.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        if (file.ReadByte() >= 0) throw TooLarge(path, maxBytes); // It grew, or the length was the link's own.
        return content[..read];
    }

    /// <summary>Makes a folder. A file or a link in its place is not followed but kept inside it, under its own name.</summary>
    public static string MakeFolder(string path)
    {
        var info = new FileInfo(path);
        if (info.Exists || info.LinkTarget is not null)
        {
            var temporary = path + TemporarySuffix;
            File.Delete(temporary);
            File.Move(path, temporary);
            Directory.CreateDirectory(path);
            File.Move(temporary, Path.Combine(path, info.Name));
        }

        return Directory.CreateDirectory(path).FullName;
    }

    private static UnfitFileException TooLarge(string path, int maxBytes) => new($"{path} is larger than {maxBytes} bytes.");
}

/// <summary>What stands at a path is no file that the game could ever have written there.</summary>
public sealed class UnfitFileException(string message) : IOException(message);
