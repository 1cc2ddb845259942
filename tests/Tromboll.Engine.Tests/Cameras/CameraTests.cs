/*
 * Checks what cameras put into the paint list and how they map points to pixels. The tests build a
 * small scene in the BareWorld, ask World.Graphics to paint and read the passes, layers and
 * vertices of the result. A square is two triangles, so half the triangle count of a pass tells
 * how many squares its camera drew.
 */
namespace Tromboll.Engine.Tests.Cameras;

public sealed class CameraTests : BareWorld
{
    /// <summary>
    /// With a field of view of 90 degrees the half height of 360 pixels spans as much as the depth.
    /// At depth 10 an offset of 5 is therefore 180 pixels from the centre (640, 360), and rows
    /// count downwards.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 10, 820, 360)] // Looking along +z, +x is to the right...
    [InlineData(0, 0, 5, 10, 640, 180)] // ...and +y is up.
    [InlineData(180, 5, 0, -10, 460, 360)] // Looking back at the team, it is to the left.
    public void A_point_and_its_pixel_lead_to_each_other(float yaw, float x, float y, float z, float column, float row)
    {
        var camera = Spawn().Turned(y: yaw).Add(new Camera { FieldOfView = 90 });
        var point = new Vector3(x, y, z);

        Assert.Equal(0, Vector3.Distance(new(column, row, 10), camera.WorldToScreen(point)), 0.01f);
        // The ray is followed for the distance from the camera, which stands at the origin, and
        // not for the depth of 10.
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToRay(new(column, row)).At(point.Length())), 0.01f);
    }

    /// <summary>
    /// Eight squares are set up and only the first two qualify. The others are, in order, behind
    /// the camera, beyond its far plane, inactive, switched off, on a stage and on a canvas. The
    /// mask then drops the one on the environment layer.
    /// </summary>
    [Fact]
    public void A_camera_draws_what_is_active_in_view_on_its_layers_and_on_no_stage_or_canvas()
    {
        var camera = Spawn().Add(new Camera());
        SceneObject Square(float z) => Spawn().At(0, 0, z).With(new MeshRenderer(Mesh.Square));
        int Squares() => World.Graphics.Paint().Passes[0].Triangles / 2;
        Square(5);
        Square(5).Layer = RenderLayers.EnvironmentLayer;
        Square(-5);
        Square(camera.Far + 5);
        Square(5).Inactive();
        Square(5).Get<MeshRenderer>().Enabled = false;
        Spawn().With(new Stage()).AddChild(Square(5));
        World.Scenes.Active.Add(new Canvas()).AddChild(new Widget()).AddChild(Square(5));

        Assert.Equal(2, Squares());
        camera.CullingMask = RenderLayers.Mask(RenderLayers.Default);
        Assert.Equal(1, Squares());
    }

    [Fact]
    public void A_camera_sees_each_change_to_what_it_may_be_shown_in_its_next_picture()
    {
        var camera = Spawn().Add(new Camera { CullingMask = RenderLayers.Mask(RenderLayers.Default) });
        var canvas = World.Scenes.Active.Add(new Canvas());
        var stage = Spawn().With(new Stage());
        SceneObject Square() => new SceneObject().At(0, 0, 5).With(new MeshRenderer(Mesh.Square));
        // The spare belongs to no scene until it is added as a child further down.
        var (square, spare) = (Spawn().AddChild(Square()), Square());
        var seen = new List<int> { Squares() };
        void Then(Action change)
        {
            change();
            seen.Add(Squares());
        }

        Then(() => square.Active = false);
        Then(() => square.Active = true);
        Then(() => square.Get<MeshRenderer>().Enabled = false);
        Then(() => square.Get<MeshRenderer>().Enabled = true);
        Then(() => square.Layer = RenderLayers.EnvironmentLayer);
        Then(() => square.Layer = RenderLayers.Default);
        Then(() => square.Add(new MeshRenderer(Mesh.Square)));
        Then(() => square.SetParent(stage, keepWorldPose: false));
        Then(() => square.SetParent(canvas.AddChild(new Widget()), keepWorldPose: false));
        Then(() => square.SetParent(null, keepWorldPose: false));
        Then(() => square.Get<MeshRenderer>().Remove());
        Then(() => square.AddChild(spare));
        Then(spare.Destroy);
        Then(() => World.Scenes.Active.Add(Square()));
        Then(() => square.Add(new Stage()));
        // The first number is the untouched scene, each further one follows a change. Leaving the
        // canvas gives 2, as the square has carried two renderers since the seventh change. The
        // last 1 is the separately added square, as the other has become a stage.
        Assert.Equal([1, 0, 1, 0, 1, 0, 1, 2, 0, 0, 2, 1, 2, 1, 2, 1], seen);

        int Squares()
        {
            // A frame runs before each picture, so every change has exactly one frame to take
            // effect.
            World.RunFrame(World.Time.UnscaledNow + 1 / 60.0);
            return World.Graphics.Paint().Passes[0].Triangles / 2;
        }
    }

    /// <summary>
    /// The canvases are added out of order, and the one of order 10 throws in every frame. The two
    /// others share the single layer without a pass, after the camera's. White of order 15 comes
    /// before black of order 20, which the red of each quad's first vertex shows.
    /// </summary>
    [Fact]
    public void Canvases_over_a_camera_paint_beside_it_in_their_order_and_a_faulty_one_spoils_only_itself()
    {
        Spawn().At(0, 0, -5).Add(new Camera());
        Spawn().With(new MeshRenderer(Mesh.Square));
        World.Scenes.Active.Add(new Canvas(order: 20)).AddChild(new Image { IsPlain = true, Color = Color.Black }.Sized(50));
        World.Scenes.Active.Add(new Canvas(order: 10)).AddChild(new Torn());
        World.Scenes.Active.Add(new Canvas(order: 15)).AddChild(new Image { IsPlain = true }.Sized(100));

        for (var frame = 1; frame <= 30; frame++)
        {
            World.RunFrame(frame / 60.0);
            var list = World.Graphics.Paint();

            Assert.Equal(1, list.Passes[0].Triangles / 2);
            Assert.Equal([true, false], list.Layers.ToArray().Select(layer => layer.Pass is not null));
            Assert.Equal([1f, 0f], list.Vertices.ToArray().Chunk(6).Select(quad => quad[0].Color.R));
            Assert.Contains("torn", Assert.Single(Errors));
            // Leaves room for the next frame's single error, and keeps the final check of
            // BareWorld from failing on errors that were expected.
            Errors.Clear();
        }
    }

    [Fact]
    public void A_photo_camera_switched_off_at_the_end_of_a_frame_takes_that_frame_and_no_other()
    {
        var photo = new RenderTexture(64, 64);
        var camera = Spawn().With(new Camera { Target = photo });
        IEnumerable<Wait> Shutter()
        {
            yield return Wait.EndOfFrame;
            // Runs within the frame but before the Paint call below, which must still contain the
            // camera's pass.
            camera.Active = false;
        }

        Owner.StartRoutine(Shutter());
        World.RunFrame(0.1);
        Assert.Same(photo, Assert.Single(World.Graphics.Paint().Passes.ToArray()).Target);
        World.RunFrame(0.2);
        Assert.Equal(0, World.Graphics.Paint().Passes.Length);
    }

    /// <summary>Throws whenever it is painted.</summary>
    private sealed class Torn : Widget
    {
        protected override void Paint(in Painter painter) => throw new InvalidOperationException("torn");
    }
}
