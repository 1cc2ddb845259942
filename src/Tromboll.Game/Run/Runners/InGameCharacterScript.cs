namespace Tromboll.Game.Run.Runners;

/// <summary>One runner: its cell, its moves and its ability. The virtual character is one too, without a model.</summary>
public sealed class InGameCharacterScript : LevelComponent
{
    /// <summary>The seconds that every move takes, at any tempo.</summary>
    public const double MovementDuration = 0.2;

    public const int VirtualCharacterId = -1;

    private WaypointController _waypointController = null!;
    private GameMusicController? _gameMusicController;
    private AbilitiesRangeController? _abilitiesRangeController;
    private Sequence? _move;

    public required int CharacterId { get; init; }

    /// <summary>The visible model.</summary>
    public SceneObject? Skin { get; init; }

    /// <summary>The runner's lane and position; during a move, those it is going to.</summary>
    public Vector2Int CurrentPos { get; private set; }

    /// <summary>The member of the team that this runner is. The virtual character has none.</summary>
    public CharacterProgress CharacterProgress { get; set; } = null!;

    public DanceDJ? Dancer => field ??= Object.FindInTree<DanceDJ>();

    public void InitialPosition(Vector2Int pos, WaypointController waypointController)
    {
        (CurrentPos, _waypointController) = (pos, waypointController);
        Object.PlaceAt(waypointController.WorldWaypoint(pos.X, pos.Y));
    }

    public void DoMovementTo(Vector2Int pos)
    {
        _gameMusicController?.CheckItemFX(pos.X, pos.Y);
        CurrentPos = pos;

        var (position, rotation) = _waypointController.WorldWaypoint(pos.X, pos.Y);
        _move?.Kill();
        _move = NewSequence().Append(Object.TweenMove(position, MovementDuration))
            .Join(Object.TweenRotate(rotation, MovementDuration));
    }

    /// <summary>Fires the character's ability, unless it is still recharging.</summary>
    public void SpecialAction()
    {
        if (CharacterProgress.CoolDownTimer.IsEnabed) return;

        CharacterProgress.CoolDownTimer.Enable();
        var rank = CharacterProgress.CurrentRank;
        RequireTagged<AbilitiesController>(Tags.AbilitiesController)?
            .Ability(CharacterProgress.Model.AbilityShortName, rank.AbilityPowerValue1, rank.AbilityPowerValue2);
    }

    /// <summary>Gives the runner its range indicator, or does without one.</summary>
    public void SetAbilityRange(bool enabled)
    {
        _abilitiesRangeController = Object.FindInTree<AbilitiesRangeController>();
        if (_abilitiesRangeController is null) Log.Error($"*** ERROR *** 'AbilitiesRangeController' not found ({Object.Name})");
        else if (enabled) _abilitiesRangeController.SetAbilityRange(CharacterProgress);
        else _abilitiesRangeController.Enabled = false;
    }

    public void DebugAbility()
    {
        var (model, rank) = (CharacterProgress.Model, CharacterProgress.CurrentRank);
        Log.Warning($"CharacterProgress.Model.CharacterShortName={model.CharacterShortName}");
        Log.Warning($"CharacterProgress.Model.AbilityShortName={model.AbilityShortName}");
        Log.Warning(FormattableString.Invariant($"CharacterProgress.CharacterRank={CharacterProgress.CharacterRank}"));
        Log.Warning(FormattableString.Invariant($"{model.AbilityPowerType1}={rank.AbilityPowerValue1}"));
        Log.Warning(FormattableString.Invariant($"{model.AbilityPowerType2}={rank.AbilityPowerValue2}"));
    }

    public void ShowHurt(float seconds)
    {
        foreach (var part in Object.AllInTree<HurtMaterialControl>()) part.ShowHurt(seconds);
    }

    /// <summary>
    /// Followers are drawn with the scenery, so that only the leader stays bright when that is hidden or dimmed.
    /// </summary>
    public void ShowAsLeader(bool isFirstCharacter)
    {
        _abilitiesRangeController?.AbilityAvailable(isFirstCharacter);
        var layer = isFirstCharacter ? RenderLayers.Spotlight : RenderLayers.EnvironmentLayer;
        SceneGraphExtensions.RunOnChildrenRecursive(Skin, part => part.Layer = layer);
    }

    protected override void OnFirstFrame()
    {
        if (CharacterId != VirtualCharacterId) return;

        _gameMusicController = RequireTagged<GameMusicController>(Tags.GameMusicController);
        RequireTagged<PhotoGameCameraControl>(Tags.CameraFollowContainer)?.LinkWithVirtualCharacter(Object);
    }
}
