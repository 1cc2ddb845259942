namespace Tromboll.Engine.Rendering.Stages;

/// <summary>
/// Sets the tree under its object apart: the world's cameras do not see it. It is shown by <see cref="Draw"/>, as an antialiased
/// cut-out among the 2D layers, so a live model fades, clips and turns grey like any picture.
/// </summary>
public sealed class Stage : Component
{
    /// <summary>Picture sizes go in steps, so that a rectangle that pulses does not need a new texture every frame.</summary>
    private const int SizeStep = 32;

    private Sprite? _picture;
    private Framing? _settled;

    /// <summary>A framing that fits the model is worked out when there first is one, and kept while it dances.</summary>
    public Framing Framing
    {
        get;
        set => (field, _settled) = (value, null);
    } = new();

    public Lighting Lighting { get; set; } = Lighting.Studio;

    /// <summary>Draws the tree in place of the quad's sprite.</summary>
    public void Draw(DrawList list, Quad quad)
    {
        if (!list.Shows(quad)) return;

        var aspect = quad.Rect.Width / quad.Rect.Height;
        if ((_settled ??= Framing.Settle(Object, aspect)) is not { } framing) return;

        var scale = new Vector2(quad.Transform.X.Length(), quad.Transform.Y.Length());
        // No larger than the screen: each pixel of it takes 32 bytes while it is smoothed, 30 MB at 1280x720.
        quad.Sprite = PictureFor(Vector2.Min(quad.Rect.Size * scale, list.Size));
        var pass = list.AddPass((RenderTexture)quad.Sprite.Texture);
        pass.Begin(framing.ViewOf(Object, aspect), Lighting, Backdrop.Color);
        pass.Time = Time.Now;
        pass.AddTree(Object);
        list.Add(quad);
    }

    protected override void OnDestroyed() => _picture?.Texture.Release();

    /// <summary>Keeps a picture that is large enough and not so large that shrinking it would make it grainy.</summary>
    private Sprite PictureFor(Vector2 pixels)
    {
        if (_picture is { Size: var size } && Vector2.GreaterThanOrEqualAll(size, pixels)
            && Vector2.LessThanOrEqualAll(size, pixels * 1.25f + new Vector2(SizeStep)))
            return _picture;

        _picture?.Texture.Release();
        return _picture = new Sprite(new RenderTexture(RoundUp(pixels.X), RoundUp(pixels.Y)) { Name = "Stage" });

        static int RoundUp(float length) => (int)MathF.Ceiling(length / SizeStep) * SizeStep;
    }
}
