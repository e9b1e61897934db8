/*
 * Holds the steps that the shop tests share. A test opens a game with RichLobby or InShop, keeps
 * the result of Holdings, acts, and then asks ChangeSince or SavedChangeSince for the difference
 * as text. SavedChangeSince restarts the game on the way, so everything the test does afterwards
 * happens in the restarted game. Dismiss and Analytics check what the player was told and what was
 * logged.
 */
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;
using Tidecall.Tests.Game.Screens;

namespace Tidecall.Tests.Game.Shop;

internal static class ShopSteps
{
    /// <summary>
    /// The tab names are passed to Click as they stand, so they must match what the shop page calls
    /// its tabs.
    /// </summary>
    public const string CoinTab = "Common_Title_Coin_M_1";
    public const string HookTab = "Common_Title_Hook_M";
    public const string FoodTab = "Shop_Tab_Food";
    public const string RubyTab = "Common_Title_Ruby_M";
    public const string PackTab = "Shop_Tab_Packages";

    /// <summary>
    /// The purse that RichLobby hands out. Tests work out expected balances from it, such as Rubies
    /// - 100.
    /// </summary>
    public const int Coins = 100_000;
    public const int Rubies = 5000;

    /// <summary>The lobby of a well-off player whose hooks are too many to refill.</summary>
    public static GameDriver RichLobby(Action<PlayerViewModel>? prepare = null, int level = 10, bool offline = false)
    {
        var game = LobbyRig.Lobby(
            player =>
            {
                player.SetCoin(Coins);
                player.SetMCoin(Rubies);
                // Refilled hooks would turn up as an unexpected "hooks" change in ChangeSince,
                // hence a count above the refill.
                player.SetNeedle(100);
                // The test's own setup runs last, so it can replace the coins, rubies and hooks
                // given above.
                prepare?.Invoke(player);
            },
            level,
            offline);
        game.ClearLobby();
        return game;
    }

    /// <summary>
    /// Opens the shop at one tab. The player's level stays at RichLobby's default of 10; a test
    /// that needs another level must go through RichLobby itself.
    /// </summary>
    public static GameDriver InShop(string tab, Action<PlayerViewModel>? prepare = null, bool offline = false)
    {
        var game = RichLobby(prepare, offline: offline);
        game.EnterShop();
        game.Click(tab);
        return game;
    }

    /// <summary>Everything that a shop can take or give, by name.</summary>
    public static Dictionary<string, long> Holdings(this GameDriver game)
    {
        var (player, owned) = (game.Player, game.Player.InventoryGroup);
        // ChangeSince lists changes in the order of these entries, so moving one breaks the
        // expected texts. Skins and decorations count only how many are owned, and the worn skin
        // is not included.
        return new()
        {
            ["coins"] = player.GetCoin(),
            ["rubies"] = player.GetMCoin(),
            ["hooks"] = player.GetNeedle(),
            ["food"] = AquaSlotManager.Instance.m_FishFood,
            ["strikeCapsules"] = player.GetStkTimeCapsuleCount(),
            ["xpCapsules"] = player.GetXpCapsuleCount(),
            ["coinCapsules"] = player.GetCoinCapsuleCount(),
            ["pearls"] = owned.m_wPearl,
            ["coral"] = owned.m_wCoral,
            ["shellfish"] = owned.m_wShellfish,
            ["starfish"] = owned.m_wStarfish,
            ["seaweed"] = owned.m_wSeaweed,
            ["stones"] = owned.m_wStone,
            ["power"] = player.GetPowerUpCounter(),
            ["speed"] = player.GetReelSpeedUpCounter(),
            ["damage"] = player.GetSDamageUpCounter(),
            ["length"] = player.GetLineUpCounter(),
            ["rod"] = player.GetEquipRod(),
            ["reel"] = player.GetEquipReel(),
            ["lure"] = player.GetEquipLure(),
            ["line"] = player.GetEquipLine(),
            ["boat"] = player.GetEquipBoat(),
            ["skins"] = owned.m_wSkinList.Count(isOwned => isOwned),
            ["decorations"] = owned.m_wAquaDecoList.Count(isOwned => isOwned),
        };
    }

    /// <summary>What differs from earlier holdings, as in "coins -200, hooks +1".</summary>
    public static string ChangeSince(this GameDriver game, Dictionary<string, long> before) => string.Join(
        ", ",
        game.Holdings()
            .Where(now => now.Value != before[now.Key])
            .Select(now => $"{now.Key} {(now.Value - before[now.Key]).ToText("+0;-0")}"));

    /// <summary>The same, counting only what survives a power cut.</summary>
    public static string SavedChangeSince(this GameDriver game, Dictionary<string, long> before)
    {
        // The step gives the game one frame to write its save before it is killed.
        game.Step();
        game.Restart(kill: true);
        return game.ChangeSince(before);
    }

    /// <summary>
    /// Reads the first label under the named node. The button must be on screen, as a missing node
    /// or label throws.
    /// </summary>
    public static string Caption(string button) => Node.Find(button)!.GetInChildren<Label>()!.Text;

    /// <summary>
    /// Checks that the expected notice is up, waits a moment and closes it with the back key. It
    /// fails if any popup is still active, so the notice must be the only one open.
    /// </summary>
    public static void Dismiss(this GameDriver game, string noticeKey)
    {
        game.AssertSays(noticeKey);
        game.StepSeconds(0.4f);
        game.PressBack();
        Assert.False(BF_PopupManager.ActivePopup);
    }

    /// <summary>
    /// One frame passes first so that waiting events can reach the file. A missing log reads as
    /// empty text, which suits tests that expect no entry.
    /// </summary>
    public static string Analytics(this GameDriver game)
    {
        game.Step();
        var log = Path.Combine(game.Options.DataFolder, "analytics.log");
        return File.Exists(log) ? File.ReadAllText(log) : "";
    }
}
