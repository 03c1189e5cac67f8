/*
 * Pins down the arithmetic of angle ranges and plain number ranges: how their ends are normalised
 * and how +, * and - combine two of them. A result is always a single range, with 0 to 0 standing
 * for empty.
 */
namespace PoolGame.Bot.Tests;

public class RadianRangeTests
{
    const double Turn = 2 * Math.PI;

    /// <summary>
    /// An end that lies before its start gains a turn, so 3 to -3 becomes 3 to 3.283. Ranges are
    /// also shifted by whole turns, so 6 to 0.5 starts at -0.283.
    /// </summary>
    [Theory]
    [InlineData(3, -3, 3, Turn - 3)]
    [InlineData(6, 0.5, 6 - Turn, 0.5)]
    [InlineData(7, 7.5, 7 - Turn, 7.5 - Turn)]
    [InlineData(-2, -1, Turn - 2, Turn - 1)]
    public void A_new_range_runs_counter_clockwise_within_one_turn(double a, double b, double start, double end)
    {
        var range = new RadianRange(a, b);
        Assert.Equal((start, end), (range.a, range.b));
    }

    /// <summary>
    /// Where two pieces would be needed, the left range comes back whole: 0..1 minus 0.4..0.6 stays
    /// 0..1, and 1..2 plus 3..4 stays 1..2. An empty left side yields the right one.
    /// </summary>
    [Theory]
    [InlineData(6, 6.5, '*', 0.1, 0.3, 0.1, 6.5 - Turn)]
    [InlineData(0, 1, '*', 1, 2, 1, 1)]
    [InlineData(1, 3, '*', 0.5, 2, 1, 2)]
    [InlineData(0, 1, '*', 2, 3, 0, 0)]
    [InlineData(0, 1, '-', 1, 2, 0, 1)]
    [InlineData(0, 1, '-', 0.4, 0.6, 0, 1)]
    [InlineData(0, 1, '-', -0.5, 0.5, 0.5, 1)]
    [InlineData(0, 1, '-', 0.5, 2, 0, 0.5)]
    [InlineData(1, 2, '-', 0.5, 3, 0, 0)]
    [InlineData(1, 2, '+', 1.5, 3, 1, 3)]
    [InlineData(1, 2, '+', 0.5, 1.5, 0.5, 2)]
    [InlineData(1, 2, '+', 3, 4, 1, 2)]
    [InlineData(0, 0, '+', 3, 4, 3, 4)]
    public void Ranges_combine_into_one_piece(double a, double b, char operation, double c, double d, double start, double end)
    {
        var (left, right) = (new RadianRange(a, b), new RadianRange(c, d));
        var result = operation switch
        {
            '+' => left + right,
            '*' => left * right,
            _ => left - right,
        };
        Assert.Equal(start, result.a, 12);
        Assert.Equal(end, result.b, 12);
    }

    [Fact]
    public void Plain_ranges_combine_without_turning()
    {
        // The ends are given in reverse and get sorted to 2..10.
        var range = new Range(10, 2);
        Assert.Equal(new Range(2, 12), range + new Range(9, 12));
        Assert.Equal(Range.zero, range * new Range(11, 12));
        Assert.Equal(new Range(4, 10), range - new Range(0, 4));
        Assert.Equal(range, range - new Range(4, 5));
        Assert.Equal(-10, (range * -1).a);
    }
}
