using System.Text;

namespace Pool.Framework;

/// <summary>The plainest HTTP calls: text out, text in.</summary>
public static class API
{
    static readonly HttpClient client = new();

    /// <summary>Downloads a text and hands it to <paramref name="action"/>. A failure is logged and calls nothing.</summary>
    public static void get(string url, Action<string> action) => GetAsync(url, action).Forget();

    /// <summary>Sends JSON and blocks until the reply's body has arrived.</summary>
    public static string post(string url, string postData)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, url);
        request.Content = new StringContent(postData, Encoding.UTF8, "application/json");
        using var response = client.Send(request);
        using var body = new StreamReader(response.EnsureSuccessStatusCode().Content.ReadAsStream());
        return body.ReadToEnd();
    }

    static async Task GetAsync(string url, Action<string> action)
    {
        string text;
        try
        {
            text = await client.GetStringAsync(url);
        }
        catch (Exception error)
            when (error is HttpRequestException or InvalidOperationException or FormatException or TaskCanceledException)
        {
            Log.Error(error.Message);
            return;
        }

        action(text);
    }
}
