namespace Tidecall.Dev.Driving;

public sealed partial class GameDriver
{
    /// <summary>Goes from the lobby to the shop's tabs, past the package that it may put forward.</summary>
    public void EnterShop()
    {
        Click("Shop");
        StepUntil(() => CanClick("PremiumBuy") || CanClick("AdShop"));
        if (CanClick("PremiumBuy"))
        {
            Click("Close");
        }
    }

    /// <summary>Leaves the shop by the back key, and waits for the lobby that this reloads.</summary>
    public void LeaveShop()
    {
        var scene = Stage.Scenes.Active;
        PressBack();
        StepUntil(() => Stage.Scenes.Active != scene);
        AwaitLobby();
        ClearLobby();
    }
}
