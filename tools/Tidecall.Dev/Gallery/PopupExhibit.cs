/*
 * Photographs the shared popup once for each entry in a table, all in one lobby game. Show
 * prepares the player, clears the lobby and hands each entry to its local Shoot, which spawns a
 * popup, configures it, takes the picture and pops it. The finished quest is photographed after
 * the table, because it needs a change to the player that would otherwise show in the earlier
 * quest picture.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Fishing;
using Tidecall.Game.Popup;
using Tidecall.Game.Ui;

namespace Tidecall.Dev.Gallery;

/// <summary>Every configuration of the shared popup, over the lobby.</summary>
public sealed class PopupExhibit : Exhibit
{
    /// <summary>
    /// Pairs the end of a picture's name with the call that sets the popup up, so "coins" gives
    /// "popup-coins". The calls are delegates and run only when Show reaches them; their texts are
    /// therefore looked up while the game is running, not when this table is built. Keep the names
    /// distinct, also from "quest-done", or two pictures would share a name.
    /// </summary>
    private static readonly (string Name, Action<PopupUiViewController> Configure)[] s_uses =
    [
        ("notice", popup => popup.SetNoticePopup(Text("Popup_49"))),
        ("coins", popup => popup.SetAddCoinPopup(1250)),
        ("food", popup => popup.SetAddFishFoodPopup(3)),
        ("hooks", popup => popup.uiBasePopup(Text("Popup_81"), flagMoney: true, 5, isNeedle: true)),
        ("capsules", popup => popup.uiBasePopup(Text("Popup_81"), nFishMoney: 10, isXPCapsule: true)),
        ("treasure", popup => popup.uiBasePopup(Text("Popup_81"), nFishMoney: 3, isTreasure: true)),
        ("treasure-help", popup => popup.SetTreasureHelpPopup(null)),
        ("quest", popup => popup.SetQuestPopup()),
        ("quit", popup => popup.ExitPopup()),
        ("leave-fight", popup => popup.uiBaseSelectPopup(Text("Popup_8"), SelectType.LeaveFight)),
        ("review", popup => popup.uiBaseSelectPopup(Text("Popup_13"), SelectType.Review)),
        ("account", popup => popup.uiBaseSelectPopup(Text("Popup_35"), SelectType.KeepAccount)),
        ("cloud-load", popup => popup.uiBaseSelectPopup(Text("Popup_31"), SelectType.CloudLoad)),
        ("drop-gold-chance", popup => popup.uiBaseSelectPopup(Text("Popup_76"), SelectType.DropGoldChance)),
        ("secret-cove", popup => popup.SetSecretOpenPopup()),
        ("reroll", popup => popup.SetSmeltConfirmPopup(Nothing)),
        ("no-coins", popup => popup.SetNoMoneyPopup()),
        ("support", popup => popup.SetTandelaCsPopup()),
        ("aquarium-full", popup => popup.CautionPopup()),
        ("buy-boat", popup => popup.OnBCoinPopup(1, Nothing)),
        ("buy-stat", popup => popup.OnBCoinPopup(7, Nothing)),
        ("buy-capsules", popup => popup.OnBCoinPopup(4, Nothing)),
        ("buy-coin-pack", popup => popup.OnBCoinPopup(1003, Nothing)),
        ("buy-food-pack", popup => popup.OnBCoinPopup(104, Nothing)),
        ("buy-food", popup => popup.OnFeedPopup(2, Nothing)),
        ("buy-hooks", popup => popup.OnNeedlePopup(3, Nothing)),
        ("buy-skin", popup => popup.OnSkinBuyPopup(7, Nothing)),
        ("buy-tank", popup => popup.SetAquariumBuyPopup("1,200", 3, Nothing, null)),
        ("feed", popup => popup.SetActiveAquaPopup(false, 18, true, "1", "", 0, isFood: true)),
        ("sell-grown", popup => popup.SetActiveAquaPopup(true, 19, true, "24,800", "6", 4, isFood: false)),
        ("sell-one", popup => popup.SetActiveAquaPopup(false, 20, true, "1,350", "", 0, isFood: false)),
        ("buy-slots", popup => popup.SetActiveAquaPopup(false, 22, true, "5,000", "", 0, isFood: false)),
        ("capsule-buy", popup => popup.SetStkBuffUsePopup()),
        ("capsule-use", popup => popup.SetXpBuffUsePopup()),
        ("enchant", popup => popup.EnchantPopup(2, Nothing)),
        ("enchant-anvil", popup => popup.EnchantReadyPopup()),
        ("enchant-success", popup => popup.EnchantSuccesPopup(1012)),
        ("enchant-failure", popup => popup.EnchantFailPopup(3006)),
        ("level-up", popup => popup.SetLevelupPopup()),
        ("book-complete", popup => popup.SetNPCBookRewardPopup()),
        ("boost", popup => popup.OnPopupSpecialBuff()),
        ("loot", popup => popup.SecretRewardPopup(1, 1500, 3)),
        ("material", popup => popup.MaterialGetPopup(1, ["IC_material_pearl"], [2])),
        ("special", popup => popup.SpecialPopup(Term.Common("Common_Title_Coin_M_1").Text, 5000, 1)),
        ("early-bird", popup => popup.ReservationPopup()),
        ("guide-no-hooks", popup => popup.OnTutorial(true, GuideText.NoHooks)),
    ];

    public override void Show(Studio studio)
    {
        using var game = studio.InLobby(player =>
        {
            // Level, currency and capsule count are set before any popup is spawned, and the same
            // player then serves the whole table.
            GameDriver.SetLevel(player, 12);
            player.SetMCoin(5);
            player.SetXpCapsuleCount(7);
        });
        game.ClearLobby();
        foreach (var (name, configure) in s_uses)
        {
            // This resolves to the local function below, which adds the "popup-" prefix and the
            // delay, not to the studio's own Shoot.
            Shoot(name, configure);
        }

        // Set only after the loop: the "quest" entry makes the same SetQuestPopup call with the
        // flag not yet touched here, so the two pictures can differ.
        game.Player.FinishQuest = true;
        Shoot("quest-done", popup => popup.SetQuestPopup());

        void Shoot(string name, Action<PopupUiViewController> configure)
        {
            // Configuring has to come between spawning and the picture, and the pop has to follow
            // it, so that popups do not pile up over the lobby from one entry to the next.
            var popup = BF_PopupManager.SpawnCommonPopup();
            configure(popup);
            studio.Shoot(game, "popup-" + name, afterSeconds: 0.9f);
            FlowNavigationHelper.Pop(popup);
        }
    }

    private static string Text(string key) => Term.Popup(key).Text;

    /// <summary>
    /// Fills the callback parameter of the popups that take one. Nothing here clicks a popup's
    /// buttons, so the pictures need no action behind them.
    /// </summary>
    private static void Nothing()
    {
    }
}
