/*
 * Builds small scenes from plain shapes to put the renderer's features side by side. Avenue is the
 * common ground: it returns a fresh tree with its own camera and the given lighting, and serves as
 * a whole scene, as a backdrop, as a poster and as a video. Layers splits one view between two
 * cameras with a veil in between, and Cards lays a still, a live model and a video over the night
 * scene. Toys and their meshes come from Toy and ToyMesh.
 */
using SkiaSharp;
using Tromboll.Content.Art;
using static Tromboll.Engine.Rendering.Meshes.Shapes;

namespace Tromboll.Playtest.Shots.Gallery;

/// <summary>Test cards for the renderer: light, ink, fog, glow, particles, and the ways of putting 3D among widgets.</summary>
public sealed class RendererShots : IShotList
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Confetti, which
    /// takes the list as its colours. Avenue also counts on six entries.
    /// </summary>
    private static readonly Color[] Sweets =
        [Palette.Berry, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Lilac, Palette.Cream];

    private static readonly Lighting Day = new() { FogStart = 12, FogEnd = 45 };

    /// <summary>
    /// Copies Day, so the fog distances carry over; Day has to be set first.
    /// </summary>
    private static readonly Lighting Night = Day with
    {
        SkyTop = Color.Hex(0x150C3A),
        SkyHorizon = Color.Hex(0x6B3FB0),
        Stars = 0.2f,
        Sun = new(0.8f, 0.76f, 0.96f),
        Ambient = new(0.42f, 0.34f, 0.68f),
        Rim = Palette.Sky.WithAlpha(0.7f),
    };

    /// <summary>
    /// At 40 a second for 4 seconds about 160 pieces are alive at once, which the capacity of 200
    /// leaves room for. Raise them together.
    /// </summary>
    private static readonly ParticleEffect Confetti = new()
    {
        Rate = 40,
        Capacity = 200,
        Shape = EmitterShape.Box,
        BoxSize = new(12, 1, 10),
        Lifetime = 4,
        Gravity = 3,
        Drag = 2,
        Size = 0.09f,
        Spin = (-200, 200),
        Tumble = (200, 500),
        Sprite = null,
        Colors = Sweets,
    };

    private static readonly ParticleEffect Sparkles = new()
    {
        Rate = 14,
        Radius = 0.8f,
        FromEdge = true,
        Speed = 0.3f,
        Size = (0.15f, 0.35f),
        SizeOverLife = OverLife.Twinkle,
        Sprite = ParticleSprites.Sparkle,
        Blend = BlendMode.Additive,
        Glow = 1,
        Colors = [Palette.Gold],
    };

    public IEnumerable<Shot> Shots() =>
    [
        Shot.OfModels("renderer-studio", () => Sweets.Select((color, i) => Toy(ToyMesh(color), gloss: i % 2).Turned(y: i * 9))),
        Shot.OfScene("renderer-day", scene => scene.Add(Avenue(Day)), seconds: 4),
        Shot.OfScene("renderer-night", scene => scene.AddAll(Avenue(Night), Cards()), seconds: 4),
        Shot.OfScene("renderer-layers", Layers),
    ];

    /// <summary>
    /// The inner bracket describes one side, at positive x, and is mirrored for the other. Body,
    /// head and mouth lie on the middle line and stay outside it. The cheek is turned before it is
    /// moved, so it turns about its own centre.
    /// </summary>
    private static Mesh ToyMesh(Color fur) => (Ellipsoid(0.3f, 0.32f, 0.27f, fur).At(0, 0.36f, 0)
        + Ellipsoid(0.36f, 0.3f, 0.31f, fur).At(0, 0.84f, 0)
        + (Limb(new(0.18f, 1.05f, 0), new(0.28f, 1.36f, 0), 0.07f, 0.1f, fur)
            + Limb(new(0.26f, 0.52f, 0), new(0.46f, 0.62f, 0.08f), 0.08f, 0.07f, fur)
            + Ellipsoid(0.12f, 0.08f, 0.16f, fur).At(0.15f, 0.08f, 0.06f)
            + Ellipsoid(0.04f, 0.06f, 0.03f, Palette.Ink).At(0.13f, 0.88f, 0.28f)
            + Ellipsoid(0.06f, 0.035f, 0.02f, Palette.Blush).Yawed(35).At(0.22f, 0.78f, 0.235f)).Mirrored()
        + Arc(0.05f, 0.012f, 140, Palette.Ink).Rolled(180).At(0, 0.82f, 0.305f)).ToMesh();

    private static SceneObject Toy(Mesh mesh, float gloss = 0, float hop = 0, double start = 0) => new SceneObject("Toy").With(
        new MeshRenderer(mesh, new Material { Outline = 0.014f, Gloss = gloss, Hop = hop, AnimationStart = start }),
        new BlobShadow(0.38f));

    private static SceneObject Avenue(Lighting lighting)
    {
        // Meshes are made once here and shared by the renderers below, so 24 trees and lamps don't
        // mean 24 meshes of each.
        var toys = Sweets.Select(ToyMesh).ToArray();
        var trees = Sweets.Select(leaves => (Cylinder(0.14f, 1.6f, Palette.Cocoa)
            + Ball(0.9f, leaves).At(0, 2, 0) + Ball(0.6f, leaves).At(0.6f, 1.6f, 0.3f)).ToMesh()).ToArray();
        var lamp = (Cylinder(0.05f, 2, Palette.Grape) + Ball(0.2f, Palette.Gold).Glowing(1.6f).At(0, 2.1f, 0)).ToMesh();
        // Rows of five run from z = 5 down to -44. As five is odd, alternating on i alone also
        // shifts the colours from row to row, which makes a chessboard. The wide ground lies 0.1
        // lower, so the two surfaces don't coincide.
        var floor = Tile(400, 400, Palette.Mint).At(0, -0.1f, 0)
            + Many(250, i => Tile(1, 1, i % 2 == 0 ? Palette.Cream : Palette.Blush).At(i % 5 - 2, 0, 5 - i / 5));

        var root = new SceneObject("Avenue").With(new MeshRenderer(floor.ToMesh()));
        for (var i = 0; i < 24; i++)
        {
            // Neighbouring numbers form a pair: 0 and 1 stand left and right at depth 1, 2 and 3
            // at -2.5, and so on to -37.5.
            var (side, depth) = (i % 2 * 2 - 1, 1 - i / 2 * 3.5f);
            root.AddChild(new SceneObject("Lamp").At(side * 2.8f, -0.1f, depth).With(new MeshRenderer(lamp)));
            root.AddChild(new SceneObject("Tree").At(side * (5.5f + i % 3), -0.1f, depth - 1.5f))
                .With(new MeshRenderer(trees[i % 5]), new BlobShadow(0.9f));
            if (i >= 16) continue;

            // The start times step by 0.07, so the spectators hop in a wave and not all together.
            root.AddChild(Toy(toys[i % 6], hop: 0.15f, start: i * 0.07))
                .At(side * 3.6f, -0.1f, 0.5f - i * 0.7f).Turned(y: side * -55).Scaled(0.75f);
        }

        // Gives x = 0, 1, -1 at z = 1.6, 0.7, -0.2, a staggered group whose leader stands where
        // the sparkles are.
        for (var i = 0; i < 3; i++) root.AddChild(Toy(toys[i], gloss: i % 2).At((i + 1) % 3 - 1, 0, 1.6f - i * 0.9f));
        return root.WithChildren(
            new SceneObject("Confetti").At(0, 4.5f, -1).With(new ParticleEmitter(Confetti)),
            new SceneObject("Sparkles").At(0, 0.8f, 1.6f).With(new ParticleEmitter(Sparkles)),
            new SceneObject("Camera").At(0.6f, 2.3f, 7).Turned(11, 184).With(new Camera { Lighting = lighting }));
    }

    /// <summary>A veil between two cameras that share their depth, pictures in the world, and a still of a whole scene.</summary>
    private static void Layers(Scene scene)
    {
        var avenue = scene.Add(Avenue(Day));
        // Moves the whole avenue to its own layer, so that the first camera draws it alone. What
        // is added to the scene later stays out of that layer.
        foreach (var node in avenue.SelfAndDescendants()) node.Layer = RenderLayers.EnvironmentLayer;
        var stageCamera = avenue.FindInTree<Camera>()!;
        stageCamera.CullingMask = RenderLayers.Mask(RenderLayers.EnvironmentLayer);
        // Sits on the same object as the first camera, so both views line up. Its order of 2 comes
        // after the canvas of order 1: the veil dims the avenue but not the toy, while the shared
        // depth still lets the avenue hide things.
        stageCamera.Object.Add(
            new Camera { CullingMask = RenderLayers.Mask(RenderLayers.Default), Backdrop = Backdrop.SharedDepth, DrawOrder = 2 });

        var poster = Portrait.OfScene(() => Avenue(Night), 320, 180);
        var stencil = new Material { Texture = ParticleSprites.Star.Texture, Blend = BlendMode.Cutout, Tint = Palette.Sun };
        scene.AddAll(
            new Canvas(order: 1).WithChildren(new Image { IsPlain = true, Color = Palette.Ink.WithAlpha(0.6f) }.Filling()),
            Toy(ToyMesh(Palette.Sky)).At(-0.5f, 0, 0.6f),
            new SceneObject("Poster").At(1.8f, 2, 0).Turned(y: 200).With(new SpriteRenderer(poster)),
            new SceneObject("Heart").At(-0.5f, 2, 0.6f).With(new SpriteRenderer(ParticleSprites.Heart) { FacesCamera = true }),
            new SceneObject("Star").At(-2, 1, 1).Turned(y: 180).With(new MeshRenderer(Mesh.Square, stencil)));
    }

    /// <summary>A portrait, a live model and a video, each on a nine-sliced card.</summary>
    private static Canvas Cards()
    {
        // The border of 36 encloses the corner radius of 33 used in PaintCard, so only the middle
        // 24 of 96 stretches and the corners stay round.
        var paper = Sprite.Paint(96, 96, PaintCard, new Border(36));
        // With 16 off each side, the video's card of 455 by 270 leaves 423 by 238, very nearly the
        // 16:9 of its 320 by 180 picture.
        Image Card(Widget picture, float width) =>
            new Image(paper).Sized(width, 270).WithChildren(picture.Filling(new Insets(16, 16)));

        // A height of 1.05 about y = 1.02 spans roughly 0.5 to 1.55, enough for the head centred
        // at 0.84 and the limbs that end at 1.36.
        var closeUp = new Framing { Yaw = 18, Center = new(0, 1.02f, 0), Height = 1.05f };
        var face = Portrait.Of(() => Toy(ToyMesh(Palette.Sun)), 256, 256, closeUp);
        var live = new ModelView { Stage = { Framing = new Framing { Margin = 0.25f } } };
        live.Stand.AddChild(Toy(ToyMesh(Palette.Sky), hop: 0.1f));
        var video = new VideoPlayer(320, 180) { PlaysWhenShown = true, Clip = new VideoClip(5, () => Avenue(Day)) };

        return new Canvas().WithChildren(
            Card(new Image(face), 270).Anchored(Anchor.BottomLeft, 30, 30),
            Card(live, 210).Anchored(Anchor.BottomLeft, 330, 30),
            Card(new Image(video.Picture).With(video), 455).Anchored(Anchor.BottomRight, -30, 30));
    }

    private static void PaintCard(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = new SKColor(0xFFFFF6E5), IsAntialias = true };
        // Fills the whole 96 by 96 that the sprite is painted at; a new size has to change in both
        // places.
        canvas.DrawRoundRect(0, 0, 96, 96, 33, 33, paint);
    }
}
