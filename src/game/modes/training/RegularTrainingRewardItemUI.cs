/*
 * Shows one level of the training pass as two columns, basic and advanced, each with reward slots,
 * a claim button, a mask and ticks. Init loads the level's rewards into the slots; afterwards a
 * status method puts each column in its claimable, claimed or future state. Init has to come
 * first, because the claimed states use the stored level to look up how many ticks to show.
 */
using System.Globalization;
using Pool.Cues;

namespace Pool.Modes;

/// <summary>One level of the training pass: its basic reward over its advanced ones.</summary>
public sealed class RegularTrainingRewardItemUI : Component
{
    public const string Address = "Assets/Prefabs/UI/RegularTraining/BaseRegularTrainingRewardItemUI.prefab";
    public const float Width = 200;

    public bool ClickDisabled;

    [AutoLink("YellowTitleBcg")] Node yellowTitleBcg = null!;
    [AutoLink("ItemLevelText")] Label levelText = null!;
    [AutoLink("BasicTraining")] Node basicTraining = null!;
    [AutoLink("AdvancedTraining")] Node advancedTraining = null!;

    public int level { get; private set; }

    static RegularTrainingManager Training => RegularTrainingManager.Instance;

    public async Task Init(int level)
    {
        this.level = level;
        levelText.Text = $"{level}级";
        var basic = await Training.GetRewardsBasicByLevel(level);
        var advanced = await Training.GetRewardsAdvancedByLevel(level);
        // The basic column shows only its first reward, while the advanced one shows as many as it
        // has slots. The task ends once both columns have loaded.
        await Task.WhenAll(Fill(basicTraining, Pairs(basic).Take(1)), Fill(advancedTraining, Pairs(advanced)));
    }

    public void SetBasicTrainingClaimStatus() => SetBasic(canClaim: true);

    /// <summary>
    /// With both flags left false, the claim button, mask, ticks and yellow title are all hidden.
    /// </summary>
    public void SetBasicTrainingFuntureStatus() => SetBasic();

    public async Task SetBasicTrainingClaimedStatus()
    {
        SetBasic(isClaimed: true);
        // The ticks come after SetBasic, which hides them all; the other order would wipe them
        // out.
        Tick(basicTraining, await Training.GetRewardsBasicByLevel(level));
    }

    public void SetAdvancedTrainingClaimStatus() => SetColumn(advancedTraining, canClaim: true);

    public void SetAdvancedTrainingFutureStatus() => SetColumn(advancedTraining);

    public async Task SetAdvancedTrainingClaimedStatus()
    {
        SetColumn(advancedTraining, isClaimed: true);
        Tick(advancedTraining, await Training.GetRewardsAdvancedByLevel(level));
    }

    public void OnClick()
    {
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);

    /// <summary>
    /// Joins the list of ids to the list of amounts by position: ids 1 and 2 with amounts 10 and 5
    /// give (1, 10) and (2, 5). An empty list, as for a level without a row, gives no pairs, and an
    /// id or amount without a partner is dropped.
    /// </summary>
    static IEnumerable<(string Id, string Amount)> Pairs(List<string[]> rewards) =>
        rewards is [var ids, var amounts] ? ids.Zip(amounts) : [];

    /// <summary>A reward that cannot be read leaves its slot hidden.</summary>
    static Task Fill(Node column, IEnumerable<(string Id, string Amount)> rewards)
    {
        var slots = column.Part("Rewards");
        // Clears what an earlier Init showed, so a level with fewer rewards leaves no old slots
        // behind.
        Util.HideAllChildren(slots);
        List<Task> loads = [];
        // Zip stops at the shorter side, so rewards beyond the last slot are not shown and spare
        // slots stay hidden.
        foreach (var (slot, reward) in slots.Children.Zip(rewards))
        {
            // An unreadable id still uses up its slot: if the second of three fails, the third
            // reward stays in the third slot.
            if (int.TryParse(reward.Id, CultureInfo.InvariantCulture, out int goodsId))
            {
                slot.SetActive(true);
                // Each slot used must hold a BaseRewardItemUI somewhere beneath it, or the index
                // throws.
                loads.Add(slot.GetAllInChildren<BaseRewardItemUI>()[0].Refresh(goodsId, 0, reward.Amount, showMask: false));
            }
        }

        return Task.WhenAll(loads);
    }

    static void Tick(Node column, List<string[]> rewards)
    {
        // Shows one tick for each reward pair, counted from the left, up to the number of marks in
        // the column.
        foreach (var mark in column.Part("CheckedIcons").Children.Take(Pairs(rewards).Count()))
        {
            mark.SetActive(true);
        }
    }

    /// <summary>
    /// Sets the whole state of a column at once, so no trace of the previous state remains. It
    /// leaves the ticks hidden even when claimed; Tick adds them afterwards.
    /// </summary>
    static void SetColumn(Node column, bool canClaim = false, bool isClaimed = false)
    {
        column.Part("BtnClaim").SetActive(canClaim);
        column.Part("Mask").SetActive(isClaimed);
        Util.HideAllChildren(column.Part("CheckedIcons"));
    }

    void SetBasic(bool canClaim = false, bool isClaimed = false)
    {
        // Only the basic column has this title, lit while its reward can be claimed.
        yellowTitleBcg.SetActive(canClaim);
        SetColumn(basicTraining, canClaim, isClaimed);
    }
}
