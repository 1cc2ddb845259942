using System.Collections.Concurrent;
using Tromboll.Content.Levels;
using Tromboll.Content.Worlds.Staging;

namespace Tromboll.Content.Worlds;

/// <summary>A postcard of each level, for the map. It is rendered from the level's world when first shown, and kept.</summary>
public static class LevelPictures
{
    private const int Width = 640;
    private const int Height = 400;

    private static readonly ConcurrentDictionary<string, Sprite> Taken = new();

    /// <summary>The picture is 8:5 and named "screenshot_" + the scene's name; its middle bears cropping to a square.</summary>
    public static Sprite Of(string sceneName) => Taken.GetOrAdd(sceneName, static name =>
        new Sprite(Portrait.OfScene(() => Staged(LevelDesigns.Of(name)), Width, Height).Texture) { Name = "screenshot_" + name });

    /// <summary>
    /// Looks back along the track at the level's own landmark, where one stands closest to it on the outside of a bend.
    /// </summary>
    private static SceneObject Staged(LevelDesign design)
    {
        var (loop, theme) = (design.Loop, WorldScenery.ThemeOf(design.World));
        var sight = new Plan(theme, loop, design.Seed).Props.Where(placed => placed.Prop == theme.Landmarks[LandmarkOf(design)])
            .MinBy(placed => Vector3.Distance(placed.Position with { Y = 0 }, loop.PointAt(placed.Cell, -6 * loop.InnerSide)));
        var eye = loop.PointAt(sight.Cell + 12, 1.5f * loop.InnerSide) + Vector3.UnitY * 4;
        var aim = Vector3.Lerp(sight.Position, loop.PointAt(sight.Cell), 0.25f) with { Y = 0.9f };
        return new SceneObject().WithChildren(
            WorldScenery.Build(design),
            new SceneObject { LocalPosition = eye, LocalRotation = Rotations.Looking(aim - eye) }
                .With(new Camera { FieldOfView = 25, Lighting = WorldScenery.LightingOf(design.World, design.Time) }));
    }

    /// <summary>One for each time of day, but for the levels that share their world and time with another.</summary>
    private static int LandmarkOf(LevelDesign design) => design.SceneName switch
    {
        "Moon-302" or "Harbour-603" => 0,
        "Neon-605" => 1,
        "Candy-602" or "Snow-604" => 2,
        _ => ((int)design.Time + 1) % 3,
    };
}
