using System.Text;

namespace Pool.Services;

/// <summary>Keeps abuse, touting and false authority out of names and signatures.</summary>
static class WordFilter
{
    static readonly string[] Refused = ["傻逼", "混蛋", "去死", "妈的", "赌博", "外挂", "代练", "管理员", "官方客服", "fuck", "bitch"];

    /// <summary>Case, blanks and punctuation do not hide a word.</summary>
    public static bool Refuses(string text)
    {
        string letters = string.Concat(text.EnumerateRunes().Where(Rune.IsLetterOrDigit));
        return Refused.Any(word => letters.Contains(word, StringComparison.OrdinalIgnoreCase));
    }
}
