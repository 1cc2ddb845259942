using Tromboll.Content.Art;

namespace Tromboll.Playtest.Shots;

/// <summary>Shows models in a grid, all at one scale and from one angle, as on the shelves of a shop.</summary>
public sealed record Studio
{
    private const float Distance = 200;

    /// <summary>By default, as many as make the models largest.</summary>
    public int? Columns { get; init; }

    /// <summary>Degrees; at 0 the models face the camera, at 180 they show their backs.</summary>
    public float Yaw { get; init; } = 20;

    /// <summary>Degrees from above.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>Enlarges each model to fill its place, for models of very different sizes.</summary>
    public bool FitsEach { get; init; }

    public Lighting Lighting { get; init; } = Lighting.Studio;
    public Color Paper { get; init; } = Palette.Lilac.Lighter(0.55f);

    /// <summary>Adds the models, in reading order, and a camera that takes them all in.</summary>
    public void Arrange(Scene scene, IEnumerable<SceneObject> models)
    {
        var screen = World.Current.Graphics.ScreenSize;
        var aspect = screen.X / screen.Y;

        // Seen through so long a lens, a fitted framing tells how much room a model takes and where its middle is.
        var lens = new Framing { Yaw = Yaw, Pitch = Pitch, FieldOfView = 1, Margin = 0.16f };
        var stands = models.Select(model => new SceneObject("Stand").WithChildren(model)).ToList();
        var (columns, cellAspect, fits) = Enumerable.Range(1, Math.Max(stands.Count, 1))
            .Where(count => Columns == null || count == Math.Min(Columns.Value, stands.Count))
            .Select(count => Measure(stands, lens, count, aspect))
            .MinBy(grid => grid.Fits.Max(fit => fit.Height) * Rows(stands.Count, grid.Columns));

        var rows = Rows(stands.Count, columns);
        var cell = new Vector2(cellAspect, 1) * fits.Max(fit => fit.Height!.Value);
        var view = new SceneObject("Studio camera").Turned(Pitch, 180 + Yaw);
        for (var i = 0; i < stands.Count; i++)
        {
            var place = new Vector2(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns) * cell;
            var scale = FitsEach ? cell.Y / fits[i].Height!.Value : 1;
            scene.Add(stands[i].Scaled(scale).At(view.ToWorld(new Vector3(place, Distance)) - fits[i].Center * scale));
        }

        scene.Lighting = Lighting with { FogStart = 2 * Distance, FogEnd = 3 * Distance };
        scene.Add(view.With(new Camera
        {
            OrthographicSize = rows * cell.Y / 2,
            Far = 2 * Distance,
            Backdrop = Backdrop.Color,
            BackdropColor = Paper,
        }));
    }

    private static int Rows(int count, int columns) => (count + columns - 1) / columns;

    private static (int Columns, float CellAspect, Framing[] Fits) Measure(
        List<SceneObject> stands, Framing lens, int columns, float aspect)
    {
        var cellAspect = aspect * Rows(stands.Count, columns) / columns;
        return (columns, cellAspect, [.. stands.Select(stand => lens.Settle(stand, cellAspect) ?? lens with { Height = 1 })]);
    }
}
