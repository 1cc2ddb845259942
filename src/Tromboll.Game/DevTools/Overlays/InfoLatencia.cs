using Tromboll.Game.Services.Calibration;

namespace Tromboll.Game.DevTools.Overlays;

/// <summary>Shows the stored sound latency, in seconds, as it stands on its first frame.</summary>
public sealed class InfoLatencia : Component
{
    public required Label latenciaSonidoText;

    protected override void OnFirstFrame() =>
        latenciaSonidoText.Show(World.Preferences.GetFloat(CalibrateSoundLatency.Preference), "#0.00");
}
