namespace Tromboll.Content.Props.Models;

/// <summary>Ribbons of light that follow an outline on the floor.</summary>
internal static class Bands
{
    /// <param name="profile">The cross-section: each point's share of the outline's size, its height and opacity.</param>
    public static Mesh Along(Outline outline, params (float Scale, float Height, float Alpha)[] profile)
    {
        var (points, across) = (outline.Points, profile.Length);
        var vertices = points.SelectMany(_ => profile, (point, step) => new Vertex(
            new Vector3(point.X * step.Scale, step.Height, -point.Y * step.Scale), Vector3.UnitY,
                Color.White.WithAlpha(step.Alpha)));
        var indices = new List<int>();
        for (var i = 0; i < points.Count; i++)
        {
            for (var step = 0; step < across - 1; step++)
            {
                var (here, next) = (i * across + step, (i + 1) % points.Count * across + step);
                indices.AddRange(here, next, next + 1, here, next + 1, here + 1);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
