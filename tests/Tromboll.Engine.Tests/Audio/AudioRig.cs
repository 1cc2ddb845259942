namespace Tromboll.Engine.Tests.Audio;

/// <summary>A world played through a simulated device, as a host would run it.</summary>
internal sealed class AudioRig : IDisposable
{
    public static readonly AudioClip Click = AudioClip.FromWave("Click", 0.01, _ => 0.5);
    public static readonly AudioClip Hum = Tone(220);

    private readonly List<string> _errors = [];

    private readonly bool _decodesAhead;

    /// <param name="decodesAhead">Decodes in the background as for a real device, each frame waiting for the decoder.</param>
    public AudioRig(
        double skew = 0, bool listens = true, int queuedFrames = SimulatedAudioDevice.BufferFrames, bool decodesAhead = false)
    {
        World = new World(new WorldOptions { LogSink = KeepErrors });
        Device = new SimulatedAudioDevice { Skew = skew, QueuedFrames = queuedFrames, IsRealTime = decodesAhead };
        _decodesAhead = decodesAhead;
        World.Audio.Attach(Device);
        if (listens) Device.StartCapture();
    }

    public World World { get; }
    public SimulatedAudioDevice Device { get; }

    /// <summary>The stopwatch.</summary>
    public double Stamp { get; private set; }

    public static AudioClip Tone(double hertz) => AudioClip.FromWave("Tone", 1, t => 0.5 * Math.Sin(Math.Tau * hertz * t));

    public AudioSource Add(AudioSource source)
    {
        World.Scenes.Persistent.Add(new SceneObject().With(source));
        return source;
    }

    public void Frame(double seconds)
    {
        while (_decodesAhead && World.Audio.IsDecoding) Thread.Sleep(1);
        Stamp += seconds;
        Device.AdvanceTo(Stamp);
        World.RunFrame(World.Audio.Clock.Read(Stamp));
    }

    public void Run(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * 50); frame++) Frame(0.02);
    }

    /// <summary>Lets the mix settle and gives its level against a tone played as it is.</summary>
    public float Level()
    {
        Run(0.2);
        return Decibels.FromGain(Device.Peak(Stamp - 0.05, Stamp) / 0.5f);
    }

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(_errors);
    }

    private void KeepErrors(LogLevel level, string line)
    {
        if (level == LogLevel.Error) _errors.Add(line);
    }
}
