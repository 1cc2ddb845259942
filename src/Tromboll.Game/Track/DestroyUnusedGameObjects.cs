namespace Tromboll.Game.Track;

/// <summary>Takes a thing off the track once the team is well past it.</summary>
public sealed class DestroyUnusedGameObjects : LevelComponent
{
    /// <summary>The beat on which the leader reaches this object.</summary>
    public int beatPosition { get; private set; }

    public void ScheduleUnusedGameObject(int beatPositionGameObject, int extraBeatsBeforeDestroyingUnusedGameObject)
    {
        if (RequireTagged<TempoController>(Tags.TempoController) is not { } clock) return;

        beatPosition = beatPositionGameObject;
        var lastBeat = beatPosition + Constants.BeatsBeforeDestroyingUnusedGameObjects + extraBeatsBeforeDestroyingUnusedGameObject;
        this.AfterBeats(lastBeat - clock.numBeat, DestroyThisGameObject);
    }

    private void DestroyThisGameObject() => Object.Destroy();
}
