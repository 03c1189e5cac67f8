/*
 * Runs the game, or exits with 2 when Parse rejects the arguments.
 */
using Pool.Desktop;

if (WindowOptions.Parse(args) is not { } options)
{
    Console.Error.WriteLine($"usage: Billiards {WindowOptions.Usage}");
    return 2;
}
return GameWindow.Run(options);
