/*
 * Turns trigger contacts into changes of the minion's status. OnContact picks a reaction from the
 * other trigger's tag and the present status, and pairs that it does not list do nothing. A
 * walking minion can be won over, paralysed or kicked by the invulnerability collider; a paralysed
 * one can still be kicked, also by the leader. Each reaction goes through Become, which ends the
 * walk, before it starts tweens of its own, and each reports to the hub and to the challenges.
 */
using static Tromboll.Game.Data.Challenges.NewChallengeConditions;

namespace Tromboll.Game.Track.Minions;

// What the team's abilities do to a minion: win it over, paralyse it, or kick it off the track.
public sealed partial class MinionMovementController
{
    private const float KickDistance = 20;
    private const float KickHeight = 4;
    private const double KickSeconds = 3;
    private const double FlipSeconds = 0.5;

    /// <summary>The challenge events of each kind. The fireworks launcher has none.</summary>
    private static readonly Dictionary<MinionType, ChallengeEvents> Events = new()
    {
        [MinionType.BananaPeelLauncher] = new(MinionBananaBot, MinionKickedBananaBot, MinionKickedParalyzedBananaBot),
        [MinionType.GumChewer] = new(MinionGumBot, MinionKickedGumBot, MinionKickedParalyzedGumBot),
        [MinionType.WaterBalloonLauncher] = new(MinionBalloonBot, MinionKickedBalloonBot, MinionKickedParalyzedBalloonBot),
        [MinionType.Miner] = new(MinionDrillBot, MinionKickedDrillBot, MinionKickedParalyzedDrillBot),
    };

    public required Template minionInLovePrefab { get; init; }

    /// <summary>The crackle of a paralysed minion.</summary>
    public required Template minionInterferencesPrefab { get; init; }

    /// <summary>Off until it is paralysed; then it removes the obstacles around it.</summary>
    public required SceneObject destroyObstaclesCollider { get; init; }

    private ChallengeEvents? OwnEvents => Events.GetValueOrDefault(minionType);

    protected override void OnContact(Trigger other)
    {
        // A leader who touches a walking minion matches no case, so nothing happens until it is
        // paralysed.
        switch (other.Tag, minionStatus)
        {
            case (Tags.AddToMinionsTrombollCollider, MinionStatus.PutObstacles): WinOver(); break;
            case (Tags.ParalyzeMinionsCollider, MinionStatus.PutObstacles): Paralyze(); break;
            case (Tags.CharacterCollider, MinionStatus.Paralyzed): Kick(other, ability: null); break;
            case (Tags.InvulnerabilityCollider, MinionStatus.PutObstacles or MinionStatus.Paralyzed):
                Kick(other, AbilityOwners.OfBreaker(other));
                break;
        }
    }

    /// <summary>Reports an event for the challenges that name no ability, and again for those that name this one.</summary>
    private static void Report(NewChallengeConditions? condition, string? ability)
    {
        // No condition means nothing to report. With an ability the event goes out twice: a kick
        // by the leader passes null and reports once, a kick by a shield reports twice.
        if (condition is not { } happened) return;

        NewChallengesController.ChallengeActionDone(happened);
        if (ability is not null) NewChallengesController.ChallengeActionDone(happened, ability);
    }

    private void ChallengeActionMinion(string? ability) => Report(OwnEvents?.Stopped, ability);

    private void ChallengeActionKickParalyzedMinion(string? ability) => Report(OwnEvents?.KickedParalyzed, ability);

    private void ChallengeActionKickedMinion(string? ability) => Report(OwnEvents?.Kicked, ability);

    private void Become(MinionStatus status)
    {
        minionStatus = status;
        // Stops the walk and the timers that would resume it or start the next route. Call it
        // before adding new tweens to the minion, or they are killed too.
        Object.KillTweens();
        this.KillTweens();
    }

    private void WinOver()
    {
        Become(MinionStatus.MinionTromboll);
        Volume.Enabled = baseSkin.Active = false;
        // Disarming makes a held obstacle no longer live, so it cannot hurt the team while it
        // travels with the procession.
        foreach (var held in minionSkin.AllInTree<ObstacleCollisionControl>()) held.Disarm();
        minionInLovePrefab.CreateBeside(minionSkin);
        // Reparents the minion and starts its leap, so it has to follow Become.
        RequireTagged<MinionsTrombollController>(Tags.MinionsTrombollController)?.AddMinion(Object);
        Hub?.AddToMinionsTromboll(Object.Position);
        UpdateSkinAnimatorTempo();
        SetSkinAnimator(SkinAnimatorAction.Dance);
        ChallengeActionMinion(AbilityOwners.WinOver);
    }

    private void Paralyze()
    {
        Become(MinionStatus.Paralyzed);
        destroyObstaclesCollider.Active = true;
        // The volume stays enabled, unlike in the other two reactions, because a later contact
        // must still be able to kick the minion.
        Volume.Size *= 2;
        minionInterferencesPrefab.CreateBeside(minionSkin);
        Hub?.ParalyzeMinion(Object.Position);
        SetSkinAnimator(SkinAnimatorAction.StopAttack);
        // _routeEnd already holds the end of the route being walked, so the booking is for that
        // row and not for the one where it stopped.
        Object.With(new DestroyUnusedGameObjects()).BookedFor(_routeEnd.Y);
        ChallengeActionMinion(AbilityOwners.Paralysis);
    }

    private void Kick(Trigger kicker, string? ability)
    {
        // Read before Become overwrites the status with Dead; it chooses both the hub call and the
        // challenge event.
        var wasParalyzed = minionStatus == MinionStatus.Paralyzed;
        if (wasParalyzed) Hub?.KickParalyzedMinion(Object.Position);
        else Hub?.KickPutObstaclesMinion(Object.Position);
        if (wasParalyzed) ChallengeActionKickParalyzedMinion(ability);
        else ChallengeActionKickedMinion(ability);

        Become(MinionStatus.Dead);
        destroyObstaclesCollider.Active = Volume.Enabled = baseSkin.Active = false;

        // Roughly half a turn about X with a small random tilt on the other axes, so it lands on
        // its back.
        var flip = new Vector3(World.Random.Next(170, 190), World.Random.Next(-15, 15), World.Random.Next(-15, 15));
        Object.TweenRotate(Rotations.Euler(Object.Rotation.ToEuler() + flip), FlipSeconds).Eased(Ease.Linear);
        Object.TweenJump(Object.Position + KickDistance * kicker.Object.Forward, KickHeight, 1, KickSeconds)
            .OnComplete(() => Object.DestroyAfter(LingerSeconds));
    }

    private sealed record ChallengeEvents(
        NewChallengeConditions Stopped, NewChallengeConditions Kicked, NewChallengeConditions KickedParalyzed);
}
