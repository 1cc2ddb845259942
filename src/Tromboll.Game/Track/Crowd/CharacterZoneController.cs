namespace Tromboll.Game.Track.Crowd;

/// <summary>Knows the song's character zones, and chooses the character of each when it is first asked about.</summary>
public sealed class CharacterZoneController : LevelComponent
{
    public const int Nobody = -1;

    private InGameCharacterController? _inGameCharacterController;
    private int[] _characterIdInCharacterZones = [];

    public required Template characterZoneStartPrefab { get; init; }

    public IReadOnlyList<CharacterZone> characterZones { get; private set; } = [];

    /// <summary>The character who is wanted in the lead on a beat, or <see cref="Nobody"/>.</summary>
    public int GetCharacterId(int beat)
    {
        for (var zone = 0; zone < characterZones.Count; zone++)
        {
            if (!characterZones[zone].Contains(beat)) continue;

            ref var wanted = ref _characterIdInCharacterZones[zone];
            if (wanted == Nobody && _inGameCharacterController?.CurrentCharacters is { Count: > 0 } runners)
            {
                wanted = SelectCharacterId(runners);
                ShowCharacterZoneStart(beat, wanted);
            }

            return wanted;
        }

        return Nobody;
    }

    public void DebugCharacterZones()
    {
        Log.Warning(">>>>>>>>>>>>>");
        foreach (var ((start, end), id) in characterZones.Zip(_characterIdInCharacterZones))
            Log.Warning(FormattableString.Invariant($"characterZoneDebug ({start},{end}) => characterId={id}"));
        Log.Warning("<<<<<<<<<<<<<");
    }

    protected override void OnFirstFrame()
    {
        _inGameCharacterController = RequireTagged<InGameCharacterController>(Tags.CharacterController);
        if (RequireSong() is not { } song) return;

        characterZones = GetCharacterZones(song);
        _characterIdInCharacterZones = [.. characterZones.Select(_ => Nobody)];
    }

    private CharacterZone[] GetCharacterZones(ParsedMidi song)
    {
        var photoGame = RequireTagged<PhotoGameController>(Tags.InGameController);
        return [.. CharacterZone.RunsOf(song.CharacterZones).Select(zone => zone with
        {
            endBeat = GetEndBeatWithSafetyMargin(zone.endBeat, photoGame),
        })];
    }

    /// <summary>A photo game that began in a zone's last beats would be over before its first photo.</summary>
    private static int GetEndBeatWithSafetyMargin(int endBeat, PhotoGameController? photoGame) =>
        endBeat - (photoGame?.SafetyMarginBeforeEndBeatOfCharacterZone() ?? 0);

    /// <summary>Never the leader, if there is a choice: a zone asks the player to change.</summary>
    private int SelectCharacterId(IReadOnlyList<InGameCharacterScript> runners) =>
        runners[runners.Count > 1 ? World.Random.Next(1, runners.Count) : 0].CharacterId;

    private void ShowCharacterZoneStart(int beat, int characterId)
    {
        if (RequireTagged<WaypointController>(Tags.WaypointController) is not { } track) return;

        characterZoneStartPrefab.CreateAt(track.WorldWaypointCentralLane(beat), Object.Parent).BookedFor(beat)
            .Get<CharacterZoneStartController>().ApplyCharacterZoneBanner(characterId);
    }
}
