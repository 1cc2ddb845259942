using Tromboll.Game.Run.Abilities.Effects;
using static Tromboll.Game.Data.Challenges.NewChallengeConditions;

namespace Tromboll.Game.Track.Obstacles;

/// <summary>A thing that hurts. It decides what each contact does, and ends with the first that counts.</summary>
public sealed class ObstacleCollisionControl : BoardObject
{
    /// <summary>Degrees from the obstacle's forward axis. Just under a right angle, so that a leader beside it is hit.</summary>
    private const float LeastAngleOfAHit = 89.85f;

    private const double ShrinkSeconds = 0.2;

    private Action? externalActionsWhenScheduleDestroyGameObject;

    public required ObstacleType obstacleType { get; init; }

    /// <summary>Items may stand on its cell.</summary>
    public bool compatibleWithItems { get; set; }

    public required SceneObject obstacleSkin { get; init; }

    public required Template obstacleCollisionEffectPrefab { get; init; }

    /// <summary>Shown when an ability breaks it, and when a surprise box opens.</summary>
    public required Template obstacleCollisionInvulnerabilityEffectPrefab { get; init; }

    /// <summary>The lane and the beat on which its pattern laid it.</summary>
    public Vector2Int StartCell { get; private set; }

    /// <summary>While set, a contact counts from any side.</summary>
    public bool topDownAttack { get; private set; }

    public bool spikesDisabled { get; private set; }

    /// <summary>Nothing has hit, broken or removed it yet.</summary>
    public bool IsLive => IsAlive && Volume.Enabled;

    private NewChallengeConditions? BrokenEvent => obstacleType switch
    {
        ObstacleType.Barrier or ObstacleType.SpikedBarrier => ObstacleFences,
        ObstacleType.StickyGum => ObstacleGum,
        ObstacleType.BananaPeel => ObstacleBananas,
        ObstacleType.WaterBalloon => ObstacleBalloons,
        ObstacleType.Sinkhole => ObstaclePotholes,
        ObstacleType.SpikedBall => ObstacleSpikes,
        ObstacleType.WreckingBall => ObstacleHammers,
        _ => null,
    };

    /// <summary>The lane on which its pattern laid it.</summary>
    public int CarrilInicial() => StartCell.X;

    /// <summary>The beat on which its pattern laid it.</summary>
    public int PosInicial() => StartCell.Y;

    public void IsTopDownAttack(bool value) => topDownAttack = value;

    public void AddExternalActionWhenScheduleDestroyGameObject(Action action) => externalActionsWhenScheduleDestroyGameObject += action;

    /// <summary>Shrinks it away, unless something has ended it already.</summary>
    public void ExternalDestroyObstaclesCollider()
    {
        if (!IsLive) return;

        ScheduleDestroyGameObject(obstacleCollisionEffectPrefab, hideAtOnce: false);
        obstacleSkin.TweenScale(0, ShrinkSeconds).OnComplete(() => obstacleSkin.Active = false);
    }

    /// <summary>Leaves it in sight but harmless.</summary>
    public void Disarm() => Volume.Enabled = false;

    /// <summary>A leader who is already ahead of it along the lane is not hit.</summary>
    public bool ValidateCollisionPosition(Vector3 characterPosition)
    {
        var toLeader = characterPosition - Object.Position;
        if (topDownAttack || toLeader.LengthSquared() < 1e-10f) return true;

        var direction = Vector3.Normalize(toLeader);
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Object.Forward, direction), -1, 1)));
        if (angle >= LeastAngleOfAHit) return true;

        Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"*** Invalid Collision *** {Object.Name}=> position:{Object.Position} vs. {characterPosition} "
            + $"Vector apunta al personaje={toLeader} Vector normalizado={direction} "
            + $"angle={angle} distance={toLeader.Length()}"));
        return false;
    }

    protected override void OnFirstFrame()
    {
        if (!applyLocalPosition) return;

        StartCell = GoToCell();
        Object.BookedFor(PosInicial());
    }

    protected override void OnContact(Trigger other)
    {
        switch (other.Tag)
        {
            case Tags.CharacterCollider when spikesDisabled:
                Get<SurpriseBoxController>().OpenBox();
                ScheduleDestroyGameObject(obstacleCollisionInvulnerabilityEffectPrefab);
                break;
            case Tags.CharacterCollider when other.Object.Parent?.FindInTree<InvulnerabilityController>() is { active: true }:
                break; // It has appeared on the leader's own cell; the contact with the shield comes next.
            case Tags.CharacterCollider when ValidateCollisionPosition((other.Object.Parent ?? other.Object).Position):
                ScheduleDestroyGameObject(obstacleCollisionEffectPrefab);
                Hub?.ObstacleImpact(obstacleType);
                break;
            case Tags.InvulnerabilityCollider:
                ScheduleDestroyGameObject(obstacleCollisionInvulnerabilityEffectPrefab);
                Hub?.BreakObstacleWithInvulnerability(Object.Position);
                if (BrokenEvent is { } broken)
                {
                    NewChallengesController.ChallengeActionDone(broken, AbilityOwners.OfBreaker(other));
                }
                break;
            case Tags.DestroyObstaclesCollider: ExternalDestroyObstaclesCollider(); break;
            case Tags.BoardCleanupOnDeathCollider: ScheduleDestroyGameObject(obstacleCollisionEffectPrefab); break;
            case Tags.DisableSpikesCollider when obstacleType == ObstacleType.SpikedBall && !spikesDisabled:
                DisableSpikes();
                break;
        }
    }

    private void DisableSpikes()
    {
        Get<SpikedBallMovementController>().DisableSpikes();
        spikesDisabled = true;
        Hub?.DisableSpikes(Object.Position);
        NewChallengesController.ChallengeActionDone(ObstacleSpikes, AbilityOwners.DisableSpikes);
    }

    private void ScheduleDestroyGameObject(Template effect, bool hideAtOnce = true)
    {
        Object.KillTweens();
        InstantiateObstacleCollisionEffect(effect);
        if (hideAtOnce) obstacleSkin.Active = false;
        Disarm();
        externalActionsWhenScheduleDestroyGameObject?.Invoke();
        Object.DestroyAfter(LingerSeconds);
    }

    private void InstantiateObstacleCollisionEffect(Template effect)
    {
        var where = Object.Find<WreckingBallMovementController>()?.BallPosition() ?? Object.Position;
        effect.Create(Object.Parent, where, Quaternion.Identity);
    }
}
