/*
 * Holds the tag strings shared by code that looks up scene objects and by triggers that check what
 * touched them. Each value comes from nameof, so the text equals the identifier: BonusGame is
 * "BonusGame". Renaming a constant therefore changes the tag itself, and objects that carry the
 * old text stop matching without a compile error. The values are compile-time constants, so they
 * can serve in case labels and attributes, and an assembly that uses them must be rebuilt to see a
 * new value.
 */
namespace Tromboll.Game.Frame;

/// <summary>The tags by which objects find each other and triggers tell who touched them.</summary>
public static class Tags
{
    // Music objects.
    public const string MenuMusicController = nameof(MenuMusicController);
    /// <summary>
    /// A tag of its own beside the menu's and the game's music, so a lookup by one of the three
    /// does not find the others.
    /// </summary>
    public const string SelectedMusicController = nameof(SelectedMusicController);
    public const string GameMusicController = nameof(GameMusicController);

    // The parts of a level.
    public const string AbilitiesController = nameof(AbilitiesController);
    public const string BonusGame = nameof(BonusGame);
    public const string CameraConfettiController = nameof(CameraConfettiController);
    public const string CameraFollowContainer = nameof(CameraFollowContainer);
    public const string CharacterController = nameof(CharacterController);
    public const string CountDownController = nameof(CountDownController);
    public const string DefaultCamera = nameof(DefaultCamera);
    public const string DollyTrack = nameof(DollyTrack);
    public const string FansGenerator = nameof(FansGenerator);
    public const string InGameController = nameof(InGameController);
    /// <summary>
    /// The frame reaches the run's HUD, an IPausableRun, through this tag. It is a different string
    /// from InGameController, and the two are not interchangeable.
    /// </summary>
    public const string InGameUIController = nameof(InGameUIController);
    public const string IntenseVisualFeedback = nameof(IntenseVisualFeedback);
    public const string MinionsTrombollController = nameof(MinionsTrombollController);
    public const string ObstacleAnchor = nameof(ObstacleAnchor);
    public const string PatternGenerator = nameof(PatternGenerator);
    public const string PatternManager = nameof(PatternManager);
    public const string PhotoGameButtonsContainer = nameof(PhotoGameButtonsContainer);
    /// <summary>
    /// The spelling is part of the value: an object must carry exactly "RythmMarker" to match.
    /// </summary>
    public const string RythmMarker = nameof(RythmMarker);
    public const string TempoController = nameof(TempoController);
    public const string VirtualCharacter = nameof(VirtualCharacter);
    public const string WaypointController = nameof(WaypointController);

    // Trigger volumes that act on the track.
    public const string AddToMinionsTrombollCollider = nameof(AddToMinionsTrombollCollider);
    public const string BoardCleanupOnDeathCollider = nameof(BoardCleanupOnDeathCollider);
    /// <summary>
    /// Differs from CharacterController above, so a trigger that tests for one does not react to
    /// the other.
    /// </summary>
    public const string CharacterCollider = nameof(CharacterCollider);
    public const string DestroyObstaclesCollider = nameof(DestroyObstaclesCollider);
    public const string DisableSpikesCollider = nameof(DisableSpikesCollider);
    public const string FindItemsCollider = nameof(FindItemsCollider);
    public const string InvulnerabilityCollider = nameof(InvulnerabilityCollider);
    /// <summary>
    /// The three MagicMultiplier tags are separate strings with no shared constant, so code that
    /// treats them alike has to name each one.
    /// </summary>
    public const string MagicMultiplierCharacterCardCollider = nameof(MagicMultiplierCharacterCardCollider);
    public const string MagicMultiplierConfettiCollider = nameof(MagicMultiplierConfettiCollider);
    public const string MagicMultiplierGoldCollider = nameof(MagicMultiplierGoldCollider);
    public const string MagnetCollider = nameof(MagnetCollider);
    public const string ParalyzeMinionsCollider = nameof(ParalyzeMinionsCollider);
    public const string SwapCoinsForLivesCollider = nameof(SwapCoinsForLivesCollider);
}
