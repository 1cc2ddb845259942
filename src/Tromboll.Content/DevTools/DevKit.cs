using Tromboll.Content.Art;
using Tromboll.Content.Art.Kit;
using Tromboll.Game.DevTools;
using static Tromboll.Content.Art.Kit.ScreenKit;

namespace Tromboll.Content.DevTools;

/// <summary>What the developers' scenes add to the screen kit. Their texts are in English only.</summary>
internal static class DevKit
{
    /// <summary>Puts a text on the first label of a piece of the kit that was made without a key, and names it so.</summary>
    public static T Worded<T>(this T widget, string text) where T : Widget
    {
        widget.SelfAndDescendants().OfType<Label>().First().Text = text;
        return widget.Named(text);
    }

    /// <summary>A way back that takes the focus, for a screen that binds no key to it.</summary>
    public static Button PlainBackButton() => IconButton(Icons.Left, Palette.Lilac).Named("Back");

    /// <summary>A row of tabs that take the focus, with the first one on.</summary>
    public static Stack PlainTabs(out Toggle[] tabs, params (string Text, Sprite Icon)[] faces)
    {
        var group = new ToggleGroup();
        tabs = [.. faces.Select(face => Tab(null, face.Icon, out _).Worded(face.Text))];
        foreach (var tab in tabs) (tab.Group, tab.Focusable) = (group, true);
        tabs[0].SetWithoutNotify(true);
        return Row(tabs);
    }

    /// <summary>A title, a way back and a line of explanation over a test scene.</summary>
    public static Canvas TestFrame(string title, string explanation, params IEnumerable<SceneObject> children)
    {
        var script = new TestSceneScript();
        return Menu(ScreenOrder,
        [
            Header(Heading().Saying(title), BackButton().OnClick(script.Back)),
            Pill(Caption(size: 34).Saying(explanation)).Anchored(Anchor.Bottom, 0, 44),
            .. children,
        ]).With(script);
    }

    /// <summary>Wallpaper behind everything, 3D things included.</summary>
    public static Canvas Backing(Colourway colours) => Menu(BackdropOrder, Wallpaper(colours), Bunting());

    /// <summary>Looks along +z at the origin, without perspective, and sees so many units above and below it.</summary>
    public static SceneObject FlatCamera(float halfHeight) => new SceneObject("Camera").At(0, 0, -10)
        .With(new Camera { OrthographicSize = halfHeight, Backdrop = Backdrop.Overlay, PostProcessing = false });

    public static SceneObject Solid(Shape shape) =>
        new SceneObject().With(new MeshRenderer(shape.ToMesh(), Props.Models.Prop.Toy));
}
