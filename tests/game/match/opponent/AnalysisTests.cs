/*
 * Checks the geometry the computer player aims with: which balls the cue ball can reach, which
 * pots are open, and how balls are read from the scene. Most tests stage a layout through Facing,
 * which runs the analysis, and then read the results off the bot. Positions are table coordinates
 * with the origin at the centre, and angles are in radians.
 */
using System.Numerics;
using Pool.Engine;
using PoolPhys.Geom;
using static PoolGame.Bot.Tests.StagedMatch;

namespace PoolGame.Bot.Tests;

public class AnalysisTests
{
    /// <summary>
    /// An index into the pocket arrays, not an id: the straight pot into this pocket below reports
    /// pocketId 1.
    /// </summary>
    const int TopSidePocket = 0;

    [Fact]
    public void A_lone_ball_is_reachable_across_its_whole_width()
    {
        using var engine = StartEngineAndMatch();
        var reach = Facing(new Bot(), (0, -0.5, 0), (1, 0.5, 0)).reachability;

        Assert.False(reach[0].reachable);
        // A grazing cue ball passes one diameter beside the object ball's centre, so at distance 1
        // the limit is asin(Diameter), about 0.057181. The contact range on the next line is
        // centred on pi, the direction back to the cue ball.
        AssertRange(-0.057181, 0.057181, reach[1].cueRad);
        AssertRange(1.813700, 4.469485, reach[1].rad);
    }

    [Fact]
    public void A_nearer_ball_hides_all_or_part_of_a_farther_one()
    {
        using var engine = StartEngineAndMatch();
        Assert.False(Facing(new Bot(), (0, -0.5, 0), (1, 0.5, 0), (2, 0, 0)).reachability[1].reachable);
        // Ball 2 stands halfway and one diameter to the side, so the cue ball just grazes it when
        // sent at angle 0; only the negative half of the range stays open.
        AssertRange(-0.057181, 0, Facing(new Bot(), (0, -0.5, 0), (1, 0.5, 0), (2, 0, Diameter)).reachability[1].cueRad);
    }

    [Theory]
    [InlineData(0.4, 0.42)]
    [InlineData(0.4, -0.42)]
    [InlineData(0.875, 0.25)]
    [InlineData(-0.875, 0.25)]
    public void No_contact_puts_the_cue_ball_inside_a_cushion(double x, double z)
    {
        using var engine = StartEngineAndMatch();
        // Puts the cue ball along the same cushion as the object ball: (0.4, 0.42) is shot at from
        // (-0.4, 0.42), and (0.875, 0.25) from (0.875, -0.25).
        var cue = Math.Abs(z) > 0.4 ? (0, -x, z) : (0, x, -z);
        var entry = Facing(new Bot(), cue, (1, x, z)).reachability[1];

        Assert.True(entry.cueRad.Span > 0.05);
        Assert.All(entry.tangents, path =>
        {
            // The cue ball's centre must stay a radius away from cushions at 0.91 and 0.455; the
            // 1e-6 only absorbs rounding.
            Assert.InRange(Math.Abs(path.P2.x), 0, 0.91 - Diameter / 2 + 1e-6);
            Assert.InRange(Math.Abs(path.P2.y), 0, 0.455 - Diameter / 2 + 1e-6);
        });
    }

    [Fact]
    public void A_pot_needs_a_clear_path_and_a_contact_in_reach()
    {
        using var engine = StartEngineAndMatch();
        var bot = Facing(new Bot(), (0, 0, -0.2), (1, 0, 0.2));
        var pots = bot.GetBallAnalysisResultByCode(1).pocket;
        Assert.Equal(1, Assert.Single(Analysis.GeneratePocketBallMap(bot.tar)).pocketId);
        // The two ends add up to pi when the range is symmetric about pi/2, the straight line to
        // the pocket.
        Assert.Equal(Math.PI, pots[TopSidePocket].pockettingRad.a + pots[TopSidePocket].pockettingRad.b, 6);

        var blocked = Facing(new Bot(), (0, 0, -0.2), (1, 0, 0.2), (2, 0, 0.3)).GetBallAnalysisResultByCode(1);
        Assert.False(blocked.pocket[TopSidePocket].canPocket);
        Assert.DoesNotContain(blocked.pocket[TopSidePocket].tangentParallels, path => path.IsValid);
    }

    [Fact]
    public void A_ball_on_the_cushion_cannot_enter_the_side_pocket()
    {
        using var engine = StartEngineAndMatch();
        var analysis = Facing(new Bot(), (0, 0.7, 0.3), (1, 0.4, 0.42)).analysis;

        Assert.False(analysis.AnalyseBallPocket(analysis.balls[1], analysis.tableData.pockets[TopSidePocket]).canPocket);
    }

    [Fact]
    public void Balls_are_read_from_the_active_views()
    {
        using var engine = StartEngineAndMatch();
        var table = Node.Create("Balls").Holding(View(0, -360), View(3, 100).Hidden(), View(5, 360));
        var analysis = new Analysis();

        analysis.GatherBallsFromScene(table);

        Assert.Equal([0, 5], analysis.balls.Select(ball => ball.code));
        Assert.Equal(0.50015, analysis.balls[1].position.x, 5);
        // Children[2] is the view of the 5, since the hidden view keeps its place in the table. At
        // this scale a ball's radius is about 20.6 units, so a click 20 from the centre hits and
        // one 21 away misses.
        Assert.Same(table.Children[2], analysis.GetClickedBall(Screen.ToPixel(new Vector2(360, 20))));
        Assert.Null(analysis.GetClickedBall(Screen.ToPixel(new Vector2(360, 21))));

        static Node View(int code, float x) => new Node().At(x, 0).With(new NumberedBall(code));
    }

    static void AssertRange(double a, double b, RadianRange range)
    {
        Assert.Equal(a, range.a, 1e-5);
        Assert.Equal(b, range.b, 1e-5);
    }

    sealed class NumberedBall(int code) : Component, IBallView
    {
        public int Code => code;
    }
}
