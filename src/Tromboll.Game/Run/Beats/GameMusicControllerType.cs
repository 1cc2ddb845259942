namespace Tromboll.Game.Run.Beats;

/// <summary>How a song's mix thins out when the player loses the rhythm.</summary>
public enum GameMusicControllerType
{
    /// <summary>One stem, muffled by a low-pass filter.</summary>
    FrequencyFilter,

    /// <summary>Several stems, which drop out one by one.</summary>
    MultiTracks,
}
