/*
 * Checks that the notice about a damaged save appears in German when the system and the game are
 * set to it. The title depends on whether the backup is damaged as well.
 */
using Tidecall.Dev.Driving;
using Tidecall.Platform;
using Tidecall.Platform.Device;

namespace Tidecall.Tests.Game.Services;

public sealed class SaveNoticeLanguageTests
{
    [Theory]
    [InlineData(false, "Spielstand gerettet")]
    [InlineData(true, "Spielstand defekt")]
    public void The_notice_about_a_damaged_save_speaks_the_players_language(bool backupToo, string title)
    {
        using var game = GameDriver.InLobby(
            configure: options => options with { Language = SystemLanguage.German }, language: "de");
        game.Reopen();
        // The platform must be closed before its files are overwritten.
        game.Platform.Dispose();
        Damage(game, "save.db");
        if (backupToo)
        {
            Damage(game, "save.backup.db");
        }

        game.Relaunch(kill: true);

        game.StepUntil(() => game.Sees("OK"));
        Assert.True(game.Sees(title), game.DescribeScreen());
    }

    private static void Damage(GameDriver game, string file) =>
        File.WriteAllText(Path.Combine(game.Options.DataFolder, file), "damaged");
}
