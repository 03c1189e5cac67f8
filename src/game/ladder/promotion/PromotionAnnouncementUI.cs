namespace Pool.Ladder;

/// <summary>A turning point of the ladder: the page plays its one animation and then closes itself.</summary>
public abstract class PromotionAnnouncementUI(string state) : BaseWindow
{
    Animator? animator;

    protected override void OnCreate() => animator = Node.Get<Animator>();

    protected override void OnEnable() => Util.Instance.PlayAnimation(animator, state, 0, this.CloseOwnPage);
}

public sealed class PvpTitlePromotionStartUI() : PromotionAnnouncementUI(State)
{
    public const string State = "PvpTitlePromotionStartUI";
}

public sealed class PvpTitlePromotionSuccessUI() : PromotionAnnouncementUI(State)
{
    public const string State = "PromotionSuccessUI";
}

public sealed class PvpTitlePromotionFailUI() : PromotionAnnouncementUI(State)
{
    public const string State = "PvpTitlePromotionFailUI";
}
