/*
 * Holds the verdict, grading and animation that ResultPvpUI and ResultEightBallUI call from their
 * own OnEnable. ShowGrades turns the verdict into a score change for each side and a grade picture
 * for each change. PlayWinAnim or PlayLoseAnim then shows the matching crest, and OnDisable hides
 * both crests again.
 */
using Pool.Frontend;
using Pool.Quests;
using PoolGame;

namespace Pool.Modes;

/// <summary>What the ladder's and the classic game's result pages share: the verdict, two grades and two boards.</summary>
public abstract class DuelResultUI : BaseWindow
{
    /// <summary>
    /// DuelResultTemplate names its clips with these constants, so Play finds a clip only while
    /// both use the same ones.
    /// </summary>
    public const string WinState = "ResultUI_pvp_win";
    public const string LoseState = "ResultUI_pvp_lose";

    /// <summary>What the winner gains and the loser gives up.</summary>
    public const long ScorePerGame = 100;

    [AutoLink("OpponentBoard")] protected ResultPvpBoardItemUI opponentBoard = null!;
    [AutoLink("SelfBoard")] protected ResultPvpBoardItemUI selfBoard = null!;
    [AutoLink("JudgementsSelf")] protected Node judgementsSelf = null!;
    [AutoLink("JudgementsOpponent")] protected Node judgementsOpponent = null!;
    [AutoLink("WinPart")] protected Node winPart = null!;
    [AutoLink("LosePart")] protected Node losePart = null!;
    /// <summary>
    /// Set by ShowGrades and zero until then; the ladder page later reads selfScoreAdd to move the
    /// player.
    /// </summary>
    protected long selfScoreAdd;
    protected long opponentScoreAdd;

    readonly Sprite scoreGradeS = ResultLook.Texture("grade_s");
    readonly Sprite scoreGradeA = ResultLook.Texture("grade_a");
    readonly Sprite scoreGradeB = ResultLook.Texture("grade_b");
    readonly Sprite scoreGradeC = ResultLook.Texture("grade_c");
    readonly Sprite scoreGradeD = ResultLook.Texture("grade_d");

    /// <summary>A match that was left has no winner, and so is lost.</summary>
    protected static bool IsWon => Global.game.winner == Global.game.SelfPlayer;

    public abstract void OnBtnNext();

    public void SetScoreGrade(Node judgements, long score)
    {
        // Without a child named score that carries an Image, the grade is silently left as it was.
        if (judgements.Find("score")?.Get<Image>() is not { } image)
        {
            return;
        }

        // The arms are tried from the top: 100 and -100 both reach the third and get B, -130 gets
        // C, -151 gets D, while -75 is caught early by the second and gets A.
        image.Sprite = score switch
        {
            >= 150 => scoreGradeS,
            >= 120 or (>= -80 and <= -70) => scoreGradeA,
            >= -120 => scoreGradeB,
            >= -150 => scoreGradeC,
            _ => scoreGradeD,
        };
        image.SetNativeSize();
    }

    public void PlayWinAnim()
    {
        SoundManager.Instance.PlayWin();
        // The win clip only turns winPart on, so the other crest has to be hidden here;
        // PlayLoseAnim mirrors this.
        losePart.SetActive(false);
        Node.Require<Animator>().Play(WinState);
        AnalyticsManage.Instance.SendEvent("ladder_win");
    }

    public void PlayLoseAnim()
    {
        SoundManager.Instance.PlayLose();
        winPart.SetActive(false);
        Node.Require<Animator>().Play(LoseState);
        AnalyticsManage.Instance.SendEvent("ladder_fail");
    }

    protected static void CountClearance(PlayerInfo winner)
    {
        if (winner.strikeCount == 1)
        {
            AchievementManager.Instance.UpdateAchievementCompleteData("AllClear", 1);
        }
    }

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnDisable()
    {
        winPart.SetActive(false);
        losePart.SetActive(false);
    }

    /// <summary>
    /// Opposite changes for the two sides: a win gives 100 and -100, a loss -100 and 100.
    /// </summary>
    protected void ShowGrades(bool won)
    {
        selfScoreAdd = won ? ScorePerGame : -ScorePerGame;
        opponentScoreAdd = -selfScoreAdd;
        SetScoreGrade(judgementsSelf, selfScoreAdd);
        SetScoreGrade(judgementsOpponent, opponentScoreAdd);
    }
}
