namespace Tromboll.Engine.Audio;

/// <summary>A clip pinned to the timeline: what a recording of the output can be checked against.</summary>
/// <param name="Group">The group it plays into; null for the master.</param>
/// <param name="Origin">The timeline frame of the clip's first frame.</param>
/// <param name="From">The timeline frame from which it is to be heard.</param>
/// <param name="FromStart">Meant to be heard from its first frame, or from silence before it; false for a resumption.</param>
/// <param name="IsOneShot">Played over whatever its source plays; otherwise the source's own clip.</param>
/// <param name="IsCued">Started by a sound cue, ahead of its moment.</param>
public readonly record struct PlayedSound(
    AudioClip Clip, MixerGroup? Group, long Origin, long From, bool FromStart, bool IsOneShot, bool IsCued);
