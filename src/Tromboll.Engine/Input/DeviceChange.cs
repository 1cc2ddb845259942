namespace Tromboll.Engine.Input;

/// <summary>A gamepad coming or going: seen for the first time, unplugged, or back after being unplugged.</summary>
public enum DeviceChange { Added, Disconnected, Reconnected }
