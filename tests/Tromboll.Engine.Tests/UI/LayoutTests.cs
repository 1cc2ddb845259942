/*
 * Checks where the layout puts widgets, how often it runs, and that painting settled text
 * allocates nothing. Positions on the canvas count upwards in y while ScreenRect counts downwards
 * from the top left, so expected rectangles are turned over. Several tests change a widget and
 * read its rectangle with no frame between, relying on the read to bring the layout up to date.
 * The painting tests first warm up the figures they need and then measure whole frames.
 */
namespace Tromboll.Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080: 960 by 720 gives 0.5 and not
    /// 0.67, and 2560 by 1080 stays at 1. The corner's offsets and size all grow with it.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f), InlineData(960, 720, 0.5f), InlineData(2560, 1080, 1f), InlineData(3840, 2160, 2f)]
    public void The_reference_canvas_fits_any_window_and_corners_stay_in_the_corners(int width, int height, float scale)
    {
        using var desk = new Desk(width, height);
        var corner = desk.Show(new Widget().Sized(200, 100).Anchored(Anchor.BottomRight, -20, 40));
        Assert.Equal(new Rect(width - 220 * scale, height - 140 * scale, 200 * scale, 100 * scale), corner.ScreenRect);
    }

    /// <summary>
    /// Of 1000 units, padding takes 20, the two fixed cells 200 and the two gaps 40, so the growing
    /// cell gets 740. The inactive widget costs neither its 300 nor a gap. The height is the
    /// tallest cell, 100, plus 20 of padding.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 130, 890), InlineData(true, 890, 130, 10)]
    public void A_row_shares_its_room_skips_the_hidden_and_mirrors(bool rightToLeft, float first, float middle, float last)
    {
        using var desk = new Desk();
        desk.World.UI.RightToLeft = rightToLeft;
        Widget[] cells = [new Widget().Sized(100), new Widget().Growing().High(50), new Widget().Sized(100)];
        var row = desk.Show(new Stack(Axis.Horizontal).Spaced(20).Padded(10).Wide(1000)
            .WithChildren([new Widget().Sized(300).Inactive(), .. cells]));

        Assert.Equal([first, middle, last], cells.Select(cell => cell.ScreenRect.X - row.ScreenRect.X));
        Assert.Equal((740, 120), (cells[1].ActualSize.X, row.ActualSize.Y));
    }

    [Fact]
    public void Moving_or_scaling_a_cell_leaves_the_rest_of_its_grid_in_place()
    {
        using var desk = new Desk();
        Widget[] cells = [new(), new(), new()];
        desk.Show(new Grid(2, new(100)).Anchored(Anchor.TopLeft).WithChildren(cells));
        cells[0].At(0, 30).Scaled(2);
        // The first cell's centre rises from (50, 50) to (50, 20), and doubling around it gives
        // -50, -80. The third cell is alone in its row and sits centred there, at x 50.
        Assert.Equal([new(-50, -80, 200, 200), new(100, 0, 100, 100), new Rect(50, 100, 100, 100)],
            cells.Select(cell => cell.ScreenRect));
    }

    [Fact]
    public void A_hold_lays_a_canvas_out_once_for_every_place_read_in_it()
    {
        using var desk = new Desk();
        var (first, second) = (desk.Show(new Arranged().Sized(100)), desk.Show(new Widget().Sized(50).At(300, 0)));
        // Drops the layouts made while the widgets were put up, so only those from here on count.
        first.Count = 0;

        using (desk.World.UI.HoldLayout())
        {
            Assert.Equal((100, 50), (first.ActualSize.X, second.ScreenRect.Width));
            Assert.Equal(1260, second.ScreenRect.Center.X);
        }

        Assert.Equal(1, first.Count);
        // Resizing one widget lays out its sibling again as well, which is why the count of the
        // first goes up.
        second.Sized(80);
        Assert.Equal(80, second.ScreenRect.Width);
        Assert.Equal(2, first.Count);
    }

    [Fact]
    public void Painting_a_counter_that_changes_allocates_nothing_and_paints_no_new_picture()
    {
        using var desk = new Desk();
        var score = new Label { Outline = 0.1f };
        var list = new Stack(Axis.Vertical)
            .WithChildren(new Label("A few words that wrap").Wrapped(), score, desk.Button("Play").FocusedFirst());
        desk.Show(new ScrollView(list).Sized(300, 200));
        desk.Press(Key.Down);
        // This number holds all ten digits, so every figure is drawn once before the measuring
        // starts.
        score.Show(1234567890);
        for (var i = 0; i < 3; i++) Frame(1234567890);

        Assert.Equal(0, Allocations.Of(() =>
        {
            for (var i = 0; i < 50; i++) Frame(i * 137);
        }));
        // The last number is 49 * 137, which shows that the text did change during the measured
        // frames.
        Assert.Equal("6713", score.Text);

        void Frame(int number)
        {
            score.Show(number);
            desk.RunFrame();
            // An empty picture would also allocate nothing and pass unnoticed.
            if (desk.World.Graphics.Paint().Vertices.IsEmpty) Assert.Fail("Nothing was painted.");
        }
    }

    [Fact]
    public void A_counter_paints_without_allocating_after_another_world_has_worn_out_the_shared_figures()
    {
        using Desk desk = new(), other = new();
        var score = desk.Show(new Label { Outline = 0.1f }.Sized(300, 60));
        var counter = other.Show(new Label().Sized(300, 60));
        score.Show(1234567890);
        counter.Show(1234567890);
        Frame(desk);

        // The fewest of three frames, each after ten figures in each of 300 sizes: more than the shared caches keep, twice over.
        var fewest = Enumerable.Range(0, 3).Min(round =>
        {
            // The start moves by a third of a step each round, so no size comes back from an
            // earlier round.
            for (var size = 20f + round / 300f; size < 23; size += 0.01f)
            {
                counter.FontSize = size;
                Frame(other);
            }

            desk.World.MakeCurrent(); // Coming back to a world costs the thread a new context; a game has only the one.
            // Taken after the switch of worlds, so that its cost stays out of the difference.
            var before = GC.GetAllocatedBytesForCurrentThread() + desk.World.Graphics.AllocatedAside;
            Frame(desk);
            return GC.GetAllocatedBytesForCurrentThread() + desk.World.Graphics.AllocatedAside - before;
        });

        Assert.Equal(0, fewest);

        static void Frame(Desk desk)
        {
            desk.RunFrame();
            if (desk.World.Graphics.Paint().Vertices.IsEmpty) Assert.Fail("Nothing was painted.");
        }
    }

    /// <summary>Counts its layouts.</summary>
    private sealed class Arranged : Widget
    {
        public int Count { get; set; }

        protected override void OnArranged() => Count++;
    }
}
