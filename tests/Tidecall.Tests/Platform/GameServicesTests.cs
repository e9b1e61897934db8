/*
 * Tests sign-in, leaderboard, achievements and cloud saves with two rigs, _home and _away, that
 * act as separate machines. The settings of _away point its cloud folder into the data of _home,
 * so what one writes the other can read. Service calls answer through callbacks or prompts, and
 * these arrive while frames are stepped, so a test calls Frames before it looks at a result. Open,
 * Commit and Load wrap that pattern for saved games.
 */
using System.Text;
using System.Text.Json;
using Tidecall.Platform.GameServices;

namespace Tidecall.Tests.Platform;

/// <summary>Two machines that share one cloud folder.</summary>
public sealed class GameServicesTests : IDisposable
{
    private const string SaveName = "slot";

    private readonly PlatformRig _home = new();
    private readonly PlatformRig _away;

    public GameServicesTests() =>
        _away = new PlatformRig(
            JsonSerializer.Serialize(new { gameServices = new { cloudFolder = _home.PathOf("cloud") } }));

    /// <summary>
    /// Looked up on each use, because Close ends the platform and a stored reference would belong
    /// to the earlier run.
    /// </summary>
    private IGameServices Services => _home.Platform.GameServices;

    public void Dispose()
    {
        // The cloud folder of _away lies inside _home, so _away is disposed while that folder's
        // owner is still there.
        _away.Dispose();
        _home.Dispose();
    }

    [Fact]
    public void A_sign_in_lasts_across_runs_until_the_player_signs_out()
    {
        var profile = _home.SignIn();

        _home.Close();
        Assert.Equal(profile, Services.User);

        Services.SignOut();
        _home.Close();
        Assert.Null(Services.User);
        Assert.Equal(profile, _home.SignIn(profile.Id));
    }

    [Fact]
    public void A_declined_sign_in_answers_everyone_who_asked_and_drops_the_screen_that_waited_for_it()
    {
        var answers = new List<bool>();
        Services.SignIn(answers.Add);
        Services.SignIn(answers.Add);
        // Asked for before anyone is signed in, so it waits behind the sign-in. A refusal has to
        // drop it, or the leaderboard would appear after the player had declined.
        Services.ShowLeaderboard();
        _home.Frames();

        _home.Prompt<SignInPrompt>().Dismiss();
        _home.Frames(3);

        Assert.Equal([false, false], answers);
        Assert.Null(_home.Platform.Prompts.Current);
    }

    [Fact]
    public void The_leaderboard_ranks_the_best_score_of_everyone_who_shares_the_folder()
    {
        var board = _home.Platform.Settings.GameServices.Leaderboard;
        _away.SignIn();
        _away.Platform.GameServices.ReportScore(900, board, null);
        _away.Frames();
        _home.SignIn();

        Services.ReportScore(500, board, null);
        // A lower score after a better one must not replace it, so the table shows 500 for this
        // player, behind the 900 from the other machine.
        Services.ReportScore(200, board, null);
        Services.ShowLeaderboard();
        _home.Frames();

        var rows = _home.Prompt<LeaderboardPrompt>().Entries.Select(entry => (entry.Rank, entry.Score, entry.IsUser));
        Assert.Equal([(1, 900, false), (2, 500, true)], rows);
    }

    [Fact]
    public void What_a_guest_achieved_goes_to_the_profile_that_signs_in()
    {
        var ids = _home.Platform.Settings.GameServices.LevelAchievements;
        // Reported with nobody signed in and followed by a restart, so the progress has to be
        // stored locally until a profile exists to receive it.
        Services.ReportProgress(ids[10], 100, null);
        _home.Close();
        var profile = _home.SignIn();
        Services.ReportProgress(ids[20], 100, null);
        _home.Frames();

        _away.SignIn(profile.Id);
        _away.Platform.GameServices.ShowAchievements();
        _away.Frames();

        var unlocked = _away.Prompt<AchievementsPrompt>().Achievements.Where(achievement => achievement.IsUnlocked);
        Assert.Equal([10, 20], unlocked.Select(achievement => achievement.Level));
    }

    [Fact]
    public void A_newer_save_replaces_an_older_one_even_with_less_played_time()
    {
        _away.SignIn(_home.SignIn().Id);
        Assert.Equal("", Load(_away));

        Commit(_home, Open(_home), "long", minutes: 90);
        // This save was opened after the first was committed, so it is a successor and not a
        // rival. One minute of play therefore replaces 90.
        Commit(_home, Open(_home), "short", minutes: 1);

        Assert.Equal("short", Load(_away));
    }

    [Fact]
    public void Of_two_saves_made_apart_the_longer_played_wins()
    {
        var profile = _home.SignIn();
        _away.SignIn(profile.Id);
        // Opened before the other machine commits, so this copy knows nothing of the 90 minute
        // save. Its own commit of 1 minute then counts as made apart and loses, with the status
        // Superseded.
        var openedAway = Open(_away);
        Commit(_home, Open(_home), "long", minutes: 90);
        Assert.Equal(SavedGameStatus.Superseded, Commit(_away, openedAway, "short", minutes: 1));

        var path = _home.PathOf($"cloud/{profile.Id}/{SaveName}.save");
        var longer = File.ReadAllBytes(path);
        Commit(_home, Open(_home), "short", minutes: 1);
        // Imitates the second file that a folder sync leaves when two machines wrote at once. The
        // copy holds 90 minutes against 1 in the main file, so it wins.
        File.WriteAllBytes(path.Replace(".save", " (conflicted copy).save"), longer);
        Assert.Equal("long", Load(_away));

        // Opening settles the two files first, so this save follows both and wins with just 2
        // minutes.
        Commit(_home, Open(_home), "next", minutes: 2);
        Assert.Equal("next", Load(_away));
    }

    [Fact]
    public void A_damaged_saved_game_fails_to_load_and_is_kept_when_the_next_is_saved()
    {
        var path = _home.PathOf($"cloud/{_home.SignIn().Id}/{SaveName}.save");
        File.WriteAllText(path, "{ half");

        // Null means that reading failed, while a game never saved gives empty text. Callers need
        // the difference so as not to take a damaged save for a new player.
        Assert.Null(Load(_home));
        Commit(_home, Open(_home), "fresh", minutes: 1);

        Assert.Equal("fresh", Load(_home));
        // The unreadable bytes are set aside unchanged under ".damaged", so saving again doesn't
        // destroy what might still be recovered.
        Assert.Equal("{ half", File.ReadAllText(path + ".damaged"));
    }

    /// <summary>
    /// The callback fires while frames are stepped, so the game is taken from it afterwards. If no
    /// answer came, the type check fails the test here.
    /// </summary>
    private static SavedGame Open(PlatformRig rig)
    {
        SavedGame? opened = null;
        rig.Platform.GameServices.SavedGames.Open(SaveName, (_, game) => opened = game);
        rig.Frames();
        return Assert.IsType<SavedGame>(opened);
    }

    /// <summary>
    /// Returns null if no answer arrived within the stepped frames. The minutes are the played time
    /// that decides between rival saves.
    /// </summary>
    private static SavedGameStatus? Commit(PlatformRig rig, SavedGame game, string text, int minutes)
    {
        SavedGameStatus? outcome = null;
        var update = new SavedGameUpdate(TimeSpan.FromMinutes(minutes), "", null);
        var data = Encoding.UTF8.GetBytes(text);
        rig.Platform.GameServices.SavedGames.Commit(game, update, data, (status, _) => outcome = status);
        rig.Frames();
        return outcome;
    }

    private static string? Load(PlatformRig rig)
    {
        byte[]? bytes = null;
        rig.Platform.GameServices.SavedGames.Read(Open(rig), (_, data) => bytes = data);
        rig.Frames();
        return bytes is null ? null : Encoding.UTF8.GetString(bytes);
    }
}
