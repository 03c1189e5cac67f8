namespace Pool.Harness;

/// <summary>Listens to the log for what must not happen: errors, fields left unbound and missing assets.</summary>
sealed class ProblemLog : IDisposable
{
    const string BindingWarning = "[AutoLink]";

    readonly List<string> lines = [];
    readonly List<string> problems = [];
    readonly List<string> allowed = [];

    // A game whose set-up threw is never disposed; its listener must not pile up under the next one's.
    static ProblemLog? listening;

    public ProblemLog()
    {
        listening?.Dispose();
        listening = this;
        Log.Written += Note;
    }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    public void Allow(string fragment) => allowed.Add(fragment);

    public void NoteMissing(string address) => Note(LogLevel.Error, $"No asset at {address}");

    public void ThrowIfAny()
    {
        lock (lines)
        {
            if (problems.Count == 0)
            {
                return;
            }
            string[] unexpected = [.. problems.Where(problem => !allowed.Exists(problem.Contains)).Distinct()];
            problems.Clear();
            if (unexpected.Length > 0)
            {
                throw new InvalidOperationException($"The game logged:\n{string.Join('\n', unexpected)}");
            }
        }
    }

    public void Dispose() => Log.Written -= Note;

    void Note(LogLevel level, string message)
    {
        // Long runs would otherwise keep every line.
        const int MostLinesKept = 4000;
        lock (lines)
        {
            if (lines.Count == MostLinesKept)
            {
                lines.RemoveRange(0, MostLinesKept / 2);
            }
            lines.Add(message);
            if (level == LogLevel.Error || message.StartsWith(BindingWarning, StringComparison.Ordinal))
            {
                problems.Add(message);
            }
        }
    }
}
