/*
 * Registers the five ending scenes and the credits. All the endings share one Build and differ in
 * the letter, which picks the texts, and in the colours. Build lays the prompts over the clip and
 * gives clip, buttons and animator to an EndingScript; the animator's two switches then report to
 * ShowPrompts, which decides what can be seen.
 */
using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Content.Screens.Results;
using Tromboll.Content.Screens.Troupe;
using Tromboll.Game.Screens.Session.Endings;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Screens.Endings;

/// <summary>An ending's clip as large as the window allows, and over its last picture the ending's name.</summary>
public static class EndingScenes
{
    private const float PromptSeconds = 0.5f, Margin = 48;

    public static void Register(AssetCatalog assets)
    {
        (string Name, Colourway Colours)[] endings =
            [("A", Colourway.Night), ("B", Colourway.Berry), ("C", Colourway.Mint), ("D", Colourway.Sky), ("E", Colourway.Grape)];
        // Each round has its own name and colours, so every stored lambda keeps the pair it was
        // made with.
        foreach (var (name, colours) in endings)
            assets.RegisterScene(SceneNames.Ending(name), scene => Build(scene, name, colours));
        assets.RegisterScene(SceneNames.Credits, CreditsScene.Build);
    }

    private static void Build(Scene scene, string name, Colourway colours)
    {
        var video = new VideoPlayer(1600, 900);
        var skip = ActionButton("EndingSkipKey", Hints.Secondary, Icons.Skip, Palette.Lilac).Anchored(Anchor.BottomRight);
        var next = Celebration.ContinueButton().Anchored(Anchor.BottomRight);

        // In a corner: the middle of the last picture belongs to the story.
        var title = Column(Ribbon(Heading("EndingTheEndKey")), Heading($"Ending{name}NameText")).Spaced(0)
            .Anchored(Anchor.TopLeft);
        var screen = Menu(ScreenOrder, Wallpaper(colours),
            Monitors.Showing(video, Canvas.ReferenceSize.X, Wallpaper(colours), Celebration.Confetti(),
                Celebration.Stage(900, 1.7f, 3.7f, Dancers.Of(3).At(1, 0, 0.3f), Dancers.Of(1).At(0, 0, 0.6f),
                    Dancers.Of(2).At(-1, 0, 0.3f)).At(0, -40)).Pinned(Anchor.Centre),
            Group(title, skip, next).Filling(Margin));

        // The latest amounts of the two switches. Each switch changes only its own, yet
        // ShowPrompts needs both, so the other is remembered here.
        var (skippable, over) = (0f, 0f);
        var script = screen.Add(new EndingScript
        {
            VideoPlayer = screen.Add(video),
            continueButton = next,
            skipButton = skip,
            Animator = screen.Add(new Animator()
                .Switch(EndingScript.IsEndingUnlockedAgain, PromptSeconds, amount => ShowPrompts(skippable = amount, over))
                .Switch(EndingScript.IsContinueShown, PromptSeconds, amount => ShowPrompts(skippable, over = amount))),
        });
        // Both buttons run the same action, so it is the script that tells a skip from a continue.
        skip.OnClick(script.DefaultAction);
        next.OnClick(script.DefaultAction);
        scene.Add(screen);

        // Both buttons sit in the same corner, so skip goes as soon as the ending begins to be
        // over. With skipping at 1 and ended at 0.2, skip is inactive while next and the title are
        // popped to 0.2.
        void ShowPrompts(float skipping, float ended)
        {
            (skip.Active, next.Active, title.Active) = (skipping > 0 && ended == 0, ended > 0, ended > 0);
            skip.ShowPopped(skipping);
            next.ShowPopped(ended);
            title.ShowPopped(ended);
        }
    }
}
