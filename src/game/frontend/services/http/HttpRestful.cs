/*
 * Sends GET and POST requests and hands their outcome to callbacks. Every public method ends in
 * Run, which starts the request through Attempt, looks at it once a frame and then invokes the
 * actions. Attempt turns the expected exceptions into null, so Run has one sign of failure to
 * test. A POST to an embedded address is answered by EmbeddedEventServer without the network.
 * Destroying the manager cancels the lifetime token, and with it the requests still under way.
 */
using System.Text;
using Pool.Services;

namespace Pool.Frontend;

/// <summary>
/// Requests that never hold up a frame. Each ends on the main thread with the result action, given (false, the reply) or
/// (true, <see cref="NetworkError"/>), and then the completion action.
/// </summary>
public sealed class HttpRestful : ManagerSingleton<HttpRestful>
{
    public const string NetworkError = "网络错误";
    public const int TimeoutSeconds = 20;

    const string JsonContent = "application/json;charset=utf-8";

    // The time-out is kept on the game's clock instead.
    static readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    readonly CancellationTokenSource lifetime = new();

    /// <summary>
    /// Post and Get start a request and leave it. _Post and _Get return a task that ends after both
    /// actions, for callers that await it.
    /// </summary>
    public void Post(string url, string data, Action<bool, string>? action = null, Action? complete = null) =>
        _Post(url, data, action, complete).Forget();

    public void Get(string url, Action<bool, string>? action = null, Action? complete = null) =>
        _Get(url, action, complete).Forget();

    /// <summary>For an address that must be sent exactly as it was built.</summary>
    public void Get(Uri url, Action<bool, string>? action) => Run(cancel => Send(url, null, cancel), action, null).Forget();

    /// <summary>
    /// The Uri is built inside the lambda, so a malformed address throws within Attempt and ends as
    /// a network error, not as an exception in the caller.
    /// </summary>
    public Task _Post(string url, string data, Action<bool, string>? action = null, Action? complete = null) => Run(
        cancel => EventServer.IsEmbedded(url) ? AskEmbedded(url, data) : Send(new Uri(url), data, cancel), action, complete);

    public Task _Get(string url, Action<bool, string>? action = null, Action? complete = null) =>
        Run(cancel => Send(new Uri(url), null, cancel), action, complete);

    protected override void OnDestroy() => lifetime.Cancel();

    /// <summary>
    /// Does its work during the call, yet Run still delivers the reply a frame later. A null answer
    /// becomes an exception, so it ends like a failed request.
    /// </summary>
    static Task<string> AskEmbedded(string path, string data) => Task.FromResult(
        new EmbeddedEventServer(Runtime.ProfileDirectory).Answer(path, data) ?? throw new HttpRequestException("Bad request."));

    static async Task<string> Send(Uri url, string? json, CancellationToken cancel)
    {
        // Only null makes a GET; an empty text is still a POST, with an empty body.
        using var request = new HttpRequestMessage(json == null ? HttpMethod.Get : HttpMethod.Post, url);
        if (json != null)
        {
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
            request.Content.Headers.TryAddWithoutValidation("content-type", JsonContent);
        }

        using var response = await client.SendAsync(request, cancel);
        // A status outside 200 to 299 throws, so after a 404 the caller gets NetworkError and not
        // the body.
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(cancel);
    }

    /// <summary>The reply; null for an unusable address and for any failure of the transport or the server.</summary>
    static async Task<string?> Attempt(Func<CancellationToken, Task<string>> request, CancellationToken cancel)
    {
        // Failures become null here because Run awaits this task before its own try; an exception
        // that got through would skip both actions.
        try
        {
            return await request(cancel);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or UriFormatException
            or NotSupportedException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Info($"[HttpRestful] {error.Message}");
            return null;
        }
    }

    async Task Run(Func<CancellationToken, Task<string>> request, Action<bool, string>? action, Action? complete)
    {
        using var cancel = CancellationTokenSource.CreateLinkedTokenSource(lifetime.Token);
        double deadline = Clock.RealTime + TimeoutSeconds;
        var attempt = Attempt(request, cancel.Token);
        // The wait comes before the test, so even a request that is already complete calls back in
        // a later frame and not inside the caller's own call.
        do
        {
            await this.WaitFrames(1);
        }
        while (!attempt.IsCompleted && Clock.RealTime < deadline);

        // An attempt still running at the deadline counts as failed: one begun at 100 is given up
        // in the first frame from 120 on.
        string? reply = attempt.IsCompleted ? await attempt : null;
        // Stops a request that outlived the deadline; it changes nothing for one that is complete.
        cancel.Cancel();
        // The completion action runs even if the result action throws, and the exception then
        // carries on.
        try
        {
            action?.Invoke(reply == null, reply ?? NetworkError);
        }
        finally
        {
            complete?.Invoke();
        }
    }
}
