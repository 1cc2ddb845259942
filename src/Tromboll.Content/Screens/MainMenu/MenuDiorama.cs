/*
 * Builds the main menu's backdrop from the scenery of the characters' tutorial level, with a drum,
 * three dancers and a camera set on its track. All of these hang under one stage object, so their
 * places are relative to the drum.
 */
using Tromboll.Content.Levels;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Content.Worlds;

namespace Tromboll.Content.Screens.MainMenu;

/// <summary>The game's face: three friends dancing on a drum in the moon fairground, with its own camera.</summary>
public static class MenuDiorama
{
    /// <summary>Where on the track the drum stands.</summary>
    private const int Cell = 40;

    /// <summary>
    /// The stage is raised by DrumHeight above the track, and the dancers stand at its zero.
    /// </summary>
    private const float DrumHeight = 0.4f, Stature = 1.12f;

    /// <summary>
    /// The camera stands in front and is turned by 180°, so the dancer on the picture's left has
    /// the positive x.
    /// </summary>
    public static SceneObject Build(out SceneObject left, out SceneObject middle, out SceneObject right)
    {
        var fair = LevelDesigns.Of(SceneNames.CharactersTutorialLevel);
        // The next cell only gives the direction of the track, along which the stage is turned.
        var (place, ahead) = (fair.Loop.PointAt(Cell), fair.Loop.PointAt(Cell + 1));
        // Takes world and time from the same design as the scenery, so that light and surroundings
        // agree.
        var camera = new Camera { Lighting = WorldScenery.LightingOf(fair.World, fair.Time) };
        return new SceneObject("Diorama").WithChildren(
            WorldScenery.Build(fair),
            new SceneObject("Stage") { LocalRotation = Rotations.Looking(ahead - place) }.At(place + Vector3.UnitY * DrumHeight)
                .WithChildren(
                    new SceneObject("Camera").At(0, 1.5f, 6.6f).Turned(5, 180).With(camera, new MenuLens()),
                    Dancers.Drum(1.45f),
                    left = Dancers.Of(3).Scaled(Stature).At(0.96f, 0, 0).Turned(y: -14),
                    middle = Dancers.Of(1).Scaled(Stature).At(0, 0, 0.5f),
                    right = Dancers.Of(2).Scaled(Stature).At(-0.96f, 0, 0).Turned(y: 14)));
    }
}
