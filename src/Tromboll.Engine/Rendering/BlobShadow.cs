using SkiaSharp;

namespace Tromboll.Engine.Rendering;

/// <summary>A soft round shadow under its object. All the shadows of a view cost one draw call.</summary>
public sealed class BlobShadow(float radius = 0.4f) : Component, IDrawable
{
    private const int Order = -10;
    private const int PictureSide = 64;

    /// <summary>Clear of the floor, which would otherwise show through it in stripes.</summary>
    private const float Lift = 0.015f;

    /// <summary>The picture's soft edge reaches this far past the radius.</summary>
    private const float Penumbra = 1.35f;

    /// <summary>Of a square of side 1: however it turns, it stays within this of its middle.</summary>
    private const float HalfDiagonal = 0.7072f;

    private static readonly Quaternion Lying = Rotations.Pitch(90);

    private static readonly Surface Look =
        Surface.Picture(new Texture(PictureSide, PictureSide, PaintBlob) { Name = "Blob shadow" }, BlendMode.Transparent, Order);

    /// <summary>In the object's units.</summary>
    public float Radius { get; set; } = radius;

    public float Opacity { get; set; } = 0.42f;

    /// <summary>
    /// What marks the floor under an object that jumps; the shadow shrinks as it rises. Without it, it stands on the floor.
    /// </summary>
    public SceneObject? Ground { get; set; }

    public void Draw(ScenePass pass)
    {
        var (position, floor) = (Object.Position, Ground ?? Object);
        var up = Ground?.Up ?? Vector3.UnitY;
        var height = Vector3.Dot(position - floor.Position, up);
        var nearness = 1 / (1 + 0.4f * Math.Max(height, 0));
        var side = 2 * Penumbra * Radius * Object.WorldMatrix.X.AsVector3().Length() * nearness;
        var middle = position + up * (Lift - height);
        if (!pass.MaySee(middle, side * HalfDiagonal)) return;

        // Scaled evenly, a turn's rows are only lengthened.
        var transform = Matrix4x4.CreateFromQuaternion(Ground is null ? Lying : Ground.Rotation * Lying);
        (transform.X, transform.Y, transform.Z) = (transform.X * side, transform.Y * side, transform.Z * side);
        transform.Translation = middle;
        var color = pass.Lighting.Ambient * new Color(0.24f, 0.17f, 0.4f, Opacity * nearness);
        pass.AddSeen(Mesh.Square, Look, new MeshInstance(transform, color, default, Rect.Unit));
    }

    private static void PaintBlob(SKCanvas canvas)
    {
        const float Middle = PictureSide / 2f;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Middle * 0.11f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur };
        canvas.DrawCircle(Middle, Middle, Middle / Penumbra, paint);
    }
}
