/*
 * Checks how time spans are written, how a CountdownTimer reports its progress and how a
 * DelayHandler postpones a call. The formatters are plain functions of a span, while the other two
 * advance only as RunFrames and RunSeconds move the runtime's clock.
 */
using System.Globalization;

namespace Zorvex.Tests.Game.Core;

public sealed class TimerTests : TestRuntime
{
    /// <summary>
    /// The dynamic format changes units later than the exact hour or day: 1:00:07 still reads as 60
    /// minutes and 24:30 as 24 hours. Decimals are cut off and not rounded, so 59.999 seconds read
    /// 59.99.
    /// </summary>
    [Theory]
    [InlineData(typeof(TimerFormatter_DynamicDdHhMmSs), "3.04:00:00", "3d 04h")]
    [InlineData(typeof(TimerFormatter_DynamicDdHhMmSs), "1.00:30:00", "24h 30m")]
    [InlineData(typeof(TimerFormatter_DynamicDdHhMmSs), "01:01:00", "01h 01m")]
    [InlineData(typeof(TimerFormatter_DynamicDdHhMmSs), "01:00:07", "60m 07s")]
    [InlineData(typeof(TimerFormatter_DynamicMmSsAndTwoDecimal), "00:09:59.999", "9:59.99")]
    [InlineData(typeof(TimerFormatter_DynamicMmSsAndTwoDecimal), "00:12:05.5", "12:05.50")]
    [InlineData(typeof(TimerFormatter_MSs), "02:05:00", "125:00")]
    [InlineData(typeof(TimerFormatter_HhMmSs), "1.02:03:09", "26h 03m 09s")]
    [InlineData(typeof(TimerFormatter_DdHhMm), "1.02:03:00", "1d 02h 03m")]
    public void A_span_reads_as_its_formatter_has_it(Type formatter, string span, string text) =>
        Assert.Equal(
            text,
            ((ITimerFormatter)Activator.CreateInstance(formatter)!).Format(
                TimeSpan.Parse(span, CultureInfo.InvariantCulture)
            )
        );

    [Fact]
    public void A_countdown_reports_at_once_then_every_second_and_ends_once()
    {
        List<string> heard = [];
        var timer = new CountdownTimer(TimeSpan.FromSeconds(3));
        timer.TimerStart += () => heard.Add("start");
        timer.TimerUpdateString += heard.Add;
        timer.TimerEnd += () => heard.Add("end");
        timer.TimerStop += () => heard.Add("stop");

        timer.Start();
        // The second start must neither report again nor restart the countdown.
        timer.Start();
        RunFrames();
        // One frame takes a sixtieth of a second: 3000 - 16.67 = 2983 in whole milliseconds. That
        // is why the first text already says 2 seconds.
        Assert.Equal(TimeSpan.FromMilliseconds(2983), timer.Time);
        RunSeconds(5);

        Assert.Equal(["start", "00m 02s", "00m 01s", "00m 00s", "end", "stop"], heard);
    }

    [Fact]
    public void A_second_delayed_call_takes_the_place_of_the_first()
    {
        int calls = 0;
        var handler = new DelayHandler { delay = 1 };
        handler.Invoke(() => calls++);
        RunSeconds(0.6);
        handler.Invoke(() => calls++);

        // The time is now 1.5 seconds. The first call would have run at 1.0, and the second is due
        // at 1.6.
        RunSeconds(0.9);
        Assert.Equal(0, calls);
        RunSeconds(1);
        Assert.Equal(1, calls);
    }
}
