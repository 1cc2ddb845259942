/*
 * Builds the screen on which the player picks one of two save copies. `Copy` makes each card along
 * with its date label and animator, and `Build` passes these to a `DataSaveScript` with the button
 * and the failure note. The script's two trigger names link it to the cards' animators, which fade
 * the gold and grow the tick. Each card keeps its own measure of how chosen it looks.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Data.Saves;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Frame;

/// <summary>The looks of a save conflict: a card for each copy, and a button to keep the chosen one.</summary>
public static class DataSaveScene
{
    private const float ChoosingSeconds = 0.2f;

    public static void Build(Scene scene)
    {
        var local = Copy("SaveConflictLocalKey", Icons.Monitor, Palette.Berry, out var localDate, out var localAnimator);
        var cloud = Copy("SaveConflictCloudKey", Icons.Cloud, Palette.Sky, out var cloudDate, out var cloudAnimator);
        var keep = Button("SaveConflictKeepKey", icon: Icons.Tick).Hinted(Hints.Submit);
        // Starts inactive and is handed to the script as `FailureNote`. It is anchored 130 units
        // above the button, so both can be seen together.
        var failure = Pill(Icon(Icons.Alert, 44).Tinted(Palette.Sun), Caption("SaveConflictFailedKey", 34)).Inactive();

        var screen = Screen(Colourway.Grape,
            Header(Heading("SaveConflictTitleKey")),
            Body(Column(
                Caption("SaveConflictMessageKey", 44).Wide(1700),
                Row(local.FocusedFirst(), cloud).Spaced(90).Cascading(0.1f)).Spaced(50).At(0, 36)),
            Group(failure.Anchored(Anchor.Bottom, 0, 166).PopsIn(), keep.Anchored(Anchor.Bottom, 0, 36).SlidesIn(0, -160, 0.2f)));

        // Each card must go in with its own date and animator; a mixed-up pair would light one
        // card for the other's choice.
        scene.Add(screen.With(new DataSaveScript
        {
            LocalButton = local,
            LocalDateTime = localDate,
            LocalAnimator = localAnimator,
            CloudButton = cloud,
            CloudDateTime = cloudDate,
            CloudAnimator = cloudAnimator,
            ContinueButton = keep,
            FailureNote = failure,
        }));
    }

    /// <summary>A card that turns gold and wears a tick while it is the chosen one.</summary>
    private static Button Copy(string nameKey, Sprite icon, Color color, out Label date, out Animator animator)
    {
        var gold = new Image(Skins.Panel(Palette.Sun.Lighter(0.45f))).Behind();
        var tick = Icon(Icons.Done, 120).Pinned(Anchor.TopRight, 30, 30);
        var medallion = Medallion(out var picture, out var plate, 270);
        (picture.Sprite, picture.Margin, plate.Color) = (icon, 58, color);
        date = Note().Set(label => label.FontSize = 32).Sized(520, 76);

        // How chosen the card looks now, from 0 to 1. `Show` writes it and both clips read it, so
        // a clip can start from wherever the last one stopped.
        var chosen = 0f;
        // `Min` lets "Plain" only lower the amount and `Max` lets "Chosen" only raise it, so a
        // change of mind halfway causes no jump. Left at 0.4, "Plain" holds 0.4 until t passes 0.6
        // and then falls to 0, while "Chosen" holds it until t passes 0.4 and then rises to 1. A
        // plain card told to be plain stays at 0.
        animator = new Animator { Unscaled = true }
            .Triggers(DataSaveScript.NormalTrigger, DataSaveScript.SelectedTrigger)
            .State("Plain", AnimationClip.Over(ChoosingSeconds, t => Show(MathF.Min(chosen, 1 - t))))
            .State("Chosen", AnimationClip.Over(ChoosingSeconds, t => Show(MathF.Max(chosen, t))))
            .OnTrigger(DataSaveScript.NormalTrigger, to: "Plain")
            .OnTrigger(DataSaveScript.SelectedTrigger, to: "Chosen");
        // Hides the gold and the tick at once; without it they would show until a clip first ran.
        Show(0);
        return CardButton(gold, medallion.Bobbing(6), Text(nameKey, 56).Wide(520), date, tick)
            .Sized(620, 550).Named(nameKey).With(animator);

        // The gold follows the amount evenly, while `OutBack` takes the tick a little past full
        // size before it settles at 1.
        void Show(float amount) => (chosen, gold.Alpha, tick.LocalScale) = (amount, amount, new Vector3(Ease.OutBack.At(amount)));
    }
}
