namespace Tromboll.Content.Levels;

/// <summary>
/// The ground plan of a level: a closed, level, gently winding line that never comes near itself, cut into cells one unit long.
/// Positions are counted in cells along it, and sideways in cells toward the runners' right.
/// </summary>
public sealed class TrackLoop
{
    /// <summary>Three to run on and one on either side.</summary>
    public const int LaneCount = 5;

    public const int CentreLane = LaneCount / 2;

    private const int SamplesPerCell = 16;

    private readonly Vector3[] _centre;

    /// <param name="cells">The length. An even one lets a chequered floor meet itself.</param>
    /// <param name="lobes">How often the line bulges out on its way round: 2 is an oval, 3 a rounded triangle.</param>
    /// <param name="bulge">How far it does, as a share of the radius.</param>
    public TrackLoop(int cells, int lobes, float bulge, bool clockwise)
    {
        var outline = new Vector3[cells * SamplesPerCell + 1];
        var distances = new float[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var angle = MathF.Tau * i / (outline.Length - 1);
            var radius = 1 + bulge * MathF.Cos(lobes * angle);
            outline[i] = radius * new Vector3(MathF.Cos(angle) * (clockwise ? -1 : 1), 0, MathF.Sin(angle));
            if (i > 0) distances[i] = distances[i - 1] + Vector3.Distance(outline[i - 1], outline[i]);
        }

        var cellLength = distances[^1] / cells;
        _centre = new Vector3[cells];
        for (int cell = 0, i = 1; cell < cells; cell++)
        {
            while (distances[i] < cell * cellLength) i++;
            var share = (cell * cellLength - distances[i - 1]) / (distances[i] - distances[i - 1]);
            _centre[cell] = Vector3.Lerp(outline[i - 1], outline[i], share) / cellLength;
        }

        InnerSide = clockwise ? 1 : -1;
    }

    public int Length => _centre.Length;

    /// <summary>+1 when the inside of the loop lies to the runners' right, −1 when to their left.</summary>
    public int InnerSide { get; }

    public Vector3 PointAt(float position, float sideways = 0) =>
        CentreAt(position) + RotationAt(position).Turn(Vector3.UnitX) * sideways;

    /// <summary>The rotation whose forward axis points along the track.</summary>
    public Quaternion RotationAt(float position) => Rotations.Looking(CentreAt(position + 1) - CentreAt(position - 1));

    /// <summary>How far a point is from the middle of the track, on the ground.</summary>
    public float DistanceTo(Vector3 point) => _centre.Min(cell => Vector3.Distance(cell, point with { Y = 0 }));

    /// <summary>The marker of every cell, lane by lane.</summary>
    public SceneObject[][] Markers() =>
    [
        .. Enumerable.Range(0, LaneCount).Select(lane => Enumerable.Range(0, Length)
            .Select(cell =>
                new SceneObject { LocalPosition = PointAt(cell, lane - CentreLane), LocalRotation = RotationAt(cell) })
            .ToArray()),
    ];

    private Vector3 CentreAt(float position)
    {
        var before = (int)MathF.Floor(position);
        return Vector3.Lerp(Cell(before), Cell(before + 1), position - before);
    }

    private Vector3 Cell(int index) => _centre[(index % Length + Length) % Length];
}
