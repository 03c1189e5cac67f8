/*
 * Draws the computer's analysis for developers: rails and pockets, balls in sight, the angles that
 * pot and the chosen strike. InitDrawing makes the pen and two layers, and draws the table once
 * into tableLayer. DrawDebug, which TakeAction calls after Decide, empties the dynamics layer and
 * redraws it from reachability, tar and sc. Apart from these, SetDebugUI and AddDebugDataRow fill
 * a panel of text rows, which needs no pen.
 */
using PoolPhys;

namespace PoolGame.Bot;

using PoolPhys.Geom;

// What developers see of the analysis. Nothing is drawn unless debugging is on and there is a container to draw in.
public partial class Bot
{
    const int DataRowHeight = 80;
    const double NormalLength = 0.02;
    const double StrikeLineLength = 1.5;
    const int TableLineWidth = 3;
    const int RangeLineWidth = 4;
    static readonly Color StrikeColor = new(0, 0, 1);

    public bool isDebugging;
    public DebugDraw? dg;
    public Node? tableLayer;
    public Node? dynamics;
    public Node? debugUIRoot;
    public Node? dataPanel;
    public Node? dataRow;
    public int lineCount;

    DebugDraw? Pen => isDebugging ? dg : null;

    public virtual void DrawDebug()
    {
        if (Pen == null || dynamics == null)
        {
            return;
        }
        // Last turn's drawings go first. The loop walks a copy, because destroying a child may
        // change Children during the walk.
        foreach (var drawing in dynamics.Children.ToArray())
        {
            drawing.Destroy();
        }
        DrawReachability();
        DrawTableAnalysisResult();
        DrawStrikeCandidate(sc);
    }

    public void DrawTable() => Draw(pen =>
    {
        pen.lineWidth = TableLineWidth;
        pen.color = Color.White;
        var table = analysis.tableData;
        var outline = pen.AddContainer($"Table [{table.InnerWidth} x {table.InnerHeight}]", tableLayer);
        table.rails.ForEach(rail => DrawRail(rail, outline));
        table.pockets.ForEach(pocket => DrawPocket(pocket, outline));
    });

    public void DrawRail(Rail rail, Node parent) => Draw(pen =>
    {
        var outline = pen.AddContainer($"Rail {rail.id}", parent);
        if (rail.type == RailType.Circle)
        {
            pen.Circle(rail.circle.center, rail.circle.radius, segments: 8, outline);
        }
        else
        {
            pen.PolyLine(rail.polyLine, outline);
        }
    });

    public void DrawPocket(Pocket pocket, Node parent) => Draw(pen =>
    {
        var outline = pen.AddContainer($"Pocket {pocket.id}", parent);
        pen.Arc(pocket.center, pocket.radius, -pocket.startAngle, -pocket.endAngle, outline);
        pocket.rails.ForEach(rail => DrawRail(rail, outline));
        foreach (var opening in new[] { pocket.openningRailLeft!, pocket.openningRailRight! })
        {
            DrawRail(opening, outline);
            var middle = (opening.PointAt(0) + opening.PointAt(1)) / 2;
            pen.Line(middle, middle + opening.normal.XZ * NormalLength, outline);
        }
    });

    public void DrawReachability() => Draw(pen =>
    {
        pen.color = DebugDraw.orange;
        // Pairs by position, so entry i must describe ball i of the same list that reachability
        // was computed from. Without a cue ball reachability is empty, and the loop body, which
        // needs CueBall, does not run.
        foreach (var (entry, ball) in reachability.Zip(analysis.balls).Where(pair => pair.First.reachable))
        {
            Array.ForEach(entry.tangents, tangent => pen.Line(tangent.P1, tangent.P2, dynamics));
            DrawRange(pen, ball, ball.radius + CueBall!.radius, entry.rad);
        }
    });

    public void DrawTableAnalysisResult()
    {
        foreach (var result in ObjectBallResults)
        {
            DrawBallAnalysisResult(result);
        }
    }

    public void DrawBallAnalysisResult(BallAnalysisResult bar) => Array.ForEach(bar.pocket, DrawBallPocketAnalysisResult);

    public void DrawBallPocketAnalysisResult(BallPocketAnalysisResult bpa) => Draw(pen =>
    {
        if (bpa.canPocket && GetBallById(bpa.ballId) is { } ball)
        {
            pen.lineWidth = RangeLineWidth;
            DrawRange(pen, ball, 2 * ball.radius, bpa.pockettingRad);
            // White goes on second, so where the two arcs share angles hittingRad shows over
            // pockettingRad.
            pen.color = Color.White;
            DrawRange(pen, ball, 2 * ball.radius, bpa.hittingRad);
        }
    });

    public void DrawStrikeCandidate(StrikeCandidate strike) => Draw(pen =>
    {
        if (strike.isValid && GetBallById(strike.ballId) is { } ball && CueBall != null)
        {
            pen.color = StrikeColor;
            pen.Line(CueBall.position.XZ, strike.hitPoint, dynamics);
            // The hit point is the cue ball's centre at contact, so the line from it through the
            // target's centre gives the way the target leaves.
            var onward = (ball.position.XZ - strike.hitPoint).Normalized * StrikeLineLength;
            pen.Line(strike.hitPoint, strike.hitPoint + onward, dynamics);
        }
    });

    /// <summary>
    /// Needs no Draw around it, as it changes neither colour nor width. The circle stays until
    /// DrawDebug next clears dynamics.
    /// </summary>
    public void HighLightBall(Ball ball) => Pen?.Circle(ball.position, ball.radius, parent: dynamics);

    public void PrintTableAnalysisResult() => Log.Info($"Table Analysis Result:\n{string.Concat(tar)}");

    /// <summary>The root holds "DataPanel/DataRow", a template instance with the labels "Title" and "Content".</summary>
    public virtual void SetDebugUI(Node? root)
    {
        // A null root clears the panel and the row too, which makes AddDebugDataRow do nothing.
        debugUIRoot = root;
        dataPanel = root?.Find("DataPanel");
        dataRow = dataPanel?.Find("DataRow");
    }

    public void AddDebugDataRow(string title, string content)
    {
        if (dataPanel == null || dataRow == null)
        {
            return;
        }
        // Rows are placed by index: with lineCount at 2 the new row sits at 160, and the panel
        // then becomes 240 high.
        var row = dataRow.Clone(dataPanel).At(0, lineCount * DataRowHeight);
        row.Find("Title")?.Require<Label>().Text = title;
        row.Find("Content")?.Require<Label>().Text = content;
        row.SetActive(true);
        lineCount++;
        dataPanel.Height = lineCount * DataRowHeight;
    }

    void InitDrawing(Node? container, float ptm)
    {
        if (container == null)
        {
            return;
        }
        // The order matters: the layers come from dg, and DrawTable needs both dg and tableLayer.
        // Init sets isDebugging beforehand, since DrawTable draws only if it is on.
        dg = new DebugDraw(container, container.Find(DebugDraw.Segment.Address) ?? DebugDraw.Segment.Build(), ptm);
        tableLayer = dg.AddContainer("Table");
        dynamics = dg.AddContainer("Dynamics");
        DrawTable();
    }

    /// <summary>Runs a drawing if there is a pen, and puts the pen's colour and width back afterwards.</summary>
    void Draw(Action<DebugDraw> drawing)
    {
        if (Pen is { } pen)
        {
            pen.PushState();
            drawing(pen);
            pen.PopState();
        }
    }

    /// <summary>
    /// Ranges are in radians but are drawn in degrees: one from 0 to π/2 becomes an arc from 0 to
    /// 90.
    /// </summary>
    void DrawRange(DebugDraw pen, Ball ball, double radius, RadianRange range) =>
        pen.Arc(ball.position, radius, range.a * Constants.R2D, range.b * Constants.R2D, dynamics);
}
