/*
 * Builds the tagged objects that a level needs in order to run, each with its controllers already
 * tuned. Other code finds these controllers by tag, as ResultsStar does with the hub and the team,
 * so an object without its tag would not be found. Each call makes a new object and keeps no state
 * here. Only the hub depends on the level's design, through its tutorial mode.
 */
using Tromboll.Content.Levels;
using Tromboll.Content.Props;
using Tromboll.Content.Run.Photo;
using Tromboll.Game.DevTools.Overlays;

namespace Tromboll.Content.Run;

/// <summary>The objects that run a level, with their tuning.</summary>
public static class RunRig
{
    /// <summary>
    /// One lane on each side of the centre makes three, which is the width that Tripwire's trigger
    /// spans.
    /// </summary>
    public static SceneObject Lanes(TrackLoop loop) => Tagged(Tags.WaypointController).With(
        new WaypointController { LateralLanesPerSide = 1 },
        new WaypointGenerator { Markers = loop.Markers(), BlenderVsPlexa = Vector3.Zero });

    /// <summary>
    /// The tutorial mode decides three things: the Locomotion tutorial has character 1 alone while
    /// other levels have 1, 2 and 3, a tutorial deals 0.3 of the damage, and the photo game is
    /// added only outside tutorials. BeatsMultiplier has five entries, as many as MaxMultiplier.
    /// </summary>
    public static SceneObject Hub(LevelDesign design) => Tagged(Tags.InGameController).With(
        new InGameController
        {
            tutorialMode = design.Tutorial,
            DebugCharacterIds = design.Tutorial == InGameController.TutorialModes.Locomotion ? [1] : [1, 2, 3],
            DamageShare = design.Tutorial == InGameController.TutorialModes.none ? 1 : 0.3f,
        },
        new GlowmerController
        {
            GoodPoints = 5,
            PerfectPoints = 10,
            PerfectPlusPoints = 15,
            MaxMultiplier = 5,
            BeatsMultiplier = [0, 4, 8, 12, 16],
        },
        new TestUIScript(),
        new TrackDebugKeys())
        .With(design.Tutorial == InGameController.TutorialModes.none
            ? [new PhotoGameController { photoButtonPrefab = PhotoButton.Template }]
            : []);

    /// <summary>
    /// The order of RunnerTemplates.Characters matters, because a runner's id is its index plus 1:
    /// the first template is character 1.
    /// </summary>
    public static SceneObject Team() => Tagged(Tags.CharacterController).With(
        new InGameCharacterController
        {
            InitialSeparation = 0, // So that the step of beat k takes the leader to cell k.
            InitialLane = TrackLoop.CentreLane,
            CharacterPrefabsTemp = RunnerTemplates.Characters,
            VirtualCharacterPrefab = RunnerTemplates.VirtualCharacter,
        },
        new TeamControls());

    public static SceneObject Clock() => Tagged(Tags.TempoController).With(
        new TempoController { startLinePrefab = CourseLines.Start, finishLinePrefab = CourseLines.Finish },
        new ClockDebugKeys());

    public static SceneObject Procession() => Tagged(Tags.MinionsTrombollController).With(new MinionsTrombollController());

    /// <summary>A trigger across the three lanes.</summary>
    public static SceneObject Tripwire(Component rule) =>
        new SceneObject(rule.GetType().Name).With(new BoxTrigger { Size = new Vector3(3, 2, 0.2f) }, rule);

    /// <summary>An object named after its tag.</summary>
    public static SceneObject Tagged(string tag) => new(tag, tag);
}
