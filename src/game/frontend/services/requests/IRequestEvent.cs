namespace Pool.Frontend;

/// <summary>The modules' messages: a route and an amount.</summary>
public interface IRequestEvent
{
    public sealed record IUpdateCoin(string url, long data);

    public sealed record IUpdateTest(string url, long data);
}
