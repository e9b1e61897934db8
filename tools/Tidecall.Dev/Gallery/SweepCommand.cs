/*
 * Runs the text check over the screens of one language, prints each fault on a line of its own,
 * and exits with 1 if there are any, else 0.
 */
using System.CommandLine;

namespace Tidecall.Dev.Gallery;

internal sealed class SweepCommand : Command
{
    private readonly Argument<string> _language = new("CODE");

    public SweepCommand()
        : base("sweep", "Opens every screen in a language, without a window, and lists the text that does not fit.")
    {
        Arguments.Add(_language);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var faults = TextCheck.Sweep(line.GetRequiredValue(_language));
        faults.ForEach(Console.WriteLine);
        return Math.Sign(faults.Count);
    }
}
