/*
 * Gives the UI tests a running world with a canvas and a game action map behind it. Clicks on
 * buttons from Button and the game's own actions land in the one list Heard, the latter prefixed
 * with "game ", so a test can tell whether the UI or the game got an input. Tests put widgets up
 * with Show, send input and then read Heard or Focused.
 */
namespace Tromboll.Engine.Tests.UI;

/// <summary>A headless world with one canvas, whose units are pixels unless the window is given another size.</summary>
internal sealed class Desk : HeadlessHost
{
    private const string GameActions = """
        { "name": "Game", "maps": [{ "name": "Menu",
          "actions": [{ "name": "Submit", "type": "Button" }, { "name": "Cancel", "type": "Button" },
                      { "name": "Click", "type": "Button" }],
          "bindings": [{ "action": "Submit", "path": "*/{Submit}" }, { "action": "Cancel", "path": "*/{Cancel}" },
                       { "action": "Click", "path": "<Mouse>/leftButton" }] }] }
        """;

    public Desk(int width = 1920, int height = 1080) : base(new HeadlessOptions { WindowSize = new(width, height) })
    {
        Canvas = World.Scenes.Persistent.Add(new Canvas { OffersFocus = true, Mirrors = true });
        var map = World.Input.Load(GameActions).Maps[0];
        foreach (var action in map.Actions) action.Performed.Subscribe(Canvas, _ => Heard.Add("game " + action.Name));
        map.Enable();
    }

    public Canvas Canvas { get; }

    /// <summary>The names of the buttons clicked and of the game's own actions performed, in order.</summary>
    public List<string> Heard { get; } = [];

    public string? Focused => World.UI.Focus?.Name;

    public Button Button(string name, float x = 0, float y = 0) =>
        new Button(name).Sized(200, 100).At(x, y).OnClick(() => Heard.Add(name));

    /// <summary>
    /// Runs a frame before returning, so input sent next meets a widget that is already in the
    /// world.
    /// </summary>
    public T Show<T>(T widget) where T : Widget
    {
        Canvas.AddChild(widget);
        RunFrame();
        return widget;
    }

    public void Click(Widget widget) => Click(widget.ScreenRect.Center);

    public void Press(params Key[] keys)
    {
        // Keys go down one after another, not as a chord. Without base the call would pick this
        // same method again and never end.
        foreach (var key in keys) base.Press(key);
    }

    public void Drag(Vector2 from, Vector2 by)
    {
        Send(InputEvent.ForMouseButton(0, MouseButton.Left, isDown: true, from));
        // The tenth move lands exactly on the point where the button is let go.
        for (var step = 1; step <= 10; step++) Send(InputEvent.ForMouseMove(0, from + by * step / 10));
        RunFor(0.3); // The hand rests, so nothing is flung.
        Send(InputEvent.ForMouseButton(0, MouseButton.Left, isDown: false, from + by));
    }
}
