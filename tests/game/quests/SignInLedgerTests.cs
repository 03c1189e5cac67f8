/*
 * Tests the two sign-in ledgers. The accumulating one offers the next unclaimed day once per local
 * date, however long the player was away; the continuous one derives its day from the time since
 * the streak began. Both are probed by asking CanClaim about days 1 to 7.
 */
using Pool.Engine;
using Pool.Harness;
using Pool.Quests;

namespace Pool.Tests;

public sealed class SignInLedgerTests
{
    [Fact]
    public void Days_are_claimed_in_sequence_one_for_each_local_day()
    {
        using var game = TestGame.Bare();
        var ledger = new DailyBonusAccumulationMgr(default);
        game.SetDay(11, hour: 23, minute: 59);
        Assert.Equal([1], ClaimableDays(ledger.CanClaim));

        ledger.Claim(1);
        Assert.Empty(ClaimableDays(ledger.CanClaim));
        // Only two minutes have passed, but the local date is new, and that is what counts.
        game.SetDay(12, hour: 0, minute: 1);
        Assert.Equal([2], ClaimableDays(ledger.CanClaim));
        // Missed days do not pile up: after three more days still only day 2 is on offer.
        game.SetDay(15);
        Assert.Equal([2], ClaimableDays(ledger.CanClaim));
    }

    [Fact]
    public void Setting_the_clock_back_earns_no_claim()
    {
        using var game = TestGame.Bare();
        var ledger = new DailyBonusAccumulationMgr(default);
        ledger.Claim(1);
        game.SetDay(10);

        Assert.Empty(ClaimableDays(ledger.CanClaim));
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(50, 2)]
    public void A_streak_offers_its_current_day_and_forgets_marks_ahead_of_it(int hours, int day)
    {
        using var game = TestGame.Bare();
        // Bit 4 stands for day 5, as day 1 is bit 0.
        const int DayFive = 0b10000;
        // 30 hours hold one whole day and 50 hours two, which are the days expected.
        long start = Clock.NowMs - (hours * TimeSpan.MillisecondsPerHour);
        var ledger = new DailyBonusContinuousnessMgr(new() { startedTime = start, data = DayFive });
        Assert.Equal([day], ClaimableDays(ledger.CanClaim));
        Assert.False(ledger.IsClaimed(5));

        ledger.Claim(day);
        Assert.Empty(ClaimableDays(ledger.CanClaim));
    }

    private static IEnumerable<int> ClaimableDays(Func<int, bool> canClaim) => Enumerable.Range(1, 7).Where(canClaim);
}
