/*
 * Shows whether the chosen cue can gain a level, needs a breakthrough or has neither ahead, and
 * carries out the step. NextStepOf makes that decision for both the buttons and the list of
 * materials, so the two agree. The button handlers check the materials first, then ask
 * StickManager to take the step, and on success refresh the page and report to the quests through
 * CueCounters.
 */
namespace Pool.Cues;

// The chosen cue's next step: what it costs, and taking it.
public sealed partial class SticksUI
{
    internal const string LevelUpState = "sticks_levelup_effect";

    const string LackingColor = "#a80817";
    const string EnoughColor = "#38a56b";

    [AutoLink("btnLevelUp")] readonly Node btnLevelUp = null!;
    [AutoLink("btnBreak")] readonly Node btnBreak = null!;
    [AutoLink("materials")] readonly Node materialsPanel = null!;
    [AutoLink("materialLayout")] readonly Node materialLayout = null!;
    [AutoLink("topLevelMark")] readonly Node topLevelMark = null!;
    [AutoLink("stickLevelUpEffect")] readonly Animator stickLevelUpEffect = null!;

    bool stickLevelUpEffectAniPlaying;

    enum NextStep
    {
        LevelUp,
        Breakthrough,
        None,
    }

    public void OnBtnLevelUp() => _OnBtnLevelUp().Forget();

    public void OnBtnBreak() => _OnBtnBreak().Forget();

    /// <summary>
    /// Levelling up is tested first, so a breakthrough is offered only when no level can be gained.
    /// None brings up the top-level mark.
    /// </summary>
    static async Task<NextStep> NextStepOf(int stickId) =>
        await StickManager.CanLevelUpStick(stickId) ? NextStep.LevelUp
        : await StickManager.CanBreakStick(stickId) ? NextStep.Breakthrough
        : NextStep.None;

    static async Task<List<string[]>> MaterialsOf(int stickId) => await NextStepOf(stickId) switch
    {
        NextStep.LevelUp => await StickManager.GetLevelUpMaterials(StickManager.GetStickLevel(stickId)),
        NextStep.Breakthrough => await StickManager.GetBreakMaterials(stickId),
        _ => [],
    };

    /// <summary>
    /// Only having less than the need counts as lacking: 3 of 5 is written in red, 5 of 5 in green.
    /// </summary>
    static async Task ShowMaterial(BaseRewardItemUI tile, Reward need)
    {
        var goods = await GoodsItemDataMgr.GetInstance();
        long have = GameData.Instance.GetAmountByPName(goods.GetDataById(need.GoodsId)?.PName);
        string color = have < need.Amount ? LackingColor : EnoughColor;
        await tile.Refresh(need.GoodsId, extraId: 0, $"<color={color}>{have}</color>/{need.Amount}", showMask: false);
    }

    static void RefuseForLackOfMaterials()
    {
        SoundManager.Instance.PlayBtnClick();
        Toast.Show("材料不足");
    }

    async Task SetLevelUpBtns(int stickId)
    {
        var step = await NextStepOf(stickId);
        btnLevelUp.SetActive(step == NextStep.LevelUp);
        btnBreak.SetActive(step == NextStep.Breakthrough);
        topLevelMark.SetActive(step == NextStep.None);
    }

    async Task SetLevelUpMaterials(int stickId)
    {
        var tile = (await GameLoader.Instance.LoadPrefab(BaseRewardItemUI.Address))?.With(SticksTemplate.PutAmountOnPlate);
        var materials = await MaterialsOf(stickId);
        materialsPanel.SetActive(materials.Count > 0);
        Util.HideAllChildren(materialLayout);
        // The old tiles are already hidden here, so a missing prefab or an unreadable cost leaves
        // the row empty.
        if (tile != null && materials.Count > 0 && StickManager.ReadCost(materials) is { } cost)
        {
            await Task.WhenAll(cost.Select((need, position) =>
                ShowMaterial(materialLayout.Reuse<BaseRewardItemUI>(position, tile), need)));
        }
    }

    async Task _OnBtnLevelUp()
    {
        // The id is kept for the whole method, so choosing another card during the waits cannot
        // turn the step to a different cue.
        int stickId = ChosenCue;
        if (!await StickManager.IsLevelUpMaterialEnough(stickId))
        {
            RefuseForLackOfMaterials();
            return;
        }

        PlayLevelUpEffect();
        if (await StickManager.LevelUpStick(stickId))
        {
            RefreshStickLevelText();
            // A new level leaves the cue on the stand as it is; a breakthrough uses SetStickInfo
            // instead, which shows the stand again.
            await SetStickInfoExceptStickPrefab(stickId);
            SoundManager.Instance.PlayStickLevelUp();
            await CueCounters.ReportLevelUp();
        }
    }

    async Task _OnBtnBreak()
    {
        int stickId = ChosenCue;
        if (!await StickManager.IsBreakMaterialEnough(stickId))
        {
            RefuseForLackOfMaterials();
            return;
        }

        if (!await StickManager.BreakStick(stickId))
        {
            return;
        }

        RefreshStickLevelText();
        await SetStickInfo(stickId);
        PlayLevelUpEffect();
        // Read after the breakthrough, so this is the stage that belongs to the cue's present
        // level, and the cue is then set to wear that look.
        int stage = await StickManager.GetStickBreakCountByLevel(stickId, StickManager.GetStickLevel(stickId));
        StickManager.SetStickBreakCountUsing(stickId, stage);
        // Names the cue for the next page, since the choice may have moved during the waits above.
        // It has to be set before the switch.
        Navigation.previewStickId = stickId;
        this.SwitchTo(PageType.StickBreakSuccessUI);
        SoundManager.Instance.PlayStickBreak();
        await CueCounters.ReportBreakthrough();
    }

    void PlayLevelUpEffect()
    {
        // A second step taken within the effect does not restart it. The flag is cleared by the
        // callback at the animation's end, which also hides the node so that the next run can show
        // it afresh.
        if (stickLevelUpEffectAniPlaying)
        {
            return;
        }

        stickLevelUpEffectAniPlaying = true;
        stickLevelUpEffect.SetActive(true);
        Util.Instance.PlayAnimation(stickLevelUpEffect, LevelUpState, normalizedTime: 0, () =>
        {
            stickLevelUpEffectAniPlaying = false;
            stickLevelUpEffect.SetActive(false);
        });
    }
}
