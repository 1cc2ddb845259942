namespace Tromboll.Game.Run.Music;

// Which of the song's items were placed where, and collected, so that the beat clock can sound them on their beat.
public sealed partial class GameMusicController
{
    /// <summary>Beats by which every item is moved when the song is loaded.</summary>
    public int offsetToImproveItemFX = -1;

    public int countDownNumBeats = 8;
    public int beatsWithoutItemsAfterCountdown = 1;

    private (int? Lane, ItemType Type, bool Collected)[] _items = [];
    private int _indexPutItem;
    private int _indexCheckItemFX;

    /// <summary>Records that the item of beat <paramref name="pos"/> was placed on lane <paramref name="carril"/>.</summary>
    public void PutItem(int carril, int pos, ItemType newItemType)
    {
        if (SeekItem(ref _indexPutItem, pos)) _items[_indexPutItem] = (carril, newItemType, Collected: false);
    }

    /// <summary>Marks the item of beat <paramref name="pos"/> collected if it stands on lane <paramref name="carril"/>.</summary>
    public void CheckItemFX(int carril, int pos)
    {
        if (SeekItem(ref _indexCheckItemFX, pos) && _items[_indexCheckItemFX].Lane == carril)
        {
            _items[_indexCheckItemFX].Collected = true;
        }
    }

    public bool CollectedItem(int itemIndex) => _items[itemIndex].Collected;

    public ItemType TypeCollectedItem(int itemIndex) => _items[itemIndex].Type;

    /// <summary>Moves a cursor on, never back, to the first item not before a beat; true if that item is on it.</summary>
    private bool SeekItem(ref int cursor, int beat)
    {
        while (cursor < _items.Length && _parsedMidi!.Items[cursor] < beat) cursor++;
        return cursor < _items.Length && _parsedMidi!.Items[cursor] == beat;
    }

    private void InitializeInfoToImproveItemFX(ParsedMidi song)
    {
        song.AdjustItems(countDownNumBeats, beatsWithoutItemsAfterCountdown, offsetToImproveItemFX);
        _items = new (int?, ItemType, bool)[song.Items.Length];
    }
}
