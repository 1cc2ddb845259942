namespace Tromboll.Composer.Mixing;

/// <summary>Where a role stands in the mix.</summary>
/// <param name="Level">Its loudness while it plays, in decibels against the lead's.</param>
/// <param name="LowCut">Hertz below which it leaves room for the bass and the kick.</param>
/// <param name="Presence">Decibels of lift or cut around 2.5 kHz, where the lead must be the clearest.</param>
/// <param name="Send">The share of it that goes to the reverb.</param>
public sealed record ChannelStrip(Stem Stem, double Level, double Pan, double LowCut, double Presence, float Send)
{
    public static ChannelStrip Of(Role role) => role switch
    {
        Role.Bass => new(Stem.Rhythm, -1.5, 0, 35, 2, 0),
        Role.Comp => new(Stem.Chords, -6.5, -0.35, 160, -1.5, 0.2f),
        Role.Pad => new(Stem.Chords, -10.5, 0.2, 200, -2, 0.4f),
        Role.Lead => new(Stem.Lead, 0, 0, 140, 0, 0.3f),
        Role.Doubling => new(Stem.Lead, -7, 0.2, 200, 0, 0.35f),
        Role.Harmony => new(Stem.Extras, -7, -0.3, 180, -2, 0.35f),
        Role.Counter => new(Stem.Extras, -6, 0.4, 160, 0, 0.4f),
        Role.Stabs => new(Stem.Extras, -8.5, 0.45, 250, 0, 0.3f),
        _ => new(Stem.Extras, -10.5, 0.45, 250, 0, 0.35f),
    };
}
