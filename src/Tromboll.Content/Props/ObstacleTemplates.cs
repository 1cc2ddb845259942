using Tromboll.Content.Props.Models;
using Tromboll.Content.Props.Motion;

namespace Tromboll.Content.Props;

/// <summary>The eight things that hurt. Those that move are made by a call that takes their moves.</summary>
public static class ObstacleTemplates
{
    /// <summary>
    /// The width and depth of a one-cell volume. A diagonal dodge passes its middle at half a cell; with a leader 0.3 wide
    /// that leaves 0.1, enough for the shorter cells on the inside of a bend.
    /// </summary>
    public const float VolumeWidth = 0.5f;

    private static readonly Template[] Prizes =
    [
        ItemTemplates.Gold, ItemTemplates.Gold, ItemTemplates.Gold, ItemTemplates.Gold, ItemTemplates.Gold,
        ItemTemplates.SmallLifeCharge, ItemTemplates.Confetti, ItemTemplates.CharacterCard,
    ];

    public static Template Barrier { get; } = new(nameof(Barrier), () =>
        Obstacle(ObstacleType.Barrier, PropEffects.Splinters, ObstacleModels.Barrier.Show().With(new BlobShadow(0.36f))));

    /// <summary>Gum on its own cell, then gum that also covers the next cell in each of the gum chewer's directions.</summary>
    public static IReadOnlyList<Template> SplashedGum { get; } =
        [.. GumChewerShotController.Directions.Select(direction => new Template(nameof(StickyGum), () => Gum(direction)))];

    public static Template StickyGum => SplashedGum[0];

    public static Template BananaPeel { get; } = new(nameof(BananaPeel), () =>
        Obstacle(ObstacleType.BananaPeel, PropEffects.Slip, ObstacleModels.BananaPeel.Show(),
            FloorMarks.Danger.Show().As(out var ring))
            .With(new ShownOnceLanded(ring)));

    /// <summary>Meant to be thrown: it floats at the height at which it bursts.</summary>
    public static Template WaterBalloon { get; } = new(nameof(WaterBalloon), () =>
    {
        var balloon = Obstacle(ObstacleType.WaterBalloon, PropEffects.Splash,
            ObstacleModels.WaterBalloon.Show().With(BeatMotion.Throb(0.1f)));
        balloon.Get<ObstacleCollisionControl>().obstacleSkin.At(0, 0.5f, 0);
        balloon.Get<BoxTrigger>().Size = new Vector3(VolumeWidth);
        return balloon;
    });

    public static Template Sinkhole { get; } = new(nameof(Sinkhole), () =>
        Obstacle(ObstacleType.Sinkhole, PropEffects.Rubble, ObstacleModels.SinkholeRim.Show(),
            ObstacleModels.SinkholePit.Show()));

    /// <param name="movements">Its moves in lanes and rows; they should sum to zero.</param>
    public static SceneObject SpikedBall(IReadOnlyList<Vector2Int> movements, int beatsBetweenMovements = 1,
        int beatsToStartActive = 0) =>
        Obstacle(ObstacleType.SpikedBall, PropEffects.Splinters,
                new SceneObject("Shadow").With(new BlobShadow(0.32f)),
                new SceneObject("Roller").At(0, ObstacleModels.BallRadius + 0.11f, 0).As(out var roller)
                    .WithChildren(ObstacleModels.SpikedBall.Show().As(out var spikes)),
                ObstacleModels.SurpriseBox.Show("Box").Turned(y: 20).With(BeatMotion.Throb(0.08f)).Inactive().As(out var box))
            .WithChildren(FloorMarks.Target.Show("Target").Inactive().As(out var target),
            FloorMarks.CountDown.Show().Inactive().As(out var ring))
            .With(new SurpriseBoxController { prizes = Prizes }, new SpikedBallMovementController
            {
                obstacleSkin = roller,
                obstacleSpikesSkin = spikes,
                surpriseBoxSkin = box,
                targetMarker = target,
                targetCountDown = ring,
                movements = movements,
                beatsBetweenMovements = beatsBetweenMovements,
                beatsToStartActive = beatsToStartActive,
            });

    /// <summary>Spikes that are up for some beats and down for some.</summary>
    public static SceneObject SpikedBarrier(int beatsActive = 1, int beatsInactive = 1, int beatsToStartActive = 0,
        bool warns = true)
    {
        var barrier = Obstacle(ObstacleType.SpikedBarrier, PropEffects.Splinters,
            ObstacleModels.SpikePlate.Show(), ObstacleModels.Spikes.Show().As(out var spikes),
                ObstacleModels.SpikeWarning.Show().As(out var warning));
        return barrier.With(new SpikedBarrierControl
        {
            spikedBarrierSkin = spikes,
            readyWarningSpikedBarrierSkin = warning.Inactive(),
            beatsObstacleActive = beatsActive,
            beastObstacleInactive = beatsInactive,
            beatsToStartActive = beatsToStartActive,
            showReadyWarning = warns,
            ySkinMovement = 0.53f, // The tips still show.
        });
    }

    /// <param name="xMovements">Its steps in lanes; they should sum to zero.</param>
    /// <param name="startX">The lanes between the ball and its own cell before the first step.</param>
    /// <param name="stepsMade">The steps that count as made before it starts; −1 for a random number of them.</param>
    public static SceneObject WreckingBall(
        IReadOnlyList<int> xMovements, int startX = 0, int stepsMade = -1, int beatsBetweenMovements = 0,
            int beatsToStartActive = 0) =>
        Obstacle(ObstacleType.WreckingBall, PropEffects.Splinters,
                FloorMarks.Danger.Show("Shadow").With(new BlobShadow(0.36f)).As(out var shadow),
                ObstacleModels.Chain.Show("Pendulum").At(0, ObstacleModels.ChainLength + 0.55f, 0).As(out var pendulum)
                    .WithChildren(ObstacleModels.WreckingBall.Show("Ball").At(0, -ObstacleModels.ChainLength, 0)
                    .As(out var ball)))
            .With(new WreckingBallMovementController
            {
                pendulumSkin = pendulum,
                shadowSkin = shadow,
                ball = ball,
                xMovements = xMovements,
                currentX = startX,
                offsetMovementsBeforeStarting = stepsMade,
                beatsBetweenMovements = beatsBetweenMovements,
                beatsToStartActive = beatsToStartActive,
            });

    private static SceneObject Gum(Vector2Int direction)
    {
        var gum = Obstacle(ObstacleType.StickyGum, PropEffects.GumPop, Splat());
        if (direction == Vector2Int.Zero) return gum;

        var reach = new Vector3(direction.X, 0, direction.Y);
        var (control, volume) = (gum.Get<ObstacleCollisionControl>(), gum.Get<BoxTrigger>());
        control.obstacleSkin.WithChildren(Splat().At(reach).Turned(y: 130), ObstacleModels.GumStrand.Show().As(out var strand));
        strand.LocalRotation = Rotations.Looking(reach);
        volume.Size += Vector3.Abs(reach);
        volume.Center += reach / 2;
        control.IsTopDownAttack(direction.Y > 0); // A step onto its far cell comes from ahead of its origin.
        return gum;

        static SceneObject Splat() =>
            FloorMarks.Danger.Show().WithChildren(ObstacleModels.GumSplat.Show().With(BeatMotion.Throb(0.08f)));
    }

    private static SceneObject Obstacle(ObstacleType type, Template hitEffect, params SceneObject[] looks) =>
        new SceneObject(type.ToString())
        .WithChildren(new SceneObject("Skin").WithChildren(looks).As(out var skin))
        .With(
            new BoxTrigger { Size = new Vector3(VolumeWidth, 1, VolumeWidth), Center = Vector3.UnitY / 2 },
            new DestroyUnusedGameObjects(),
            new ObstacleCollisionControl
            {
                obstacleType = type,
                obstacleSkin = skin,
                obstacleCollisionEffectPrefab = hitEffect,
                obstacleCollisionInvulnerabilityEffectPrefab = type == ObstacleType.SpikedBall
                    ? PropEffects.Prize : PropEffects.Smash,
            });
}
