/*
 * Wraps the channel SDK that the host provides. Methods such as init and login keep their callback
 * in a public field and then call the SDK; EventHandle, the listener that init registers, reads
 * the field when the answer comes. There is one field for each operation, so a second login
 * replaces the callback of the first. Call init first, as nothing else sets the listener, and
 * createRole before enterGame and updateRole, which do nothing without a role.
 */
namespace Pool.Frontend;

/// <summary>Makes the calls to the channel, and keeps each operation's latest callback for its answer.</summary>
public sealed class ChannelAPI : Singleton<ChannelAPI>
{
    public const int code01 = 1; // Initialised.
    public const int code02 = 2; // Initialisation failed.
    public const int code03 = 3; // Logged in.
    public const int code04 = 4; // Login failed.
    public const int code05 = 5; // Logged out.
    public const int code06 = 6; // Left through the channel's dialog.
    public const int code07 = 7; // Real name verified.
    public const int code08 = 8; // Real name refused.

    const int RealNameFunction = 105;

    public ChannelState? initState;
    public ChannelState? loginState;
    public ChannelState? logoutState;
    public ChannelState? exitState;
    public ChannelState? realNameState;

    EventHandle? _eventHandle;
    GameRoleInfo? gameRoleInfo;

    static IChannelSdk Sdk => DeviceServices.Channel ?? throw new InvalidOperationException("The host gave no channel.");

    public void init(ChannelState? callback)
    {
        _eventHandle = EventHandle.FindOrCreate();
        // The listener and the callback are both in place before Sdk.Init, so even an answer given
        // during that call finds them.
        Sdk.SetListener(_eventHandle);
        initState = callback;
        Sdk.Init();
    }

    public void login(ChannelState? callback)
    {
        loginState = callback;
        Sdk.Login();
    }

    public void RealName(ChannelState? callback)
    {
        Log.Info("------------调用实名认证");
        realNameState = callback;
        if (Sdk.Supports(RealNameFunction))
        {
            Log.Info("-------------有实名");
        }
        else
        {
            // A channel without this function counts as verified, and the caller has its answer
            // before RealName returns.
            realNameState?.Invoke(code07, "实名成功");
        }
    }

    public void createRole() => Sdk.CreateRole(gameRoleInfo = new GameRoleInfo());

    public void enterGame()
    {
        if (gameRoleInfo != null)
        {
            Sdk.EnterGame(gameRoleInfo);
        }
    }

    public void updateRole()
    {
        if (gameRoleInfo != null)
        {
            Sdk.UpdateRole(gameRoleInfo);
        }
    }

    public void logout(ChannelState? callback)
    {
        Sdk.Logout();
        logoutState = callback;
    }

    public void exitGame(Action? exit, ChannelState? callback)
    {
        // Without a dialog only exit runs and the callback is not kept. With one, exit is not
        // called, and the answer arrives through exitState as code06.
        if (!Sdk.HasExitDialog)
        {
            exit?.Invoke();
            return;
        }

        Log.Info("-------------有退出框");
        exitState = callback;
        Sdk.ShowExitDialog();
    }
}
