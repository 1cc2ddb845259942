namespace Tromboll.Game.Run.Beats;

/// <summary>The beat lists baked from a song's MIDI file, each ascending. Beat 0 is the song's first sample.</summary>
/// <param name="FinishLine">The beat of the finish line, or <see cref="NoFinishLine"/>.</param>
/// <param name="SpecialEffects">One list of beats for each of the <see cref="EffectTracks"/> stage effects.</param>
public sealed record BakedBeats(
    int Bpm,
    int OffsetBeats,
    IReadOnlyList<int> Items,
    IReadOnlyList<int> CharacterZones,
    IReadOnlyList<int> Photos,
    int FinishLine,
    IReadOnlyList<IReadOnlyList<int>> SpecialEffects)
{
    public const int NoFinishLine = -1;
    public const int EffectTracks = 8;
}
