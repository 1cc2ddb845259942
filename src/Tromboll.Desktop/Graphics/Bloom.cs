using Silk.NET.OpenGL;

namespace Tromboll.Desktop.Graphics;

/// <summary>Spreads a halo round what glows: the glow is blurred down a chain of ever smaller pictures and back up.</summary>
internal sealed class Bloom : IDisposable
{
    private const float Strength = 4;

    /// <summary>On the way back up, the share that the wider blur has in each picture.</summary>
    private const float Spread = 0.7f;

    private readonly GL _gl;
    private readonly ScreenTriangle _screen;
    private readonly GlCache<(int Width, int Height), Chain> _chains;
    private Programs? _programs;

    public Bloom(GL gl, ScreenTriangle screen)
    {
        (_gl, _screen) = (gl, screen);
        _chains = new(GlRenderer.IdleBufferFrames, size => new Chain(gl, size.Width, size.Height));
    }

    public void BeginFrame() => _chains.BeginFrame();

    public IEnumerable<GlHolding> Holdings => _chains.Copies.SelectMany(chain => chain.Steps)
        .Select(step => new GlHolding("bloom", step.Width, step.Height, step.Bytes));

    /// <summary>Draws a scene whose alpha is glow onto the output, with its halo, and leaves the output bound.</summary>
    public void Apply(Target scene, Target output, float amount)
    {
        // A program holds a megabyte of the software renderer's memory, so they wait for the first picture that glows.
        var (gather, blur, finish) = _programs ??= new Programs(_gl);
        var steps = _chains[(scene.Width, scene.Height)].Steps;
        scene.ResolveTo(_gl, steps[0].AsTarget());

        _gl.Disable(EnableCap.Blend);
        for (var i = 1; i < steps.Length; i++) Blur(i == 1 ? gather : blur, steps[i - 1], steps[i], reach: 1, weight: 1);
        _gl.BlendOver(alphaIsGlow: false);
        for (var i = steps.Length - 1; i > 1; i--) Blur(blur, steps[i], steps[i - 1], reach: 0.75f, Spread);

        _gl.Disable(EnableCap.Blend);
        output.Bind(_gl);
        _gl.ActiveTexture(TextureUnit.Texture1);
        steps[1].Bind();
        _gl.ActiveTexture(TextureUnit.Texture0);
        steps[0].Bind();
        finish.Use().Set("uSettings", new Vector4(Strength * amount, output.IsWindow ? 1 : 0, 0, 0));
        _screen.Draw();
    }

    public void Dispose()
    {
        _chains.Dispose();
        _programs?.Dispose();
    }

    private void Blur(ShaderProgram program, GlTexture from, GlTexture to, float reach, float weight)
    {
        to.AsTarget().Bind(_gl);
        from.Bind();
        program.Use().Set("uSettings", new Vector4(reach / from.Width, reach / from.Height, weight, 0));
        _screen.Draw();
    }

    private sealed record Programs(ShaderProgram Gather, ShaderProgram Blur, ShaderProgram Finish) : IDisposable
    {
        public Programs(GL gl) : this(new ShaderProgram(gl, "Screen.vert", "Blur.frag", "GLOW_ONLY"),
            new ShaderProgram(gl, "Screen.vert", "Blur.frag"), new ShaderProgram(gl, "Screen.vert", "Finish.frag")) =>
            Finish.Use().Set("uHalo", 1);

        public void Dispose()
        {
            Gather.Dispose();
            Blur.Dispose();
            Finish.Dispose();
        }
    }

    /// <summary>
    /// The scene at full size, then the blurs. Their heights are fixed, so a halo looks the same in any window.
    /// </summary>
    private sealed class Chain(GL gl, int width, int height) : IDisposable
    {
        private static readonly int[] Heights = [192, 96, 48, 24];

        public GlTexture[] Steps { get; } =
            [new(gl, width, height), .. Heights.Select(small => new GlTexture(gl, Math.Max(small * width / height, 1), small))];

        public void Dispose()
        {
            foreach (var step in Steps) step.Dispose();
        }
    }
}
