/*
 * Creates the swap effect and a life item beside this one, and gives the new item the old one's
 * beat, as booking and as itemBeat.
 */
namespace Tromboll.Game.Track.Items;

/// <summary>Puts a life charge where its gold stands.</summary>
public sealed class SwapThisItemForLife : Component
{
    public required Template lifePrefab { get; init; }

    public required Template itemSwapEffectPrefab { get; init; }

    public void DoItNow()
    {
        var beat = Get<ItemControl>().itemBeat;
        itemSwapEffectPrefab.CreateBeside(Object);
        lifePrefab.CreateBeside(Object).BookedFor(beat).Get<ItemControl>().itemBeat = beat;
    }
}
