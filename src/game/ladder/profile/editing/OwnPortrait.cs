namespace Pool.Ladder;

/// <summary>Shows the player's own avatar on its image each time it is shown.</summary>
sealed class OwnPortrait : Component
{
    protected override void OnEnable() =>
        GameData.Instance.SetUserAvatar(Node.Require<Image>(), GameData.Instance.data.avatarIndex);
}
