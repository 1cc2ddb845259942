namespace Tromboll.Engine.Rendering.Stages;

/// <summary>
/// Sprites rendered from models: faces, icons, level screenshots. The model is built only when the sprite is first shown.
/// It never wakes, so no hook runs and it must come already posed and dressed.
/// </summary>
public static class Portrait
{
    /// <summary>A cut-out of a model, on a clear ground.</summary>
    /// <param name="widestShown">
    /// The widest that any screen shows it, in canvas units: it is then rendered no finer than twice the screen's pixels there,
    /// as a painted picture is, up to its own size. 0 renders it whole.
    /// </param>
    public static Sprite Of(Func<SceneObject> build, int width, int height, Framing? framing = null, Lighting? lighting = null,
        float widestShown = 0) =>
        Still(width, height, widestShown, pass =>
        {
            var root = new SceneObject().WithChildren(build());
            pass.Begin((framing ?? new()).ViewOf(root, (float)width / height), lighting ?? Lighting.Studio, Backdrop.Color);
            pass.AddTree(root);
        });

    /// <summary>What the first <see cref="Camera"/> in a tree sees of that tree, with its sky and post-processing.</summary>
    public static Sprite OfScene(Func<SceneObject> build, int width, int height) => Still(width, height, 0, pass =>
    {
        var root = build();
        var camera = root.FindInTree<Camera>() ?? throw new InvalidOperationException($"'{root}' has no camera.");
        camera.Begin(pass, (float)width / height);
        pass.AddTree(root, camera.CullingMask);
    });

    private static Sprite Still(int width, int height, float widestShown, Action<ScenePass> compose) =>
        new(new RenderTexture(width, height)
        {
            Mipmaps = true,
            Density = widestShown > 0 ? width / widestShown : 0,
            Compose = pass =>
            {
                // Should the model fail to build, the error is logged and this empty view leaves the picture clear.
                pass.Begin(new Viewpoint(Vector3.Zero, Quaternion.Identity, 40, 1), Lighting.Studio, Backdrop.Color);
                Guard.Run(compose, pass);
            },
        });
}
