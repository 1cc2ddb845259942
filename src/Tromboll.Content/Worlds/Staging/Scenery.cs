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

    private Placement[] Placements => field ??= LayOut(new Plan(theme, design.Loop, design.Seed));

    public void Draw(ScenePass pass)
    {
        DrawRoadway(pass);
        var (eye, placements) = (pass.View.Position, Placements);
        _bakedAt ??= new Baked?[placements.Length];
        for (var i = 0; i < placements.Length; i++)
        {
            ref readonly var placement = ref placements[i];
            var distance = ((placement.Position - eye) with { Y = 0 }).Length();
            if (distance < Sight) Draw(pass, placement, _bakedAt[i] ??= BakedOf(placement.Prop), distance);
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
        return _baked[prop] = new Baked([.. prop.Parts], [.. prop.Parts.Select(MeshOf)], inked ? Inked : Prop.Look);
    }

    private Mesh MeshOf(PropPart part) =>
        _meshes.TryGetValue(part, out var mesh) ? mesh : _meshes[part] = part.Bake(design.Time);

    private void Draw(ScenePass pass, in Placement placement, Baked baked, float distance)
    {
        var (prop, eyeHeight) = (placement.Prop, pass.View.Position.Y - theme.GroundLevel);
        for (var i = 0; i < baked.Parts.Length; i++)
        {
            var (part, mesh) = (baked.Parts[i], baked.Meshes[i]);
            var top = placement.Position.Y + (part.Pivot.Y + mesh.Bounds.Max.Y) * placement.Pose.M22 - theme.GroundLevel;
            if (distance > pass.Curvature.SightOf(top, eyeHeight)) continue;

            var pose = movers.PoseOf(part.Movement);
            pose.Translation += part.Pivot;
            pass.Add(mesh, baked.Look, pose * placement.Pose);
        }

        if (prop.CastsShadow)
            pass.Add(Mesh.Square, Shadow, Under(placement, 1.6f * placement.Radius), Palette.Ink.WithAlpha(0.7f));
        if (prop.Light is { } light && _lamps > 0.5f)
            pass.Add(Mesh.Square, Lamplight, Under(placement, 1.6f + placement.Radius), light.WithAlpha(0.55f * _lamps * _lamps));
    }

    /// <summary>A prop's parts with their meshes, and the look they share.</summary>
    private sealed record Baked(PropPart[] Parts, Mesh[] Meshes, Material Look);
}
