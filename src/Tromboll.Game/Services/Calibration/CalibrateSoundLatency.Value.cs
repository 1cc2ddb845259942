using System.Globalization;

namespace Tromboll.Game.Services.Calibration;

// The value being tuned, and the cymbal's height, which follows it.
public sealed partial class CalibrateSoundLatency
{
    private const float HiddenDrop = 1000;
    private const double SlideInSeconds = 0.75;
    private const double RepeatDelay = 0.5;
    private const double RepeatInterval = 0.05;

    /// <summary>A quarter of one step of latency, in seconds: a step is 0.0102 s.</summary>
    public float beatIncrease = 0.00255f;

    /// <summary>One step of the cymbal at 30 beats a minute: at 100 a step is 25 units.</summary>
    public float graphicIncreaseUI = 7.5f;

    public float minLatenciaSonido;
    public float maxLatenciaSonido = MaxLatency;

    private (Widget Part, float RestY)[] _cymbalParts = [];
    private Tween? changeSoundLatencySequence;

    /// <summary>The sound latency in seconds.</summary>
    public float latenciaSonido { get; private set; }

    private float LatencyStep => 4 * beatIncrease;

    /// <summary>The stored latency, within what the screen lets the player choose.</summary>
    public static float StoredLatency => World.Current.Preferences.GetFloat(Preference, 0, 0, MaxLatency);

    /// <summary>How far below its rest the cymbal stands for a latency: as far as the hand travels in that time.</summary>
    public float DropFor(float latency) => latency / LatencyStep * graphicIncreaseUI * bpm / 30;

    public void IncreaseSoundLatency()
    {
        if (latenciaSonido < maxLatenciaSonido) StepTo(Math.Min(latenciaSonido + LatencyStep, maxLatenciaSonido));
    }

    public void DecreaseSoundLatency()
    {
        if (latenciaSonido > minLatenciaSonido) StepTo(Math.Max(latenciaSonido - LatencyStep, minLatenciaSonido));
    }

    public void StartIncreaseSoundLatency() => StartHeldChange(IncreaseSoundLatency, RepeatIncreaseSoundLatency);
    public void StartDecreaseSoundLatency() => StartHeldChange(DecreaseSoundLatency, RepeatDecreaseSoundLatency);
    public void EndIncreaseSoundLatency() => EndHeldChange();
    public void EndDecreaseSoundLatency() => EndHeldChange();

    /// <summary>Half a second into a hold: a step every 0.05 s until the button is let go.</summary>
    public void RepeatIncreaseSoundLatency() => Repeat(IncreaseSoundLatency);
    public void RepeatDecreaseSoundLatency() => Repeat(DecreaseSoundLatency);

    /// <summary>Takes the stored value, and slides the cymbal to it.</summary>
    public void ResetSoundLatency()
    {
        Show(StoredLatency);
        foreach (var (part, restY) in _cymbalParts)
        {
            part.TweenLocalMoveY(restY - DropFor(latenciaSonido), SlideInSeconds).Eased(Ease.OutBack).Unscaled();
        }
    }

    private void PutCymbalAway()
    {
        _cymbalParts = [(cymbal, cymbal.LocalPosition.Y), (cymbalSuport, cymbalSuport.LocalPosition.Y)];
        LowerCymbal(HiddenDrop);
    }

    private void LowerCymbal(float drop)
    {
        foreach (var (part, restY) in _cymbalParts)
        {
            part.KillTweens();
            part.LocalPosition = part.LocalPosition with { Y = restY - drop };
        }
    }

    private void StepTo(float latency)
    {
        LowerCymbal(DropFor(latency));
        Show(latency);
        SoundFxManager.PlayMenuSound(MenuFxType.SelectionChage);
    }

    private void Show(float latency)
    {
        latenciaSonido = latency;
        latenciaSonidoText.Text = latency.ToString("#0.00", CultureInfo.InvariantCulture);
    }

    /// <summary>Up raises the cymbal, which is less latency: one step a press, however long it is held.</summary>
    private void Tempo_performed(InputContext context)
    {
        if (context.Value.Y > 0) DecreaseSoundLatency();
        else if (context.Value.Y < 0) IncreaseSoundLatency();
    }

    private void StartHeldChange(Action step, Action repeat)
    {
        if (!IsListening) return;

        step();
        EndHeldChange();
        changeSoundLatencySequence = NewSequence().Wait(RepeatDelay).Call(repeat).Unscaled();
    }

    private void Repeat(Action step)
    {
        EndHeldChange();
        changeSoundLatencySequence = NewSequence().Call(step).Wait(RepeatInterval).Looped().Unscaled();
    }

    private void EndHeldChange() => changeSoundLatencySequence?.Kill();
}
