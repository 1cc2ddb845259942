using System.Collections.Concurrent;
using Tromboll.Content.Levels;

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

    private static SceneObject Staged(LevelDesign design)
    {
        var (loop, cell) = (design.Loop, design.Seed % design.Loop.Length);
        var eye = loop.PointAt(cell + 15, 1.2f * loop.InnerSide) + Vector3.UnitY * 3.4f;
        var aim = loop.PointAt(cell, -2.5f * loop.InnerSide) + Vector3.UnitY * 0.9f;
        return new SceneObject().WithChildren(
            WorldScenery.Build(design),
            new SceneObject { LocalPosition = eye, LocalRotation = Rotations.Looking(aim - eye) }
                .With(new Camera { FieldOfView = 28, Lighting = WorldScenery.LightingOf(design.World, design.Time) }));
    }
}
