/*
 * Checks that Util.Shuffle takes its randomness from the generator it is given.
 */
namespace PoolGame.Tests;

public class ShuffleTests
{
    [Fact]
    public void A_given_generator_alone_decides_the_order_with_one_draw_for_each_place()
    {
        char[] letters = ['a', 'b', 'c'];
        var draws = new Queue<int>([2, 0, 0]);

        // Swapping places 0, 1 and 2 with the drawn places 2, 0 and 0 gives cba, bca and acb.
        Util.Shuffle(letters, new ScriptedRandom(draws));

        Assert.Equal("acb", new string(letters));
        Assert.Empty(draws);
    }

    sealed class ScriptedRandom(Queue<int> draws) : Random
    {
        public override int Next(int maxValue)
        {
            Assert.Equal(3, maxValue);
            return draws.Dequeue();
        }
    }
}
