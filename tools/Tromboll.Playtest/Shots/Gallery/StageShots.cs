/*
 * Pictures every stage effect twice, by day and at night, in a level whose stage has it. The
 * level's own effect lists are emptied and a single one is filled again around the mark, and the
 * run then stops a little after the mark, when the picture is taken.
 */
using Tromboll.Content.Levels;
using Tromboll.Content.Props.Stage;
using Tromboll.Game.Track.Stage;
using Tromboll.Playtest.Levels;
using static Tromboll.Game.Track.Stage.IntenseVisualFeedbackType;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>Each stage effect by itself at its best moment, by day and at night.</summary>
public sealed class StageShots : IShotList
{
    private const int Mark = 30;

    /// <summary>The list that plays each, and the beats after its mark at which the picture is taken.</summary>
    private static readonly (VisualFeedbackType Kind, int List, double Beats)[] Effects =
    [
        (VisualFeedbackType.BorderLow, 0, 0.05), (VisualFeedbackType.BorderHi, 1, 0.05),
        (VisualFeedbackType.FloorLights, 2, 0.2), (VisualFeedbackType.FloorLightsTrails, 2, 0.2),
        (VisualFeedbackType.ColoredDustFountain, 3, 0.9), (VisualFeedbackType.Ballons, 4, 0.4),
        (VisualFeedbackType.Serpentines, 5, 1.4),
        (VisualFeedbackType.LaserForms, 6, 0.3), (VisualFeedbackType.MirrorBallLights, 6, 0.4),
        (VisualFeedbackType.Fireworks, 7, 1.4),
    ];

    public IEnumerable<Shot> Shots() => Effects.SelectMany(_ => (TimeOfDay[])[TimeOfDay.Day, TimeOfDay.Night], (effect, time) =>
        new Shot($"stage-{time.ToString().ToLowerInvariant()}-{effect.Kind}", session =>
        {
            // The cheap tests come first, since Has builds a whole stage. If no design fits, First
            // throws and only this shot fails.
            var scene = LevelDesigns.All.First(design =>
                design.Time == time && design.Tutorial == default && Has(design, effect.Kind));
            var level = PlayerStatus.CurrentProgress.GetLevelProgress(scene.SceneName)!.LevelId;
            var run = LevelRun.Enter(session.Game, new LevelOptions { Level = level, AutoRhythm = true });
            session.World.Scenes.FindTagged(Tags.PatternGenerator)?.Destroy();
            Array.Fill(run.Song.SpecialEffects, new([]));
            // Lists 2 and 6, which two kinds share, get beats 29 and 30; the others get 30 alone.
            // This has to follow the emptying above, which would wipe it out.
            run.Song.SpecialEffects[effect.List] = new(effect.List is 2 or 6 ? [Mark - 1, Mark] : [Mark]);
            // Fireworks, for example, are pictured at beat 30 + 1.4 = 31.4.
            run.RunToBeat(Mark + effect.Beats);
        }));

    /// <summary>
    /// Slots are matched by the exact name of the enum value, so a renamed prefab is no longer
    /// found. Empty slots never match.
    /// </summary>
    private static bool Has(LevelDesign design, VisualFeedbackType kind) =>
        StageShow.Build(design).Get<IntenseVisualFeedbackController>().visualFeedbacksPrefab
            .Any(slot => slot?.Name == kind.ToString());
}
