namespace Tromboll.Game.Run.Runners;

/// <summary>After a hit, a volume grows for a beat and clears the obstacles round the leader: one mistake costs once.</summary>
public sealed class BoardCleanupOnDeath : Component
{
    public required SceneObject growingBoardCleanupOnDeath { get; init; }

    public void Apply(float range)
    {
        var volume = growingBoardCleanupOnDeath;
        volume.KillTweens();
        volume.LocalScale = Vector3.UnitY;
        volume.Active = true;
        volume.TweenScale(range, Tempo.Beat).OnTempo().OnComplete(() => volume.Active = false);
    }

    protected override void OnFirstFrame() => growingBoardCleanupOnDeath.Active = false;
}
