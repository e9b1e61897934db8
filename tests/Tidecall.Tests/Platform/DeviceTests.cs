/*
 * Tests the platform layer that outlives a single run: clock, device id, locale names, settings,
 * notifications and cached files. PlatformRig builds the platform when its Platform property is
 * read, and reading it after Close starts another run on the same data. Options therefore have to
 * be set before the first read, and time advanced between Close and the next read passes while the
 * game is closed.
 */
using Tidecall.Platform;
using Tidecall.Platform.Device;
using Tidecall.Platform.Notifications;

namespace Tidecall.Tests.Platform;

public sealed class DeviceTests
{
    [Fact]
    public void The_trusted_clock_ignores_the_system_clock_in_a_run_and_never_steps_back_across_runs()
    {
        using var rig = new PlatformRig();
        var start = rig.Platform.Clock.Now;

        // Moving the system clock doesn't touch the running clock, which counts elapsed time. In
        // the next run the system time lies almost 3 days behind, so the clock carries on from its
        // last value, start plus 5 seconds.
        rig.Time.ShiftSystemClock(TimeSpan.FromDays(-3));
        rig.Time.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(start.AddSeconds(5), rig.Platform.Clock.Now);

        rig.Close();
        Assert.Equal(start.AddSeconds(5), rig.Platform.Clock.Now);

        rig.Close();
        // The system clock is 3 days behind, so 4 more days put it 1 day ahead of the start. It is
        // now later than the last known time and is accepted, hence 1 day and 5 seconds.
        rig.Time.Advance(TimeSpan.FromDays(4));
        Assert.Equal(start.AddDays(1).AddSeconds(5), rig.Platform.Clock.Now);
    }

    [Fact]
    public void The_device_id_outlasts_the_save_and_differs_between_data_folders()
    {
        using var rig = new PlatformRig();
        using var other = new PlatformRig();
        var id = rig.Platform.Device.Id;

        // The id must not live in the preferences, or clearing them would make the same device
        // look new.
        rig.Platform.Preferences.DeleteAll();
        rig.Close();

        Assert.Equal(id, rig.Platform.Device.Id);
        Assert.NotEqual(id, other.Platform.Device.Id);
    }

    /// <summary>
    /// Language and country are read independently: nl-NL has no supported language but still gives
    /// "nl". A script decides over the region, so zh-Hans-HK is simplified, while zh-TW is
    /// traditional by its region. The numeric region 419 is not a country and gives none.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", SystemLanguage.Portuguese, "br")]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional, "tw")]
    [InlineData("zh-Hans-HK", SystemLanguage.ChineseSimplified, "hk")]
    [InlineData("es-419", SystemLanguage.Spanish, "")]
    [InlineData("nl-NL", SystemLanguage.Unknown, "nl")]
    [InlineData("", SystemLanguage.Unknown, "")]
    public void A_locale_name_gives_language_and_country(string name, SystemLanguage language, string country) =>
        Assert.Equal((language, country), (LocaleName.LanguageOf(name), LocaleName.CountryOf(name)));

    [Fact]
    public void The_players_settings_replace_only_what_they_name()
    {
        using var rig = new PlatformRig("""{ "store": { "products": { "product_coin_01": { "price": 5 } } } }""");
        rig.Options = rig.Options with { RoomsAddress = "localhost:7777" };

        var settings = rig.Platform.Settings;

        Assert.Equal(5, settings.Store.Products["product_coin_01"].Price);
        // The player's file names one product, and the others must survive the merge, so the count
        // stays at 13.
        Assert.Equal(13, settings.Store.Products.Count);
        Assert.Equal("localhost:7777", settings.Addresses.Rooms);
    }

    /// <summary>
    /// A misspelt key such as "adresses" is refused instead of ignored, as the player would
    /// otherwise never learn that it has no effect. Where a known setting has a bad value, the
    /// message gives its full path or the expected form.
    /// </summary>
    [Theory]
    [InlineData("{ nonsense", "not valid JSON")]
    [InlineData("[]", "JSON object")]
    [InlineData("""{ "adresses": {} }""", "adresses")]
    [InlineData("""{ "addresses": { "store": null } }""", "addresses.store")]
    [InlineData("""{ "addresses": { "community": "file:///etc" } }""", "addresses.community")]
    [InlineData("""{ "addresses": { "rooms": "localhost" } }""", "HOST:PORT")]
    [InlineData("""{ "keys": { "salt": "xyz" } }""", "keys.salt")]
    public void A_bad_setting_is_refused_in_one_line_that_names_it(string settings, string expected)
    {
        using var rig = new PlatformRig(settings);

        // Settings are checked while the platform is being built, so the exception comes from
        // reading the property.
        var refusal = Assert.Throws<PlatformException>(() => rig.Platform);

        Assert.Contains(expected, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void A_notification_outlasts_a_restart_and_shows_once_unless_it_fell_due_while_closed()
    {
        using var rig = new PlatformRig();
        var now = rig.Platform.Clock.DeviceNow;
        rig.Platform.Notifications.RegisterChannel(new NotificationChannel("channel", "", "", 1));
        rig.Platform.Notifications.Schedule(new Notification("channel", "missed", "", now.AddHours(1)));
        rig.Platform.Notifications.Schedule(new Notification("channel", "shown", "", now.AddHours(3)));

        rig.Close();
        // Two hours later the 1 hour notice has fallen due while closed and is dropped. The 3 hour
        // one is still pending, and it falls due in the second advance, at 4 hours. The two frames
        // after that check that it shows once.
        rig.Time.Advance(TimeSpan.FromHours(2));
        rig.Frames();
        Assert.Empty(rig.Notified);

        rig.Time.Advance(TimeSpan.FromHours(2));
        rig.Frames(2);
        Assert.Equal(["shown"], rig.Notified);
    }

    /// <summary>
    /// Covers parent folders, both kinds of separator, a drive prefix, a reserved Windows device
    /// name, a trailing line break and an empty name. A name with several dots and an underscore is
    /// accepted below, so the rule isn't simply letters and one extension.
    /// </summary>
    [Theory]
    [InlineData("../save.db")]
    [InlineData("..")]
    [InlineData("sub/file.png")]
    [InlineData("sub\\file.png")]
    [InlineData("c:file.png")]
    [InlineData("nul.png")]
    [InlineData("file.png\n")]
    [InlineData("")]
    public void The_cache_serves_plain_names_only(string name)
    {
        using var rig = new PlatformRig();
        var files = rig.Platform.Files;
        Assert.True(files.Write("com.example.game_2.png", [1]));

        Assert.False(files.Write(name, [1]));
        Assert.Null(files.Read(name));
        // Deleting a refused name must neither throw nor remove anything. "../save.db" would reach
        // the save beside the cache folder, so that file and the single cached entry are both
        // checked.
        files.Delete(name);

        Assert.True(File.Exists(rig.PathOf("save.db")));
        Assert.Single(Directory.GetFileSystemEntries(rig.PathOf("cache")));
    }
}
