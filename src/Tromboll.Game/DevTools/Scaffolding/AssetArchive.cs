using System.IO.Compression;
using SkiaSharp;

namespace Tromboll.Game.DevTools.Scaffolding;

/// <summary>A zip of PNG pictures, each of which is the template of an object that shows it.</summary>
public sealed class AssetArchive(ZipArchive zip) : IDisposable
{
    /// <summary>Null when the file is missing, unreadable or no zip. The file itself is not kept open.</summary>
    public static AssetArchive? Open(string path)
    {
        try
        {
            return new AssetArchive(new ZipArchive(new MemoryStream(File.ReadAllBytes(path))));
        }
        catch (Exception failure) when (failure is InvalidDataException || failure.IsFileError())
        {
            return null;
        }
    }

    /// <summary>Null when there is no such picture. A template outlives the archive.</summary>
    public Template? Read(string assetName)
    {
        if (zip.GetEntry(assetName + ".png") is not { } entry) return null;

        using var file = entry.Open();
        if (SKImage.FromEncodedData(file) is not { } picture) return null;

        var sprite = Sprite.Paint(picture.Width, picture.Height, canvas =>
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default));
        return new Template(assetName, () => new SceneObject().With(new SpriteRenderer(sprite)));
    }

    public void Dispose() => zip.Dispose();
}
