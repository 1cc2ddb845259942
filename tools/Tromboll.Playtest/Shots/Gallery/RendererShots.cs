using SkiaSharp;
using Tromboll.Content.Art;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>Test cards for the renderer: light, ink, fog, glow, and the ways of putting 3D among 2D layers.</summary>
public sealed class RendererShots : IShotList
{
    private static readonly Color[] Sweets = [Palette.Berry, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Lilac, Palette.Cream];

    private static readonly Lighting Day = new() { FogStart = 10, FogEnd = 42 };

    private static readonly Lighting Night = Day with
    {
        SkyTop = Color.Hex(0x150C3A),
        SkyHorizon = Color.Hex(0x6B3FB0),
        Stars = 0.3f,
        Sun = new(0.74f, 0.72f, 0.95f),
        Ambient = new(0.36f, 0.3f, 0.62f),
        Rim = Palette.Sky.WithAlpha(0.7f),
    };

    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfModels("renderer-studio", () => Sweets.Select((color, i) => Toy(ToyMesh(), color, gloss: i % 2).Turned(y: i * 12 - 30))),
        Shot.OfScene("renderer-day", scene => scene.Add(Avenue(Day))),
        Shot.OfScene("renderer-night", scene => scene.AddAll(Avenue(Night), Cards.Build()), seconds: 1.2),
    ];

    private static Mesh ToyMesh() => (Ellipsoid(0.3f, 0.32f, 0.27f, Color.White).At(0, 0.36f, 0)
        + Ellipsoid(0.36f, 0.3f, 0.31f, Color.White).At(0, 0.84f, 0)
        + (Limb(new(0.18f, 1.05f, 0), new(0.28f, 1.36f, 0), 0.07f, 0.1f, Color.White)
            + Limb(new(0.26f, 0.52f, 0), new(0.46f, 0.62f, 0.08f), 0.08f, 0.07f, Color.White)
            + Ellipsoid(0.12f, 0.08f, 0.16f, Color.White).At(0.15f, 0.08f, 0.06f)
            + Ellipsoid(0.04f, 0.06f, 0.03f, Palette.Ink).At(0.13f, 0.88f, 0.28f)
            + Ellipsoid(0.06f, 0.035f, 0.02f, Palette.Blush).Yawed(35).At(0.22f, 0.78f, 0.235f)).Mirrored()
        + Arc(0.05f, 0.012f, 140, Palette.Ink).Rolled(180).At(0, 0.82f, 0.305f)).ToMesh();

    private static SceneObject Toy(Mesh mesh, Color color, float gloss = 0, float hop = 0, double start = 0) => new SceneObject("Toy").With(
        new MeshRenderer(mesh, new Material { Tint = color, Outline = 0.012f, Gloss = gloss, Hop = hop, AnimationStart = start }),
        new BlobShadow(0.38f));

    private static SceneObject Avenue(Lighting lighting)
    {
        var toy = ToyMesh();
        var floor = (Tile(400, 400, Palette.Mint).At(0, -0.1f, 0) + Many(250, i =>
            Box(0.98f, 0.2f, 0.98f, i % 2 == 0 ? Palette.Cream : Palette.Blush).At(i % 5 - 2, -0.1f, 5 - i / 5))).ToMesh();
        var tree = (Cylinder(0.14f, 1.6f, Palette.Cocoa) + Ball(0.9f, Color.White).At(0, 2, 0) + Ball(0.6f, Color.White).At(0.6f, 1.6f, 0.3f)).ToMesh();
        var lamp = (Cylinder(0.05f, 2, Palette.Grape) + Ball(0.2f, Palette.Gold).Glowing().At(0, 2.1f, 0)).ToMesh();
        var root = new SceneObject("Avenue").With(new MeshRenderer(floor));
        for (var i = 0; i < 24; i++)
        {
            var (side, depth) = (i % 2 * 2 - 1, 1 - i / 2 * 3.5f);
            root.WithChildren(
                new SceneObject("Lamp").At(side * 2.8f, -0.1f, depth).With(new MeshRenderer(lamp)),
                new SceneObject("Tree").At(side * (5.5f + i % 3), -0.1f, depth - 1.5f)
                    .With(new MeshRenderer(tree) { Tint = Sweets[i % 5] }, new BlobShadow(0.9f)),
                Toy(toy, Sweets[i % 6], hop: 0.15f, start: i * 0.07).At(side * 3.6f, -0.1f, 0.5f - i * 0.6f).Turned(y: side * -55).Scaled(0.75f));
        }

        for (var i = 0; i < 3; i++) root.AddChild(Toy(toy, Sweets[i], gloss: i % 2).At((i + 1) % 3 - 1, 0, 1.6f - i * 0.9f));
        return root.WithChildren(new SceneObject("Camera").At(0.6f, 2.3f, 7).Turned(11, 184).With(new Camera { Lighting = lighting }));
    }

    /// <summary>A portrait, a live stage and a video on nine-sliced cards, and the two kinds of fill.</summary>
    private sealed class Cards(Stage stage, VideoPlayer video) : Component, IScreenPainter
    {
        private static readonly Sprite Card = Sprite.Paint(64, 64, PaintCard, new Border(24));

        private readonly Sprite _face = Portrait.Of(
            () => Toy(ToyMesh(), Palette.Sun), 256, 256, new Framing { Yaw = 18, Center = new(0, 0.98f, 0), Height = 1.1f });

        public int DrawOrder => 1;

        public static SceneObject Build()
        {
            var (stage, video) = (new Stage(), new VideoPlayer(320, 180) { PlaysWhenShown = true, Clip = new(5, () => Avenue(Day)) });
            return new SceneObject("Cards").With(video, new Cards(stage, video))
                .WithChildren(new SceneObject("Stage").With(stage).WithChildren(Toy(ToyMesh(), Palette.Sky, hop: 0.1f)));
        }

        public void Paint(DrawList list)
        {
            var place = Matrix3x2.CreateScale(list.Size.Y / 720);
            Quad At(float x, float y, float width, float height, Sprite? sprite = null) =>
                new(new Rect(x, y, width, height), sprite) { Transform = place };

            list.Add(At(20, 520, 180, 180, Card));
            list.Add(At(30, 530, 160, 160, _face));
            list.Add(At(220, 520, 140, 180, Card));
            stage.Draw(list, At(230, 530, 120, 160));
            list.Add(At(920, 500, 340, 200, Card));
            list.Add(At(930, 510, 320, 180, video.Picture));
            list.Add(At(380, 652, 300, 48, Card) with { FillAmount = 0.7f, Colors = CornerColors.Horizontal(Palette.Berry, Palette.Sun) });
            list.Add(At(810, 610, 90, 90, _face) with { Grey = 1 });
            list.Add(At(810, 610, 90, 90, _face) with { Fill = FillMode.Clockwise, FillAmount = 0.6f });
        }

        protected override void OnEnabled() => World.Graphics.Add(this);

        protected override void OnDisabled() => World.Graphics.Remove(this);

        private static void PaintCard(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = new SKColor(0xFFFFF6E5), IsAntialias = true };
            canvas.DrawRoundRect(0, 0, 64, 64, 22, 22, paint);
        }
    }
}
