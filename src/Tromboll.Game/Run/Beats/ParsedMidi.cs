namespace Tromboll.Game.Run.Beats;

/// <summary>A song's beat data as a run reads it. Its ascending lists are copies, which the run may change.</summary>
public sealed class ParsedMidi : Component
{
    private const int NeverBaked = -999;

    public int bpm;
    public int offsetBeatsAddedInMidiParser = NeverBaked;
    public int[] Items = [];

    /// <summary>Every beat that belongs to a character zone; a run of consecutive beats is one zone.</summary>
    public int[] CharacterZones = [];

    public int[] Photos = [];
    public int FinishLine = BakedBeats.NoFinishLine;
    public VisualEffects[] SpecialEffects = [.. Enumerable.Repeat(new VisualEffects([]), BakedBeats.EffectTracks)];

    public static ParsedMidi From(BakedBeats beats) => new()
    {
        bpm = beats.Bpm,
        offsetBeatsAddedInMidiParser = beats.OffsetBeats,
        Items = [.. beats.Items],
        CharacterZones = [.. beats.CharacterZones],
        Photos = [.. beats.Photos],
        FinishLine = beats.FinishLine,
        SpecialEffects = [.. beats.SpecialEffects.Select(effect => new VisualEffects([.. effect]))],
    };

    /// <summary>Drops the items inside the count-down and shifts the others. The level's music does this once.</summary>
    public void AdjustItems(int countDownNumBeats, int beatsWithoutItemsAfterCountdown, int offsetToImproveItemFX)
    {
        // With the usual 8, 1 and −1 the limit is beat 10, and an item baked there ends on beat 9.
        var limit = countDownNumBeats + beatsWithoutItemsAfterCountdown - offsetToImproveItemFX;
        var early = Items.TakeWhile(beat => beat < limit).Count();
        if (early > 0) Log.Warning($"*** ERROR *** {early} items in the countdown area");

        Items = [.. Items.Skip(early).Select(beat => beat + offsetToImproveItemFX)];
    }

    /// <summary>The beats at which one stage effect plays.</summary>
    public readonly record struct VisualEffects(int[] visualEffects);
}
