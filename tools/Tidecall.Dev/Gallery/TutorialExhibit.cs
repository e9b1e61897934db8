/*
 * Plays one scripted game from a fresh profile and takes a picture at each stop. A shot depends on
 * the state that the steps before it left, so the order is fixed: wait for a popup or a phase of
 * the guide, shoot it, then act to move on.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Fishing;

namespace Tidecall.Dev.Gallery;

/// <summary>A new player's first round, with the guide over each of its steps.</summary>
public sealed class TutorialExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        using var game = GameDriver.NewPlayer(language: studio.Language);
        game.StepUntil(() => game.IsPopupUp);
        studio.Shoot(game, "tutorial-welcome");
        game.ClosePopups();
        studio.Shoot(game, "tutorial-lobby");
        game.Cast();
        game.StepUntil(() => game.IsPopupUp);
        studio.Shoot(game, "tutorial-bite");
        game.Hook();
        studio.Shoot(game, "tutorial-tension");
        game.FightUntil(() => game.Round.m_wTutorialPhase == GuidePhase.Strike);
        studio.Shoot(game, "tutorial-strike");
        game.WinFight();
        // Steps a whole second before the picture instead of the usual settling time.
        studio.Shoot(game, "tutorial-catch", 1);
        game.StepUntil(() => game.IsPopupUp);
        studio.Shoot(game, "tutorial-result");
        game.TurnPage();
        studio.Shoot(game, "tutorial-choice");
        game.ClosePopups();
        studio.Shoot(game, "tutorial-end");
    }
}
