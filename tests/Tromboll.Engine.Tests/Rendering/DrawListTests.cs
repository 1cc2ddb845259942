/*
 * Checks the geometry and grouping that DrawList and its scene passes hand to a renderer, without
 * painting or drawing anything. Quads become plain triangle vertices gathered in layers, while
 * meshes become batches of instances inside a pass. The constructor resets the list to a 200 by
 * 200 screen, and a pass needs Begin with a viewpoint before anything is added. The tests then
 * read vertices, layers or batches and compare them with values worked out by hand.
 */
namespace Tromboll.Engine.Tests.Rendering;

public sealed class DrawListTests
{
    /// <summary>
    /// The 8 pixel border of a 32 pixel sprite ends at 8 / 32 = 0.25 in texture coordinates. The
    /// paint callback fails the test if building the list ever calls it.
    /// </summary>
    private static readonly Sprite Frame = Sprite.Paint(32, 32, _ => Assert.Fail("Only a renderer may paint."), new Border(8));

    private readonly DrawList _list = new();

    public DrawListTests() => _list.Reset(new Vector2(200, 200));

    /// <summary>
    /// Y grows downwards, and the round fills start at the top centre. Three quarters clockwise
    /// leave out the upper left quadrant, so the middle is the mean of (75, 25), (75, 75) and (25,
    /// 75), which is 58.33 on both axes. The fill of 0.02 is only 2 units high and ends inside the
    /// 8 unit border.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.3f, 15, 50)]
    [InlineData(FillMode.FromRight, 0.3f, 85, 50)]
    [InlineData(FillMode.FromTop, 0.5f, 50, 25)]
    [InlineData(FillMode.FromBottom, 0.02f, 50, 99)]
    [InlineData(FillMode.Clockwise, 0.25f, 75, 25)]
    [InlineData(FillMode.Clockwise, 0.75f, 58.33f, 58.33f)]
    [InlineData(FillMode.CounterClockwise, 0.5f, 25, 50)]
    public void A_fill_covers_its_share_of_a_nine_sliced_quad(FillMode fill, float amount, float middleX, float middleY)
    {
        _list.Add(new Quad(new Rect(0, 0, 100, 100), Frame) { Fill = fill, FillAmount = amount });

        // Each three vertices form a triangle, with no index list. The absolute value makes the
        // area independent of winding, and weighting each middle by its area gives the centre of
        // the whole fill.
        var triangles = _list.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3)
            .Select(t => (Area: Math.Abs(Vector2.Cross(t[1] - t[0], t[2] - t[0])) / 2, Middle: (t[0] + t[1] + t[2]) / 3))
            .ToList();
        var area = triangles.Sum(triangle => triangle.Area);
        Assert.Equal(amount * 100 * 100, area, 0.1f);
        Assert.Equal(middleX, triangles.Sum(triangle => triangle.Area * triangle.Middle.X) / area, 0.02f);
        Assert.Equal(middleY, triangles.Sum(triangle => triangle.Area * triangle.Middle.Y) / area, 0.02f);
    }

    /// <summary>
    /// Two borders of 8 need 16 units. A height of 10 has no room for them, so they shrink to 5
    /// each, and the columns shrink by the same factor although the width would suffice.
    /// </summary>
    [Theory]
    [InlineData(100, 8), InlineData(10, 5)]
    public void A_border_keeps_its_width_unless_the_quad_is_too_small(float height, float border)
    {
        _list.Add(new Quad(new Rect(0, 0, 100, height), Frame));

        var columns = _list.Vertices.ToArray().Select(vertex => (vertex.Position.X, vertex.Uv.X)).Distinct().Order();
        Assert.Equal([(0, 0), (border, 0.25f), (100 - border, 0.75f), (100, 1)], columns);
    }

    [Fact]
    public void Neighbouring_quads_share_a_layer_until_the_texture_the_clip_or_a_pass_parts_them()
    {
        var quad = new Quad(new Rect(0, 0, 50, 50));
        _list.Add(quad);
        _list.Add(quad with { Sprite = Frame, Rect = new Rect(300, 0, 50, 50) }); // Off the screen.
        _list.Add(quad with { Additive = true });
        _list.AddPass();
        _list.Add(quad);
        _list.Add(quad with { Clip = new Rect(0, 0, 10, 10) });
        _list.Add(quad with { Clip = new Rect(0, 0, 10, 10), Sprite = Frame });

        // A plain quad has 6 vertices and a nine-sliced one 9 * 6 = 54. The additive quad joins
        // the first layer, which makes 12, and the pass takes a layer of its own with no vertices.
        // The clip parts layers but does not cut geometry, so the last quad keeps all nine cells.
        Assert.Equal([12, 0, 6, 6, 54], _list.Layers.ToArray().Select(layer => layer.Count));
    }

    [Fact]
    public void A_row_of_cards_shares_its_layers_and_what_overlaps_keeps_its_order()
    {
        Sprite[] faces = [Sprite.Paint(1, 1, _ => { }), Sprite.Paint(1, 1, _ => { })];
        var badge = Sprite.Paint(1, 1, _ => { });
        foreach (var (card, face) in faces.Index())
        {
            foreach (var sprite in (Sprite?[])[null, face, badge]) _list.Add(new Quad(new Rect(30 * card, 0, 20, 20), sprite));
        }

        _list.Add(new Quad(new Rect(35, 5, 5, 5)));

        // The second card's plain quad overlaps nothing of the first card, so it joins the bottom
        // layer. Its face goes in before the other face, below the badges, so that both badges can
        // share one layer. The last quad covers part of the second card and must stay on top,
        // although its missing texture matches the bottom layer.
        Assert.Equal([null, faces[1].Texture, faces[0].Texture, badge.Texture, null], _list.Layers.ToArray().Select(l => l.Texture));
        Assert.Equal([[0, 30], [30], [0], [0, 30], [35]], _list.Layers.ToArray().Select(LeftEdges));

        // Six vertices make one of these unsliced quads, and the smallest X is its left edge.
        float[] LeftEdges(DrawLayer layer) =>
            [.. _list.Vertices.Slice(layer.Start, layer.Count).ToArray().Chunk(6).Select(quad => quad.Min(v => v.Position.X))];
    }

    [Fact]
    public void A_rehearsal_holds_what_is_hidden_or_out_of_sight_in_every_degree_of_detail_and_shows_none_of_it()
    {
        var ball = Shapes.Ball(1, Color.White).ToMesh(distant: Shapes.Ball(1, Color.White).Detail(0.5f));
        var pass = _list.AddPass();
        pass.Begin(new Viewpoint(Vector3.Zero, Quaternion.Identity, 40, 1), Lighting.Studio);

        // The object is inactive and lies behind the viewpoint, so ordinary drawing would skip it
        // on both counts.
        pass.Rehearse(new SceneObject().Inactive().At(0, 0, -50).With(new MeshRenderer(ball)).WithChildren(new Image(Frame)));

        Assert.Equal([ball, ball.Distant, Mesh.Square], pass.Batches.ToArray().Select(batch => batch.Key.Mesh));
        // A zero matrix collapses the copy to a point, so the batch exists but covers no pixel.
        Assert.All(pass.Batches.ToArray(), batch => Assert.Equal(default, batch.Instances[0].Transform));
        // Rehearsing must not loosen the culling that ordinary drawing in this pass relies on.
        Assert.False(pass.MaySee(new Vector3(0, 0, -50), 1));
    }

    [Fact]
    public void Alike_copies_share_a_batch_and_blended_ones_come_last_from_far_to_near()
    {
        var pass = _list.AddPass();
        pass.Begin(new Viewpoint(Vector3.Zero, Quaternion.Identity, 60, 1), Lighting.Studio);
        // The depths are neither rising nor falling, so the order in which copies are added cannot
        // pass for a sorted one.
        foreach (var depth in new[] { 3f, 9, 6 })
        {
            var place = Matrix4x4.CreateTranslation(0, 0, depth);
            pass.Add(Mesh.Square, new Material { Blend = BlendMode.Transparent }, place);
            // The tint differs with each depth, yet the three copies must still share one opaque
            // batch.
            pass.Add(Mesh.Square, new Material { Tint = new Color(depth / 10, 0, 0) }, place);
        }

        pass.Sort();

        Assert.Equal([BlendMode.Opaque, BlendMode.Transparent], pass.Batches.ToArray().Select(batch => batch.Key.Surface.Blend));
        // M43 is the Z translation, which is the depth here. Blending needs the farthest copy
        // first.
        Assert.Equal([9, 6, 3], pass.Batches[1].Instances.ToArray().Select(copy => copy.Transform.M43));
    }

    [Fact]
    public void A_pass_used_again_keeps_every_copy_of_each_frame_whichever_batches_the_last_one_had()
    {
        var pass = _list.AddPass();
        Material[] looks = [new(), new() { Blend = BlendMode.Transparent }, new() { Texture = Frame.Texture }];
        // Each number picks a look. The frames grow, shrink and reorder, so batches left from one
        // frame would show in the next.
        int[][] frames = [[0, 1, 2, 0], [1, 1], [0, 2, 2, 1, 0], [2]];
        foreach (var frame in frames)
        {
            pass.Begin(new Viewpoint(Vector3.Zero, Quaternion.Identity, 60, 1), Lighting.Studio);
            // Each copy gets its own depth, so a lost, doubled or leftover copy changes the sorted
            // list.
            foreach (var (at, look) in frame.Index()) pass.Add(Mesh.Square, looks[look], Matrix4x4.CreateTranslation(0, 0, 3 + at));

            var kept = pass.Batches.ToArray().SelectMany(batch => batch.Instances.ToArray().Select(copy => copy.Transform.M43));
            Assert.Equal(frame.Select((_, at) => 3f + at).Order(), kept.Order());
            Assert.Equal(frame.Distinct().Count(), pass.Batches.Length);
        }
    }

    /// <summary>
    /// The lift follows sin(4 * pi * (time - 0.5)) over these cases: 0.0625 seconds after the start
    /// it is sin(pi / 4) = 0.7071, and the peak comes after 0.125 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0), InlineData(0.625, 1), InlineData(0.5625, 0.7071f), InlineData(0.55, 0.5878f)]
    public void A_hopping_mesh_rises_along_its_own_up_and_flattens_as_it_lands(double time, float lift)
    {
        var look = new Material { Hop = 0.3f, AnimationVelocity = 2, AnimationStart = 0.5 };
        var fan = new SceneObject().At(1, 2, 5).Turned(20, 30, 10).Scaled(2).With(new MeshRenderer(Mesh.Square, look));
        var pass = _list.AddPass();
        pass.Begin(new Viewpoint(Vector3.Zero, Quaternion.Identity, 60, 1), Lighting.Studio);
        pass.Time = time;

        fan.Find<MeshRenderer>()!.Draw(pass);

        // On the ground the mesh keeps 92 percent of its height, and at the peak all of it.
        var squash = 0.08f * (1 - lift) * (1 - lift);
        // Row vectors apply the left matrix first, so the hop happens in the mesh's own space
        // before the object's turn and scale. At the peak, 0.3 becomes 0.6 in the world because of
        // the scale of 2.
        var hop = Matrix4x4.CreateScale(1, 1 - squash, 1) * Matrix4x4.CreateTranslation(0, lift * look.Hop, 0);
        var (drawn, wanted) = (pass.Batches[0].Instances[0].Transform, hop * fan.WorldMatrix);
        for (var cell = 0; cell < 16; cell++) Assert.Equal(wanted[cell / 4, cell % 4], drawn[cell / 4, cell % 4], 0.001f);
    }

    [Theory]
    [InlineData(0, 0.5f), InlineData(50, 1), InlineData(-30, 3)]
    public void A_fitted_framing_holds_the_whole_model_with_just_its_margin(float yaw, float aspect)
    {
        var model = new SceneObject().At(4, 1, 2).Turned(y: 70).Scaled(3)
            .WithChildren(new SceneObject().At(1, 2, 0).Turned(20).With(new MeshRenderer(Mesh.Square)).As(out var part));

        var view = new Framing { Yaw = yaw, Margin = 0.25f }.ViewOf(model, aspect);

        // The viewport centre is 0.5, so this is the largest distance of a corner from the centre
        // on either axis; the tighter axis decides.
        var reach = Mesh.Square.Vertices.ToArray().Select(vertex => view.WorldToViewport(part.ToWorld(vertex.Position)))
            .Max(seen => Math.Max(Math.Abs(seen.X - 0.5f), Math.Abs(seen.Y - 0.5f)));
        // Half the viewport divided by one plus the margin is 0.5 / 1.25 = 0.4.
        Assert.Equal(0.4f, reach, 0.001f);
    }
}
