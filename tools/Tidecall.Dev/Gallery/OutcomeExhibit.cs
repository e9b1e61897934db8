using Tidecall.Game.Fishing;

namespace Tidecall.Dev.Gallery;

/// <summary>The notice that follows each thing that can be done with a catch.</summary>
public sealed class OutcomeExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        using var game = studio.InLobby();
        foreach (var choice in new[] { "Keep", "Release", "Sell" })
        {
            game.LandFish(fishId: 1);
            game.Click(choice);
            studio.Shoot(game, "outcome-" + choice.ToLowerInvariant());
            game.PressBack();
            game.StepUntil(() => game.RoundState == InGameState.Ready);
        }
    }
}
