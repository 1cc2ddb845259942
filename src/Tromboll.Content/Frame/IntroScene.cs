using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Frame.Bootstrap;
using Tromboll.Game.Screens.Session.Launch;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.Frame;

/// <summary>
/// The first scene, and the one a reset returns to: it creates the hub and shows the logo while the save loads.
/// </summary>
public static class IntroScene
{
    // Where each trinket floats around the logo, in canvas units from the middle, and how large it is.
    private static readonly (Sprite Icon, float X, float Y, float Size)[] Trinkets =
    [
        (Icons.Note, -760, 250, 130), (Icons.Star, -420, 310, 90), (Icons.Heart, 380, 320, 96), (Icons.Confetti, 770, 230, 140),
        (Icons.Star, -720, -260, 124), (Icons.Sparkle, -400, -370, 84), (Icons.Coin, 430, -360, 92), (Icons.Note, 740, -240, 120),
    ];

    public static void Build(Scene scene) => scene.AddAll(
        new SceneObject("Loader").With(new Loader { GameManagerPrefab = Hub.Template }),
        new SceneObject("Intro").With(new IntroScript()),
        Screen(Colourway.Grape,
            Sunburst(1900, Palette.Cream.WithAlpha(0.3f)),
            Group(Trinkets.Select(Float)).Cascading(delay: 0.3f),
            Logo.Build().At(0, 50).PopsIn(),
            Heading("IntroTaglineKey").Wide(1200).At(0, -190).PopsIn(0.25f)));

    private static Widget Float((Sprite Icon, float X, float Y, float Size) trinket, int index) =>
        Icon(trinket.Icon, trinket.Size).At(trinket.X, trinket.Y).Bobbing(14, 2, index * 0.37f).Swaying(10, 4, index * 0.23f);
}
