using System.Text.Json.Serialization;

namespace Pool.Ladder;

/// <summary>A mail as the event server sends it. Any key may be missing.</summary>
public sealed class MailDetail
{
    public string _id { get; set => field = value ?? ""; } = "";
    public string? title { get; set; }
    public string? message { get; set; }

    /// <summary>The goods, as the JSON text "[[ids],[amounts]]".</summary>
    public string? content { get; set; }

    public string? openid { get; set; }
    public string? name { get; set; }
    public string? status { get; set; }
    public string? type { get; set; }
    public string? deadline { get; set; }
    public string? createdAt { get; set; }
    public string? updatedAt { get; set; }

    /// <summary>Written on this device, so no server knows of it.</summary>
    [JsonIgnore]
    public bool IsLocal { get; init; }
}

public sealed class MailListResponse
{
    public int code { get; set; }
    public List<MailDetail>? message { get; set; }
}

public sealed class MailUpdateResponse
{
    public int code { get; set; }

    /// <summary>Of any shape: the server has retired the mail, and its goods must not be lost over a remark.</summary>
    public object? message { get; set; }
}
