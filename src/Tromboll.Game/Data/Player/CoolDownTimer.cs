namespace Tromboll.Game.Data.Player;

/// <summary>Counts the beats until a character's ability is ready again.</summary>
public sealed class CoolDownTimer
{
    /// <summary>The length of the cool-down, in beats.</summary>
    public float WaitTime;

    private float _beats;
    private float _offsetKeepTempo;
    private float _accelerator = 1f;

    /// <summary>The timer runs, so the ability is not ready.</summary>
    public bool IsEnabed { get; private set; }

    /// <summary>Starts the cool-down.</summary>
    public void Enable()
    {
        var clock = World.Current.Scenes.FindTagged<TempoController>(Tags.TempoController);
        if (clock is null) Log.Error("*** ERROR *** 'TempoController' not found");

        if (IsEnabed)
        {
            Log.Warning("Timer already enabled...");
            return;
        }

        // Leans the count towards the nearest beat: a press 0.1 tempo units late gives −0.1, one 0.1 early gives +0.1.
        var toNextBeat = clock?.UntilNextBeat() ?? Tempo.Beat;
        _offsetKeepTempo = (float)(toNextBeat > Tempo.Beat / 2 ? toNextBeat - Tempo.Beat : toNextBeat);
        IsEnabed = true;
    }

    /// <summary>Advances the timer by the frame's time: at 90 bpm (a tempo scale of 0.75) one second is 1.5 beats.</summary>
    public void Update()
    {
        if (!IsEnabed) return;

        _beats += (float)(World.Current.Time.Delta * Tempo.TimeScale / Tempo.Beat) * _accelerator;
        if (_beats >= WaitTime + _offsetKeepTempo) Reset();
    }

    /// <summary>How far the ability has recharged, in steps of whole beats: 2.7 beats of 5 give 0.4.</summary>
    public float GetPercent() => IsEnabed ? MathF.Floor(Math.Max(_beats - _offsetKeepTempo, 0)) / WaitTime : 1;

    /// <summary>Makes the ability ready at once.</summary>
    public void Reset()
    {
        IsEnabed = false;
        _beats = 0;
    }

    public float GetAccelerator() => _accelerator;

    /// <summary>Sets the factor on the timer's speed.</summary>
    public void CoolDownAccelerator(float newAccelerator) => _accelerator = newAccelerator;
}
