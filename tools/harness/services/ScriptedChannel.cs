/*
 * Plays the channel for a test, answering Init, Login and Logout through the listener before the
 * call returns. SetListener must therefore come before any of these. Calls records most operations
 * by name in the order made, for the test to check.
 */
using Pool.Frontend;

namespace Pool.Harness;

/// <summary>A channel that answers at once, after failing as often as it is told to.</summary>
public sealed class ScriptedChannel : IChannelSdk
{
    public int InitFailures { get; set; }

    public int LoginFailures { get; set; }

    public bool HasExitDialog { get; set; }

    public bool HasRealName { get; set; }

    public List<string> Calls { get; } = [];

    public ChannelListener Listener { get; private set; } = null!;

    public void SetListener(ChannelListener listener) => Listener = listener;

    public void Init()
    {
        Calls.Add(nameof(Init));
        // Each call uses up one failure: with 2 set, the first two calls fail and the third
        // succeeds. The count then goes on below zero, which still means success.
        if (InitFailures-- > 0)
        {
            Listener.onInitFailed("no network");
        }
        else
        {
            Listener.onInitSuccess();
        }
    }

    public void Login()
    {
        Calls.Add(nameof(Login));
        if (LoginFailures-- > 0)
        {
            Listener.onLoginFailed("no network");
        }
        else
        {
            Listener.onLoginSuccess("player");
        }
    }

    /// <summary>
    /// Answers the listener but leaves no entry in Calls.
    /// </summary>
    public void Logout() => Listener.onLogoutSuccess();

    public void ShowExitDialog() => Calls.Add(nameof(ShowExitDialog));

    /// <summary>
    /// Gives the same answer for every function type, so HasRealName switches them all together.
    /// </summary>
    public bool Supports(int functionType) => HasRealName;

    public void CreateRole(GameRoleInfo role) => Calls.Add(nameof(CreateRole));

    public void EnterGame(GameRoleInfo role) => Calls.Add(nameof(EnterGame));

    public void UpdateRole(GameRoleInfo role) => Calls.Add(nameof(UpdateRole));
}
