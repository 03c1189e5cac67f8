namespace Pool.Modes;

/// <summary>The ways into and out of the two games that are played for a ticket.</summary>
public static class TicketGames
{
    public static Sprite? LuckyTicket => Assets.Load<Sprite>("Assets/Textures/Common/Icon/goods_ticket_lucky_shot.png");

    public static Sprite? SilverTicket => Assets.Load<Sprite>("Assets/Textures/Common/Icon/goods_ticket_silver_coin.png");

    /// <summary>Opens the table, then hides the menu and the entry popup.</summary>
    public static void Enter(Component popup, PageType table) =>
        UIManager.instance.OpenPage(table, _ =>
        {
            UIManager.instance.ClosePage(PageType.MoreModeUI);
            popup.CloseOwnPage();
        });

    public static void ReturnToMenu(Component table)
    {
        MoreModeManager.Instance.tab = MoreModeTab.Leisure;
        table.SwitchTo(PageType.MoreModeUI);
    }

    /// <summary>Grants a prize and queues it for the reward page.</summary>
    public static async Task ClaimGoods(int goodsId, int amount)
    {
        Quests.RewardsToastManager.Instance.AddReward(goodsId, amount, 0);
        await GameData.Instance.ClaimGoods(goodsId, amount, 0);
        GameData.Instance.Save();
    }
}
