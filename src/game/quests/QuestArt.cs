namespace Pool.Quests;

/// <summary>The pictures of the achievement, task and sign-in pages.</summary>
public static class QuestArt
{
    public static Sprite Calendar => Load("Quests/calendar");
    public static Sprite Checklist => Load("Quests/checklist");
    public static Sprite Gifts => Load("Quests/gifts");
    public static Sprite Trophy => Load("Quests/trophy");

    /// <summary>From 1 (plain wood) to 5 (the richest).</summary>
    public static Sprite Chest(int tier) => Load($"Quests/chest_{tier}");

    /// <summary>The wreath that frames the achievements of a tab.</summary>
    public static Sprite Wreath(AchievementTab tab) => Load($"Quests/wreath_{(int)tab}");

    public static Sprite Icon(string name) => Load($"Common/Icon/{name}");

    /// <summary>What a goal is about, by the key of its counter. A ladder goal shows the stage that it asks for.</summary>
    public static Sprite Emblem(string counter, int target) => counter switch
    {
        "PvpLevel" or "TitleStage" => Icon($"title_grade_{target}"),
        "Login" or "ContinuousLogin" => Icons.Calendar,
        "HpPve" => Icons.Energy,
        "PveCrown" => Icons.Crown,
        "PveUseTool" => Icon("goods_free_ball_tool"),
        "PvpWin" or "PvpEightBallWinCount" => Icons.Trophy,
        "ParticipatePvp" or "PvpEightBallPlayCount" or "AllClear" => Load("Modes/eight_ball"),
        "NineBall" => BallArt.Of(9),
        "PrestigeTitleLevel" => Icon("goods_prestige"),
        "ShopPurchaseCount" => Icons.Shop,
        "GoldenCoin" => Icons.Coin,
        "StickLevel" or "StickLevelUpTo" => Icons.Cue,
        "LevelUpStick" or "StickLevelUp" => Icons.Upgrade,
        "StickBreak" => Icon("goods_star_stone"),
        "GoldShotPlayCount" or "GoldenChallengeBallCountPerRound" => Load("Modes/gold_shot"),
        "LuckyShotPlayCount" or "LuckyShotWhiteCircle" or "LuckyShotRedTarget" => Load("Modes/lucky_shot"),
        "HappyCoin" or "HappyCoinAmount" or "HappyCoinGet" => Icons.HappyCoin,
        "WashGold" or "WashGoldPlayCount" => Icon("goods_happy_coin"),
        "OpponentBankrupt" or "WashGoldOpponentBankrupt" => Load("GamePlayPVPUI/emoji_icons/emoji_cool"),
        "WashGoldSelfBankrupt" => Load("GamePlayPVPUI/emoji_icons/emoji_cry"),
        "WashGoldLoseCoin" => Load("GamePlayPVPUI/emoji_icons/emoji_dizzy"),
        _ => Icons.Star,
    };

    static Sprite Load(string path) => Assets.Require<Sprite>($"Assets/Textures/{path}.png");
}
