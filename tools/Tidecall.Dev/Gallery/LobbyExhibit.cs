/*
 * Walks one game through the lobby's popups, panels, buffs and secret cove, shooting each on the
 * way. The four helper methods share that game and its player, and what one sets stays set for
 * those after it, so their order matters: ShowSecretCove, for one, needs the secret that ShowBuffs
 * opens. States are reached by clicks where a tile leads there, and otherwise by setting the
 * player's data or calling the lobby.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using SpecialBuff = Tidecall.Game.App.Enum.SpecialBuff;

namespace Tidecall.Dev.Gallery;

/// <summary>The lobby, with its buffs and each of its popups and panels.</summary>
public sealed class LobbyExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        using var game = studio.InLobby(player =>
        {
            // Starts the wait seen in the first gift picture; ShowRewards later moves the clock
            // four hours on to show the gift again.
            ReadyViewController.RestartLoginRewardWait(player);
            player.SetNeedle(17);
            player.SetRewardFishCount(3);
            player.SetXpCapsuleCount(12);
            player.SetShowXpCapsule(true);
            player.SetCoinCapsuleCount(4);
            player.AdGroup.m_wFreeCoinCount = 2;
            player.PlayerInfoGroup.m_flagLevelUpRewardNomal.AsSpan(0, 4).Fill(true);
        });
        studio.Shoot(game, "lobby-arrival");
        // The same lobby again, four seconds after the picture of the arrival.
        studio.Shoot(game, "lobby", afterSeconds: 4);
        ShowRewards(studio, game);
        ShowPanels(studio, game);
        ShowBuffs(studio, game);
        ShowSecretCove(studio, game);
    }

    /// <summary>
    /// Several popups are visited twice with one change between: the gift before and after four
    /// hours, the level rewards before and after the paid flag, and the free coins with a count of
    /// 2 and then of 5.
    /// </summary>
    private static void ShowRewards(Studio studio, GameDriver game)
    {
        // Closes what it opened, so that the next tile can be clicked.
        void Visit(string tile, string name)
        {
            game.Click(tile);
            studio.Shoot(game, name);
            game.Click("Close");
        }

        Visit("Gift", "lobby-gift-waiting");
        game.Time.Advance(TimeSpan.FromHours(4));
        Visit("Gift", "lobby-gift");
        Visit("Levels", "lobby-level-rewards");
        game.Player.PlayerInfoGroup.m_flagLevelUpPay = true;
        Visit("Levels", "lobby-level-rewards-unlocked");
        Visit("Videos", "lobby-free-coins");
        game.Player.AdGroup.m_wFreeCoinCount = 5;
        Visit("Videos", "lobby-free-coins-waiting");
        Visit("Starter", "lobby-starter-pack");
        game.Player.SetEquipReel(GearIds.FirstReel);
        game.Player.SetEquipLure(GearIds.FirstLure);
        Visit("Reroll", "lobby-reroll-guide");

        // This popup is opened by a call instead of a tile, and is left through its Buy button, so
        // Visit does not fit it.
        game.Lobby.OpenGold2ChancePopup();
        studio.Shoot(game, "lobby-gold-chance");
        game.Click("Buy");
    }

    private static void ShowPanels(Studio studio, GameDriver game)
    {
        var lobby = game.Lobby;
        (string Name, Node Panel)[] panels =
        [
            ("material", lobby.m_pMaterial_Reward),
            ("skin", lobby.m_pSkin_Reward),
            ("gear", lobby.m_pEquipment_Reward),
            ("tank", lobby.m_pAquaSlot_Reward),
            ("new-sea", lobby.m_pStageMove),
            ("new-sea-gift", lobby.m_pStageMove_Reward),
        ];
        foreach (var (name, panel) in panels)
        {
            lobby.OpenPanel(panel);
            studio.Shoot(game, $"lobby-panel-{name}");
            // The panel is hidden directly, without a click, to clear the view for the next one.
            panel.Active = false;
        }

        // Hiding a panel touches nothing but the panel, so the status bar is put down separately
        // after the last.
        game.StatusBar.Down();
    }

    private static void ShowBuffs(Studio studio, GameDriver game)
    {
        DataManager.ADLureEffect = DataManager.ADTurtleEffect = true;
        // One step lets the game take up the two effects before the clock jumps 170 seconds, so
        // that they are seen partway through.
        game.Step();
        game.Time.Advance(TimeSpan.FromSeconds(170));
        game.Player.SetFlagOpenSecret(true);
        // Set after the jump, so the full 485 seconds, or 8:05, still lie ahead.
        game.Player.SetSecretOpenEndTimestamp(BF_Time.GetNowDateTime().AddSeconds(485));
        game.Player.SetFlagMapNew(true);
        game.Player.SetSpecialBuffItem(SpecialBuff.Rod);
        game.Round.SetBuffActive(true);
        game.Player.SetCoin(12_345_678);
        game.Player.SetMCoin(24_680);
        game.Player.SetNeedle(128);
        (game.Player.QuestID, game.Player.FinishQuest) = (64, true);
        // The quest is chosen above before its maximum is read here; a count equal to the maximum
        // shows it as finished.
        game.Player.QuestCurrentCount = (ushort)game.Player.QuestMaxCount;
        AquaSlotManager.Instance.m_FishingSceneFullMark = true;
        // The lobby is entered anew so that it opens on all the values set above.
        game.ReenterLobby();
        game.StepSeconds(4);
        game.Click("IC_stat_stkdamage");
        studio.Shoot(game, "lobby-buffs");
    }

    private static void ShowSecretCove(Studio studio, GameDriver game)
    {
        game.Click("SecretCove");
        studio.Shoot(game, "lobby-secret-cove-welcome", afterSeconds: 2);
        // Going back dismisses the welcome, and the second picture shows what lay behind it.
        game.PressBack();
        studio.Shoot(game, "lobby-secret-cove");
    }
}
