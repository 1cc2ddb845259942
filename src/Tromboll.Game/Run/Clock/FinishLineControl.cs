namespace Tromboll.Game.Run.Clock;

/// <summary>Ends the run when the leader crosses it.</summary>
public sealed class FinishLineControl : LevelComponent
{
    public required Template groundFinishLinePrefab { get; init; }

    public Template? finishLineEffectPrefab { get; init; }

    public void PutGroundFinishLine(Waypoint waypointFinishLine) => groundFinishLinePrefab.CreateAt(waypointFinishLine, Object);

    protected override void OnContact(Trigger other)
    {
        if (other.Tag != Tags.CharacterCollider) return;

        finishLineEffectPrefab?.Create(Object.Parent, other.Position, Quaternion.Identity);
        Get<BoxTrigger>().Enabled = false; // The next lap must not finish the run again.
        RequireTagged<TempoController>(Tags.TempoController)?.FinishLineReached();
    }
}
