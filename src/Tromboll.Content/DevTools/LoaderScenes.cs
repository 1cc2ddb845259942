/*
 * Shows the different loaders side by side to prove that content can be fetched by address.
 * Register puts a doll, a hat and an overlay scene into the catalog, and Loaders builds a scene
 * whose components ask for them by those same addresses. Register therefore has to run before the
 * scene is opened. The two plain sprites use addresses that are not registered here.
 */
using Tromboll.Content.Art.Kit;
using Tromboll.Game.Frame.Bootstrap;
using static Tromboll.Content.Art.Kit.ScreenKit;
using static Tromboll.Content.DevTools.DevKit;

namespace Tromboll.Content.DevTools;

/// <summary>
/// The test scene of the loaders that a scene can hold: two sprites, a doll with a hat and an overlay, each by its address.
/// </summary>
internal static class LoaderScenes
{
    public const string Overlay = "LoaderTestOverlay";

    // The doll and its hat stand at these addresses only for this scene.
    private const string Doll = "LoaderTestDoll", Hat = "LoaderTestHat";

    /// <summary>
    /// The height at which the doll and the two sprites stand, so that they line up.
    /// </summary>
    private const float Row = -0.4f;

    public static void Register(AssetCatalog assets)
    {
        // The doll places itself at x = 1.35, the right end of the row, since its loader's object
        // is given no position. The hat is likewise placed by its own template.
        assets.Register(Doll, () => new Template(Doll, () => Picture(
            new AddressableSpriteLoaderByAdressAtlas("CharacterBodies", "CharacterBodies_Pomella"), 1.3f, Doll).At(1.35f, Row, 0)));
        assets.Register(Hat, () => new Template(Hat, () => Picture(
            new AddressableSpriteLoader("Custom_Pomella[Custom_Pomella_HeadBlueRibbon]"), 0.45f, Hat).At(0.05f, 0.52f, 0)));
        assets.RegisterScene(Overlay, scene => scene.Add(Menu(OverlayOrder,
            Pill(Caption(size: 34).Saying("This line is an overlay of its own.")).Anchored(Anchor.Top, 0, -200))));
    }

    /// <summary>
    /// The captions are placed in canvas units and the pictures in the camera's, so moving a
    /// picture means moving its caption by hand: x = -1.35 goes with -560, and 1.35 with 560.
    /// </summary>
    public static void Loaders(Scene scene) => scene.AddAll(
        Backing(Colourway.Mint),
        FlatCamera(halfHeight: 1.35f),
        Picture(new AddressableSpriteLoaderByAdressAtlas("CharacterFaces", "CharacterFaces_Pomella"), 0.9f).At(-1.35f, Row, 0),
        Picture(new AddressableSpriteLoaderByAdress("abilitiesIcons[abilitiesIcons_Magnet]"), 0.8f).At(0, Row, 0),
        new SceneObject("Doll loader").With(new AddressableLoader { objectToLoad = Doll, accessoryObjectToLoad = Hat }),
        new SceneObject("Overlay loader").With(new AddressableSceneLoader(Overlay)),
        TestFrame("Loader test", "Everything here is loaded by its address.",
            Caption().Saying("A sprite of an atlas").At(-560, -360),
            Caption().Saying("A sprite").At(0, -360),
            Caption().Saying("An object and its accessory").At(560, -360)));

    /// <summary>
    /// The renderer sets the height and the loader beside it supplies the sprite. Without a name
    /// the object takes the loader's type name.
    /// </summary>
    private static SceneObject Picture(Component loader, float height, string? name = null) =>
        new SceneObject(name ?? loader.GetType().Name).With(new SpriteRenderer(height: height), loader);
}
