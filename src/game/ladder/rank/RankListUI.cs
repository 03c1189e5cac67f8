namespace Pool.Ladder;

/// <summary>A page that shows a fetched rank list over the player's own row, on the tree of <see cref="RankLook"/>.</summary>
public abstract class RankListUI : BaseWindow
{
    public const int MostRows = 200;

    [AutoLink("DataArea")] protected Node dataArea = null!;
    [AutoLink("LoadingText")] protected Label loadingText = null!;
    [AutoLink("SelfRankingItem")] protected RankItemUI selfRankingItem = null!;
    [AutoLink("ScrollView")] protected LoopScrollRect scrollView = null!;

    /// <summary>The manager's list; the page forgets it as it is hidden.</summary>
    public abstract PVPRankListMessage? RankInfo { get; protected set; }

    /// <summary>From the record, which may be ahead of the server.</summary>
    protected abstract long OwnScore { get; }

    public void OnBtnClose() => this.CloseOwnPage();

    public void RefreshSelfRankingItem(int playerRank)
    {
        var record = GameData.Instance.data;
        selfRankingItem.SetRankingNumber(playerRank).SetAvatar(record.avatarIndex).SetNickname(record.nickname);
        selfRankingItem.ShowScore(OwnScore);
    }

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        int rows = RankInfo?.rankList?.Count ?? 0;
        dataArea.SetActive(rows > 0);
        loadingText.Node.Parent!.SetActive(rows == 0);
        if (rows == 0)
        {
            loadingText.Text = "暂无排行榜数据";
            return;
        }

        RefreshSelfRankingItem(RankInfo!.playerRank);
        scrollView.Init(Math.Min(rows, MostRows));
    }

    protected override void OnDisable() => RankInfo = null;
}
