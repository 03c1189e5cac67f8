/*
 * Declares the channel's answers as abstract methods of a scene component, so an implementation
 * has to decide about each, even one it ignores. ChannelAPI.init hands the implementation,
 * EventHandle, to IChannelSdk.SetListener, and the SDK calls these methods from then on.
 */
namespace Pool.Frontend;

/// <summary>Everything that the channel reports.</summary>
public abstract class ChannelListener : Component
{
    public abstract void onInitSuccess();

    public abstract void onInitFailed(string error);

    public abstract void onLoginSuccess(string userInfo);

    public abstract void onSwitchAccountSuccess(string userInfo);

    public abstract void onLoginFailed(string error);

    public abstract void onLogoutSuccess();

    /// <summary>Real-name verification passed.</summary>
    public abstract void onSucceed(string infos);

    /// <summary>Real-name verification failed.</summary>
    public abstract void onFailed(string message);

    public abstract void onPaySuccess(string payResult);

    public abstract void onPayFailed(string payResult);

    public abstract void onPayCancel(string payResult);

    public abstract void onExitSuccess();
}
