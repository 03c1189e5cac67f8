namespace Pool.Theme;

// The states of a row whose reward is claimed with a button: tasks, achievements, crowns and title stages.
public static partial class Kit
{
    /// <summary>Shows one of a row's three marks: claimed, ready to claim, or not yet reached. A row ready to claim stands out.</summary>
    public static void ShowClaimState(Node row, bool isClaimed, bool canClaim, Node claimed, Node claim, Node notYet)
    {
        claimed.SetActive(isClaimed);
        claim.SetActive(canClaim);
        notYet.SetActive(!isClaimed && !canClaim);
        row.Require<Shape>().Style = canClaim ? Surfaces.Highlighted : Surfaces.Raised;
    }
}
