namespace Pool.Frontend;

// Initialising the channel and logging in. Both steps share one count of failures.
public sealed partial class LoadingUI
{
    const byte Error_Type_Init = 1;
    const byte Error_Type_Login = 2;
    const int MostFailures = 5;

    int retryCount;
    byte errorType;

    public void OnBtnReconnect()
    {
        retryCount = 0;
        reconnectPopup.SetActive(false);
        RepeatFailedStep();
    }

    void ChannelManagerInit() => ChannelManager.Instance.init((code, _) =>
    {
        if (code == ChannelAPI.code01)
        {
            ChannelManagerLogin();
        }
        else
        {
            CountFailure(Error_Type_Init);
        }
    });

    void ChannelManagerLogin() => ChannelManager.Instance.login((code, _) =>
    {
        // The channel keeps this callback, and may report a login again long after the page has moved on.
        if (loadList != null)
        {
            return;
        }

        if (code == ChannelAPI.code03)
        {
            ChannelManager.Instance.createRole();
            ShowProgress(true);
            RunOrShowNotice(StartLoadAssets).Forget();
        }
        else
        {
            CountFailure(Error_Type_Login);
        }
    });

    void CountFailure(byte step)
    {
        errorType = step;
        if (++retryCount < MostFailures)
        {
            RepeatFailedStep();
        }
        else
        {
            reconnectPopup.SetActive(true);
        }
    }

    void RepeatFailedStep()
    {
        if (errorType == Error_Type_Init)
        {
            ChannelManagerInit();
        }
        else
        {
            ChannelManagerLogin();
        }
    }
}
