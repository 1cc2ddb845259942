namespace Tromboll.Game.Track.Items;

/// <summary>Lists the items of some kinds that enter its volume, for an ability to go after.</summary>
public sealed class FindItemsControl : LevelComponent
{
    public required IReadOnlyList<ItemType> selectedItemTypes { get; init; }

    /// <summary>Also lists items whose beat has come already.</summary>
    public bool selectBackwardItems { get; init; }

    /// <summary>In the order found. Some may have been destroyed since.</summary>
    public List<SceneObject> locatedItems { get; private set; } = [];

    public List<SceneObject> GetLocatedItems() => locatedItems;

    private TempoController? Clock => field ??= RequireTagged<TempoController>(Tags.TempoController);

    public void ItemLocated(SceneObject item)
    {
        var control = item.Get<ItemControl>();
        if (IsInSelectedItemTypes(control) && (selectBackwardItems || Clock?.numBeat < control.itemBeat)) locatedItems.Add(item);
    }

    public bool IsInSelectedItemTypes(ItemControl item) => selectedItemTypes.Contains(item.itemType);

    public void ResetLocatedItems() => locatedItems = [];
}
