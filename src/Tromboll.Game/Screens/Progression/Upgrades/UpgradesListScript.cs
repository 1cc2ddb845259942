namespace Tromboll.Game.Screens.Progression.Upgrades;

/// <summary>The upgrades list: a card for each character, turned like pages. The one in the middle can be opened.</summary>
public sealed class UpgradesListScript : ScreenScript
{
    private static readonly WorldLocal<bool> CameFromTeamChoice = new();
    private static readonly WorldLocal<int> LastPage = new();

    public required Label CoinsValue;
    public required PageView PageSelector;
    public required Template CharacterContainerItemPrefab;

    /// <summary>Opens the card in the middle; off while that is locked.</summary>
    public required Button OpenButton;

    private readonly List<CharacterContainerItemScript> _items = [];

    /// <summary>Back leads to the team choice instead of the main menu.</summary>
    public static bool FromCharacterSelect { get => CameFromTeamChoice.Value; private set => CameFromTeamChoice.Value = value; }

    /// <summary>The page last shown, to which the list returns from a character.</summary>
    public static int LastIndex { get => LastPage.Value; private set => LastPage.Value = value; }

    private CharacterContainerItemScript? CurrentItem => _items.ElementAtOrDefault(PageSelector.Page);

    /// <summary>Loads the list at its first page.</summary>
    public static void Load(bool fromCharacterSelect)
    {
        (FromCharacterSelect, LastIndex) = (fromCharacterSelect, 0);
        SceneController.LoadUpgradesList(null);
    }

    /// <summary>A tap opens the card in the middle, and brings any other there.</summary>
    public void ItemClicked(CharacterContainerItemScript card)
    {
        if (card == CurrentItem) ShowDetail();
        else ItemSelected(card);
    }

    /// <summary>The submit key opens the card in the middle only.</summary>
    public void ItemPressed(CharacterContainerItemScript card)
    {
        if (card == CurrentItem) ShowDetail();
    }

    /// <summary>Brings a card that is not in the middle there.</summary>
    public void ItemSelected(CharacterContainerItemScript card)
    {
        if (card != CurrentItem) GoToPageForced(_items.IndexOf(card));
    }

    /// <summary>Moves to a page with the sound of a change of selection, even when that is the page shown.</summary>
    public void GoToPageForced(int page)
    {
        PlaySelectedSound();
        PageSelector.GoTo(page, notify: false);
        PageChanged();
    }

    /// <summary>A page's dot was clicked.</summary>
    public void PageToggleAction(int page)
    {
        if (page != PageSelector.Page) GoToPageForced(page);
    }

    public void PlaySelectedSound() => SoundFxManager.PlayMenuSound(MenuFxType.SelectionChage);

    public void ShowDetail()
    {
        if (CurrentItem?.CharacterProgress is { Unlocked: true } character)
            Leave(() => UpgradesCharacterScript.Load(character, fromCurrentTeam: false));
        else Log.Info("Character locked");
    }

    public void BackAction() => Leave(() =>
    {
        if (FromCharacterSelect) SceneController.LoadCharacterSelect();
        else SceneController.LoadMainMenu(showMenu: true);
    }, MenuFxType.Back);

    protected override void OnFirstFrame() => WhenReady(() =>
    {
        CoinsValue.Show(Progress.Coins);
        foreach (var character in Progress.GetEnabledCharacters())
        {
            var card = CharacterContainerItemPrefab.Create(PageSelector).Get<CharacterContainerItemScript>();
            (card.ItemPressedCallback, card.ItemClickedCallback, card.ItemSelectedCallback) = (ItemPressed, ItemClicked, ItemSelected);
            card.SetupCharacter(character);
            _items.Add(card);
        }

        PageSelector.GoTo(LastIndex, atOnce: true);
        PageChanged();
        // The arrows, a swipe and the wheel turn the pages by themselves; the dots are left to the list.
        PageSelector.PageChanged.Subscribe(this, _ =>
        {
            PlaySelectedSound();
            PageChanged();
        });
        PageSelector.PageToggled.Subscribe(this, PageToggleAction);
        Input.On(Actions.Cancel, () =>
        {
            Log.Info("Back_performed"); // Only noted: going back is no error.
            BackAction();
        });
        Open();
    });

    private void PageChanged()
    {
        LastIndex = PageSelector.Page;
        OpenButton.Interactable = CurrentItem is { CharacterProgress.Unlocked: true };
        FocusOn(CurrentItem?.Button);
    }
}
