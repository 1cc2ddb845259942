/*
 * Assembles a minion from a rig, a floor mark, two trigger volumes and a movement controller, then
 * adds the shot controller of its type if there is one. Build makes one MinionRig and passes it on
 * to ShotOf, since the gum chewer's bubble hangs on that rig's head. The floor marks are shared
 * templates: the two launchers refer to the same ones that Marks lists. Model makes a fresh rig
 * and returns only its skin, with no triggers or controllers from here.
 */
using Tromboll.Content.Props.Models;
using Tromboll.Content.Props.Motion;

namespace Tromboll.Content.Props;

/// <summary>The five tin minions, each made with the routes that it is to walk.</summary>
public static class MinionTemplates
{
    /// <summary>
    /// nameof ties each template's name to its field, so renaming the field renames the template
    /// too.
    /// </summary>
    private static readonly Template TargetMarker = Mark(nameof(TargetMarker), FloorMarks.Target);
    private static readonly Template CountDown = Mark(nameof(CountDown), FloorMarks.CountDown);
    private static readonly Template Shadow = Mark(nameof(Shadow), FloorMarks.Shadow);

    /// <summary>What a throw leaves on the floor before it lands.</summary>
    internal static Template[] Marks => [TargetMarker, CountDown, Shadow];

    /// <summary>The routes are copied, so one list can serve many minions.</summary>
    public static SceneObject Build(MinionType type, params IEnumerable<MinionRoute> routes)
    {
        // One rig must serve the whole minion: a second one for ShotOf would put the bubble on a
        // head that is not part of this object. The minion's own trigger spans heights 0 to 1; the
        // sweeper's, three high about y = 1, spans -0.5 to 2.5 and starts inactive.
        var rig = new MinionRig(ModelOf(type), type);
        var minion = new SceneObject(type.ToString())
            .WithChildren(
                rig.Skin,
                FloorMarks.Enemy.Show("Base").As(out var floor),
                new SceneObject("Sweeper", Tags.DestroyObstaclesCollider).Inactive().As(out var sweeper)
                    .With(new BoxTrigger { Size = new Vector3(1.2f, 3, 1.2f), Center = Vector3.UnitY }))
            .With(new BoxTrigger { Size = new Vector3(0.6f, 1, 0.6f), Center = Vector3.UnitY / 2 }, new MinionMovementController
            {
                minionType = type,
                minionSkin = rig.Skin,
                baseSkin = floor,
                minionMovements = [.. routes.Select(route => route with { })],
                minionInLovePrefab = PropEffects.Love,
                minionInterferencesPrefab = PropEffects.Paralysis,
                destroyObstaclesCollider = sweeper,
            });
        // For a type without a shot controller ShotOf gives null, and the minion is returned with
        // its movement alone.
        return ShotOf(type, rig) is { } shot ? minion.With(shot) : minion;
    }

    /// <summary>The model alone. Its animator takes the float "timeScaleActual" and the bools "Attack" and "Dance".</summary>
    public static SceneObject Model(MinionType type) => new MinionRig(ModelOf(type), type).Skin;

    /// <summary>
    /// The last arm takes every type not named above it, undefined values included, so a new
    /// MinionType looks like the fireworks robot until it gets an arm of its own.
    /// </summary>
    private static MinionModel ModelOf(MinionType type) => type switch
    {
        MinionType.BananaPeelLauncher => MinionModel.BananaBot,
        MinionType.GumChewer => MinionModel.GumBot,
        MinionType.WaterBalloonLauncher => MinionModel.BalloonBot,
        MinionType.Miner => MinionModel.DrillBot,
        _ => MinionModel.FireworksBot,
    };

    /// <summary>
    /// Each call makes a new controller, as it belongs to one minion, while the templates inside it
    /// are shared. A type with no arm gives null instead of throwing.
    /// </summary>
    private static MinionShot? ShotOf(MinionType type, MinionRig rig) => type switch
    {
        MinionType.BananaPeelLauncher => new BananaPeelLauncherShotController
        {
            obstaclePrefab = ObstacleTemplates.BananaPeel,
            targetMarkerPrefab = TargetMarker,
            targetCountDownPrefab = CountDown,
            obstacleShadowPrefab = Shadow,
        },
        MinionType.WaterBalloonLauncher => new WaterBalloonLauncherShotController
        {
            obstaclePrefab = ObstacleTemplates.WaterBalloon,
            targetMarkerPrefab = TargetMarker,
            targetCountDownPrefab = CountDown,
            obstacleShadowPrefab = Shadow,
            handPosition = new Vector3(0.08f, -0.28f, 0),
        },
        MinionType.GumChewer => new GumChewerShotController
        {
            obstaclePrefab = ObstacleTemplates.SplashedGum,
            bubbleGumEffect = Bubble(rig),
        },
        MinionType.Miner => new MinerShotController { obstaclePrefab = ObstacleTemplates.Sinkhole },
        _ => null,
    };

    /// <summary>
    /// The bubble starts at 0.15 of its modelled size, and the effect receives that very object to
    /// work on. It hangs beneath the rig's head and so moves with it.
    /// </summary>
    private static BubbleGumEffect Bubble(MinionRig rig) => rig.Head
        .AddChild(new SceneObject("Mouth").At(0, 0.07f, 0.08f).Scaled(0.5f))
        .WithChildren(MinionModel.Bubble.Show().At(0, 0, 0.25f).Scaled(0.15f).As(out var bubble))
        .Add(new BubbleGumEffect { bubbleGum = bubble });

    private static Template Mark(string name, Prop look) => new(name, () => look.Show().With(new DestroyUnusedGameObjects()));
}
