namespace Pool.Frontend;

/// <summary>The routes of the request modules.</summary>
public static class RequestEvent
{
    public const string Login = "/login";
    public const string UpdateCoin = "/update/coin";
    public const string UpdateTest = "/update/test";
}
