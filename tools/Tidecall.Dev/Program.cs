/*
 * Builds the command line of the developer tools, one subcommand for each, and returns the result
 * of the chosen one as the exit code.
 */
using System.CommandLine;
using Tidecall.Desktop;
using Tidecall.Dev;
using Tidecall.Dev.Bench;
using Tidecall.Dev.Gallery;
using Tidecall.Dev.Monkeying;
using Tidecall.Dev.Players;

var folder = new Argument<string>("DIR");

var sounds = new Command("sounds", "Writes every sound as a WAV file.") { folder };
sounds.SetAction(line => SoundExport.Run(line.GetRequiredValue(folder)));

var saveStress = new Command(SaveStress.CommandName) { folder };
// Left out of the help but still callable by name: it runs until it is killed, which suits a test.
saveStress.Hidden = true;
saveStress.SetAction(line => SaveStress.Run(line.GetRequiredValue(folder)));

var root = new RootCommand("Tools for working on Tidecall.")
{
    new BenchCommand(),
    new FirstFrame(),
    new GalleryCommand(),
    new SweepCommand(),
    new AutoplayCommand(),
    new MonkeyCommand(),
    new WindowRound(),
    new MatchPlayer(),
    new RoomLoad(),
    sounds,
    saveStress,
};
return CommandLine.Run(root, args);
