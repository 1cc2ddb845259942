namespace Tromboll.Game.Screens.Progression.Cabinet;

/// <summary>One cell of the cabinet: a cosmetic that is owned, for sale, or still to be won in a challenge.</summary>
public sealed class CabinetItemScript : Component
{
    public required Button button;
    public required Image ItemImage;

    /// <summary>The tick of the cell last chosen: on entry the worn cosmetic, then the last one tapped, bought or pressed.</summary>
    public required SceneObject EquipedObject;

    public required SceneObject LabelCoins, LockIcon, ChallengeLockIcon;
    public required Label NumberCoins;

    /// <summary>Has the bools "isForBuy" and "IsPurchased".</summary>
    public required Animator animator;

    private Action<CabinetItemScript>? _callback;

    public CosmeticProgress CosmeticProgress { get; private set; } = null!;

    public bool IsOwned => CosmeticProgress.unlocked || CosmeticProgress.Model.IsDefault;

    public bool IsForSale => !IsOwned && Price > 0;

    public int Price => CosmeticProgress.Model.Price;

    public void SetupCabinetItem(CosmeticProgress cosmeticProgress, Action<CabinetItemScript> callback, bool selected)
    {
        CosmeticProgress = cosmeticProgress;
        if (!cosmeticProgress.Model.IsDefault) ItemImage.Sprite = cosmeticProgress.Icon;
        NumberCoins.Show(Price);
        button.Clicked.Subscribe(this, Equip);
        _callback = callback;
        UpdateCabinetItem(selected);
    }

    /// <summary>The same as a click.</summary>
    public void Equip() => _callback?.Invoke(this);

    public void UpdateCabinetItem(bool selected)
    {
        EquipedObject.Active = selected;
        LockIcon.Active = LabelCoins.Active = IsForSale;
        button.Interactable = IsOwned || IsForSale;
        ChallengeLockIcon.Active = !button.Interactable;
        animator.SetBool("isForBuy", IsForSale);
    }
}
