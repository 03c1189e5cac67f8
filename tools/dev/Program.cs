/*
 * Runs the command named by the first argument on the remaining ones, or lists the commands and
 * returns 2.
 */
using Pool.Dev;

if (args.Length > 0 && Discovery.Find<CommandAttribute>().FirstOrDefault(c => c.Mark.Name == args[0]).Method is { } command)
{
    return command.CreateDelegate<Func<string[], int>>()(args[1..]);
}

Console.Error.WriteLine("usage: ./dev COMMAND");
foreach (var (mark, _) in Discovery.Find<CommandAttribute>().OrderBy(c => c.Mark.Name))
{
    Console.Error.WriteLine($"  {mark.Name} {mark.Usage}");
}
return 2;
