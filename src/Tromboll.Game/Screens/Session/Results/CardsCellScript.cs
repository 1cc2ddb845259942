namespace Tromboll.Game.Screens.Session.Results;

/// <summary>The cards of one character that a level brought, as a bar that fills toward the next rank.</summary>
public sealed class CardsCellScript : Component
{
    private const float Step = Constants.ITEM_RECAP_TWEEN_DURATION, Count = Constants.ITEM_RECAP_TWEEN_TEXT_DURATION;

    /// <summary>The whole cell.</summary>
    public required Widget CanvasGroup;
    public required Image CharacterImage, ProgressImage;
    public required Label Title, CurrentTotalCards;

    /// <summary>The colours of a bar that has reached the next rank.</summary>
    public required Color FullProgressImageColor, FullProgressTextColor;

    /// <summary>Fills the cell and returns its animation. The character's cards already include those received.</summary>
    public Sequence SetupCardsAdded(CharacterProgress character, int received)
    {
        (Title.Text, CharacterImage.Sprite) = (character.Model.CharacterFullName, character.Model.Thumbnail);
        (CanvasGroup.Alpha, CanvasGroup.LocalScale) = (0, Vector3.Zero);
        var animation = NewSequence().Append(CanvasGroup.TweenScale(1, 2 * Step).Eased(Ease.OutBack))
            .Join(CanvasGroup.TweenAlpha(1, Step));

        if (ModelData.GetCharacterRank(character.CharacterId, character.CharacterRank + 1) is not { RequiredCards: var required })
        {
            ProgressImage.FillAmount = 1;
            CurrentTotalCards.Show(received);
            return animation;
        }

        var before = character.Cards - received;
        ProgressImage.FillAmount = (float)before / required;
        ShowCount(before);
        animation.Append(ProgressImage.TweenFill((float)character.Cards / required, Count))
            .Join(this.TweenCount(before, character.Cards, Count, ShowCount));
        return character.Cards < required
            ? animation
            : animation.Append(ProgressImage.TweenColor(FullProgressImageColor, Step))
                .Join(CurrentTotalCards.TweenColor(FullProgressTextColor, Step));

        void ShowCount(int cards) => CurrentTotalCards.Text = FormattableString.Invariant($"{cards}/{required}");
    }
}
