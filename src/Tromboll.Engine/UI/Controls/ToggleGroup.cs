/*
 * Remembers the toggle that last came on; a Toggle calls Choose when it turns on or joins while
 * on.
 */
namespace Tromboll.Engine.UI.Controls;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    private Toggle? _chosen;

    public Toggle? Chosen => _chosen is { IsOn: true } && _chosen.Group == this ? _chosen : null;

    internal void Choose(Toggle toggle, bool notify)
    {
        var previous = Chosen;
        // Replaced before the old one goes off, so its subscribers already see the new choice.
        _chosen = toggle;
        if (previous != toggle) previous?.Set(false, notify);
    }
}
