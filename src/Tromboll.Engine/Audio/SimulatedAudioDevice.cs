using System.Runtime.InteropServices;

namespace Tromboll.Engine.Audio;

/// <summary>The audio device of a headless run: it pulls whole buffers as the simulated stopwatch passes them.</summary>
public sealed class SimulatedAudioDevice : IAudioDevice
{
    public const int BufferFrames = 1024;

    private readonly float[] _buffer = new float[BufferFrames * AudioFormat.Channels];
    private IAudioFeed? _feed;
    private List<float>? _capture;
    private double _nextPull;

    /// <summary>Set another name to plug in another output, or null to lose the device.</summary>
    public string? Name { get; set; } = "Simulated speakers";

    public bool IsRealTime { get; init; }

    /// <summary>The frames that its buffers hold ahead of what is heard.</summary>
    public int QueuedFrames { get; init; } = BufferFrames;

    /// <summary>How much faster than the stopwatch it plays: 0.002 is 0.2% fast.</summary>
    public double Skew { get; set; }

    /// <summary>The stopwatch time at which the first captured frame is heard.</summary>
    public double CaptureStart { get; private set; }

    /// <summary>The interleaved output since <see cref="StartCapture"/>.</summary>
    public ReadOnlySpan<float> Captured => CollectionsMarshal.AsSpan(_capture);

    private double BufferSeconds => AudioFormat.ToSeconds(BufferFrames) / (1 + Skew);

    public void Start(IAudioFeed feed) => _feed = feed;

    /// <summary>Listens from the next buffer on, forgetting what was captured before. Until then nothing is mixed.</summary>
    public void StartCapture()
    {
        _capture = [];
        CaptureStart = _nextPull + AudioFormat.ToSeconds(QueuedFrames) / (1 + Skew);
    }

    public void StopCapture() => _capture = null;

    /// <summary>Plays on until <paramref name="stamp"/>. A host calls it before it reads the audio clock.</summary>
    public void AdvanceTo(double stamp)
    {
        for (; _nextPull <= stamp; _nextPull += BufferSeconds)
        {
            if (_capture is null)
            {
                if (Name is not null) _feed?.Skip(BufferFrames, QueuedFrames, _nextPull);
                continue;
            }

            Array.Clear(_buffer);
            if (Name is not null) _feed?.Fill(_buffer, QueuedFrames, _nextPull);
            _capture.AddRange(_buffer);
        }
    }

    /// <summary>The loudest captured sample between two stopwatch times, 1 being full scale.</summary>
    public float Peak(double from, double to)
    {
        var peak = 0f;
        foreach (var sample in Captured[IndexAt(from)..IndexAt(to)]) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>The stopwatch times at which a captured sound begins after at least 50 ms of quiet.</summary>
    public List<double> Onsets(float threshold = 0.02f)
    {
        List<double> onsets = [];
        var samples = Captured;
        var lastLoud = double.NegativeInfinity;
        for (var i = 0; i < samples.Length; i++)
        {
            if (Math.Abs(samples[i]) < threshold) continue;

            var stamp = CaptureStart + AudioFormat.ToSeconds(i / AudioFormat.Channels) / (1 + Skew);
            if (stamp - lastLoud >= 0.05) onsets.Add(stamp);
            lastLoud = stamp;
        }

        return onsets;
    }

    private int IndexAt(double stamp) =>
        (int)Math.Clamp(AudioFormat.ToFrames((stamp - CaptureStart) * (1 + Skew)) * AudioFormat.Channels, 0, Captured.Length);
}
