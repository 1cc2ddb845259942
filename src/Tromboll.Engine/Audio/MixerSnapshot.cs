namespace Tromboll.Engine.Audio;

/// <summary>A state of the mixer to blend to. A group that it does not name is at 0 dB and unfiltered.</summary>
public sealed class MixerSnapshot(string name, params MixerSnapshot.Setting[] settings)
{
    /// <summary>The cutoff, in hertz, at which a group is not filtered.</summary>
    public const float OpenCutoff = 20_000;

    public string Name => name;

    internal Setting For(string group)
    {
        foreach (var setting in settings)
        {
            if (setting.Group == group) return setting;
        }

        return new Setting(group);
    }

    /// <summary>One group's level, on top of its own volume, and its low-pass cutoff in hertz.</summary>
    public readonly record struct Setting(string Group, float Decibels = 0, float Cutoff = OpenCutoff);
}
