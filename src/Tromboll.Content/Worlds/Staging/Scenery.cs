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
    private (Mesh Mesh, Material Look)[]? _roadway;

    private Placement[] Placements => field ??= LayOut(new Plan(theme, design.Loop, design.Seed));

    public void Draw(ScenePass pass)
    {
        DrawRoadway(pass);
        var eye = pass.View.Position;
        foreach (ref readonly var placement in Placements.AsSpan())
        {
            var distance = ((placement.Position - eye) with { Y = 0 }).Length();
            if (distance < Sight) Draw(pass, placement, distance);
        }
    }

    public void Rehearse(ScenePass pass)
    {
        DrawRoadway(pass);
        foreach (var placement in Placements.DistinctBy(placement => placement.Prop)) Draw(pass, placement, distance: 0);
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

    private void Draw(ScenePass pass, in Placement placement, float distance)
    {
        var (prop, eyeHeight) = (placement.Prop, pass.View.Position.Y - theme.GroundLevel);
        var inked = theme.Near.AsSpan().Contains(prop, ReferenceEqualityComparer.Instance);
        for (var i = 0; i < prop.Parts.Count; i++)
        {
            var part = prop.Parts[i];
            if (!_meshes.TryGetValue(part, out var mesh)) _meshes[part] = mesh = part.Bake(design.Time);

            var top = placement.Position.Y + (part.Pivot.Y + mesh.Bounds.Max.Y) * placement.Pose.M22 - theme.GroundLevel;
            if (distance > pass.Curvature.SightOf(top, eyeHeight)) continue;

            var pose = movers.PoseOf(part.Movement);
            pose.Translation += part.Pivot;
            pass.Add(mesh, inked ? Inked : Prop.Look, pose * placement.Pose);
        }

        if (prop.CastsShadow)
            pass.Add(Mesh.Square, Shadow, Under(placement, 1.6f * placement.Radius), Palette.Ink.WithAlpha(0.7f));
        if (prop.Light is { } light && _lamps > 0.5f)
            pass.Add(Mesh.Square, Lamplight, Under(placement, 1.6f + placement.Radius), light.WithAlpha(0.55f * _lamps * _lamps));
    }
}
