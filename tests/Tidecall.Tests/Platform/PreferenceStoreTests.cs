/*
 * Checks that preferences survive restarts, damaged files, refused writes and killed processes,
 * and that one folder serves one platform at a time with a bounded log. The tests write through
 * the rig's platform, close it, sometimes spoil the files, and read again, which opens a new
 * platform on the same folder. Frames drive the saving, and SaveFile gives direct SQL access to
 * see what has really reached the database.
 */
using System.Diagnostics;
using System.Text;
using Tidecall.Dev;
using Tidecall.Platform;
using Tidecall.Platform.Prompts;
using Tidecall.Platform.Storage;

namespace Tidecall.Tests.Platform;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly PlatformRig _rig = new();

    /// <summary>
    /// Looked up anew at each use, so after the rig's Close the next read or write reopens the
    /// platform. A copy held in a local would still belong to the closed one.
    /// </summary>
    private IPreferences Preferences => _rig.Platform.Preferences;

    private SaveFile SaveFile => ((PreferenceStore)Preferences).File;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Writes_are_visible_at_once_and_after_a_restart()
    {
        Preferences.SetString("stale", "x");
        // The frame gives "stale" a chance to reach the file, so DeleteAll has to clear saved
        // values and not only pending ones.
        _rig.Frames();
        Preferences.DeleteAll();
        Preferences.SetString("name'; --", "파도 🐟");
        Preferences.SetInt("coins", -42);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetString("gone", "x");
        Preferences.DeleteKey("gone");
        Assert.Equal(-42, Preferences.GetInt("coins"));

        // No frame has run since the last writes, so closing alone has to save them.
        _rig.Close();

        Assert.Equal("파도 🐟", Preferences.GetString("name'; --"));
        Assert.Equal((-42, 0.1f), (Preferences.GetInt("coins"), Preferences.GetFloat("volume")));
        Assert.False(Preferences.HasKey("gone") || Preferences.HasKey("stale"));
        Assert.Null(_rig.Platform.Prompts.Current);
    }

    [Fact]
    public void A_frame_that_changes_nothing_writes_and_allocates_nothing()
    {
        Preferences.SetString("coins", "5");
        _rig.Frames(2);
        // SQLite's total_changes() counts the rows changed since the connection opened, so an
        // equal count later proves that no row was written in between.
        var rowsWritten = SaveFile.Execute("SELECT total_changes()");

        var garbage = Garbage.Of(() =>
        {
            for (var frame = 0; frame < 30; frame++)
            {
                // Setting the value already held and deleting a missing key both count as no
                // change. The 30 frames cover 480 ms of the rig's time.
                Preferences.SetString("coins", "5");
                Preferences.DeleteKey("absent");
                _rig.Time.Advance(TimeSpan.FromMilliseconds(16));
                _rig.Frames();
            }
        });

        Assert.Equal(0, garbage);
        Assert.Equal(rowsWritten, SaveFile.Execute("SELECT total_changes()"));
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("one byte changed")]
    public void A_damaged_save_is_kept_aside_and_the_last_good_copy_comes_back(string damage)
    {
        Preferences.SetString("catch", "marlin");
        _rig.Close();
        var damaged = Damage("save.db", damage);

        Assert.Equal("marlin", Preferences.GetString("catch"));
        Assert.Equal(SaveNotice.RestoredFromBackup, _rig.Prompt<NoticePrompt>().Notice);
        // The damaged bytes must survive exactly under a new name, so the recovery may neither
        // repair the file in place nor delete it.
        Assert.Contains(Directory.GetFiles(_rig.Folder, "save.db.damaged-*"), kept => HasBytes(kept, damaged));

        // A second restart shows no notice, which proves that the restored copy was itself left as
        // a good save.
        _rig.Close();
        Assert.Null(_rig.Platform.Prompts.Current);
    }

    [Fact]
    public void With_no_good_copy_the_game_starts_afresh_and_still_overwrites_nothing()
    {
        // Each round sets two files aside, the save and its backup, so the count goes from 2 to 4.
        // A name reused in the second round would overwrite an earlier file and leave the count
        // short.
        for (var round = 1; round <= 2; round++)
        {
            Preferences.SetString("catch", "marlin");
            _rig.Close();
            Damage("save.db", "overwritten");
            Damage("save.backup.db", "overwritten");

            Assert.False(Preferences.HasKey("catch"));
            Assert.Equal(SaveNotice.StartedAfresh, _rig.Prompt<NoticePrompt>().Notice);
            Assert.Equal(2 * round, Directory.GetFiles(_rig.Folder, "*.damaged-*").Length);
        }
    }

    [Theory]
    [InlineData("PRAGMA max_page_count = 2", "PRAGMA max_page_count = 1000")]
    [InlineData("PRAGMA query_only = 1", "PRAGMA query_only = 0")]
    public void A_write_that_a_full_or_read_only_disk_refuses_is_reported_once_and_retried_whole(
        string refuse, string allow)
    {
        SaveFile.Execute(refuse);
        Preferences.SetInt("coins", 7);
        // At 50,000 characters this value cannot fit in two database pages, though the small
        // "coins" value might. Finding no rows later shows that the two are written together or
        // not at all.
        Preferences.SetString("aquarium", new string('f', 50_000));
        // Three refused attempts, each followed by three seconds of the rig's time, must raise a
        // single notice. Once it is dismissed, no second one may be waiting behind it.
        for (var retry = 0; retry < 3; retry++)
        {
            _rig.Frames();
            _rig.Time.Advance(TimeSpan.FromSeconds(3));
        }

        Assert.Equal(SaveNotice.WriteFailed, _rig.Prompt<NoticePrompt>().Notice);
        _rig.Prompt<NoticePrompt>().Dismiss();
        Assert.Null(_rig.Platform.Prompts.Current);
        Assert.Equal(7, Preferences.GetInt("coins"));
        Assert.Equal(0L, SaveFile.Execute("SELECT count(*) FROM preferences"));

        SaveFile.Execute(allow);
        _rig.Frames();

        Assert.Equal(2L, SaveFile.Execute("SELECT count(*) FROM preferences WHERE key IN ('coins', 'aquarium')"));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_has_closed()
    {
        var first = _rig.Platform;

        var refusal = Assert.Throws<PlatformException>(() => LocalPlatform.Open(_rig.Options));

        Assert.Contains("already running", refusal.Message);
        // The refused open must also leave the running platform in place as the current host.
        Assert.Same(first, Host.Current);
        _rig.Close();
        Assert.NotSame(first, _rig.Platform);
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_bound()
    {
        for (var line = 0; line < 5000; line++)
        {
            // Each line has over 500 characters, so 5000 of them come to more than 2.5 million,
            // which is meant to overrun the bound checked below.
            _rig.Platform.Log.Write($"{new string('.', 500)} line {line}");
        }

        _rig.Close();

        var logs = Directory.GetFiles(_rig.Folder, "game*.log");
        Assert.InRange(logs.Sum(log => new FileInfo(log).Length), BoundedLog.MaxFileBytes, 2 * BoundedLog.MaxFileBytes);
        Assert.EndsWith("line 4999", File.ReadLines(_rig.PathOf("game.log")).Last());
    }

    [Fact]
    public void A_process_killed_while_it_writes_leaves_whole_frames_only()
    {
        const int Kills = 50;
        // The fixed seed gives the same series of delays on each run, each under 40 ms, so the
        // kills are spread over different moments of a write.
        var delays = new Random(1);
        for (var kill = 0; kill < Kills; kill++)
        {
            var lastCommitted = KillWhileWriting(TimeSpan.FromMilliseconds(delays.NextDouble() * 40));

            var frames = Enumerable.Range(0, SaveStress.KeyCount)
                .Select(key => Preferences.GetInt(SaveStress.Key(key)));
            // Single demands that all keys hold the same number, so no frame was saved in part.
            // One more than the last number printed is allowed, because the kill can fall after a
            // commit but before its line is printed.
            Assert.InRange(Assert.Single(frames.Distinct()), lastCommitted, lastCommitted + 1);
            Assert.Null(_rig.Platform.Prompts.Current);
            _rig.Close();
        }
    }

    private static bool HasBytes(string path, byte[] bytes) => File.ReadAllBytes(path).SequenceEqual(bytes);

    private int KillWhileWriting(TimeSpan delay)
    {
        var tool = typeof(SaveStress).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [tool, SaveStress.CommandName, _rig.Folder])
        {
            RedirectStandardOutput = true,
        };
        using var writer = Process.Start(start)!;
        // Waiting for the first line means that the delay starts once the writer is at work, not
        // while the process is still starting.
        var firstLine = writer.StandardOutput.ReadLine();
        Thread.Sleep(delay);
        writer.Kill();
        writer.WaitForExit();

        // Output still in the pipe is read after the exit, and its last line is the newest number
        // reported. With no output at all the index throws and the test fails.
        var lines = $"{firstLine}\n{writer.StandardOutput.ReadToEnd()}";
        return int.Parse(lines.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }

    private byte[] Damage(string file, string damage)
    {
        var bytes = File.ReadAllBytes(_rig.PathOf(file));
        bytes = damage switch
        {
            "overwritten" => Encoding.ASCII.GetBytes(new string('x', 5000)),
            "emptied" => [],
            "cut short" => bytes[..5000],
            _ => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace("marlin", "merlin")),
        };
        File.WriteAllBytes(_rig.PathOf(file), bytes);
        return bytes;
    }
}
