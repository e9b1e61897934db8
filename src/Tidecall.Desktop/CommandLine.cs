using System.CommandLine;
using Tidecall.Platform;

namespace Tidecall.Desktop;

public static class CommandLine
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    /// <summary>Runs a command. A bad option, or a reason why the game cannot start, is reported in one line.</summary>
    public static int Run(Command command, string[] arguments)
    {
        var line = command.Parse(arguments);
        if (line.Errors is [var error, ..])
        {
            Console.Error.WriteLine(error.Message);
            return BadUsage;
        }

        try
        {
            return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (PlatformException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return Failed;
        }
    }
}
