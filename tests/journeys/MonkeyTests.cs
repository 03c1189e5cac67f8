using Pool.Harness;

namespace Pool.Journeys;

/// <summary>A short taste of <c>./dev monkey</c>, which tells the steps that led to a failure.</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Random_play_finds_no_fault(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(600);
        Assert.NotEmpty(monkey.PagesReached);
    }
}
