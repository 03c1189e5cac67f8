using System.Net.Http.Headers;
using System.Text;

namespace PoolGame.Networking;

/// <summary>Plain requests to the developers' debug server. A response is returned whatever its status.</summary>
public static class Http
{
    private static readonly HttpClient client = new();

    public static Task<HttpResponseMessage> Get(string url) => client.GetAsync(url);

    public static async Task<HttpResponseMessage> Post(string url, string data)
    {
        // StringContent would add a charset to the content type.
        using var body = new ByteArrayContent(Encoding.UTF8.GetBytes(data));
        body.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        return await client.PostAsync(url, body);
    }
}
