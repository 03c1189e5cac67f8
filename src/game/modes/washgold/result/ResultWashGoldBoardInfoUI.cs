/*
 * Fills one of the two boards on the result page. Its labels and icons are bound by node name when
 * the component is attached, so the setters work only after that.
 */
namespace Pool.Modes;

/// <summary>One player's board on the result page.</summary>
public sealed class ResultWashGoldBoardInfoUI : BaseWindow
{
    [AutoLink("IconCrown")] Node iconCrown = null!;
    [AutoLink("IconBankrupt")] Node iconBankrupt = null!;
    [AutoLink("IconAvatar")] Image iconAvatar = null!;
    [AutoLink("Nickname")] Label nickname = null!;
    [AutoLink("UserLevelText")] Label userLevelText = null!;
    [AutoLink("CoinAmountText")] Label coinAmountText = null!;

    public void ShowIconCrown(bool isShown) => iconCrown.SetActive(isShown);

    public void SetUserLevel(int level) => userLevelText.Text = $"等级:{level}";

    public void SetCoinAmountText(long amount)
    {
        // Anything below 1 is bankrupt: 0 and -50 both show the stamp and print 0, while 1 hides
        // it.
        iconBankrupt.SetActive(amount < 1);
        coinAmountText.Text = $"{Math.Max(0, amount)}";
    }

    public void SetIconAvatar(int avatarIndex) => GameData.Instance.SetUserAvatar(iconAvatar, avatarIndex);

    public void SetNickname(string? name) => nickname.Text = name ?? "";

    protected override void OnAttach() => AutoLinkUI();
}
