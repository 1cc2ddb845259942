using Tromboll.Content.Levels;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Worlds.Staging;

/// <summary>The ground, the skyline and the clouds. They are drawn round whoever looks, and so never end.</summary>
internal sealed class Surroundings(Theme theme, TimeOfDay time) : Component, IDrawable
{
    private const float GroundRadius = 44;
    private const float SkylineRadius = 120;

    /// <summary>The skyline stands this much above the horizon, as a slope, to clear the heads of the crowd.</summary>
    private const float SkylineLift = 0.008f;

    /// <summary>Behind everything else that is see-through.</summary>
    private const int SkylineOrder = -100;

    /// <summary>After everything else that is solid, which hides most of it: those pixels are then never shaded.</summary>
    private const int GroundOrder = 100;

    /// <summary>Strips a second: a cloud crosses the screen in some two minutes.</summary>
    private const double CloudSpeed = 0.005;

    private static readonly ScreenLazy<Mesh> Ground =
        new(() => Sheet(32, 20, Color.White, (u, v) => Round(u) * GroundRadius * MathF.Sqrt(v))
        .Mapped(point => new Vector2(point.X, point.Z) / Paving.GroundSide).ToMesh("Ground"));

    private static readonly ScreenLazy<Mesh> Ring =
        new(() => Sheet(48, 1, Color.White, (u, v) => SkylineRadius * (Round(u) + Vector3.UnitY
        * (v * Panorama.Height - Panorama.Height + Panorama.Horizon) * MathF.Tau / (Panorama.Repeats * Panorama.Width)))
            .ToMesh("Skyline"));

    private readonly Material _ground =
        new() { Texture = theme.Ground, Unlit = true, Tint = Daylight.At(time).Scenery, Order = GroundOrder };

    private readonly Material _skyline = Backdrop(theme.SkylineAt(time), SkylineOrder);
    private readonly Material _heavens = Backdrop(theme.HeavensAt(time), SkylineOrder - 1);

    public void Draw(ScenePass pass)
    {
        var (eye, curvature) = (pass.View.Position, pass.Curvature);
        var drift = (float)(pass.Time * theme.Current % Paving.GroundSide);
        _ground.UvOffset = new Vector2(eye.X + drift, eye.Z) / Paving.GroundSide;
        pass.Add(Ground.Value, _ground, Matrix4x4.CreateTranslation(eye with { Y = theme.GroundLevel }));

        var horizon = eye.Y - SkylineRadius * (curvature.DipFrom(eye.Y) - SkylineLift) + curvature.DropAt(SkylineRadius);
        _heavens.UvOffset = _heavens.UvOffset with { X = (float)(pass.Time * CloudSpeed % 1) };
        pass.Add(Ring.Value, _heavens, Matrix4x4.CreateTranslation(eye with { Y = horizon }));
        pass.Add(Ring.Value, _skyline, Matrix4x4.CreateTranslation(eye with { Y = horizon }));
    }

    private static Vector3 Round(float share) => new(MathF.Sin(MathF.Tau * share), 0, MathF.Cos(MathF.Tau * share));

    /// <summary>The picture stops a hair short of its top and bottom, which would bleed into each other as it repeats.</summary>
    private static Material Backdrop(Texture picture, int order) => new()
    {
        Texture = picture,
        UvScale = new Vector2(Panorama.Repeats, 0.98f),
        UvOffset = new Vector2(0, 0.01f),
        Blend = BlendMode.Transparent,
        Unlit = true,
        IgnoresFog = true,
        Order = order,
    };
}
