/*
 * Photographs the reroll page, the stats, the fish book and the treasure book in one game. Collect
 * first fills the player's collections, leaving some entries empty so that complete, partial and
 * unknown pages can be shown. Show then moves by clicks, and each visit starts from where the last
 * one ended, so a removed step can strand those after it.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Player;

namespace Tidecall.Dev.Gallery;

/// <summary>The reroll page, the player's stats and the two books, with their panels.</summary>
internal sealed class ProgressionExhibit : Exhibit
{
    private const string Ok = "System_Ok";

    public override void Show(Studio studio)
    {
        using var game = studio.InLobby(Collect);
        void Visit(string button, string name)
        {
            game.Click(button);
            // Moves the pointer to the origin, so that it no longer rests on the clicked button
            // when the picture is taken.
            game.MoveTo(Vector2.Zero);
            studio.Shoot(game, name, afterSeconds: 0.9f);
        }

        game.ClearLobby();
        Visit("Reroll", "reroll-empty");
        game.Click("RerollOptions");
        game.Click(Ok);
        Visit("Lock1", "reroll-lock");
        Visit("LockOk", "reroll");
        game.Click("Back");

        game.ClearLobby();
        Visit("Level", "stats");
        Visit("Help", "stats-help");
        game.Click(Ok);
        Visit("ReelSpeedUp", "stats-purchase");
        game.PressBack();

        Visit("FishBook", "fish-book-complete");
        Visit("4", "fish-book-detail");
        game.PressBack();
        Visit("10", "fish-book-boss");
        // No click comes between this picture and the last; only the extra 2.5 seconds set the two
        // apart.
        studio.Shoot(game, "fish-book-boss-turned", afterSeconds: 2.5f);
        game.PressBack();
        Visit("FishBook_Pack", "fish-book-pack");
        game.Click("BuyPack");
        // The purchase started by BuyPack has to be answered before the back button is pressed.
        game.AnswerStore();
        game.StepSeconds(0.5f);
        game.PressBack();
        game.Click("FishBook_Claim");
        game.StepSeconds(0.5f);
        game.PressBack();
        studio.Shoot(game, "fish-book-claimed");
        Visit("arrow_right", "fish-book");
        game.Click("Back");

        game.OpenTreasureBook();
        studio.Shoot(game, "treasure-book-complete");
        Visit("6001", "treasure-book-full");
        game.Click("Close");
        Visit("arrow_right", "treasure-book");
        Visit("6014", "treasure-book-detail");
        game.Click("Close");
        Visit("6016", "treasure-book-unknown");
        game.Click("Close");
        Visit("Help", "treasure-book-help");
        game.PressBack();
        Visit("ChapterBonus", "treasure-book-bonus");
    }

    private static void Collect(PlayerViewModel player)
    {
        // Fish 15, 17 and 18 are left out, so the book keeps gaps. Lengths grow with the number:
        // fish 10 is recorded at 53.1 centimetres.
        foreach (var fish in Enumerable.Range(1, 14).Concat([16, 19]))
        {
            GameDriver.RecordCatch(player, fish, centimetres: fish * 5.31f);
        }

        player.FishBookGroup.m_flagBookReward[0] = true;
        player.SmeltingGroup.m_flagUpgradeLure = true;
        player.SetPowerUpCounter(13);
        player.SetRealSpeedUpCounter(3);

        // Holds 22 counts, with zeros at indexes 15, 17, 18 and 20. CopyTo throws if the player's
        // array is shorter than this list.
        ushort[] copies = [5, 3, 4, 5, 3, 3, 5, 4, 3, 3, 5, 4, 1, 2, 1, 0, 3, 0, 0, 1, 0, 5];
        copies.CopyTo(player.TreasureBookGroup.m_wTreasureCount, 0);
        player.TreasureBookGroup.m_wTreasureFirstGet[14] = true;
    }
}
