/*
 * Fills one row of a rank list, either from the page's fetched list or by direct calls. The scroll
 * list comes in through ScrollCellIndex, which looks up the entry in the parent page, while
 * RankListUI calls the setters itself for the player's own row. The setters return the row so that
 * they can be chained, with ShowScore last because it returns nothing.
 */
using System.Globalization;

namespace Pool.Ladder;

/// <summary>A row of a rank list: the place, the portrait and the name. Each list adds the value that it ranks by.</summary>
public abstract class RankItemUI : BaseWindow, IScrollCell
{
    const int Podium = 3;
    const int LastListedRank = 2000;

    [AutoLink("IconFirst")] protected Node iconFirst = null!;
    [AutoLink("IconSecond")] protected Node iconSecond = null!;
    [AutoLink("IconThird")] protected Node iconThird = null!;
    [AutoLink("RankingText")] protected Label rankingText = null!;
    [AutoLink("RankingDesc")] protected Label rankingDesc = null!;
    [AutoLink("IconAvatar")] protected Image iconAvatar = null!;
    [AutoLink("Nickname")] protected Label nickname = null!;

    /// <summary>The score is null when the server sent something that is no whole number.</summary>
    public abstract void ShowScore(long? score);

    /// <summary>
    /// The index counts from 0 and ranks from 1. With no list, or an index beyond its end, the row
    /// keeps what it showed before.
    /// </summary>
    public void ScrollCellIndex(int index)
    {
        if (Node.RequireInParents<RankListUI>().RankInfo?.rankList?.ElementAtOrDefault(index) is { } row)
        {
            // Text such as "12.5", a null or a number too large for a long fails to parse and
            // reaches ShowScore as null.
            SetRankingNumber(index + 1).SetAvatar(row.figureurl).SetNickname(row.name)
                .ShowScore(long.TryParse(row.scores, CultureInfo.InvariantCulture, out long score) ? score : null);
        }
    }

    /// <summary>
    /// Sets every marker on or off on each call, since a reused row still carries those of its last
    /// rank. Rank 3 shows its icon alone, 4 the number, and 2001 the caption in place of the
    /// number.
    /// </summary>
    public RankItemUI SetRankingNumber(int rank)
    {
        iconFirst.SetActive(rank == 1);
        iconSecond.SetActive(rank == 2);
        iconThird.SetActive(rank == 3);
        rankingText.Text = $"{rank}";
        rankingText.SetActive(rank is > Podium and <= LastListedRank);
        rankingDesc.Text = "未上榜";
        rankingDesc.SetActive(rank > LastListedRank);
        return this;
    }

    public RankItemUI SetAvatar(string? avatarIndex)
    {
        GameData.Instance.SetUserAvatar(iconAvatar, avatarIndex);
        return this;
    }

    public RankItemUI SetAvatar(int avatarIndex)
    {
        GameData.Instance.SetUserAvatar(iconAvatar, avatarIndex);
        return this;
    }

    public RankItemUI SetNickname(string? name)
    {
        nickname.Text = name ?? "";
        return this;
    }

    protected override void OnAttach() => AutoLinkUI();
}
