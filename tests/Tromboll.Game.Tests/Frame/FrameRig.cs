using Tromboll.Playtest;

namespace Tromboll.Game.Tests.Frame;

/// <summary>The real game on a bare screen of two buttons, with two more screens to go to.</summary>
public abstract class FrameRig : IDisposable
{
    /// <summary>Like every real screen, it lifts the curtain when it starts.</summary>
    protected const string NextScreen = "Next screen";
    protected const string Overlay = "Overlay";

    protected FrameRig()
    {
        Game.World.Assets.RegisterScene(NextScreen, scene => scene.Add(new SceneObject().With(new Uncoverer())));
        Game.World.Assets.RegisterScene(Overlay, _ => { });

        Upper = new Button("Upper").Sized(300, 100).Anchored(Anchor.TopLeft).OnClick(() => Heard.Add("upper"));
        Lower = new Button("Lower").Sized(300, 100).Anchored(Anchor.BottomLeft).OnClick(() => Heard.Add("lower"));
        Game.Open("Screen", scene => scene.Add(new Canvas { OffersFocus = true }.WithChildren(Upper, Lower)));
    }

    protected HeadlessGame Game { get; } = HeadlessGame.Start();

    protected Button Upper { get; }

    protected Button Lower { get; }

    /// <summary>What has been pressed and called back, in order.</summary>
    protected List<string> Heard { get; } = [];

    protected static GameManager Hub => GameManager.Instance;

    protected static TransitionsController Curtain => Hub.TransitionsController;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Click(Widget widget) => Game.Click(widget.ScreenRect.Center);

    /// <summary>Makes the screen count as a level.</summary>
    protected void EnterLevel() => Game.World.Scenes.Active.Add(new SceneObject("Run", Tags.InGameController));

    private sealed class Uncoverer : Component
    {
        protected override void OnFirstFrame() => TransitionsController.TransitionOut();
    }
}
