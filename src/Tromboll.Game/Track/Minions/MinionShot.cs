namespace Tromboll.Game.Track.Minions;

/// <summary>How a kind of minion puts its obstacle on the track. Throws keep their own state, so they may overlap.</summary>
public abstract class MinionShot : Component
{
    protected MinionMovementController Minion => field ??= Get<MinionMovementController>();

    public abstract void Shot(MinionThrow shot);

    /// <summary>Makes something in the minion's pattern, where it outlives the minion.</summary>
    protected SceneObject Put(Template template, Waypoint where, MinionThrow shot) =>
        template.CreateAt(where, Object.Parent).BookedFor(shot.Cell.Y);

    /// <summary>Shows the attack and then releases, or cancels if an ability has stopped the minion meanwhile.</summary>
    protected void WindUp(MinionThrow shot, Action release, Action? cancel = null)
    {
        if (shot.WindUpBeats <= 0)
        {
            release();
            return;
        }

        Minion.SetSkinAnimator(SkinAnimatorAction.Attack);
        this.AfterBeats(shot.WindUpBeats, () =>
        {
            Minion.SetSkinAnimator(SkinAnimatorAction.StopAttack);
            (Minion.GetMinionStatus() == MinionStatus.PutObstacles ? release : cancel)?.Invoke();
        });
    }
}
