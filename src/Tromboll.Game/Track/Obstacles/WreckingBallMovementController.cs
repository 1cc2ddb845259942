namespace Tromboll.Game.Track.Obstacles;

/// <summary>Swings a ball across the lanes. Its hit volume follows its shadow.</summary>
public sealed class WreckingBallMovementController : MovingObstacle
{
    private int _indexNextMovement;

    public required SceneObject pendulumSkin { get; init; }

    public required SceneObject shadowSkin { get; init; }

    public required SceneObject ball { get; init; }

    /// <summary>The lanes between the ball and its own cell, from −2 to 2.</summary>
    public int currentX { get; set; }

    /// <summary>The steps that count as made before it starts; below 0 for a random number of them.</summary>
    public int offsetMovementsBeforeStarting { get; set; } = -1;

    /// <summary>Its steps in lanes, made in turn and over again.</summary>
    public required IReadOnlyList<int> xMovements { get; init; }

    public int beatsMovement { get; init; } = 1;

    public int beatsBetweenMovements { get; init; }

    /// <summary>In tempo units, or in seconds when it does not follow the tempo.</summary>
    public double movementDuration { get; init; } = Tempo.Beat;

    public Ease movementEase { get; init; } = Ease.InExpo;

    /// <summary>Whether a swing follows the tempo.</summary>
    public bool coordinadoConTimeScaleActual { get; init; } = true;

    protected override int BeatsPerStep => beatsMovement + beatsBetweenMovements;

    /// <summary>These angles carry the end of an arm five units long over one lane and over two.</summary>
    private Quaternion Swing => Rotations.Roll(Math.Sign(currentX) * Math.Abs(currentX) switch { 1 => 11, 2 => 24, _ => 0 });

    public Vector3 BallPosition() => ball.Position;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (offsetMovementsBeforeStarting < 0) offsetMovementsBeforeStarting = World.Random.Next(xMovements.Count);
        for (var step = 0; step < offsetMovementsBeforeStarting; step++) Advance();

        pendulumSkin.LocalRotation = Swing;
        shadowSkin.LocalPosition = shadowSkin.LocalPosition with { X = currentX };
        FollowShadow();
    }

    protected override void Step()
    {
        Advance();
        Pace(pendulumSkin.TweenLocalRotate(Swing, movementDuration));
        Pace(shadowSkin.TweenLocalMoveX(currentX, movementDuration).OnUpdate(FollowShadow));
    }

    protected override void OnScheduleDestroyGameObject()
    {
        base.OnScheduleDestroyGameObject();
        pendulumSkin.KillTweens();
        shadowSkin.KillTweens();
    }

    private void Advance()
    {
        currentX += xMovements[_indexNextMovement];
        _indexNextMovement = (_indexNextMovement + 1) % xMovements.Count;
    }

    private void Pace(ValueTween swing)
    {
        swing.Eased(movementEase);
        if (coordinadoConTimeScaleActual) swing.OnTempo();
    }

    private void FollowShadow() => Volume.Center = Volume.Center with { X = shadowSkin.LocalPosition.X };
}
