/*
 * Runs a room server with no window until SIGINT or SIGTERM arrives. Serve starts the server, then
 * blocks on an event that the signal handler sets. Without --listen the server binds to loopback,
 * so only this machine can reach it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Runtime.InteropServices;
using Tidecall.Platform.Rooms;

namespace Tidecall.Desktop;

/// <summary>The command line that runs the room server until it is interrupted.</summary>
internal sealed class ServeCommand : Command
{
    private readonly Option<IPEndPoint> _listen = new("--listen")
    {
        Description = "Where to listen, on UDP. 0.0.0.0:7777 lets other machines in.",
        HelpName = "ADDRESS:PORT",
        DefaultValueFactory = _ => new IPEndPoint(IPAddress.Loopback, RoomProtocol.DefaultPort),
        CustomParser = ParseAddress,
    };

    public ServeCommand()
        : base("serve", "Runs the room server for four-player matches, without a window.")
    {
        Options.Add(_listen);
        SetAction(Serve);
    }

    private static IPEndPoint? ParseAddress(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (!IPEndPoint.TryParse(text, out var address) || !text.Contains(':'))
        {
            argument.AddError("--listen takes an IP address and a port, such as 0.0.0.0:7777.");
        }

        return address;
    }

    private void Serve(ParseResult line)
    {
        using var stop = new ManualResetEventSlim();
        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Set();
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        // Declared last and so disposed first: the handlers still catch a second signal while the
        // server shuts down, and the event they set outlives them.
        using var server = new RoomServer(line.GetRequiredValue(_listen));
        Console.WriteLine($"Serving rooms on {server.Address}");
        stop.Wait();
    }
}
