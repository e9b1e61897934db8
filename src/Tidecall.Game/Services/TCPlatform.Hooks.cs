/*
 * Takes the game's reports of levels, purchases, smelting and screens, and drops them with their
 * arguments. The bodies are empty, so a call stores, sends and returns nothing, and it needs no
 * sign-in or set-up beforehand. Code that must act on one of these moments cannot count on the
 * call for it.
 */
namespace Tidecall.Game.Services;

// The game reports these moments, and by design nothing is recorded about them.
public sealed partial class TCPlatform
{
    public void FBAppEvent_AchievedLevel(string _level) { }

    public void FBAppEvent_CompletedTutorial() { }

    public void FBAppEvent_SpentCredits(string _value) { }

    public void FBAppEvent_Purchased(string _itemname) { }

    public void FBAppEvent_Contents(string contentsID) { }

    public void FBAppEvent_BuyNeedle(string _count) { }

    public void FBAppEvent_BuyRod(string _item) { }

    public void FBAppEvent_BuyReel(string _item) { }

    public void FBAppEvent_BuyLure(string _item) { }

    public void FBAppEvent_BuyLine(string _item) { }

    public void FBAppEvent_BuyFeed() { }

    public void FBAppEvent_BuyMCoinShop(string _item) { }

    public void FBAppEvent_BuyTreasure() { }

    public void FBAppEvent_SmeltingRod() { }

    public void FBAppEvent_SmeltingReel() { }

    public void FBAppEvent_SmeltingLure() { }

    public void FBAppEvent_SmeltingLine() { }

    public void AnalyticsLogScreen(string _ScreenName) { }

    public void NewAnalyticsLogScreen(string _str) { }

    public void OnFBInitComplete() { }
}
