/*
 * Tests the helpers of Util: comparing dates, shortening large numbers and calling back when an
 * animation ends. The date and number helpers are plain calls on fixed input, while the tests that
 * need a clock or frames start a game first.
 */
using System.Globalization;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Tests.Framework;

public class UtilTests
{
    // 9 March 2026 is a Monday.
    [Theory]
    [InlineData("2026-03-09 00:00", "2026-03-15 23:59", true)]
    [InlineData("2026-03-15 23:00", "2026-03-16 08:00", false)]
    [InlineData("2026-03-15 23:00", "2026-03-18 08:00", false)]
    [InlineData("2026-03-11 10:00", "2026-03-18 10:00", false)]
    [InlineData("2025-12-29 10:00", "2026-01-04 10:00", true)]
    public void Weeks_run_from_Monday_to_Sunday(string earlier, string later, bool same)
    {
        // Checked in both orders, as the result must not depend on which date comes first. Sunday
        // 15 and Monday 16 March are a day apart but in different weeks, while 29 December to 4
        // January is one week across two years.
        var (a, b) = (DateTime.Parse(earlier, CultureInfo.InvariantCulture), DateTime.Parse(later, CultureInfo.InvariantCulture));
        Assert.Equal((same, same), (Util.isSameWeek(a, b), Util.isSameWeek(b, a)));
    }

    [Fact]
    public void Days_change_at_local_midnight()
    {
        using var game = TestGame.Bare();
        long midnight = Clock.ToUnixMs(Clock.LocalNow.Date);

        Assert.Equal((true, false), (Util.IsToday(midnight), Util.IsYesterday(midnight)));
        // One millisecond before midnight already belongs to yesterday.
        Assert.Equal((false, true), (Util.IsToday(midnight - 1), Util.IsYesterday(midnight - 1)));
    }

    /// <summary>
    /// Digits are cut, not rounded: 19999 gives 1W and 19K. A larger unit starts late, so 1000
    /// stays as it is and 1000999 is 1000K, not 1M. W is the largest unit of its form, hence the
    /// grouped digits, and negative amounts are not shortened.
    /// </summary>
    [Theory]
    [InlineData(-20000, "-20000", "-20000")]
    [InlineData(1000, "1000", "1000")]
    [InlineData(9999, "9999", "9K")]
    [InlineData(19999, "1W", "19K")]
    [InlineData(1000999, "100W", "1000K")]
    [InlineData(123456789, "12,345W", "123M")]
    [InlineData(5_000_000_000_000_000, "500,000,000,000W", "5000T")]
    public void Large_amounts_have_short_forms(long amount, string byTenThousand, string byThousand)
    {
        Assert.Equal(byTenThousand, Util.FormatAmountByTenThousand(amount));
        Assert.Equal(byThousand, Util.FormatNum(amount));
    }

    [Fact]
    public void An_animation_calls_back_after_its_length()
    {
        using var game = TestGame.Bare();
        var animator = Node.Create("Medal").Add(new Animator(new AnimationClip("Appear", 0.5f)));
        bool called = false;

        Util.Instance.PlayAnimation(animator, "Appear", 0, () => called = true);
        // The clip lasts 0.5 s, so the checks at 0.45 s and 0.55 s enclose its end.
        game.Run(0.45f);
        Assert.False(called);
        game.Run(0.1f);
        Assert.True(called);
    }
}
