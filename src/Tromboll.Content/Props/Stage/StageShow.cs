/*
 * Puts together the controller that holds a level's eight effect templates, picked from the other
 * stage classes. Each slot wraps a builder, so an effect is described here but made by its
 * template. The list's order is matched to the song's lists, so a slot may be swapped for its
 * alternative but not moved.
 */
using Tromboll.Content.Levels;
using Tromboll.Content.Run;
using Tromboll.Game.Track.Stage;
using static Tromboll.Game.Track.Stage.IntenseVisualFeedbackType;

namespace Tromboll.Content.Props.Stage;

/// <summary>A level's stage effects, in the order of the song's eight lists. Two slots hold one of two, by the level.</summary>
public static class StageShow
{
    /// <summary>
    /// The seed is read in layers so that the choices stay independent: its parity picks the floor,
    /// half of it the lasers or ball, a quarter the laser figure. Seed 5 gives trails, lasers and
    /// figure 1, the star.
    /// </summary>
    public static SceneObject Build(LevelDesign design) => RunRig.Tagged(Tags.IntenseVisualFeedback).With(
        new IntenseVisualFeedbackController
        {
            visualFeedbacksPrefab =
            [
                Slot(VisualFeedbackType.BorderLow, ScreenBorders.Low),
                Slot(VisualFeedbackType.BorderHi, ScreenBorders.High),
                design.Seed % 2 == 0
                    ? Slot(VisualFeedbackType.FloorLights, () => DanceFloor.Tiles(design.Loop))
                    : Slot(VisualFeedbackType.FloorLightsTrails, () => DanceFloor.Trails(design.Loop)),
                Slot(VisualFeedbackType.ColoredDustFountain, PartyPieces.Dust),
                Slot(VisualFeedbackType.Ballons, PartyPieces.Balloons),
                Slot(VisualFeedbackType.Serpentines, PartyPieces.Streamers),
                design.Seed / 2 % 2 == 0
                    ? Slot(VisualFeedbackType.LaserForms, () => LightShow.Lasers(design.Seed / 4))
                    : Slot(VisualFeedbackType.MirrorBallLights, LightShow.MirrorBall),
                Slot(VisualFeedbackType.Fireworks, PartyPieces.Rockets),
            ],
        });

    /// <summary>
    /// Layer and kind are set here, so no effect needs to do it itself.
    /// </summary>
    private static Template Slot(VisualFeedbackType kind, Func<SceneObject> effect) => new(kind.ToString(), () =>
        effect().OnLayer(RenderLayers.EnvironmentLayer).With(new IntenseVisualFeedbackType { visualFeedbackType = kind }));
}
