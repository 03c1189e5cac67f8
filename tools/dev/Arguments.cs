namespace Pool.Dev;

static class Arguments
{
    /// <summary>The word after an option such as "--seed", if the option is there.</summary>
    public static string? Option(this string[] args, string name) => args.SkipWhile(word => word != name).ElementAtOrDefault(1);

    public static int Number(this string[] args, string name, int fallback) => args.Option(name) is { } text ? int.Parse(text) : fallback;
}
