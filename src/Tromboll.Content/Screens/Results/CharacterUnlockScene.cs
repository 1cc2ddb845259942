/*
 * Shows the try at freeing a character and, if it succeeds, the presentation of that character.
 * Build first creates the widgets inside the CharacterUnlockScript, then arranges them in two
 * layers: the attempt, with cage, padlocks and bar, and the modal that Presentation fills. The
 * script reports the outcome through Revealed, and the handler here switches texts, confetti and
 * animations to match. Both continue buttons lead to the script's ContinueAction.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Cast;
using Tromboll.Game.Screens.Session.Results;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Screens.Results;

/// <summary>The padlock at stake: a character waits in a birdcage while the bar creeps toward the lock.</summary>
public static class CharacterUnlockScene
{
    /// <summary>
    /// The card around the bar is 120 wider than this, 920 in all.
    /// </summary>
    private const float BarWidth = 800;

    // The bars at the front are left out, so that the face is seen.
    private static readonly Lazy<Mesh> Cage = new(() => (
        Many(11, bar => Tube(0.018f, 0.018f, Palette.Gold,
            new(0, 0, 0.72f), new(0, 0.6f, 0.72f), new(0, 1.1f, 0.7f), new(0, 1.45f, 0.45f), new(0, 1.58f, 0.02f))
            .Yawed(24 + bar * 31.2f))
        + Torus(0.72f, 0.035f, Palette.Gold).At(0, 0.04f, 0) + Torus(0.59f, 0.025f, Palette.Gold).At(0, 1.32f, 0)
        + Ball(0.09f, Palette.Berry).At(0, 1.6f, 0) + Torus(0.09f, 0.022f, Palette.Gold).Pitched(90).At(0, 1.75f, 0)).ToMesh());

    public static void Build(Scene scene)
    {
        // Kept in a local because both the animator's callback and the row of padlocks use it. The
        // other two padlocks belong to the script.
        var padlock = Icon(Icons.Padlock, 190);
        // The layout below takes its widgets from this object, and Track also yields the bar for
        // it, so the script has to be made first.
        var script = new CharacterUnlockScript
        {
            ContinueButton = Celebration.ContinueButton(),
            UnlockedContinueButton = Celebration.ContinueButton().PopsIn(),
            UnlockedModal = new Widget().Filling().Modal(),
            Padlock2 = Icon(Icons.Padlock, 130),
            Padlock3 = Icon(Icons.Padlock, 130),
            Padlock1Text = Caption(),
            Padlock1Animator = new Animator()
                .OneShot("isCompleted", AnimationClip.Over(0.7f, progress => Spring(padlock, progress))),
            PointsNeeded = Title().Tinted(Palette.Sun),
            CharacterName = Subheading().Set(name => name.FontSize = 76),
            UnlockedCharacterName = Title(),
            UnlockedAbilityTitle = Subheading(),
            UnlockedAbilityName = Paragraph(size: 34),
            UnlockedAbilityIcon = Icon(size: 130),
            ProgressBarMask = Track(out var bar),
            VideoAbilityPlayer = new VideoPlayer(800, 450) { Loop = true, PlaysWhenShown = true },
            characters = CharacterTemplates.All,
            lockedStand = new SceneObject("Locked"),
            unlockedStand = new SceneObject("Unlocked"),
        };

        var verdict = Paragraph().Saying(I18nManager.t("PadlockHintKey")).High(100);
        var confetti = Celebration.Confetti().Inactive();
        // Stage sets its framing from the span; this replaces it with a flatter pitch and a higher
        // centre, 0.72 instead of about 0.48, to suit the tall cage.
        var attempt = Body(Row(
            Celebration.Stage(760, 0.95f, 2.55f, Celebration.Model3D(Cage.Value), script.lockedStand)
                .Set(stage => stage.First<ModelView>().Stage.Framing =
                    new() { Pitch = 10, Height = 2.5f, Center = new(0, 0.72f, 0) }),
            Card(
                script.CharacterName,
                Row(padlock.WithChildren(Chip(script.Padlock1Text, Palette.Grape).Pinned(Anchor.Bottom, 0, -22)),
                    script.Padlock2, script.Padlock3).With(script.Padlock1Animator).High(220),
                Well(Text("PointsNeededKey"), Icon(Icons.Glowmer, 84), script.PointsNeeded),
                bar,
                verdict).Wide(BarWidth + 120)).Spaced(60));
        // Filled only now because the presentation is made of widgets that the script already
        // holds.
        script.UnlockedModal.WithChildren(Presentation(script));
        // Runs when the script announces the outcome; until then the hint stands and the confetti
        // is off. The characters must already be under their stands by then, since the cheering
        // and dancing reach just the models present at the call.
        script.Revealed.Subscribe(script, opened =>
        {
            confetti.Active = opened;
            // Reads the modal's state at this moment, so the attempt gives way only if the modal
            // was switched on before the event.
            attempt.Active = !script.UnlockedModal.Active;
            verdict.Text = I18nManager.t(opened ? "PadlockOpenedKey" : "PadlockMissedKey");
            if (opened) Celebration.Cheer(script.lockedStand);
            else Celebration.Sadden(script.lockedStand);
            // Done whatever the outcome; with an empty stand there is no animator to set, and
            // nothing happens.
            Celebration.Dance(script.unlockedStand, bpm: 120);
            Celebration.Cheer(script.unlockedStand);
        });

        scene.Add(Screen(Colourway.Grape, confetti, attempt,
            Header(Heading("PadlockTitleKey")),
            Footer(script.ContinueButton.PopsIn().OnClick(script.ContinueAction)),
            script.UnlockedModal).With(script));
    }

    /// <summary>The bar, with an open padlock where it must get to.</summary>
    private static Image Track(out Widget bar)
    {
        // The script needs the fill, to move it, and the layout needs the whole bar, so one is
        // returned and the other goes out. The open padlock sits at 94% of the width, 752 of 800.
        bar = Bar(out var fill, Palette.Sun, BarWidth, 64, Icon(Icons.OpenPadlock, 104).Pinned(Anchor.At(0.94f, 0.5f), 0, 4));
        return fill;
    }

    /// <summary>The padlock rattles, then jumps open.</summary>
    private static void Spring(Image padlock, float progress)
    {
        // At zero the padlock's sprite, scale and turn are left as they are.
        if (progress <= 0) return;

        // The sprite changes at 0.4 of the clip, 0.28 of its 0.7 seconds.
        padlock.Sprite = progress < 0.4f ? Icons.Padlock : Icons.OpenPadlock;
        // The scale swells to 1.3 halfway and returns to 1. The turn swings about four times, and
        // the factor 1 - progress shrinks it to nothing, so the padlock ends upright at its normal
        // size.
        padlock.Scaled(1 + 0.3f * MathF.Sin(progress * MathF.PI)).Turned(z: 14 * MathF.Sin(progress * 25) * (1 - progress));
    }

    private static Widget[] Presentation(CharacterUnlockScript script)
    {
        var player = script.VideoAbilityPlayer;
        // Hidden for as long as the player has no clip. The card around it makes that check, so it
        // goes on while the film itself is inactive.
        var film = Box(752, 427, new Image(Skins.Round) { DetailScale = 0.3f }.Tinted(Palette.Ink).Behind(),
            new Image(player.Picture).Behind(8));
        return
        [
            Wallpaper(Colourway.Berry).Blocking(), Bunting(), Celebration.Confetti(Icons.Heart),
            Body(Row(
                Box(760, 760, Celebration.Stage(760, 0.8f, 2.05f, script.unlockedStand).At(0, 50),
                    script.UnlockedCharacterName.Anchored(Anchor.Bottom)),
                Card(film, Row(script.UnlockedAbilityIcon, script.UnlockedAbilityTitle), script.UnlockedAbilityName.High(90))
                    .Spaced(8).Wide(860).With(player).Moved((_, _) => film.Active = player.Clip is not null)).Spaced(60)),
            Header(Heading("CharacterUnlockedTitleKey"), color: Palette.Grape),
            Footer(script.UnlockedContinueButton.OnClick(script.ContinueAction)),
        ];
    }
}
