/*
 * Builds the character list and the slot row in SetUp, then lets each press change one slot. The
 * slot objects themselves are the record of the team: SlotIds reads it from them, and no second
 * list has to be kept in step. Every change goes through ReplaceSlot, which ends in UpdateView to
 * refresh the Go button, title, highlight and focus. A team is complete when no slot is empty, and
 * only then does GoAction leave. A trip to the upgrade list parks the ids in the session, from
 * where SetUp restores them.
 */
using Tromboll.Game.Screens.Progression.Upgrades;

namespace Tromboll.Game.Screens.Session.TeamChoice;

/// <summary>The team choice: the player fills a row of slots from the list of characters, and sets off for the map.</summary>
public sealed partial class CharacterSelectScript : ScreenScript
{
    /// <summary>Stands for an empty slot among <see cref="SessionController.TemporalCharactersId"/>.</summary>
    private const int Nobody = -1;

    public required SceneObject NoMoreCharacters, CharacterSelectContainer, CharacterSlotContainer;
    public required Template CharacterSelectPrefab, CharacterSlotPrefab, CharacterSlotEmptyPrefab;
    public required SceneObject GoToUpgradeListButtonNotification;

    /// <summary>The "choose your team" title; its animator has the bool "isCharacterSelected".</summary>
    public required SceneObject chooseYoutTeamTitle;

    public required Button NewGoButton;

    /// <summary>Its bool "Go" is set while the team is complete.</summary>
    public required Animator GoButtonAnimator;

    public required Toggle moreInfoToggle;

    /// <summary>Its bool "isOn" follows the toggle.</summary>
    public required Animator moreInfoToggleAnimator;

    /// <summary>The model of the character with id n is at n − 1.</summary>
    public required Template[] CharacterPrefabsTemp;

    private readonly List<CharacterSelectItemScript> _characterItemList = [];
    private readonly List<SceneObject> _characterSlots = [];

    /// <summary>From a press that opens the ability video until its character stands in the slot.</summary>
    private bool _isCharacterPressed;

    private static SessionController Session => GameManager.Instance.SessionController;

    /// <summary>
    /// One id per slot, in slot order, with Nobody for an empty one. Three slots with character 4
    /// in the middle give [-1, 4, -1], so IndexOf(4) is its slot, 1, and IndexOf(Nobody) the first
    /// free one, 0.
    /// </summary>
    private List<int> SlotIds =>
        _characterSlots.ConvertAll(slot => slot.Find<CharacterSlotScript>()?.CharacterProgress.CharacterId ?? Nobody);

    /// <summary>Takes a member out of the team, or puts a newcomer into the first empty slot.</summary>
    public void CharacterPressed(CharacterSelectItemScript entry)
    {
        if (_isCharacterPressed) return;

        var character = entry.CharacterProgress;
        // Membership is tested before free places, so a member can be taken out of a full team
        // too.
        if (SlotIds.IndexOf(character.CharacterId) is >= 0 and var taken)
        {
            entry.SetupSelected(false);
            ReplaceSlot(taken, null);
        }
        else if (SlotIds.IndexOf(Nobody) is >= 0 and var free)
        {
            // Ticked before the slot is filled: while the ability video is open, the entry looks
            // chosen although SlotIds does not contain it yet.
            entry.SetupSelected(true);
            if (character.VideoAbilityTimesShown < VideoAbilityTimesToShow) ShowVideoAbility(entry, free);
            else ReplaceSlot(free, character);
        }
        else
        {
            Log.Info("No empty slot available");
        }
    }

    public void GoAction()
    {
        var team = new Team { TeamId = 0, TeamCharacterIds = [.. SlotIds] };
        // An incomplete team never reaches Leave, which also covers a newcomer whose video is
        // still open. The analytics are sent only if Leave accepts.
        if (team.TeamCharacterIds.Contains(Nobody) || !Leave(() => SessionController.TeamSelected(team))) return;

        Progress.AnalyticsStatus.Ftue5Performed();
        team.PopulateTeamCharacters();
        foreach (var id in team.TeamCharacterIds) Progress.AnalyticsStatus.CharacterSelect(id);
    }

    public void BackAction() => BackToMainMenu();

    public void GoToUpgradeListAction()
    {
        if (_isCharacterPressed) return; // The newcomer is in no slot yet, and would be lost.

        Leave(() =>
        {
            // Empty slots are parked as Nobody too, so each member returns to its own place.
            Session.TemporalCharactersId = SlotIds;
            UpgradesListScript.Load(fromCharacterSelect: true);
        });
    }

    protected override void OnFirstFrame()
    {
        NoMoreCharacters.Active = moreInfoToggle.Active = false;
        WhenReady(SetUp);
    }

    private void SetUp()
    {
        var parked = Session.TemporalCharactersId ?? [];
        // Taken out of the session on reading, so that a parked team is restored only once.
        Session.TemporalCharactersId = null;
        foreach (var character in Progress.GetEnabledCharacters())
        {
            var entry = CharacterSelectPrefab.Create(CharacterSelectContainer).Get<CharacterSelectItemScript>();
            entry.SetupCharacter(character, CharacterPressed);
            entry.SetupSelected(parked.Contains(character.CharacterId));
            _characterItemList.Add(entry);
        }

        // No more slots than unlocked characters, or the team could not be completed: a rank that
        // allows 3 with 2 unlocked gives 2 slots.
        var slots = Math.Min(Progress.GetCurrentUserRank().MaxTeamMembers, Progress.GetUnlockedCharacterIds().Length);
        // A parked Nobody becomes an empty slot as long as GetCharacter returns null for it.
        for (var i = 0; i < slots; i++) _characterSlots.Add(NewSlot(i < parked.Count ? Progress.GetCharacter(parked[i]) : null));

        GoToUpgradeListButtonNotification.Active = Progress.AreThereUpgradeableCharacters();
        savedGamepadFocus = _characterItemList.Find(entry => entry.CharacterProgress.Unlocked)?.CharacterItemToggle;
        moreInfoToggle.Changed.Subscribe(this, _ => SwitchMoreInfoCards());
        Input.On(Actions.Cancel, BackAction).On(Actions.SecondaryAction, GoToUpgradeListAction).On(Actions.TerciaryAction, () =>
        {
            // The toggle is active only while the team has a member, so the key does nothing for
            // an empty team.
            if (moreInfoToggle.Active) moreInfoToggle.IsOn = !moreInfoToggle.IsOn;
        });
        UpdateView();
        Open();
    }

    /// <summary>
    /// The kind of prefab marks the slot as filled or empty: SlotIds and UpdateView tell them apart
    /// by the script they find on it.
    /// </summary>
    private SceneObject NewSlot(CharacterProgress? character)
    {
        if (character is null) return CharacterSlotEmptyPrefab.Create(CharacterSlotContainer);

        var slot = CharacterSlotPrefab.Create(CharacterSlotContainer);
        slot.Get<CharacterSlotScript>().SetupCharacter(character, this);
        return slot;
    }

    /// <summary>
    /// Swaps the slot object for a new one, as filled and empty slots come from different prefabs.
    /// Null empties the slot.
    /// </summary>
    private void ReplaceSlot(int index, CharacterProgress? character)
    {
        var old = _characterSlots[index];
        _characterSlots[index] = NewSlot(character);
        // The new slot takes the old one's position, which keeps the order on screen equal to that
        // of the list.
        _characterSlots[index].SiblingIndex = old.SiblingIndex;
        old.Destroy();
        Log.Info($"Team: {string.Join(' ', SlotIds.Where(id => id != Nobody))}");
        UpdateView();
    }

    private void UpdateView()
    {
        var ids = SlotIds;
        var next = ids.IndexOf(Nobody);
        // Only the first empty slot is highlighted, the same one that CharacterPressed fills next.
        foreach (var (i, slot) in _characterSlots.Index()) slot.Find<CharacterSlotEmptyScript>()?.SetupEmpty(i == next);
        NoMoreCharacters.Active = _characterItemList.Count == 0;

        var isComplete = next < 0;
        NewGoButton.Interactable = isComplete;
        GoButtonAnimator.SetBool("Go", isComplete);
        // Completing the team moves the focus to Go. When a member leaves again, a focus
        // remembered there goes to the first entry, because the button is no longer interactable.
        if (isComplete) FocusOn(NewGoButton);
        else if (savedGamepadFocus == NewGoButton) savedGamepadFocus = _characterItemList[0].CharacterItemToggle;

        var hasMembers = ids.Exists(id => id != Nobody);
        chooseYoutTeamTitle.Get<Animator>().SetBool("isCharacterSelected", hasMembers);
        moreInfoToggle.Active = hasMembers;
        // Can only switch the toggle off, when the last member has left; otherwise the player's
        // choice stands.
        moreInfoToggle.IsOn &= hasMembers;
        // Called even if the toggle did not change, since a slot just created has yet to follow
        // it.
        SwitchMoreInfoCards();
    }

    private void SwitchMoreInfoCards()
    {
        moreInfoToggleAnimator.SetBool("isOn", moreInfoToggle.IsOn);
        foreach (var slot in _characterSlots) slot.Find<CharacterSlotScript>()?.AbilityInfo.Active = moreInfoToggle.IsOn;
    }
}
