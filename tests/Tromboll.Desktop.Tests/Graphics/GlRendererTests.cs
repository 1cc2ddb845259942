/*
 * Renders small scenes through a hidden window's GL context and checks pixels, draw counts and the
 * memory the renderer holds. A headless host runs the world: Paint advances it by one frame and
 * returns the draw list, which goes to the renderer's Draw, or to Capture when the picture is
 * wanted. Many tests count paintings or list Holdings to see when a resource is made, kept or
 * freed. Since resources age by drawn frames, the number of Draw calls matters in those tests.
 */
using SkiaSharp;
using Tromboll.Desktop.Graphics;
using Tromboll.Desktop.Windowing;
using PixelFormat = Silk.NET.OpenGL.PixelFormat;
using PixelType = Silk.NET.OpenGL.PixelType;

namespace Tromboll.Desktop.Tests.Graphics;

/// <summary>
/// Draws with the real driver and looks at the pixels. At a depth of 10 the view is 32 by 18 units, 10 pixels to each.
/// </summary>
public sealed class GlRendererTests : IDisposable
{
    private static readonly WindowSize Size = WindowSize.Smallest;
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private readonly GameWindow _window = GameWindow.OpenHidden(Size);
    private readonly HeadlessHost _host = new(new HeadlessOptions { WindowSize = Size });
    /// <summary>
    /// The view's height at depth 10 is 2 * 10 * tan(83.97 / 2 degrees), about 18 units. A point at
    /// (4, 4, 10) therefore lands on pixel (160 + 40, 90 - 40).
    /// </summary>
    private readonly Camera _camera = new() { FieldOfView = 83.97f, Backdrop = Backdrop.Color, BackdropColor = Color.Black };
    private readonly GlRenderer _renderer;

    public GlRendererTests()
    {
        _renderer = new GlRenderer(_window.Gl);
        Scene.Add(new SceneObject().With(_camera));
    }

    private Scene Scene => _host.World.Scenes.Active;

    public void Dispose()
    {
        // Every test ends with this check, so a GL error raised anywhere in it fails the test. The
        // renderer goes before the window, whose context it needs to free its resources.
        Assert.Equal(0, (int)_window.Gl.GetError());
        _renderer.Dispose();
        _window.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData(false, false), InlineData(false, true), InlineData(true, false), InlineData(true, true)]
    public void Plus_x_is_right_plus_y_is_up_and_only_fronts_show(bool postProcessing, bool inWindow)
    {
        _camera.PostProcessing = postProcessing;
        Scene.Add(Square(Red).At(4, 4, 10));
        Scene.Add(Square(Red).At(4, -4, 10).Turned(y: 180));
        // Mirroring reverses the winding of the triangles, yet the square still has to show its
        // front.
        Scene.Add(Square(Red).At(-4, 4, 10)).LocalScale *= new Vector3(-1, 1, 1);
        var list = Paint();
        // Quads are placed in pixels from the top left. The clip leaves only the rows from 120
        // down, so (30, 150) is blue and (30, 30) stays black.
        list.Add(new Quad(new Rect(0, 0, 60, 180)) { Colors = Blue, Clip = new Rect(0, 120, 320, 60) });

        using var picture = inWindow ? DrawInWindow(list) : _renderer.Capture(list);

        Assert.Equal("RR..B.", Colors(picture, (200, 50), (120, 50), (200, 130), (120, 130), (30, 150), (30, 30)));
    }

    [Fact]
    public void A_portrait_is_an_upright_cut_out_that_is_rendered_once()
    {
        var builds = 0;
        var portrait = Portrait.Of(Build, 64, 64, new Framing { Yaw = 180, Pitch = 0, Height = 8 });
        SceneObject Build()
        {
            builds++;
            return Square(Red).At(2, 2, 0);
        }

        var list = Paint();
        list.Add(new Quad(new Rect(0, 0, 100, 100)) { Colors = Blue });
        list.Add(new Quad(new Rect(0, 0, 100, 100), portrait));
        // Listing the portrait builds nothing; the model is made when the list is first drawn, and
        // the second drawing reuses the picture.
        Assert.Equal(0, builds);
        _renderer.Draw(list);
        using var picture = _renderer.Capture(list);

        // A height of 8 units over 100 pixels makes 12.5 pixels a unit, so the square at (2, 2) is
        // centred on (75, 25). Blue shows through elsewhere because the portrait's background is
        // transparent.
        Assert.Equal("RBB", Colors(picture, (75, 25), (25, 25), (75, 75)));
        Assert.Equal(1, builds);
    }

    [Fact]
    public void Every_pass_smooths_its_edges_in_a_corner_of_one_buffer_that_goes_when_unused()
    {
        _camera.PostProcessing = true;
        _renderer.Draw(Paint());
        var portrait = Portrait.Of(() => Square(Red).At(2, 2, 0), 64, 64, new Framing { Yaw = 180, Pitch = 0, Height = 8 });
        var list = Paint();
        list.Add(new Quad(new Rect(0, 0, 100, 100)) { Colors = Blue });
        list.Add(new Quad(new Rect(0, 0, 100, 100), portrait));

        using var picture = _renderer.Capture(list);

        Assert.Equal("RBB", Colors(picture, (75, 25), (25, 25), (75, 75)));
        // The 32 bytes are 4 samples of 8 bytes each. The 64-pixel portrait adds nothing, as it
        // borrows part of the screen's buffer.
        Assert.Equal(Size.Width * Size.Height * 32L, _renderer.BufferBytes); // Four samples of colour, depth and stencil.
        _camera.PostProcessing = false;
        // The buffer is not dropped at once: it has to go unused for this many frames.
        for (var i = 0; i < GlRenderer.NewScreenFrames; i++) _renderer.Draw(Paint());
        Assert.Equal(0, _renderer.BufferBytes);
    }

    [Fact]
    public void A_new_screen_smooths_its_edges_in_a_buffer_of_its_own_size_from_its_first_frame()
    {
        // At 640 by 360 this is larger than the screen, so the buffer has to exceed the window's
        // size.
        var clip = Portrait.Of(() => Square(Red).At(2, 2, 0), 640, 360, new Framing { Yaw = 180, Pitch = 0, Height = 8 });
        _host.World.Assets.RegisterScene("Clip", scene => scene.Add(new SceneObject().With(new Poster(clip))));
        _host.World.Assets.RegisterScene("Menu", scene => scene.Add(new SceneObject().With(new Camera())));
        long Show(string screen)
        {
            // Loading moves on only while frames run, and Paint runs one. The single drawing after
            // the loop is enough for the buffer to have its new size, smaller or larger.
            var load = _host.World.Scenes.Load(screen);
            while (!load.IsDone) _renderer.Draw(Paint());
            _renderer.Draw(Paint());
            return _renderer.BufferBytes;
        }

        Assert.Equal(640 * 360 * 32L, Show("Clip"));
        Assert.Equal(Size.Width * Size.Height * 32L, Show("Menu"));
    }

    [Theory]
    [InlineData(true, true, true), InlineData(true, false, false), InlineData(false, true, false)]
    public void Only_what_glows_has_a_halo_and_only_with_post_processing(bool glows, bool postProcessing, bool halo)
    {
        _camera.PostProcessing = postProcessing;
        Scene.Add(Square(Color.White).At(0, 0, 10)).Get<MeshRenderer>().Material.Emission = glows ? Color.White : Color.Black;

        using var picture = _renderer.Capture(Paint());

        // The square is centred on pixel 160, and 178 lies just outside its edge, so light there
        // can only come from the halo.
        Assert.Equal(halo, picture.GetPixel(178, 90).Red > 20);
    }

    [Fact]
    public void Grey_and_added_light_belong_to_each_surface_drawn_with_a_program()
    {
        // The grey square is nearer than the two plain red ones, which must stay red although they
        // share its kind of material: one surface's setting may not carry over to the next.
        Scene.Add(Square(Red).At(-8, 0, 9)).Get<MeshRenderer>().Material.Grey = 1;
        Scene.Add(Square(Red).At(0, 0, 10));
        Scene.Add(Square(Red).At(-8, 6, 12));
        Scene.Add(Square(Red).At(8, 0, 10)).Get<MeshRenderer>().Material.Blend = BlendMode.Additive;
        Scene.Add(Square(Blue).At(8, 0, 11));

        using var picture = _renderer.Capture(Paint());

        var grey = picture.GetPixel(80, 90);
        Assert.True(grey.Red < 200 && Math.Abs(grey.Red - grey.Green) < 30, $"{grey}");
        Assert.Equal("RR", Colors(picture, (160, 90), (93, 40)));
        // Red light added to the blue square behind leaves both channels high, which Colors would
        // report as a dot.
        Assert.True(picture.GetPixel(240, 90) is { Red: > 200, Blue: > 200 }, $"{picture.GetPixel(240, 90)}");
    }

    [Fact]
    public void A_mask_is_held_as_a_byte_a_pixel_and_shows_its_coverage_in_the_colour_it_is_drawn_with()
    {
        static void LeftHalf(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White };
            canvas.DrawRect(0, 0, 25, 50, paint);
        }

        // GL by default expects rows padded to a multiple of 4 bytes. At one byte a pixel, a row
        // of 51 is not one, so an upload that kept the default would skew the picture.
        var mask = new Sprite(new Texture(51, 50, LeftHalf) { IsMask = true, Mipmaps = false });
        var list = Paint();
        list.Add(new Quad(new Rect(0, 0, 100, 100)) { Colors = Blue });
        list.Add(new Quad(new Rect(0, 0, 51, 50), mask) { Colors = Red });

        using var picture = _renderer.Capture(list);

        Assert.Equal("RB", Colors(picture, (12, 25), (38, 25)));
        // One byte for each of 51 * 50 pixels, with nothing added for smaller copies because
        // Mipmaps is off.
        Assert.Equal(51 * 50, _renderer.Holdings.Single(holding => holding.Source == mask.Texture).Bytes);
    }

    [Fact]
    public void A_released_texture_is_freed_and_painted_again_if_it_returns()
    {
        var paintings = 0;
        var label = Sprite.Paint(8, 8, _ => paintings++);
        (int, int) Draw(Sprite? sprite)
        {
            var list = Paint();
            list.Add(new Quad(new Rect(0, 0, 8, 8), sprite));
            _renderer.Draw(list);
            return (_renderer.TextureCount, paintings);
        }

        // Each pair is textures held and paintings made. A frame without the label neither frees
        // it nor causes a second painting.
        Assert.Equal([(1, 1), (1, 1), (1, 1)], [Draw(label), Draw(null), Draw(label)]);
        label.Texture.Release();
        // Release takes effect by the next drawing; showing the sprite after that paints it a
        // second time.
        Assert.Equal([(0, 1), (1, 2)], [Draw(null), Draw(label)]);
    }

    [Fact]
    public void A_new_screen_lets_go_of_the_pictures_that_only_the_old_one_showed_before_it_makes_its_own()
    {
        var paintings = new Dictionary<string, int>();
        Sprite Picture(string name) => Sprite.Paint(8, 8, _ => paintings[name] = paintings.GetValueOrDefault(name) + 1);
        var (shared, old, @new) = (Picture("shared"), Picture("old"), Picture("new"));
        var snapshot = new Sprite(new RenderTexture(8, 8));
        _host.World.Assets.RegisterScene("Old", scene => scene.Add(new SceneObject().With(new Poster(shared, old, snapshot))));
        _host.World.Assets.RegisterScene("New", scene => scene.Add(new SceneObject().With(new Poster(shared, @new))));
        // Returns the count at the new screen's first frame, then draws on for more than
        // NewScreenFrames, so that later counts show what stays for good.
        int Show(string screen)
        {
            var load = _host.World.Scenes.Load(screen);
            while (!load.IsDone) _renderer.Draw(Paint());
            _renderer.Draw(Paint());
            var atFirst = _renderer.TextureCount;
            for (var i = 0; i <= GlRenderer.NewScreenFrames; i++) _renderer.Draw(Paint());
            return atFirst;
        }

        Show("Old");
        Assert.Equal(3, _renderer.TextureCount);
        // The three are the shared picture, the new one and the snapshot; the old one would have
        // made four.
        Assert.Equal(3, Show("New")); // The old picture went before the new one was made: the two were never held together.

        // What a camera drew is kept, as it cannot be painted again.
        Assert.Equal(3, _renderer.TextureCount);
        Assert.Equal("new 1, old 1, shared 1", string.Join(", ", paintings.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}")));
        Show("Old");
        // Going back paints the old picture again, while the shared one was held throughout.
        Assert.Equal(2, paintings["old"]);
        Assert.Equal(1, paintings["shared"]);
    }

    [Fact]
    public void What_went_only_into_a_still_a_label_and_a_large_picture_go_within_a_second_unused_and_the_rest_stays()
    {
        static Sprite Picture(string name, int side, bool isCheap = false) =>
            new(new Texture(side, side, _ => { }) { Name = name, IsCheap = isCheap });
        var (cloth, icon, label, large) = (Picture("cloth", 8), Picture("icon", 8), Picture("label", 8, true),
            Picture("large", 600)); // With its smaller copies, the large one takes 1.9 MB.
        // A copy of the square with its own name, so that Held can tell it from the common mesh.
        var shirt = new Mesh([.. Mesh.Square.Vertices], [.. Mesh.Square.Indices]) { Name = "shirt" };
        // Cloth and shirt are used only to render this still, so nothing needs them once it
        // exists.
        var still = Portrait.Of(() => new SceneObject().Scaled(3).With(new MeshRenderer(shirt, new Material { Texture = cloth.Texture })),
            64, 64, new Framing { Yaw = 180, Pitch = 0, Height = 8 });
        // Holdings without a name become null and are filtered out, which keeps the renderer's
        // other resources out of the comparison.
        string Held() => string.Join(", ", _renderer.Holdings.Select(holding => holding.Source switch
        {
            RenderTexture => "still",
            Texture texture => texture.Name,
            Mesh mesh => mesh.Name,
            _ => null,
        }).OfType<string>().Order());
        void Draw(params Sprite[] sprites)
        {
            var list = Paint();
            foreach (var (i, sprite) in sprites.Index()) list.Add(new Quad(new Rect(10 * i, 0, 8, 8), sprite));
            _renderer.Draw(list);
        }

        Draw(still, icon, label, large);
        Assert.Equal("cloth, icon, label, large, shirt, still", Held());
        // After exactly BriefIdleFrames unused frames everything is still held; the one drawing
        // that follows tips it over.
        for (var i = 0; i < GlRenderer.BriefIdleFrames; i++) Draw(still);
        Assert.Equal("cloth, icon, label, large, shirt, still", Held());
        Draw(still);

        // The icon is just as unused, but it is small and not marked cheap, so it outlasts the
        // others.
        Assert.Equal("icon, still", Held());
    }

    [Fact]
    public void A_clip_that_gives_way_to_another_lets_go_of_its_own_large_pictures_before_the_new_one_is_drawn()
    {
        var paintings = new Dictionary<string, int>();
        Texture Picture(string name) => new(600, 600, _ => paintings[name] = paintings.GetValueOrDefault(name) + 1) { Name = name };
        var (shared, first, second, screen) = (Picture("shared"), Picture("first"), Picture("second"), Picture("screen"));
        static SceneObject Board(Texture picture, float x) => new SceneObject().At(x, 0, 10).Scaled(3)
            .With(new MeshRenderer(Mesh.Square, new Material { Texture = picture, Unlit = true }));
        // Each call makes a clip with a camera and two boards of its own, but both clips show the
        // same shared texture.
        VideoClip Clip(Texture own) => new(60, () => new SceneObject().WithChildren(
            new SceneObject().With(new Camera { Backdrop = Backdrop.Color }), Board(shared, -3), Board(own, 3)));
        var player = new VideoPlayer(64, 36) { PlaysWhenShown = true, Clip = Clip(first) };
        Scene.Add(new SceneObject().With(player, new Poster(new Sprite(screen), player.Picture)));
        // The texture named Video is left out, so that only the pictures made in this test are
        // compared.
        string Held() => string.Join(", ", _renderer.Holdings.Select(holding => holding.Source)
            .OfType<Texture>().Where(texture => texture.Name != "Video").Select(texture => texture.Name).Order());
        void Draw(int frames)
        {
            for (var i = 0; i < frames; i++) _renderer.Draw(Paint());
        }

        Draw(5);
        Assert.Equal("first, screen, shared", Held());
        player.Clip = Clip(second);
        // A single frame is enough: the first clip's picture goes because its clip was replaced,
        // not because it sat idle.
        Draw(1);

        Assert.Equal("screen, second, shared", Held());
        // One painting each shows that the shared picture was kept across the change and not freed
        // and made again.
        Assert.Equal("first 1, screen 1, second 1, shared 1",
            string.Join(", ", paintings.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}")));
    }

    [Fact]
    public void A_portrait_shown_small_is_drawn_whole_no_finer_than_twice_the_pixels_it_is_shown_with()
    {
        // Shown 100 units wide on a screen of 320 by 180, 1/6 of the reference canvas, a 64-pixel portrait needs 33 pixels.
        var portrait = Portrait.Of(() => Square(Red).At(2, 2, 0), 64, 64, new Framing { Yaw = 180, Pitch = 0, Height = 8 },
            widestShown: 100);
        // The quad covers 100 real pixels, so the smaller texture is stretched over it. The three
        // colours show that the portrait was scaled down as a whole and not cut off.
        var list = Paint();
        list.Add(new Quad(new Rect(0, 0, 100, 100)) { Colors = Blue });
        list.Add(new Quad(new Rect(0, 0, 100, 100), portrait));

        using var picture = _renderer.Capture(list);

        Assert.Equal("RBB", Colors(picture, (75, 25), (25, 25), (75, 75)));
        // 100 / 6 is 16.7 pixels on this screen, and twice that is 33.3, cut to 33.
        Assert.Equal(33, _renderer.Holdings.Single(holding => holding.Source == portrait.Texture).Width);
    }

    [Fact]
    public void A_crowd_costs_three_draw_calls_and_a_warm_frame_allocates_nothing()
    {
        var ball = Shapes.Ball(0.1f, Color.White).ToMesh();
        for (var i = 0; i < 200; i++)
        {
            // Each ball has a material of its own, so the low count below shows that differing
            // tints do not split the batch.
            var look = new Material { Tint = Color.Lerp(Red, Blue, i / 200f), Outline = 0.01f, Hop = 0.1f };
            Scene.Add(new SceneObject().At(i % 20 - 10, -2, 10 + i / 20).With(new MeshRenderer(ball, look), new BlobShadow()));
        }

        _renderer.Draw(Paint());
        // For each ball that is its mesh twice, for body and outline, plus two triangles of
        // shadow. Three calls cover all 200 balls.
        Assert.Equal((3, 200 * (2 * ball.TriangleCount + 2)), (_renderer.DrawCalls, _renderer.Triangles));

        var stage = Scene.Add(new SceneObject().WithChildren(Square(Red))).Add(new Stage());
        long Allocated()
        {
            // The counter covers only the current thread, so AllocatedAside is added on both sides
            // for what the graphics allocate elsewhere.
            var before = GC.GetAllocatedBytesForCurrentThread() + _host.World.Graphics.AllocatedAside;
            var list = _host.World.Graphics.Paint();
            stage.Draw(list, new Quad(new Rect(0, 0, 50, 50)) { Fill = FillMode.Clockwise, FillAmount = 0.7f });
            _renderer.Draw(list);
            return GC.GetAllocatedBytesForCurrentThread() + _host.World.Graphics.AllocatedAside - before;
        }

        // The minimum of five frames is taken because the first ones may still allocate while
        // caches fill; one frame at zero proves that a warm one needs nothing.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => Allocated()));
    }

    /// <summary>Shows its pictures side by side over everything.</summary>
    private sealed class Poster(params Sprite[] pictures) : Component, IScreenPainter
    {
        public int DrawOrder => 1;

        public void Paint(DrawList list)
        {
            for (var i = 0; i < pictures.Length; i++) list.Add(new Quad(new Rect(10 * i, 0, 8, 8), pictures[i]));
        }

        /// <summary>
        /// Painters are registered with the world's graphics, so the poster must sign off when
        /// disabled or it would go on painting after its screen is gone.
        /// </summary>
        protected override void OnEnabled() => World.Graphics.Add(this);

        protected override void OnDisabled() => World.Graphics.Remove(this);
    }

    /// <summary>
    /// Unlit, so that the pixel shows the tint itself and can be compared without regard to light.
    /// </summary>
    private static SceneObject Square(Color color) =>
        new SceneObject().Scaled(3).With(new MeshRenderer(Mesh.Square, new Material { Tint = color, Unlit = true }));

    /// <summary>
    /// The gap between 20 and 200 tolerates small rounding but turns blends, black and white into
    /// dots. Green is not looked at.
    /// </summary>
    private static string Colors(SKBitmap picture, params (int X, int Y)[] pixels) => string.Concat(pixels.Select(pixel =>
        picture.GetPixel(pixel.X, pixel.Y) switch
        {
            { Red: > 200, Blue: < 20 } => 'R',
            { Blue: > 200, Red: < 20 } => 'B',
            _ => '.',
        }));

    private DrawList Paint()
    {
        // The frame runs first, so the list reflects objects and scenes added since the last call.
        // Each call also moves the world on by one frame.
        _host.RunFrame();
        return _host.World.Graphics.Paint();
    }

    private unsafe SKBitmap DrawInWindow(DrawList list)
    {
        _renderer.Draw(list);
        var picture = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // GL counts rows from the bottom and the bitmap from the top, so row 0 is read from height
        // 179 and the picture comes out upright.
        for (var row = 0; row < Size.Height; row++)
        {
            var pixels = (void*)picture.GetAddress(0, row);
            _window.Gl.ReadPixels(
                0, Size.Height - 1 - row, (uint)Size.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return picture;
    }
}
