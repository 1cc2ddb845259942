namespace Tromboll.Game.Services.Calibration;

/// <summary>Where the calibration was opened from, and so where it returns to.</summary>
public enum AudioSynchLoad { none, fromPause, fromOptions, fromDeviceNotification }
