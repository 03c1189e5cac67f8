namespace Pool.Ladder;

/// <summary>The two texts of a mail's tab.</summary>
public sealed record MailTab(string title, string time);
