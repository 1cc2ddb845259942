using Tromboll.Playtest.Levels;

namespace Tromboll.Playtest.Campaigns;

/// <summary>Who plays a campaign, and with what.</summary>
public sealed record CampaignOptions
{
    public DeviceKind Device { get; init; } = DeviceKind.Keyboard;

    public PlayerSkill Skill { get; init; } = PlayerSkill.Perfect;

    /// <summary>The answer to the mode choice of every walk.</summary>
    public bool AutoRhythm { get; init; }

    /// <summary>What gets in the way of every level but the tutorials.</summary>
    public Disturbances? Disturbances { get; init; }

    /// <summary>Of the player's own luck, apart from the game's.</summary>
    public int Seed { get; init; }
}
