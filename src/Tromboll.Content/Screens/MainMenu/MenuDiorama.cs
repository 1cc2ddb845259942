using Tromboll.Content.Art;
using Tromboll.Content.Screens.Troupe;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.Screens.MainMenu;

/// <summary>The game's face: three friends dancing on a drum, with its own camera.</summary>
public static class MenuDiorama
{
    private static readonly Lighting Dusk = new()
    {
        SkyTop = Color.Hex(0x3A23A8),
        SkyHorizon = Color.Hex(0xFF9EC0),
        Stars = 0.6f,
        FogStart = 14,
        FogEnd = 70,
    };

    private static readonly Lazy<Mesh> Ground = new(() => Disc(90, Palette.Lilac).At(0, -0.4f, 0).ToMesh("Ground"));

    public static SceneObject Build(out SceneObject left, out SceneObject middle, out SceneObject right) =>
        new SceneObject("Diorama").WithChildren(
            new SceneObject("Camera").At(0, 1.5f, 6.4f).Turned(4, 180).With(new Camera { Lighting = Dusk }, new MenuLens()),
            new SceneObject("Ground").With(new MeshRenderer(Ground.Value, new Material { Rim = 0 })),
            Dancers.Drum(1.55f),
            left = Dancers.Of(3).At(0.95f, 0, 0).Turned(y: -14),
            middle = Dancers.Of(1).At(0, 0, 0.5f),
            right = Dancers.Of(2).At(-0.95f, 0, 0).Turned(y: 14));
}
