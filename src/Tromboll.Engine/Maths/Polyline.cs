namespace Tromboll.Engine.Maths;

/// <summary>Straight lines through points, measured so that they can be walked at constant speed.</summary>
public sealed class Polyline
{
    private readonly float[] _fractions;

    public Polyline(IReadOnlyList<Vector3> points)
    {
        Points = points;
        var distances = new float[points.Count];
        for (var i = 1; i < distances.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        _fractions = Array.ConvertAll(distances, distance => distance > 0 ? distance / distances[^1] : 0);
    }

    public IReadOnlyList<Vector3> Points { get; }

    /// <summary>The share of the whole length that lies before a point.</summary>
    public float FractionOf(int point) => _fractions[point];

    public Vector3 PointAt(float fraction)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            if (fraction >= _fractions[i]) continue;
            return Vector3.Lerp(Points[i - 1], Points[i], (fraction - _fractions[i - 1]) / (_fractions[i] - _fractions[i - 1]));
        }

        return Points[^1];
    }
}
