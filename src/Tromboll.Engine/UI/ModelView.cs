namespace Tromboll.Engine.UI;

/// <summary>
/// Shows live 3D models among the widgets. Whatever is put under its <see cref="Stand"/> is seen here and nowhere else.
/// </summary>
public sealed class ModelView : Graphic
{
    public ModelView(string name = "") : base(name) =>
        Stand = AddChild(new SceneObject("Stand") { HasOwnSpace = true }.With(Stage));

    /// <summary>The framing and the light.</summary>
    public Stage Stage { get; } = new();

    public SceneObject Stand { get; }

    protected override void Paint(in Painter painter) =>
        Stage.Draw(painter.List, painter.Placed(new Quad(new Rect(Vector2.Zero, Extent)) { Colors = Color }));
}
