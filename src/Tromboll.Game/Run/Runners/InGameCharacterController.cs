namespace Tromboll.Game.Run.Runners;

/// <summary>
/// The team on the track, and the only thing that moves it. The runners follow the leader in single file; an invisible
/// one, the virtual character, always stands on the leader's cell and carries its trigger and its effects.
/// </summary>
public sealed class InGameCharacterController : LevelComponent
{
    private const float CleanupRangeAfterDeath = 1;

    private readonly List<InGameCharacterScript> _runners = [];
    private readonly HashSet<string> _trombollAbilitiesUsed = [];
    private TempoController _tempoController = null!;
    private InGameController _inGameController = null!;
    private WaypointController _waypointController = null!;
    private Formation _formation = null!;
    private AbilitiesController? _abilitiesController;

    /// <summary>Steps between the leader and the first follower, on top of <see cref="OthersCharactersSeparation"/>.</summary>
    public int FirstCharacterExtraSeparation { get; init; } = 1;

    /// <summary>Steps between one runner and the next.</summary>
    public int OthersCharactersSeparation { get; init; } = 2;

    /// <summary>Cells before cell 0 on which the leader starts.</summary>
    public int InitialSeparation { get; init; } = 2;

    public int InitialLane { get; init; } = 2;

    /// <summary>The runner template of every character, by its id − 1.</summary>
    public required IReadOnlyList<Template> CharacterPrefabsTemp { get; init; }

    public required Template VirtualCharacterPrefab { get; init; }

    /// <summary>The runners, the leader first. A leader who is down stays until the next action replaces it.</summary>
    public IReadOnlyList<InGameCharacterScript> CurrentCharacters => _runners;

    /// <summary>Null until the team is set up.</summary>
    public InGameCharacterScript? VirtualCharacter { get; private set; }

    public bool FirstCharacterDead { get; set; }

    /// <summary>The factor on the cool-down of whoever takes the lead.</summary>
    public float currentCoolDownAccelerator { get; set; } = 1;

    public bool photoGameActive { get; private set; }

    /// <summary>Raised when the next runner has taken the lead; true when the one before it is down.</summary>
    public Signal<bool> Rotated { get; } = new();

    private InGameCharacterScript Leader => _runners[0];

    public CharacterProgress GetFirstCharacter() => Leader.CharacterProgress;

    /// <summary>Whether a character is still among the runners.</summary>
    public bool Includes(int characterId) => _runners.Exists(runner => runner.CharacterId == characterId);

    public void SetupTeam(Team team)
    {
        if (RequireTagged<WaypointController>(Tags.WaypointController) is not { } track
            || RequireTagged<TempoController>(Tags.TempoController) is not { } clock
            || RequireTagged<InGameController>(Tags.InGameController) is not { } run) return;

        (_waypointController, _tempoController, _inGameController) = (track, clock, run);
        _formation = new Formation(track, FirstCharacterExtraSeparation, OthersCharactersSeparation);
        foreach (var member in team.LevelTeamCharacters) AddRunner(member);
        VirtualCharacter = Place(VirtualCharacterPrefab, Leader.CurrentPos);
        _abilitiesController = RequireTagged<AbilitiesController>(Tags.AbilitiesController);
        ShowWhoLeads();

        clock.CallbackFaltaPulsacion = () =>
        {
            Stumble();
            DoAction(InGameButtonType.Down, checkUserInteraction: false);
        };
    }

    /// <param name="checkUserInteraction">True for a press, which the clock judges first; false for its own steps.</param>
    public void DoAction(InGameButtonType inGameButtonType, bool checkUserInteraction)
    {
        if (_runners.Count == 0 || (checkUserInteraction && !_tempoController.CheckUserInteraction(inGameButtonType))) return;

        // In automatic rhythm only the clock steps forward, unless a fallen leader is replaced before the beat.
        var isClockStep = inGameButtonType == InGameButtonType.Down && !checkUserInteraction;
        var steps = _tempoController.tempoMode != TempoModes.AutoSync || isClockStep
            || (FirstCharacterDead && !_tempoController.beatPlayed);
        var advance = steps && _tempoController.TryTakeStep();

        switch (FirstCharacterDead ? InGameButtonType.Change : inGameButtonType)
        {
            case InGameButtonType.Special:
                UseAbility(advance);
                break;
            case InGameButtonType.Change when !photoGameActive && _runners.Count > 1:
                ChangeOrder(advance);
                break;
            case InGameButtonType.Left or InGameButtonType.Right:
                DoMovementAction(inGameButtonType, advance);
                ActiveChallenges.Set(static challenge => challenge.noMove = false);
                break;
            default:
                if (advance) DoMovementAction(InGameButtonType.Down, advance);
                break;
        }
    }

    public void NextDance() => _runners.ForEach(static runner => runner.Dancer?.NextRandomDance());

    public void PauseDance(bool pause) => _runners.ForEach(runner => runner.Dancer?.Pause(pause));

    public void UpdateCharactersTempo(float timeScale) =>
        _runners.ForEach(runner => runner.Dancer?.UpdateCharactersTempo(timeScale));

    public void UpdateFansTempo(float timeScale)
    {
        foreach (var fans in World.Scenes.FindTagged(Tags.FansGenerator)?.AllInTree<FansGroupController>() ?? [])
            fans.UpdateFansTempo(timeScale);
    }

    public void Stumble() => Leader.Dancer?.Stumble();

    public void ShowHurt(float seconds) => Leader.ShowHurt(seconds);

    /// <summary>Lets the leader vanish in a puff once its hurt flash is over, and clears the board around it.</summary>
    public void FXFirstCharacterDead(float secondsHurt)
    {
        var fallen = Leader;
        After(secondsHurt, () =>
        {
            fallen.Skin?.Active = false;
            SoundFxManager.PlayInGameDeadCharacter();
        });
        VirtualCharacter?.Get<SimulateDeath>().Apply();
        VirtualCharacter?.Get<BoardCleanupOnDeath>().Apply(CleanupRangeAfterDeath);
    }

    public void CoolDownAccelerator(float newAccelerator) => currentCoolDownAccelerator = newAccelerator;

    /// <summary>From now on the leader runs straight on from a cell, with the others in line behind it.</summary>
    public void SetBonusGameForcedNextPosition(Vector2Int newForcedNextPosition) =>
        _formation.bonusGameForcedNextPosition = newForcedNextPosition;

    public void PhotoGameOn()
    {
        SetPhotoGame(true);
        NewChallengesController.ChallengeActionDone(NewChallengeConditions.TriggerCheck);
    }

    public void PhotoGameOff() => SetPhotoGame(false);

    /// <summary>Turns the controls into the two shutter buttons.</summary>
    public void PhotoModeActivated() => Get<TeamControls>().TakesPhotos = true;

    public void PhotoModeDeactivated() => Get<TeamControls>().TakesPhotos = false;

    private void SetPhotoGame(bool active)
    {
        photoGameActive = active;
        ActiveChallenges.Set(challenge => challenge.photoshootEntered = active);
    }

    private void AddRunner(CharacterProgress member)
    {
        var cellsBehind = InitialSeparation + OthersCharactersSeparation * _runners.Count;
        var position = _waypointController.IndexPosNormalizedOnLane(InitialLane, -cellsBehind);
        var runner = Place(CharacterPrefabsTemp[member.CharacterId - 1], new Vector2Int(InitialLane, position));
        runner.CharacterProgress = member;
        runner.Object.FindInTree<CharacterCosmeticScript>()?.SetupCharacter(member);
        if (runner.Dancer is null) Log.Error($"*** ERROR *** CharacterPrefabsTemp[{_runners.Count}]: 'DanceDJ' not found");
        runner.SetAbilityRange(!_inGameController.IsTutorial);
        _runners.Add(runner);

        var ability = member.Model.AbilityShortName;
        _inGameController.magicMultiplierCharacterCardAbilityInTeam |= ability == "MagicMultiplierCharacterCard";
        _inGameController.magicMultiplierConfettiAbilityInTeam |= ability == "MagicMultiplierConfetti";
    }

    private InGameCharacterScript Place(Template template, Vector2Int cell)
    {
        var runner = template.Create(Object).Get<InGameCharacterScript>();
        runner.InitialPosition(cell, _waypointController);
        return runner;
    }

    private void UseAbility(bool advance)
    {
        var name = GetFirstCharacter().Model.CharacterShortName;
        _trombollAbilitiesUsed.Add(name);
        if (_trombollAbilitiesUsed.Count >= GameManager.Instance.SessionController.SelectedTeam?.TeamCharacters.Count)
            ActiveChallenges.Set(static challenge => challenge.allTrombollAbilities = true);
        NewChallengesController.ChallengeActionDone(NewChallengeConditions.AbilityUsed, name);

        Leader.SpecialAction();
        if (advance) DoMovementAction(InGameButtonType.Down, advance);
        ActiveChallenges.Set(static challenge => challenge.noAbilities = false);
    }

    /// <summary>Without a step forward only the leader moves; the others reach its new lane along the trail.</summary>
    private void DoMovementAction(InGameButtonType inGameButtonType, bool advance)
    {
        var cells = _formation.GetNextPositions(_runners, inGameButtonType, advance);
        VirtualCharacter?.DoMovementTo(cells[0]);
        for (var i = 0; i < (advance ? _runners.Count : 1); i++) _runners[i].DoMovementTo(cells[i]);
    }

    /// <summary>Each runner takes the place of the one ahead; the leader goes to the back, or leaves when it is down.</summary>
    private void ChangeOrder(bool advance)
    {
        var death = FirstCharacterDead;
        if (!death) ActiveChallenges.Set(static challenge => challenge.noChange = false);

        var cells = _formation.GetNextPositions(_runners, InGameButtonType.Down, advance);
        var outgoing = Leader;
        _runners.RemoveAt(0);
        VirtualCharacter?.DoMovementTo(cells[0]);
        outgoing.DoMovementTo(cells[^1]);
        for (var i = 0; i < _runners.Count; i++)
        {
            _runners[i].DoMovementTo(cells[i]);
            var member = _runners[i].CharacterProgress;
            var isAccelerated = i == 0 && member.Model.AbilityShortName != "CoolDownAccelerator"; // It never speeds up itself.
            member.CoolDownTimer.CoolDownAccelerator(isAccelerated ? currentCoolDownAccelerator : 1);
        }

        if (!death) _runners.Add(outgoing);
        outgoing.ShowAsLeader(false);
        ShowWhoLeads();
        FirstCharacterDead = false;
        Rotated.Raise(death);
        _abilitiesController?.TurnOffCurrentAbility();
        _inGameController.UpdateCharacterZonePointsBurst();
    }

    private void ShowWhoLeads() => _runners.ForEach(runner => runner.ShowAsLeader(runner == Leader));
}
