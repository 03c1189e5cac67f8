using System.Text;

namespace Pool.Frontend;

/// <summary>Builds a request of the log service, which wants its keys in order and every byte percent-encoded.</summary>
public sealed class URL(string path, string base1)
{
    readonly OrderedDictionary<string, string> query = [];

    public static string encodeURI(string text) => string.Concat(Encoding.UTF8.GetBytes(text).Select(value => $"%{value:x2}"));

    /// <summary>Throws if the key is there already.</summary>
    public void setQuery(string key, string value) => query.Add(encodeURI(key), encodeURI(value));

    public override string ToString() => $"{path}{base1}?{string.Join('&', query.Select(pair => $"{pair.Key}={pair.Value}"))}";
}
