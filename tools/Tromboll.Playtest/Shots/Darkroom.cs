using System.Diagnostics;
using SkiaSharp;
using Tromboll.Desktop.Graphics;

namespace Tromboll.Playtest.Shots;

/// <summary>Draws worlds through a hidden window and saves the pictures in a folder.</summary>
public sealed class Darkroom : IDisposable
{
    private readonly string _folder;
    private readonly HiddenScreen _screen;

    public Darkroom(string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        _screen = new HiddenScreen(WindowSize.Smallest);
    }

    /// <summary>The paths of the pictures saved so far.</summary>
    public List<string> Files { get; } = [];

    /// <summary>Raised for each picture while its world still stands as it was drawn.</summary>
    public event Action<World, string>? Taken;

    private GlRenderer Renderer => _screen.Renderer;

    public void Draw(World world) => Renderer.Capture(world.Graphics.Paint()).Dispose();

    public void Take(World world, string name)
    {
        // The first drawing paints textures and renders portraits; the second is what every later frame costs.
        Draw(world);
        var watch = Stopwatch.StartNew();
        using var picture = Renderer.Capture(world.Graphics.Paint());
        var cost = $"{Renderer.Triangles} triangles, {Renderer.DrawCalls} draw calls, {watch.ElapsedMilliseconds} ms";
        Console.Error.WriteLine($"{Save(picture, name)}: {cost}");
        Taken?.Invoke(world, name);
    }

    public string Save(SKBitmap picture, string name)
    {
        var path = Path.Combine(_folder, name + ".png");
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
        Files.Add(path);
        return path;
    }

    public void Dispose() => _screen.Dispose();
}
