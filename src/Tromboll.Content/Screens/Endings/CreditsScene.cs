/*
 * Builds the credits as one tall column of cards inside a scroll window, with a dancer on each
 * side. Build asks the small helpers for the cards, then hangs a callback on the scroll view that
 * moves its offset a little each frame until the end of the range. Rest and Rolling time both that
 * movement and the CreditsScript, so the return falls after the farewell has had its rest.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Screens.Results;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Content.Sound;
using Tromboll.Game.Screens.Session.Endings;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Endings;

/// <summary>The credits roll by on cards between two dancers; the wheel moves them too.</summary>
public static class CreditsScene
{
    /// <summary>
    /// Text is held to 900 of the roll's 1080, which leaves room for the side insets of 40 that
    /// Section gives its card.
    /// </summary>
    private const float RollWidth = 1080, TextWidth = 900;

    /// <summary>In seconds: the roll rests on the logo, moves, and rests on the farewell.</summary>
    private const float Rest = 3, Rolling = 30;

    private static readonly (Sprite Icon, string Key)[] Crafts =
    [
        (Icons.Bulb, "CreditsDesignKey"), (Icons.Keyboard, "CreditsCodeKey"), (Icons.Hat, "CreditsArtKey"),
        (Icons.Note, "CreditsMusicKey"), (Icons.Globe, "CreditsWordsKey"),
    ];

    /// <summary>
    /// Only the headings are keys; the lines are names, which Thank passes to Saying as they stand.
    /// </summary>
    private static readonly (string Key, string[] Lines)[] Thanks =
    [
        ("CreditsLibrariesKey",
        [
            "Microsoft .NET · SDL · SDL3-CS · Silk.NET", "SkiaSharp · HarfBuzzSharp · RichTextKit",
            "NVorbis · NAudio · MeltySynth", "xUnit.net · CsCheck",
        ]),
        ("CreditsFontsKey", ["Comfortaa · Noto"]),
        ("CreditsInstrumentsKey", ["Fluid (R3) SoundFont · Frank Wen · MIT"]),
    ];

    public static void Build(Scene scene)
    {
        var roll = Rows(
            Box(0, 300, Box(0, 0, Logo.Build()).Scaled(0.8f).Pinned(Anchor.Centre)),
            Section("CreditsMadeByKey", Crafts.Select(Craft)),
            Section("CreditsCastKey", [Grid(4, 210, 220, PlayerStatus.CurrentProgress.GetEnabledCharacters().Select(Player))]),
            Section("CreditsThanksKey", Thanks.Select(Thank)),
            Column(Icon(Icons.Heart, 180).Pulsing(), Title("CreditsFarewellKey").Wrapped().Wide(TextWidth)).Padded(0, 220))
            .Spaced(110).Padded(16, 24);
        var window = Scroll(out var view, roll).Wide(RollWidth).Anchored(Anchor.Upright);
        view.Add(new PreventDragScrollRect()); // The roll keeps its own pace, which only the wheel can change.

        // Captured by the callback below, so each built scene counts its own time from zero.
        var elapsed = 0f;
        // Each step adds to the present offset instead of working it out from the time, so a turn
        // of the wheel is kept. A range of 6000 moves 200 a second and takes 30 seconds, as a
        // range of any other length would. A time that is not finite is dropped before it can
        // spoil the sum.
        view.Moved((_, seconds) =>
        {
            if (float.IsFinite(seconds) && (elapsed += seconds) > Rest)
                view.Offset = MathF.Min(view.Range, view.Offset + view.Range * seconds / Rolling);
        });

        var screen = Screen(Colourway.Night,
            Celebration.Confetti(Icons.Note).Faded(0.5f),
            Body(Dancer(2, -730), Dancer(3, 730), window).Filling(new Insets(48, 160, 48, 0)),
            Header("CreditsKey", out var back));
        // The script gets 3 + 30 + 3 = 36 seconds, and the back button runs its SkipAction.
        back.OnClick(screen.Add(new CreditsScript { TimeToGoBack = Rest + Rolling + Rest }).SkipAction);
        scene.AddAll(screen, MusicObjects.CheckMenuMusic());
    }

    private static Widget Dancer(int id, float x) =>
        Celebration.Stage(480, 0.62f, 2.15f, Dancers.Of(id)).Pinned(Anchor.Centre, x, 0);

    /// <summary>
    /// The upper inset of 84, against 48 below, makes room for the ribbon at the card's top edge.
    /// </summary>
    private static Stack Section(string key, IEnumerable<Widget> lines) =>
        Card([Ribbon(Heading(key), Palette.Grape).Pinned(Anchor.Top, 0, 66), .. lines])
            .Spaced(16).Padded(new Insets(40, 84, 40, 48));

    /// <summary>
    /// Fixed widths make the names and the team line up from one craft to the next.
    /// </summary>
    private static Widget Craft((Sprite Icon, string Key) craft) => Well(
        Icon(craft.Icon, 64), Text(craft.Key, 34).Tinted(Palette.Grape).Aligned(TextAlign.Left).Wide(360),
        Text("CreditsTeamKey").Aligned(TextAlign.Right).Wide(380));

    /// <summary>
    /// The name wraps at 210, the width of a cell in the cast's grid.
    /// </summary>
    private static Widget Player(CharacterProgress character) =>
        Column(Picture(170, 170, character.Model.Thumbnail), Text(size: 32).Saying(character.Model.CharacterFullName).Wide(210))
            .Spaced(2);

    private static Widget Thank((string Key, string[] Lines) thanks) =>
        Column([Subheading(thanks.Key), .. thanks.Lines.Select(line => Text(size: 34).Saying(line).Wide(TextWidth))])
            .Spaced(6).Padded(0, 8);
}
