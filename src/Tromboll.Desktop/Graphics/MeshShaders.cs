using Silk.NET.OpenGL;

namespace Tromboll.Desktop.Graphics;

/// <summary>
/// The variants of the mesh shader, compiled on first use: a surface pays only for what it asks. Each holds a megabyte of a
/// software renderer's memory, so what costs a pixel little, greying and adding light, is set by uniforms instead.
/// </summary>
internal sealed class MeshShaders(GL gl) : IDisposable
{
    private readonly Dictionary<Features, ShaderProgram> _programs = [];

    /// <summary>Each is a switch of the same name, in capitals, in Mesh.vert and Mesh.frag.</summary>
    [Flags]
    private enum Features
    {
        Lit = 1,
        Glossy = 2,
        Textured = 4,
        Cutout = 8,
        Blended = 16,
        Outline = 32,
    }

    public void Use(in Surface surface, bool outline)
    {
        var features = FeaturesOf(surface, outline);
        if (!_programs.TryGetValue(features, out var program)) _programs[features] = program = Compile(features);

        program.Use().Set("uSurface", new Vector4(surface.Gloss, surface.Rim, surface.IgnoresFog ? 0 : 1, surface.Outline));
        program.Set("uFinish", new Vector4(outline ? 0 : surface.Grey, surface.Blend == BlendMode.Additive ? 1 : 0, 0, 0));
        if (outline) program.Set("uInk", surface.OutlineColor.ToVector());
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values) program.Dispose();
    }

    private static Features FeaturesOf(in Surface surface, bool outline)
    {
        var blend = surface.Blend switch
        {
            BlendMode.Cutout => Features.Cutout,
            BlendMode.Transparent or BlendMode.Additive => Features.Blended,
            _ => default,
        };
        if (outline) return blend | Features.Outline;

        var light = surface.Unlit ? default : surface.Gloss > 0 ? Features.Lit | Features.Glossy : Features.Lit;
        return blend | light | (surface.Texture == null ? default : Features.Textured);
    }

    private ShaderProgram Compile(Features features) => new(gl, "Mesh.vert", "Mesh.frag",
        [.. Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one => one.ToString().ToUpperInvariant())]);
}
