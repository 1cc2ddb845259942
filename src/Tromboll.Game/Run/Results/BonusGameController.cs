/*
 * Turns the finished level into a stage that EndGameScript drives: StartBonusGame first,
 * ShowHearts and ShowPoints while the player taps, then ExitBonusGame. OnFirstFrame has to run
 * before these, as it settles the preset and looks up the HUD and the team. StartBonusGame fills
 * the lists of places and cheering effects and keeps the camera, and the later calls work on
 * those. If the team, the camera or the numbers are not found, that part is left out and the rest
 * goes on.
 */
using Tromboll.Game.Run.Abilities.Effects;

namespace Tromboll.Game.Run.Results;

/// <summary>Stages the bonus round: it clears the level, takes the camera over and lines the team up in front of it.</summary>
public sealed partial class BonusGameController : LevelComponent
{
    private const double ExitSeconds = 0.5;

    private static readonly string[] ClearedTags =
        [Tags.MinionsTrombollController, Tags.FansGenerator, Tags.PatternManager, Tags.IntenseVisualFeedback];

    /// <summary>
    /// Filled in the order of the team, so index 0 is the leader's place; ShowPoints relies on it.
    /// </summary>
    private readonly List<SceneObject> _placeHolders = [];
    private readonly List<VirtualCharacterCharacterZoneFX> _placeHoldersFX = [];
    private SceneObject? _hud;
    private OnScreenNumbersScript? _onScreenNumbersScript;
    private InGameCharacterController? _inGameCharacterController;
    private VirtualCamera? _virtualCamera;

    public required IReadOnlyList<BonusGameInfo> bonusGameInfo { get; init; }

    /// <summary>The preset to use; any, unless this is the index of one.</summary>
    public int selectedBonusGameInfo { get; set; } = -1;

    /// <summary>
    /// Valid once OnFirstFrame has replaced an index out of range, such as the initial -1; the list
    /// needs at least one preset.
    /// </summary>
    private BonusGameInfo Preset => bonusGameInfo[selectedBonusGameInfo];

    public void StartBonusGame()
    {
        KeepOnlyFloatingNumbers();
        ClearStage();
        TakeCameraOver(Preset.startCameraInfo);
        Place(Preset.stageInfo);
        if (_inGameCharacterController is not { } team) return;

        // Zip stops at the shorter list: with three places and four runners, the fourth gets no
        // place and keeps its model.
        foreach (var (place, member) in Preset.placeHoldersInfo.Zip(team.CurrentCharacters))
        {
            var placeHolder = Place(place);
            placeHolder.Get<BonusGamePlaceHolderController>().AssignCharacter(member);
            _placeHolders.Add(placeHolder);
            _placeHoldersFX.AddRange(placeHolder.AllInTree<VirtualCharacterCharacterZoneFX>());
        }

        foreach (var cheer in _placeHoldersFX) cheer.StartBonusGame();
        // Shows with the team's next movement: forced to Y 100, the leader lands on 100 and the
        // followers, at the usual separations, on 97 and 95.
        if (Preset.trombollInfo.forceNextPosition) team.SetBonusGameForcedNextPosition(Preset.trombollInfo.position);
    }

    /// <summary>
    /// Shares the cheering out: a team of four gets 1.2 / 4 each, so a larger team gets only a little more in all.
    /// </summary>
    public void ShowHearts(float currentNormalizedBonus)
    {
        // Counts effects, not dancers, so a place with two effects takes two shares. A single
        // effect gets the bonus undivided.
        var count = _placeHoldersFX.Count;
        var share = count > 1 ? (1 + 0.05f * count) / count : 1;
        foreach (var cheer in _placeHoldersFX) cheer.UpdateBonusGame(currentNormalizedBonus * share);
    }

    /// <summary>Floats points near a dancer; half of the time near the leader.</summary>
    public void ShowPoints(int xpPoints)
    {
        var (random, count) = (World.Random, _placeHolders.Count);
        if (count == 0) return;

        // With four dancers the leader comes up half of the time and the others one time in six
        // each. A lone dancer skips the draw, whose range would be empty.
        var dancer = _placeHolders[count > 1 && random.Next(2) == 0 ? random.Next(1, count) : 0];
        var scatter = new Vector3(random.Between(-2f, 2f), random.Between(0, 1.5f), random.Between(-2f, 2f));
        // 4 points float at a zoom of 0.7; from 10 points on it stays at 1.
        _onScreenNumbersScript?.ShowPoints(dancer.Position + scatter, xpPoints,
            extraZoom: Math.Min(0.05f * xpPoints, 0.5f) + 0.5f);
    }

    public void ExitBonusGame()
    {
        foreach (var cheer in _placeHoldersFX) cheer.ExitBonusGame();
        if (_virtualCamera is not { } camera) return;

        var exit = Preset.exitCameraInfo;
        camera.Object.TweenMove(exit.position, ExitSeconds);
        camera.Object.TweenRotate(Rotations.Euler(exit.rotation), ExitSeconds);
        TweenValue(camera.FieldOfView, exit.fieldOfView * CameraFollowScript.AspectCorrection, ExitSeconds,
            lens => camera.FieldOfView = lens);
    }

    protected override void OnFirstFrame()
    {
        if (selectedBonusGameInfo < 0 || selectedBonusGameInfo >= bonusGameInfo.Count)
            selectedBonusGameInfo = World.Random.Next(bonusGameInfo.Count);
        _hud = RequireTagged(Tags.InGameUIController);
        _inGameCharacterController = RequireTagged<InGameCharacterController>(Tags.CharacterController);
    }

    private SceneObject Place(PlaceHolderInfo place) =>
        place.placeHolderPrefab.Create(Object, place.position, Rotations.Euler(place.rotation));

    private void KeepOnlyFloatingNumbers()
    {
        if (_hud is null) return;

        _onScreenNumbersScript = _hud.FindInTree<OnScreenNumbersScript>();
        // Without a numbers script the comparison gives false, and every child of the HUD is
        // switched off.
        foreach (var part in _hud.Children) part.Active = _onScreenNumbersScript?.Object.IsWithin(part) == true;
        _hud.Active = true;
    }

    private void ClearStage()
    {
        var scenes = World.Scenes;
        scenes.FindTagged<TempoController>(Tags.TempoController)?.DestroyFinishLineGameObject();
        foreach (var tag in ClearedTags)
        {
            var cleared = scenes.FindTagged(tag);
            cleared?.Active = false;
            cleared?.Destroy();
        }

        scenes.FindTagged<RythmMarkerController>(Tags.RythmMarker)?.Visible = false;
        scenes.FindTagged<BoxTrigger>(Tags.CharacterCollider)?.Enabled = false;
        scenes.FindTagged(Tags.VirtualCharacter)?.FindInTree<SwapCoinsForLivesController>()?.Dismiss();
    }

    private void TakeCameraOver(CameraInfo pose)
    {
        if (RequireTagged<CameraFollowScript>(Tags.CameraFollowContainer) is not { } follow) return;

        // Tweens and the follow script could go on moving the camera, so both are stopped before
        // the preset's pose is set.
        follow.KillTweens();
        follow.Enabled = false;
        var camera = _virtualCamera = follow.GetVirtualCamera();
        (camera.Follow, camera.LookAt, camera.Dolly.Enabled) = (null, null, false);
        (camera.Object.Position, camera.Object.Rotation) = (pose.position, Rotations.Euler(pose.rotation));
        camera.FieldOfView = pose.fieldOfView * CameraFollowScript.AspectCorrection;
    }
}
