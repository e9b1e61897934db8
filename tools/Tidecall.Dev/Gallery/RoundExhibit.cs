/*
 * Plays four fights in one game and photographs their stages: one won and sold, two lost, and one
 * in which the fish escapes. The driver carries each fight forward, while conditions on the
 * round's own state decide when to take a picture. Where waiting would not reliably reach a
 * moment, the state is written directly. The first two lost fights are closed and given up before
 * the next one starts.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;

namespace Tidecall.Dev.Gallery;

/// <summary>Each moment of a round that is won, and of one that is lost.</summary>
public sealed class RoundExhibit : Exhibit
{
    private const int Boss = 10;
    private const int Ray = 9;
    /// <summary>
    /// A share of the player's line length, not a distance: with a line of 100 the fish is put at
    /// 93.
    /// </summary>
    private const float NearlyAllTheLine = 0.93f;
    private const float PastFirstStrikePoint = 0.61f;

    public override void Show(Studio studio)
    {
        using var game = studio.InLobby(player =>
        {
            // Gear that leaves the big fish time to fight.
            player.SetEquipRod(GearIds.FirstRod + 2);
            player.SetEquipReel(GearIds.FirstReel + 1);
        });
        game.ClearLobby();
        // The offer's numbers are filled in before its popup is made active, so that they are in
        // place when it appears.
        var offer = game.Round;
        (offer.UpgradeRodNum, offer.UpgradeReelNum, offer.UpgradeLureNum, offer.UpgradeLineNum) = (5, 4, 4, 6);
        offer.ChanceBuyPrice = 120;
        game.Page.OneChancePopup.Active = true;
        studio.Shoot(game, "one-chance");
        game.Click("OneChanceUpgrade");

        game.StartCast();
        studio.Shoot(game, "cast");
        // Releases only once the pin is less than 0.35 from the bar value, on either side, so the
        // throw does not depend on how many steps that takes.
        game.StepUntil(() => MathF.Abs(game.Round.m_fCastingPinRot - game.Round.m_fCastingBarValue) < 0.35f);
        game.Release();
        studio.Shoot(game, "throw");
        studio.Shoot(game, "waiting", 3);
        game.AwaitBite();
        studio.Shoot(game, "bite");
        game.Hook();
        studio.Shoot(game, "fight");
        game.WinFight();
        studio.Shoot(game, "measuring", 1);
        game.AwaitChoice();
        studio.Shoot(game, "result");
        game.Click("arrow_left");
        studio.Shoot(game, "result-breakdown");
        game.Sell();

        game.StartFight(Boss);
        // The event manager's striking flag is a different one from the round's, awaited below;
        // this one marks the window, the other the strike.
        game.FightUntil(() => game.Round.m_pEventMgr!.m_flagStriking);
        game.LetGo();
        studio.Shoot(game, "strike-window", 0.4f);
        game.FightUntil(() => game.Round.m_flagStriking);
        game.Round.m_fTensionGauge = PastFirstStrikePoint;
        studio.Shoot(game, "strike");
        game.LetGo();
        // The margin of 0.03 puts the gauge clearly under the low warning, and the zero delay
        // keeps it from drifting before the picture.
        game.StepUntil(() => game.Round.m_fTensionGauge < TensionDial.LowWarning - 0.03f);
        studio.Shoot(game, "slack", 0);
        game.LoseFight();
        game.ClosePopups();
        game.Click("GiveUp");

        game.StartFight(Ray);
        game.StepUntil(() => game.Round.m_fTensionGauge > TensionDial.HighWarning + 0.04f);
        studio.Shoot(game, "tight", 0);
        game.LoseFight();
        game.ClosePopups();
        studio.Shoot(game, "lost");
        game.Click("GiveUp");

        game.StartFight(Boss);
        game.Round.m_pFish!.m_fDistance = game.Player.GetLineLength() * NearlyAllTheLine;
        studio.Shoot(game, "danger", 0.3f);
        game.LetGo();
        // The escape is photographed 0.4 seconds after the phase turns to Lost.
        game.StepUntil(() => game.Round.m_nPhase == RoundPhase.Lost);
        studio.Shoot(game, "escape", 0.4f);
    }
}
