namespace Tromboll.Game.Screens.Progression.Cabinet;

/// <summary>One cell of the cabinet: a cosmetic that is owned, for sale, or still to be won in a challenge.</summary>
public sealed class CabinetItemScript : Component
{
    public required Button button;
    public required Image ItemImage;

    /// <summary>The mark of the cosmetic that is worn.</summary>
    public required SceneObject EquipedObject;

    /// <summary>The mark of the cosmetic that the model has on, be it only to try it.</summary>
    public required SceneObject ShownObject;

    public required SceneObject LabelCoins, LockIcon, ChallengeLockIcon;
    public required Label NumberCoins;

    /// <summary>Has the bools "isForBuy" and "IsPurchased".</summary>
    public required Animator animator;

    public CosmeticProgress CosmeticProgress { get; private set; } = null!;

    public bool IsOwned => CosmeticProgress.unlocked || CosmeticProgress.Model.IsDefault;

    public bool IsForSale => !IsOwned && Price > 0;

    public int Price => CosmeticProgress.Model.Price;

    public void SetupCabinetItem(CosmeticProgress cosmetic, Action<CabinetItemScript> callback)
    {
        CosmeticProgress = cosmetic;
        if (!cosmetic.Model.IsDefault) ItemImage.Sprite = cosmetic.Icon;
        NumberCoins.Show(Price);
        button.Clicked.Subscribe(this, () => callback(this));
    }

    public void UpdateCabinetItem(bool worn, bool shown)
    {
        (EquipedObject.Active, ShownObject.Active) = (worn, shown);
        LockIcon.Active = LabelCoins.Active = IsForSale;
        button.Interactable = IsOwned || IsForSale;
        ChallengeLockIcon.Active = !button.Interactable;
        animator.SetBool("isForBuy", IsForSale);
    }
}
