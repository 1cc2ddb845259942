namespace Tromboll.Content.Frame;

/// <summary>
/// What a notice must leave in view, and where it finds room. On a screen: every title and caption, including those of the
/// buttons. In a run: the beat bar and its verdict, the score and the multiplier, the lives, the buttons and the cells
/// ahead.
/// </summary>
public static class NoticeRoom
{
    /// <summary>The cells ahead that a run keeps in view: as many as the farthest camera shows.</summary>
    private const int CellsAhead = 12;

    /// <summary>Room kept between a notice and what it keeps clear of, in pixels at 1080 lines.</summary>
    private const float Clearance = 12;

    /// <summary>Each thing that a notice must not cover, by name, in pixels from the window's top left.</summary>
    /// <param name="notice">Is left out of the other notices that are shown.</param>
    public static IEnumerable<(string What, Rect Pixels)> KeptClear(World world, Widget? notice = null)
    {
        foreach (var news in ShownNotices(world))
        {
            if (news != notice) yield return (news.Canvas!.Name, news.ScreenRect);
        }

        var hud = world.Scenes.FindTagged<InGameUIController>(Tags.InGameUIController);
        var isRunning = hud is { Object: Widget { ActiveInHierarchy: true, Opacity: > 0 } };
        foreach (var label in world.UI.ShownLabels())
        {
            var canvas = label.Canvas!;
            if (label.Outline > 0 && canvas.DrawOrder < FrameLayers.Notices && !(isRunning && canvas == hud!.Object))
                yield return ($"\"{label.Text}\"", label.TextRect);
        }

        if (!isRunning) yield break;

        if (world.Scenes.FindFirst<RythmMetronome>() is { Object: Widget beats } metronome && Shows(beats))
        {
            yield return ("the beat bar", beats.ScreenRect);
            yield return ("the verdict", metronome.textFeedback.ScreenRect);
        }

        if (hud!.GlowmerContainerScript.Object is Widget score && Shows(score))
            yield return ("the score and the multiplier", score.ScreenRect);
        if (Shows(hud.CharactersContainer)) yield return ("the lives", hud.CharactersContainer.ScreenRect);
        foreach (var button in hud.TouchButtons.All.Concat(hud.ControllerButtons.All).Where(Shows))
            yield return ("a button", button.ScreenRect);
        foreach (var row in CellRows(world)) yield return ("the cells ahead", row);
    }

    /// <summary>The news on every notice canvas that is in view now.</summary>
    public static IEnumerable<Widget> ShownNotices(World world) => world.Scenes.AllObjects().OfType<Canvas>()
        .Where(canvas => canvas.DrawOrder == FrameLayers.Notices).SelectMany(canvas => canvas.Children.OfType<Widget>())
        .Where(Shows);

    /// <summary>The first of the places that covers nothing kept clear, or else the one that covers least of it.</summary>
    /// <param name="notice">Stands on the canvas whose units the margin is measured in.</param>
    /// <param name="pixelsAt">Where the notice would stand at a place.</param>
    public static T Choose<T>(Widget notice, IReadOnlyList<T> places, Func<T, Rect> pixelsAt)
    {
        List<Rect> kept;
        using (notice.World.UI.HoldLayout()) kept = [.. KeptClear(notice.World, notice).Select(thing => thing.Pixels)];
        var margin = Clearance * notice.Canvas!.Scale;
        return places.MinBy(place =>
        {
            var pixels = pixelsAt(place);
            var around = new Rect(pixels.X - margin, pixels.Y - margin, pixels.Width + 2 * margin, pixels.Height + 2 * margin);
            return kept.Sum(thing => Area(thing.Intersect(around)));
        })!;
    }

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static bool Shows(Widget widget) => widget is { ActiveInHierarchy: true, Opacity: > 0 };

    /// <summary>Each row of cells ahead of the leader, across all the lanes, as far as it is on the screen.</summary>
    private static IEnumerable<Rect> CellRows(World world)
    {
        var screen = new Rect(Vector2.Zero, world.Graphics.ScreenSize);
        if (world.Scenes.FindTagged<Camera>(Tags.DefaultCamera) is not { } camera
            || world.Scenes.FindFirst<WaypointController>() is not { Lanes.Length: > 0 } track
            || world.Scenes.FindFirst<TempoController>() is not { } clock) yield break;

        for (var ahead = 1; ahead <= CellsAhead; ahead++)
        {
            var step = clock.numBeat + ahead;
            var corners = new[] { 0, track.Lanes.Length - 1 }.SelectMany(lane => new[] { step - 0.5f, step + 0.5f }
                .Select(along => camera.WorldToScreen(track.WorldPosition(lane, along)))).ToList();
            if (corners.Exists(corner => corner.Z <= 0)) continue;

            var pixels = corners.Select(corner => new Vector2(corner.X, corner.Y)).ToList();
            var row = Rect.FromCorners(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
            if (row.Intersect(screen) is { IsEmpty: false } shown) yield return shown;
        }
    }
}
