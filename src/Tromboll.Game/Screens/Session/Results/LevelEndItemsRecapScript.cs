namespace Tromboll.Game.Screens.Session.Results;

/// <summary>Counts up the coins of a level, then deals out its character cards one kind after another.</summary>
public sealed class LevelEndItemsRecapScript : LevelResultsScreen
{
    public required SceneObject ItemContentPanel, CellsContent;

    /// <summary>Carries a <see cref="CardsCellScript"/>.</summary>
    public required Template CardsCellPrefab;
    public required Label CoinsAdded;

    protected override void Show(LevelResults results)
    {
        CoinsAdded.Text = "+0";
        ItemContentPanel.Active = results.collectedCards.Count > 0;

        var recap = NewSequence();
        if (results.coins > 0)
        {
            recap.Append(this.TweenCount(0, results.coins, Constants.ITEM_RECAP_TWEEN_TEXT_DURATION,
                coins => CoinsAdded.Text = FormattableString.Invariant($"+{coins}"))).Wait(Constants.ITEM_RECAP_DELAY);
        }

        foreach (var card in results.collectedCards)
        {
            if (Progress.GetCharacter(card.id) is not { } character)
            {
                Log.Error($"GetCharacter {card.id} failed");
                continue;
            }

            var cell = CardsCellPrefab.Create(CellsContent);
            cell.SiblingIndex = 0;
            recap.Append(cell.Get<CardsCellScript>().SetupCardsAdded(character, card.quantity)).Wait(Constants.ITEM_RECAP_DELAY);
        }

        // The counting takes half a second, which would be over before the curtain is out of the way.
        recap.Pause();
        Open(recap.Resume);
    }

    protected override void GoOn() => SessionController.ShowItemsRecapFinished();
}
