/*
 * Builds a scene for checking a real window by eye and by log. The picture covers lit meshes, text
 * in several scripts and a focused button. The log lines come from the button's click and from
 * `Reporter`, which listens for pauses and key presses and compares the window's size on each
 * frame. All of them pass through `Report`, which adds the time.
 */
using Tromboll.Content.Art;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Content.DevTools;

/// <summary>
/// A test card for a real window, reached with <c>--scene WindowTest</c>: lit shapes under four scripts and a button. It logs
/// what the window reports, each thing with its time.
/// </summary>
public static class WindowTestScene
{
    public const string Address = "WindowTest";

    /// <summary>
    /// Each script asks something different of text rendering: Arabic runs right to left with
    /// joined letters, Devanagari combines and reorders its signs, and Japanese needs many glyphs.
    /// </summary>
    private static readonly string[] Greetings = ["Dance with us!", "ارقص معنا!", "हमारे साथ नृत्य कीजिए!", "一緒に踊ろう！"];
    private static readonly Color[] Sweets = [Palette.Berry, Palette.Sun, Palette.Sky, Palette.Lilac];

    public static void Build(Scene scene)
    {
        // Fills the button behind its sign. It is berry until the first press and mint from then
        // on, as the click handler has no way back.
        var lamp = new Image { IsPlain = true }.Tinted(Palette.Berry).Filling();
        // The one button that Enter presses, as on every screen with one.
        var button = new Button().Sized(520, 150).Anchored(Anchor.Bottom, y: 60).FocusedFirst()
            .WithChildren(lamp, Sign("Press me"));
        button.OnClick(() =>
        {
            lamp.Color = Palette.Mint;
            Report("button pressed");
        });

        scene.AddAll(
            new SceneObject("Camera").At(0, 2.6f, 8).Turned(10, 180).With(new Camera()),
            new SceneObject("Shapes").With(new MeshRenderer(Still().ToMesh()), new Reporter()),
            new Canvas().WithChildren(
                new Stack(Axis.Vertical).Spaced(6).Anchored(Anchor.Top, y: -30).WithChildren(Greetings.Select(Sign)),
                button));
    }

    private static Label Sign(string text) => new(text) { FontSize = 64, Outline = 0.14f, OutlineColor = Palette.Ink };

    /// <summary>
    /// Sums the shapes into one, which becomes a single mesh. Heights are chosen to rest things on
    /// the floor at y 0: the ball is raised by its radius of 0.8, the box by half of 1.3, and the
    /// torus by 0.6 + 0.25 = 0.85.
    /// </summary>
    private static Shape Still() => Cylinder(6, 0.3f, Palette.Cream, rounding: 0.1f).At(0, -0.3f, -1)
        + Ball(0.8f, Sweets[0]).At(3, 0.8f, 0)
        + Cone(0.8f, 1.6f, Sweets[1]).At(1, 0, 0)
        + Torus(0.6f, 0.25f, Sweets[2]).Pitched(70).At(-1, 0.85f, 0)
        + Box(1.3f, 1.3f, 1.3f, Sweets[3], rounding: 0.25f).Yawed(30).At(-3, 0.65f, 0);

    /// <summary>
    /// Formatted invariantly, so the decimal point is the same whatever the system's language.
    /// Unscaled time keeps the stamps independent of the game's time scale.
    /// </summary>
    private static void Report(string what) =>
        Log.Info(FormattableString.Invariant($"[WindowTest] {what} at {World.Current.Time.UnscaledNow:0.0000}"));

    private sealed class Reporter : Component
    {
        /// <summary>
        /// The size last reported. It starts at its default, so the first frame logs the window's
        /// opening size.
        /// </summary>
        private WindowSize _size;

        protected override void OnCreated()
        {
            World.Application.PauseChanged.Subscribe(this, paused => Report(paused ? "in the background" : "back in front"));
            // Only presses are logged; releases and other kinds of input fall through. The frame
            // number shows which presses arrived within one frame.
            World.Input.Raw.Subscribe(this, input =>
            {
                if (input is { Kind: InputEventKind.Key, IsDown: true }) Report($"key {input.Key} in frame {Time.FrameCount}");
            });
        }

        protected override void OnFrame()
        {
            // The assignment inside the text both stores the new size and prints it. Without it
            // the same size would be logged on every frame.
            if (_size != World.Application.WindowSize) Report($"size {_size = World.Application.WindowSize}");
        }
    }
}
