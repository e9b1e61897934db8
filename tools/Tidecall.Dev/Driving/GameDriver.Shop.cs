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
}
