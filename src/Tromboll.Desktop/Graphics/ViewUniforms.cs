/*
 * Packs a pass's camera, light and target into one run of Vector4s and uploads it to a uniform
 * buffer. The order of the vectors is the contract with the block in View.glsl, so both must
 * change together.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tromboll.Desktop.Graphics;

/// <summary>Fills the uniform block of View.glsl for a pass.</summary>
internal sealed class ViewUniforms(GL gl) : IDisposable
{
    private readonly uint _buffer = gl.GenBuffer();

    public void Set(ScenePass pass, Target target)
    {
        var (view, light) = (pass.View, pass.Lighting);

        // OpenGL wants depth from -w to w.
        var m = view.ViewProjection * Matrix4x4.CreateScale(1, target.UpSign, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        // With the orthographic size at zero, the sky keeps a perspective spread even when the
        // scene's view is orthographic.
        var skyHalf = (view with { OrthographicSize = 0 }).HalfSizeAt(1);
        var curvature = light.Curvature.SeenFrom(view.Position);
        // The fog's range goes over as a start and a factor: from 10 to 30 the factor is 1/20 =
        // 0.05. The 0.001 floor avoids dividing by zero when both ends are equal.
        ReadOnlySpan<Vector4> block =
        [
            m.X, m.Y, m.Z, m.W,
            new(view.Position, 2 * view.HalfSizeAt(1).Y / target.Height),
            new(view.Right * skyHalf.X, 0),
            new(view.Up * skyHalf.Y * target.UpSign, 0),
            new(view.Forward, view.OrthographicSize > 0 ? 0 : 1),
            new(ToSun(view, light), target.AlphaIsGlow ? 1 : 0),
            light.Sun.ToVector(),
            light.Ambient.ToVector(),
            light.Rim.ToVector(),
            (light.Fog ?? light.SkyHorizon).ToVector(),
            new(light.FogStart, 1 / Math.Max(light.FogEnd - light.FogStart, 0.001f), curvature.Start, curvature.Rate),
            light.SkyTop.WithAlpha(light.Stars).ToVector(),
            light.SkyHorizon.WithAlpha(MathF.Sin(MathF.Atan(curvature.DipFrom(view.Position.Y)))).ToVector(),
            (light.SkyBottom ?? light.SkyHorizon).ToVector(),
        ];
        gl.Fill(BufferTargetARB.UniformBuffer, _buffer, MemoryMarshal.AsBytes(block), BufferUsageARB.StreamDraw);
        // ShaderProgram assigns no binding to the block, so it stays at OpenGL's default, 0.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _buffer);
    }

    public void Dispose() => gl.DeleteBuffer(_buffer);

    /// <summary>The sun follows only the camera's heading, so the ground keeps its light as the camera tilts.</summary>
    private static Vector3 ToSun(in Viewpoint view, Lighting light)
    {
        // Right = (1, 0, 0) gives heading 0; (0, 0, -1) gives a quarter turn, which carries a sun
        // at +X round to -Z.
        var heading = light.SunIsFixed ? 0 : MathF.Atan2(-view.Right.Z, view.Right.X);
        return Vector3.Transform(Vector3.Normalize(light.SunDirection), Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading));
    }
}
