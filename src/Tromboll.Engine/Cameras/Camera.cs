namespace Tromboll.Engine.Cameras;

/// <summary>Draws the loaded scenes as seen along its object's +z, to the screen or into a texture.</summary>
public sealed class Camera : Component, IScreenPainter
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <inheritdoc cref="Viewpoint.OrthographicSize"/>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.2f;

    /// <summary>Nothing beyond it is drawn; set it to where the fog closes.</summary>
    public float Far { get; set; } = 300;

    /// <summary>The layers it sees, from <see cref="RenderLayers.Mask"/>.</summary>
    public int CullingMask { get; set; } = RenderLayers.EverythingMask;

    public Backdrop Backdrop { get; set; }
    public Color BackdropColor { get; set; }

    /// <summary>Takes the place of the lighting of its scene.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>
    /// Bloom and antialiasing. On the screen the topmost camera decides, for itself and all that lies under it.
    /// </summary>
    public bool PostProcessing { get; set; } = true;

    /// <summary>
    /// Draws into this texture instead of the screen. The texture keeps the picture when the camera is switched off.
    /// </summary>
    public RenderTexture? Target { get; set; }

    public int DrawOrder { get; set; }

    public Viewpoint View => ViewAt(PictureSize.X / PictureSize.Y);

    private Vector2 PictureSize => Target?.Size ?? Vector2.Max(World.Graphics.ScreenSize, Vector2.One);

    /// <inheritdoc cref="Viewpoint.WorldToViewport"/>
    public Vector3 WorldToViewport(Vector3 point) => View.WorldToViewport(point);

    /// <summary>Where a point appears, in pixels from the top left; z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PictureSize, 1);

    public Ray ScreenToRay(Vector2 pixel) => View.ViewportToRay(pixel / PictureSize);

    void IScreenPainter.Paint(DrawList list) => Fill(OpenPass(list));

    /// <summary>Adds its pass to the list, as yet empty.</summary>
    internal ScenePass OpenPass(DrawList list)
    {
        var pass = list.AddPass(Target);
        Begin(pass, PictureSize.X / PictureSize.Y);
        return pass;
    }

    /// <summary>Adds what it sees to its pass.</summary>
    internal void Fill(ScenePass pass)
    {
        if (CullingMask != 0) World.Graphics.Contents.AddTo(pass, CullingMask);
    }

    internal void Begin(ScenePass pass, float aspect)
    {
        pass.Begin(ViewAt(aspect), Lighting ?? Object.Scene?.Lighting ?? Lighting.Studio, Backdrop);
        (pass.BackdropColor, pass.PostProcessing, pass.Time) = (BackdropColor, PostProcessing, Object.IsAwake ? Time.Now : 0);
    }

    protected override void OnEnabled()
    {
        // A camera on a stage serves whoever shows that stage.
        if (Object.FindInParents<Stage>() == null) World.Graphics.Add(this);
    }

    protected override void OnDisabled() => World.Graphics.Remove(this);

    private Viewpoint ViewAt(float aspect) => new(Object.Position, Object.Rotation, Math.Clamp(FieldOfView, 1, 179), aspect)
    {
        Near = Near,
        Far = Far,
        OrthographicSize = OrthographicSize,
    };
}
