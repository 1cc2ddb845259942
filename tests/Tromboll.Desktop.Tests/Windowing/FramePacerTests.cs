/*
 * Drives FramePacer with an invented clock in seconds, so no test really waits.
 */
using Tromboll.Desktop.Windowing;

namespace Tromboll.Desktop.Tests.Windowing;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, 0, 60), InlineData(30, 0, 30), InlineData(60, 144, 60)]
    [InlineData(60, 59.94, 59.94), InlineData(30, 59.94, 29.97), InlineData(60, 120, 60)]
    public void Frames_start_at_the_target_rate_or_the_display_rate_next_to_it(int target, double display, double expected)
    {
        var pacer = new FramePacer();
        var now = 0.0;

        for (var frame = 0; frame < 600; frame++)
        {
            // The work takes 2 to 14 ms, less than the 16.7 ms of a frame at 60 per second, so the
            // rate can be held.
            now += 0.002 + frame % 7 * 0.002;
            now += pacer.RestAfterFrame(now, target, display);
        }

        Assert.Equal(expected, 600 / now, precision: 2);
    }

    [Fact]
    public void A_long_frame_is_not_made_up_for_with_short_ones()
    {
        var pacer = new FramePacer();

        Assert.Equal(0, pacer.RestAfterFrame(now: 1, 50, 0));
        // At 50 per second the next frame is due at 1.02, and 1.02 - 1.005 leaves 0.015.
        Assert.Equal(0.015, pacer.RestAfterFrame(now: 1.005, 50, 0), precision: 6);
    }
}
