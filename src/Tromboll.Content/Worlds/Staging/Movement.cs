namespace Tromboll.Content.Worlds.Staging;

/// <summary>How a piece of scenery moves about its pivot.</summary>
public enum Movement
{
    Still,

    /// <summary>Squashes on every beat.</summary>
    Bounce,

    /// <summary>Leans to one side on one beat and to the other on the next.</summary>
    Sway,

    /// <summary>Turns slowly about its upright axis.</summary>
    Spin,

    /// <summary>Turns slowly about the axis that it faces along.</summary>
    Wheel,

    /// <summary>Trembles like an engine that is warming up.</summary>
    Rumble,
}
