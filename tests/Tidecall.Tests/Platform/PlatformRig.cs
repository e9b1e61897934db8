/*
 * Runs a LocalPlatform over a temporary folder with a manual clock, and collects the addresses and
 * notification titles it gives out. The platform opens lazily from Options, so a test has to
 * change Options before it first touches Platform, or after Close. Close keeps the folder, which
 * makes the next use of Platform a restart on the same data, while Dispose deletes the folder too.
 */
using Tidecall.Platform;
using Tidecall.Platform.Clock;
using Tidecall.Platform.GameServices;
using Tidecall.Platform.Prompts;

namespace Tidecall.Tests.Platform;

/// <summary>The real platform on a temporary data folder, without the game.</summary>
internal sealed class PlatformRig : IDisposable
{
    private LocalPlatform? _platform;

    public PlatformRig(string? settings = null)
    {
        // Property initialisers run before the constructor body, so Folder and Time already exist
        // here.
        Options = PlatformOptions.Unattended(Folder, Time) with
        {
            OpenAddress = address => OpenedAddresses.Add(address.AbsoluteUri),
            Notify = (title, _) => Notified.Add(title),
        };
        if (settings is not null)
        {
            File.WriteAllText(PathOf("settings.json"), settings);
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("tidecall-").FullName;

    public ManualTime Time { get; } = new();

    public PlatformOptions Options { get; set; }

    public List<string> OpenedAddresses { get; } = [];

    public List<string> Notified { get; } = [];

    /// <summary>The running platform, opened on first use and again after <see cref="Close"/>.</summary>
    public LocalPlatform Platform => _platform ??= LocalPlatform.Open(Options);

    public string PathOf(string name) => Path.Combine(Folder, name);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Platform.BeginFrame();
            Platform.EndFrame();
        }
    }

    public T Prompt<T>()
        where T : Prompt => Assert.IsType<T>(Platform.Prompts.Current);

    /// <summary>Signs in as the profile with the id, or as a new one.</summary>
    public PlayerProfile SignIn(string? id = null)
    {
        // The request and the choice each get a frame before their outcome is read: first the
        // prompt, then the user.
        Platform.GameServices.SignIn(_ => { });
        Frames();
        var prompt = Prompt<SignInPrompt>();
        prompt.Choose(id is null ? prompt.NewProfile : prompt.Profiles.Single(profile => profile.Id == id));
        Frames();
        return Assert.IsType<PlayerProfile>(Platform.GameServices.User);
    }

    public void Close()
    {
        _platform?.Dispose();
        _platform = null;
    }

    public void Dispose()
    {
        // The platform is closed first, so that it no longer uses the folder when that is deleted.
        Close();
        Directory.Delete(Folder, recursive: true);
    }
}
