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

    /// <summary>The cell whose cosmetic the model has on. The price shown is its price, and it is what Buy buys.</summary>
    private CabinetItemScript? _currentItem;

    private bool CanBuy => _currentItem is { IsForSale: true } cell && Progress.Coins >= cell.Price;

    public void SetupCharacter(CharacterProgress characterProgress)
    {
        _characterProgress = characterProgress;
        var model = CharacterPrefabsTemp.Dress(characterProgress, characterEmpty);
        _characterAnimator = model.Get<CharacterPrefabAnimator>().characterAnimator;
        _characterCosmeticScript = model.Get<CharacterCosmeticScript>();
        HeadTab.Changed.Subscribe(this, isOn => TabChanged(CabinetTab.Head, isOn));
        BodyTab.Changed.Subscribe(this, isOn => TabChanged(CabinetTab.Body, isOn));
        SetupItemsView(CabinetTab.Head);
        Input.On(Actions.Cancel, Back).On(Actions.SecondaryAction, Buy).On(Actions.ShoulderNavigation, context =>
        {
            if (context.Value.X != 0) (context.Value.X < 0 ? HeadTab : BodyTab).IsOn = true;
        });
        Open();
    }

    public void Buy()
    {
        if (!CanBuy || _currentItem is not { } cell) return;

        Progress.Coins -= cell.Price;
        Progress.UnlockCosmetic(cell.CosmeticProgress.CosmeticID);
        cell.animator.SetBool("IsPurchased", true);
        CosmeticPressed(cell);
        PlayerStatus.PersistCurrentProgress(forced: false);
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
        foreach (var cosmetic in Progress.GetCharacterCosmetics(_characterProgress.Model.CharacterShortName, tab))
        {
            var template = cosmetic.Model.IsDefault ? BanItemPrefab : CabinetItemPrefab;
            var cell = template.Create(itemsContainer).Get<CabinetItemScript>();
            cell.SetupCabinetItem(cosmetic, CosmeticPressed);
            cell.button.Focused.Subscribe(this, () => Show(cell, wear: false));
            _currentItems.Add(cell);
        }

        var rows = Math.Max(_currentItems.Count / Columns, 1) + 1;
        for (var i = _currentItems.Count; i < rows * Columns; i++) EmptyItemPrefab.Create(itemsContainer);

        _currentItem = _currentItems.Find(IsWorn) ?? _currentItems.FirstOrDefault();
        RefreshView();
        FocusOn(_currentItem?.button);
    }

    /// <summary>Wears what is owned and tries on what is for sale, which the focus has done already.</summary>
    private void CosmeticPressed(CabinetItemScript cell)
    {
        if (!cell.IsOwned && GamepadController.IsGamepadActive()) return;

        SoundFxManager.PlayMenuSound(MenuFxType.Button);
        Show(cell, wear: cell.IsOwned);
        _characterAnimator.SetTrigger("success");
    }

    private void Show(CabinetItemScript cell, bool wear)
    {
        (_currentItem, RememberedFocus) = (cell, cell.button);
        _characterCosmeticScript.EquipCosmetic(cell.CosmeticProgress, save: wear);
        RefreshView();
    }

    private void RefreshView()
    {
        Coins.Show(Progress.Coins);
        foreach (var cell in _currentItems) cell.UpdateCabinetItem(IsWorn(cell), cell == _currentItem);

        BuyButton.Interactable = CanBuy;
        LabelBuy.SetBool("LabelOut", _currentItem is not { IsForSale: true });
        if (_currentItem is { IsForSale: true }) Price.Show(_currentItem.Price);
    }

    private bool IsWorn(CabinetItemScript cell) => cell.CosmeticProgress.CosmeticID is var id
        && (id == _characterProgress.headCosmeticEquipped || id == _characterProgress.bodyCosmeticEquipped);
}
