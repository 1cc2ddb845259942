namespace Tromboll.Game.Track.Stage;

/// <summary>Something that the stage does on a marked beat.</summary>
public abstract class StageEffect : LevelComponent
{
    /// <summary>In tempo units: 0.8 of a beat, so a flash is over before the next.</summary>
    protected const double FlashTime = 0.4;

    /// <summary>Plays the effect once.</summary>
    public abstract void PlayBeat();

    protected Color RandomColor(float leastValue = 1) =>
        Color.OfHue(World.Random.NextSingle(), World.Random.Between(leastValue, 1));
}
