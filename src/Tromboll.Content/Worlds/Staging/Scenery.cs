using Tromboll.Content.Art;
using Tromboll.Content.Levels;

namespace Tromboll.Content.Worlds.Staging;

/// <summary>
/// Draws a level's roadway and props. They are laid out when first drawn, so a run without a window pays nothing.
/// </summary>
internal sealed class Scenery(Theme theme, LevelDesign design, Movers movers) : Component, IDrawable
{
    /// <summary>Farther than this, even a landmark is as good as gone behind the horizon.</summary>
    private const float Sight = 42;

    private const float PoolLift = 0.04f;

    /// <summary>How far the movers may stretch a part, and shake it, beyond its mesh.</summary>
    private const float StretchSlack = 1.1f, ShakeSlack = 0.1f;

    /// <summary>For the props that line the track. Their distant meshes go without the line.</summary>
    private static readonly Material Inked = new() { Gloss = Prop.Look.Gloss, Outline = 0.014f };

    private static readonly Material Shadow = Pool(ParticleSprites.Haze, BlendMode.Transparent, -12);
    private static readonly Material Lamplight = Pool(ParticleSprites.Haze, BlendMode.Additive, -11);

    private readonly float _lamps = Daylight.At(design.Time).Lamps;
    private readonly Dictionary<PropPart, Mesh> _meshes = [];
    private readonly Dictionary<Prop, Baked> _baked = new(ReferenceEqualityComparer.Instance);
    private (Mesh Mesh, Material Look)[]? _roadway;

    /// <summary>Each placement's prop as baked, found once: a frame looks at hundreds of them.</summary>
    private Baked?[]? _bakedAt;

    /// <summary>Where each placement stands on the ground, side by side: every frame measures them all.</summary>
    private Vector2[]? _feet;

    private Placement[] Placements => field ??= LayOut(new Plan(theme, design.Loop, design.Seed));

    public void Draw(ScenePass pass)
    {
        DrawRoadway(pass);
        var (eye, placements) = (new Vector2(pass.View.Position.X, pass.View.Position.Z), Placements);
        _bakedAt ??= new Baked?[placements.Length];
        _feet ??= [.. placements.Select(placement => new Vector2(placement.Position.X, placement.Position.Z))];
        for (var i = 0; i < placements.Length; i++)
        {
            var away = _feet[i] - eye;
            if (away.LengthSquared() >= Sight * Sight) continue;

            ref readonly var placement = ref placements[i];
            Draw(pass, placement, _bakedAt[i] ??= BakedOf(placement.Prop), away.Length());
        }
    }

    public void Rehearse(ScenePass pass)
    {
        DrawRoadway(pass);
        foreach (var placement in Placements.DistinctBy(placement => placement.Prop))
            Draw(pass, placement, BakedOf(placement.Prop), distance: 0);
    }

    private static Placement[] LayOut(Plan plan) => [.. plan.Fences, .. plan.Props];

    private static Material Pool(Sprite picture, BlendMode blend, int order) =>
        new() { Texture = picture.Texture, Blend = blend, Unlit = true, Order = order };

    /// <summary>Lays a square flat on the ground.</summary>
    private static Matrix4x4 Under(in Placement placement, float radius) => Matrix4x4.Create(
        2 * radius * Vector4.UnitX, 2 * radius * Vector4.UnitZ, -Vector4.UnitY, new(placement.Position + Vector3.UnitY * PoolLift, 1));

    private void DrawRoadway(ScenePass pass)
    {
        _roadway ??= [.. new Roadway(theme, design.Time, design.Loop.PointAt)
            .Stretches(design.Loop.Length, theme.VergeEdge, theme.GroundLevel)];
        foreach (var (mesh, look) in _roadway) pass.Add(mesh, look, Matrix4x4.Identity);
    }

    private Baked BakedOf(Prop prop)
    {
        if (_baked.TryGetValue(prop, out var baked)) return baked;

        var inked = theme.Near.AsSpan().Contains(prop, ReferenceEqualityComparer.Instance);
        PropPart[] parts = [.. prop.Parts];
        Mesh[] meshes = [.. parts.Select(MeshOf)];
        var reach = parts.Zip(meshes).Max(part => part.First.Pivot.Length() + StretchSlack * Corner(part.Second.Bounds)) + ShakeSlack;
        return _baked[prop] = new Baked(parts, meshes, inked ? Inked : Prop.Look, reach);

        static float Corner(Bounds bounds) => Vector3.Max(Vector3.Abs(bounds.Min), Vector3.Abs(bounds.Max)).Length();
    }

    private Mesh MeshOf(PropPart part) =>
        _meshes.TryGetValue(part, out var mesh) ? mesh : _meshes[part] = part.Bake(design.Time);

    private void Draw(ScenePass pass, in Placement placement, Baked baked, float distance)
    {
        // Two in three of the props in sight stand behind the camera or beside the picture: one look at the whole prop,
        // however it turns and sways, and at the pools of shadow and light around its foot, spares one for each part.
        var (prop, reach) = (placement.Prop, baked.Reach * ScaleOf(placement.Pose));
        var pools = PoolReach(placement);
        if (!pass.MaySee(placement.Position, MathF.Max(reach, pools))) return;

        if (reach >= pools || pass.MaySee(placement.Position, reach)) DrawParts(pass, placement, baked, distance);
        if (prop.CastsShadow)
            pass.Add(Mesh.Square, Shadow, Under(placement, 1.6f * placement.Radius), Palette.Ink.WithAlpha(0.7f));
        if (prop.Light is { } light && _lamps > 0.5f)
            pass.Add(Mesh.Square, Lamplight, Under(placement, 1.6f + placement.Radius), light.WithAlpha(0.55f * _lamps * _lamps));
    }

    private void DrawParts(ScenePass pass, in Placement placement, Baked baked, float distance)
    {
        var eyeHeight = pass.View.Position.Y - theme.GroundLevel;
        for (var i = 0; i < baked.Parts.Length; i++)
        {
            var (part, mesh) = (baked.Parts[i], baked.Meshes[i]);
            var top = placement.Position.Y + (part.Pivot.Y + mesh.Bounds.Max.Y) * placement.Pose.M22 - theme.GroundLevel;
            if (distance > pass.Curvature.SightOf(top, eyeHeight)) continue;

            var pose = movers.PoseOf(part.Movement);
            pose.Translation += part.Pivot;
            pass.Add(mesh, baked.Look, pose * placement.Pose);
        }
    }

    /// <summary>From a prop's foot to the far corner of the pools that it lays on the ground.</summary>
    private float PoolReach(in Placement placement)
    {
        var shadow = placement.Prop.CastsShadow ? 1.6f * placement.Radius : 0;
        var light = placement.Prop.Light is not null && _lamps > 0.5f ? 1.6f + placement.Radius : 0;
        return 1.415f * MathF.Max(shadow, light); // A square's half diagonal.
    }

    private static float ScaleOf(in Matrix4x4 pose) =>
        MathF.Sqrt(MathF.Max(pose.X.LengthSquared(), MathF.Max(pose.Y.LengthSquared(), pose.Z.LengthSquared())));

    /// <summary>
    /// A prop's parts with their meshes, the look they share, and how far from its foot any of them can reach in its own
    /// units.
    /// </summary>
    private sealed record Baked(PropPart[] Parts, Mesh[] Meshes, Material Look, float Reach);
}
