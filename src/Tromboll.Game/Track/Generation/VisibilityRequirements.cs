namespace Tromboll.Game.Track.Generation;

/// <summary>Asks the camera, in good time, to show as many cells ahead as each coming pattern needs.</summary>
/// <param name="leastRangeAt">The range below which no request may go, by the beat at which the camera will have settled.</param>
public sealed class VisibilityRequirements(CameraFollowScript? camera, Func<int, int>? leastRangeAt = null)
{
    /// <summary>Patterns that start on this beat or earlier leave the camera to its opening move.</summary>
    private const int LastBeatWithoutRequirements = 20;

    /// <summary>The camera takes 10 beats to move, so one asked 12 beats ahead has settled 2 beats before the pattern.</summary>
    private const int SafetyBeats = 2;

    private readonly Queue<(int Beat, int Range)> _waiting = new();
    private int _currentRange = -1;

    public void AddVisibilityRequirements(int beatPatternPosition, int minVisibilityRange)
    {
        if (beatPatternPosition > LastBeatWithoutRequirements) _waiting.Enqueue((beatPatternPosition, minVisibilityRange));
    }

    /// <summary>Deals with the next requirement, if it is due.</summary>
    public void CheckVisibilityRequirements(int numBeat)
    {
        if (camera is null || !_waiting.TryPeek(out var next)) return;

        var settledAt = numBeat + camera.defaultBeatsDuration + SafetyBeats;
        if (settledAt < next.Beat) return;

        _waiting.Dequeue();
        UpdateVisibilityRequirement(camera, Math.Max(next.Range, leastRangeAt?.Invoke(settledAt) ?? 0));
    }

    private void UpdateVisibilityRequirement(CameraFollowScript camera, int range)
    {
        if (range != _currentRange) camera.SetMinVisibilityRange(range, CameraFollowScript.DefaultDuration);
        _currentRange = range;
    }
}
