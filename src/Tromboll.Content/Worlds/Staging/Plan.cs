using Tromboll.Content.Levels;

namespace Tromboll.Content.Worlds.Staging;

/// <summary>
/// Decides where a world's props stand along a loop: the great first, then the small in the room that is left. They face the
/// camera, which looks back down the track, and turn a little toward the runners.
/// </summary>
internal sealed class Plan
{
    /// <summary>Up to this far from the middle of the track, the ground belongs to the crowd.</summary>
    public const float CrowdEdge = 3.5f;

    public const int FenceLength = 4;

    /// <summary>Kept free on both sides of the fence.</summary>
    private const float FenceRoom = 0.2f;

    private const int Tries = 10;

    private readonly List<Placement> _props = [];
    private readonly List<Placement> _fences = [];
    private readonly Theme _theme;
    private readonly TrackLoop _loop;
    private readonly Random _random;

    public Plan(Theme theme, TrackLoop loop, int seed)
    {
        (_theme, _loop, _random) = (theme, loop, new Random(seed));
        var edge = theme.VergeEdge + FenceRoom;
        var near = theme.HasDeck ? CrowdEdge : edge;
        foreach (var side in (int[])[-1, 1])
        {
            Fence(side);
            Line(theme.Landmarks, side, every: 13, from: edge + 1.1f, depth: 2);
            Line(theme.Near, side, every: 2.1f, from: near, depth: 0.25f);
            Line(theme.Middle, side, every: 3.2f, from: edge + 0.3f, depth: 2.2f);
            Line(theme.Middle, side, every: 6.5f, from: edge + 4, depth: 5);
            Line(theme.Litter, side, every: theme.LitterSpacing, from: edge, depth: 5);
        }
    }

    public IReadOnlyList<Placement> Props => _props;
    public IReadOnlyList<Placement> Fences => _fences;

    private void Fence(int side)
    {
        var (count, sideways) = (_loop.Length / FenceLength, side * (_theme.VergeEdge - FenceRoom));
        for (var i = 0; i < count; i++)
        {
            var start = _loop.PointAt((float)i * _loop.Length / count, sideways);
            var span = _loop.PointAt((i + 1f) * _loop.Length / count, sideways) - start;
            var pose = Matrix4x4.CreateScale(1, 1, span.Length() / FenceLength)
                * Matrix4x4.CreateFromQuaternion(Rotations.Looking(span)) * Matrix4x4.CreateTranslation(start);
            _fences.Add(new Placement(_theme.Fence, pose, _theme.Fence.Radius));
        }
    }

    /// <summary>Deals the props in turn along one side, their near edges from a distance out to a further depth.</summary>
    private void Line(Prop[] props, int side, float every, float from, float depth)
    {
        var next = _random.Next(props.Length);
        for (var cell = _random.Between(0, every); cell < _loop.Length; cell += every)
        {
            var prop = props[next++ % props.Length];
            for (var attempt = 0; attempt < Tries; attempt++)
            {
                var along = cell + every * _random.Between(-0.35f, 0.35f);
                if (TryPlace(prop, along, side, from + _random.Between(0, depth))) break;
            }
        }
    }

    private bool TryPlace(Prop prop, float along, int side, float clearance)
    {
        var scale = _random.Between(0.76f, 0.9f);
        var radius = prop.Radius * scale;
        var point = _loop.PointAt(along, side * (clearance + radius));
        foreach (var other in _props)
        {
            if (Vector3.Distance(other.Position with { Y = 0 }, point) < other.Radius + radius) return false;
        }

        var distance = _loop.DistanceTo(point);
        var onPaving = distance + radius < _theme.VergeEdge - FenceRoom;
        if (distance - radius < CrowdEdge || (!onPaving && distance - radius < _theme.VergeEdge)) return false;
        if (onPaving != clearance < _theme.VergeEdge) return false;

        var facing = _loop.RotationAt(along + 5) * Rotations.Yaw(-side * _random.Between(15, 40));
        _props.Add(new Placement(prop, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(facing)
            * Matrix4x4.CreateTranslation(point with { Y = onPaving ? 0 : _theme.GroundLevel }), radius, along));
        return true;
    }
}
