using Tromboll.Game.Screens.Progression.Upgrades;

namespace Tromboll.Game.Screens.Progression.Cabinet;

/// <summary>The cabinet: the player tries a character's cosmetics on, wears those owned and buys those for sale.</summary>
public sealed class CabinetScript : ScreenScript
{
    public const int Columns = 4;

    public required SceneObject characterEmpty, itemsContainer;

    /// <summary>The cells of the default cosmetic, of any other, and of none.</summary>
    public required Template BanItemPrefab, CabinetItemPrefab, EmptyItemPrefab;

    /// <summary>Its bool "LabelOut" puts the price and the buy button away.</summary>
    public required Animator LabelBuy;

    public required Label Price, Coins;
    public required Button BuyButton;
    public required Toggle HeadTab, BodyTab;

    /// <summary>The model of the character with id n is at n − 1.</summary>
    public required Template[] CharacterPrefabsTemp;

    private readonly List<CabinetItemScript> _currentItems = [];
    private CharacterProgress _characterProgress = null!;
    private CharacterCosmeticScript _characterCosmeticScript = null!;
    private Animator _characterAnimator = null!;

    /// <summary>The cell last chosen, which carries the tick: the worn one on entry, then the last tapped, bought or pressed.</summary>
    private CabinetItemScript? _currentItem;

    /// <summary>The cosmetic that the focus tried on last.</summary>
    private string? _currentCosmeticId;

    /// <summary>The cell whose price the label shows, which is what Buy buys.</summary>
    private CabinetItemScript? _pricedItem;

    public void SetupCharacter(CharacterProgress characterProgress)
    {
        _characterProgress = characterProgress;
        var model = CharacterPrefabsTemp.Dress(characterProgress, characterEmpty);
        _characterAnimator = model.Get<CharacterPrefabAnimator>().characterAnimator;
        _characterCosmeticScript = model.Get<CharacterCosmeticScript>();
        HeadTab.Changed.Subscribe(this, isOn => TabChanged(CabinetTab.Head, isOn));
        BodyTab.Changed.Subscribe(this, isOn => TabChanged(CabinetTab.Body, isOn));
        SetupItemsView(CabinetTab.Head);
        Input.On(Actions.Cancel, Back).On(Actions.SecondaryAction, BuyFocused).On(Actions.ShoulderNavigation, context =>
        {
            if (context.Value.X != 0) (context.Value.X < 0 ? HeadTab : BodyTab).IsOn = true;
        });
        Open();
    }

    public void Buy()
    {
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        if (_pricedItem is { } cell) Purchase(cell);
    }

    public void Back() => Leave(() =>
    {
        PlayerStatus.PersistCurrentProgress(forced: false);
        UpgradesCharacterScript.Load(_characterProgress, UpgradesCharacterScript.openedFromCurrentTeam);
    }, MenuFxType.Back);

    private void TabChanged(CabinetTab tab, bool isOn)
    {
        if (!isOn) return;

        SoundFxManager.PlayMenuSound(MenuFxType.SelectionChage);
        _characterCosmeticScript.SetupCharacter(_characterProgress);
        SetupItemsView(tab);
    }

    private void SetupItemsView(CabinetTab tab)
    {
        if (tab == CabinetTab.Head) _characterProgress.NewHeadCosmetics = false;
        else _characterProgress.NewBodyCosmetics = false;

        _currentItems.Clear();
        itemsContainer.DeleteAllChild();
        _currentItem = _pricedItem = null;
        _currentCosmeticId = null;
        foreach (var cosmetic in Progress.GetCharacterCosmetics(_characterProgress.Model.CharacterShortName, tab))
        {
            var template = cosmetic.Model.IsDefault ? BanItemPrefab : CabinetItemPrefab;
            var cell = template.Create(itemsContainer).Get<CabinetItemScript>();
            var selected = IsWorn(cosmetic);
            cell.SetupCabinetItem(cosmetic, CosmeticPressedManager, selected);
            cell.button.Focused.Subscribe(this, () => Preview(cell));
            _currentItems.Add(cell);
            if (selected) _currentItem = cell;
        }

        var rows = Math.Max(_currentItems.Count / Columns, 1) + 1;
        for (var i = _currentItems.Count; i < rows * Columns; i++) EmptyItemPrefab.Create(itemsContainer);

        ShowLabel(null);
        FocusOn((_currentItem ?? _currentItems.FirstOrDefault())?.button);
    }

    /// <summary>The cells' callback: a touch tries on or wears, a press in focus mode only wears.</summary>
    private void CosmeticPressedManager(CabinetItemScript cell)
    {
        if (GamepadController.IsGamepadActive()) CosmeticPressedController(cell);
        else CosmeticPressed(cell);
    }

    private void CosmeticPressed(CabinetItemScript cell)
    {
        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        (_currentItem, savedGamepadFocus) = (cell, cell.button);
        if (!cell.IsOwned && !cell.IsForSale) return;

        ShowLabel(cell);
        _characterCosmeticScript.EquipCosmetic(cell.CosmeticProgress, save: cell.IsOwned);
        RefreshCells();
        _characterAnimator.SetTrigger("success");
    }

    private void CosmeticPressedController(CabinetItemScript cell)
    {
        if (!cell.IsOwned) return;

        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        (_currentItem, savedGamepadFocus) = (cell, cell.button);
        _characterCosmeticScript.EquipCosmetic(cell.CosmeticProgress, save: true);
        RefreshCells();
        _characterAnimator.SetTrigger("success");
    }

    /// <summary>The focus tries a cosmetic on, and shows its price; the tick stays where it was.</summary>
    private void Preview(CabinetItemScript cell)
    {
        savedGamepadFocus = cell.button;
        if (cell.CosmeticProgress.CosmeticID == _currentCosmeticId) return;

        _currentCosmeticId = cell.CosmeticProgress.CosmeticID;
        _characterCosmeticScript.EquipCosmetic(cell.CosmeticProgress, save: false);
        RefreshCells();
        if (cell.IsOwned || cell.IsForSale) ShowLabel(cell);
    }

    /// <summary>In focus mode the secondary action buys the focused cell, if it is for sale.</summary>
    private void BuyFocused()
    {
        if (_currentItem is null || _currentItems.Find(item => item.button == World.UI.Focus) is not { IsForSale: true } cell) return;

        Purchase(cell);
    }

    private void Purchase(CabinetItemScript cell)
    {
        if (!cell.IsForSale || Progress.Coins < cell.Price) return;

        // Worn before it is saved, so that a purchase is never saved as not worn.
        Progress.Coins -= cell.Price;
        Progress.UnlockCosmetic(cell.CosmeticProgress.CosmeticID);
        _characterCosmeticScript.EquipCosmetic(cell.CosmeticProgress, save: true);
        PlayerStatus.PersistCurrentProgress(forced: false);
        (_currentItem, savedGamepadFocus) = (cell, cell.button);
        _characterAnimator.SetTrigger("success");
        ShowLabel(cell);
        cell.animator.SetBool("IsPurchased", true);
        RefreshCells();
    }

    /// <summary>Shows the price of a cosmetic for sale, and puts the label away for any other.</summary>
    private void ShowLabel(CabinetItemScript? cell)
    {
        Coins.Show(Progress.Coins);
        _pricedItem = cell is { IsForSale: true } ? cell : null;
        LabelBuy.SetBool("LabelOut", _pricedItem is null);
        BuyButton.Interactable = _pricedItem is { } priced && Progress.Coins >= priced.Price;
        if (_pricedItem is not null) Price.Show(_pricedItem.Price);
    }

    /// <summary>The tick follows the cell last chosen.</summary>
    private void RefreshCells()
    {
        foreach (var cell in _currentItems) cell.UpdateCabinetItem(cell == _currentItem);
    }

    private bool IsWorn(CosmeticProgress cosmetic) => cosmetic.CosmeticID is var id
        && (id == _characterProgress.headCosmeticEquipped || id == _characterProgress.bodyCosmeticEquipped);
}
