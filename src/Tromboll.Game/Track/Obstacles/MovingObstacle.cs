namespace Tromboll.Game.Track.Obstacles;

/// <summary>Moves an obstacle on the beat, from a beat after its start delay until something ends it.</summary>
public abstract class MovingObstacle : LevelComponent
{
    public int beatsToStartActive { get; set; }

    protected ObstacleCollisionControl Obstacle => field ??= Get<ObstacleCollisionControl>();

    protected BoxTrigger Volume => field ??= Get<BoxTrigger>();

    /// <summary>The beats from one step to the next.</summary>
    protected abstract int BeatsPerStep { get; }

    protected override void OnFirstFrame()
    {
        if (!Obstacle.applyLocalPosition)
        {
            Log.Error("*** ERROR *** 'ObstacleCollisionControl' no puede calcular carrilInicial y posInicial "
                + "por tener 'applyLocalPosition=false'");
        }

        Obstacle.AddExternalActionWhenScheduleDestroyGameObject(OnScheduleDestroyGameObject);
        NewSequence().Call(Step).Wait(Tempo.Beats(BeatsPerStep)).Looped().Delayed(Tempo.Beats(beatsToStartActive + 1)).OnTempo();
    }

    protected abstract void Step();

    protected virtual void OnScheduleDestroyGameObject() => this.KillTweens();
}
