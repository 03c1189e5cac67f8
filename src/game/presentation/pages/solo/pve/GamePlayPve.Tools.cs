/*
 * Handles the tool buttons of a level. With stock, a press spends one tool if the game allows it,
 * then CountToolUse refreshes the counters, reports the use and saves. Without stock, OfferTool
 * shows a rewarded video, whose Grant adds the tool.
 */
using Pool.Frontend;
using Pool.Presentation;
using Pool.Quests;

namespace PoolGame.D2;

// The tools. One is spent only when it acts; with none in stock, its button offers one for a video.
public sealed partial class GamePlayPve
{
    [AutoLink("ItemPlusOne")] WithCounter itemPlusOneCount = null!;
    [AutoLink("ItemFreeBall")] WithCounter itemFreeBallCount = null!;

    public void OnItemAimingClick() => Toast.Show("暂无视频");

    public void OnItemFreeBallClick()
    {
        if (Record.freeBallTool <= 0)
        {
            OfferTool(() => Record.freeBallTool++);
        }
        else if (game.IsGameControlActive && !ballInHand.Node.ActiveSelf)
        {
            // Reached only while the player has control and the ball in hand is not showing, so a
            // repeated press costs nothing.
            Record.freeBallTool--;
            CountToolUse();
            ballInHand.Show();
        }
    }

    public void OnItemPlusOneClick()
    {
        if (Record.lifeAddTool <= 0)
        {
            OfferTool(() => Record.lifeAddTool++);
        }
        else if (game.IsGameControlActive && game.heartCount >= FullHearts)
        {
            Toast.Show("生命已满");
        }
        else if (game.IsGameControlActive)
        {
            // With 4 hearts one tool is spent and the hearts become 5; at 5 the branch above keeps
            // the tool.
            Record.lifeAddTool--;
            CountToolUse();
            game.heartCount++;
            SetHeartCount();
        }
    }

    void OfferTool(Action addTool)
    {
        // Blocks further presses while a video is pending. Both Grant and a failure lift the
        // block, otherwise the button would stay dead.
        if (this.FirstPress())
        {
            RewardedVideo.Show(Grant, RewardedVideo.RewardClaimed, failed: this.AllowAnotherPress);
        }

        void Grant()
        {
            this.AllowAnotherPress();
            // The stock must change before the counters are redrawn and the record is saved.
            addTool();
            RefreshToolCounts();
            GameData.Instance.Save();
        }
    }

    void CountToolUse()
    {
        RefreshToolCounts();
        NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("PveUseTool", 1);
        GameData.Instance.Save();
    }

    void RefreshToolCounts()
    {
        ShowStock(itemPlusOneCount, Record.lifeAddTool);
        ShowStock(itemFreeBallCount, Record.freeBallTool);

        static void ShowStock(WithCounter tool, long stock)
        {
            tool.SetCount(stock);
            // Uses the same limit as the click handlers, so the mark shows exactly when a press
            // would offer a video.
            tool.Node.Part(PveTemplate.VideoMark).SetActive(stock <= 0);
        }
    }
}
