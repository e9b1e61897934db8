/*
 * Checks which of several competing layers answers to the player when a tank, a page or a second
 * popup lies over the lobby. The tests read this from what can be clicked: the Coins button stands
 * for the status bar, which a lobby popup has to hold back only while it is really in front. The
 * steps come from LobbyRig and the game driver.
 */
using Tidecall.Game.Ui;
using static Tidecall.Tests.Game.Screens.LobbyRig;

namespace Tidecall.Tests.Game.Screens;

/// <summary>The lobby's popups while something else is in front of the lobby.</summary>
public sealed class LobbyDetourTests
{
    [Fact]
    public void The_starter_offer_waits_under_the_tank_page_and_leaves_the_status_bar_to_it()
    {
        using var game = Lobby();
        game.VisitTank();
        game.Click("Coins");
        game.BackOut();
        game.LeaveTank();
        game.StepSeconds(2);
        // The offer is already active, but the tank page covers it, so the status bar still
        // answers.
        Assert.True(game.Lobby._startpackRoot.Active && game.CanClick("Coins"));

        game.BackOut();
        Assert.Equal((true, false), (game.CanClick("Buy"), game.CanClick("Coins")));
        game.Click("Close");
        game.Click("Coins");
    }

    [Fact]
    public void A_level_gained_in_a_tank_keeps_its_gift_for_the_lobby()
    {
        using var game = Lobby(level: 3);
        game.VisitTank();
        BF_PopupManager.OpenLevelUpPopup();
        game.Click("Collect");
        game.StepSeconds(0.5f);
        Assert.True(game.CanClick("Coins"));

        game.LeaveTank();
        // The Collect in the tank did not bring the gift; it has a Collect of its own once the
        // lobby is in front.
        game.BackOut();
        game.Click("Collect");
        Assert.True(game.Player.InventoryGroup.m_wSkinList[12]);
    }

    [Fact]
    public void The_status_bar_returns_only_with_the_last_of_two_popups()
    {
        using var game = Lobby();
        game.Click("Levels");
        game.Lobby.OpenTimeReward();
        game.Click("Close");
        // Lets the first popup finish closing, so that the second alone holds the status bar back.
        game.StepSeconds(0.5f);
        Assert.False(game.CanClick("Coins"));
        game.Click("Close");
        game.Click("Coins");
    }

    [Fact]
    public void A_refused_keep_is_explained_once_in_the_lobby()
    {
        using var game = Lobby();
        // Uses up the free slots, so that keeping the landed fish has to be refused.
        while (game.Tanks.MyAquaEmptySlot() > 0)
        {
            game.Stock(fishId: 1);
        }

        game.LandFish();
        game.Click("Keep");
        game.AssertSays("Popup_25");
        game.PressBack();
        game.Click("Sell");
        game.PressBack();
        game.AssertSays("AquariumFull_Advice");
        game.Click("OK");
        game.ClosePopups();
        game.ReenterLobby();
        Assert.False(game.IsPopupUp);
    }
}
