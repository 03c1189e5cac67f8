namespace Pool.Frontend;

/// <summary>The publishing channel, which owns the player's account. It answers its listener on the main thread.</summary>
public interface IChannelSdk
{
    bool HasExitDialog { get; }

    void SetListener(ChannelListener listener);

    void Init();

    void Login();

    void Logout();

    void ShowExitDialog();

    bool Supports(int functionType);

    void CreateRole(GameRoleInfo role);

    void EnterGame(GameRoleInfo role);

    void UpdateRole(GameRoleInfo role);
}
