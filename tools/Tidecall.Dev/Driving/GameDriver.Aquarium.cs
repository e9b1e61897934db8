using Tidecall.Game.App;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Aquarium;
using Tidecall.Game.Aquarium.School;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;
using Tidecall.Platform;

namespace Tidecall.Dev.Driving;

public sealed partial class GameDriver
{
    public AquaSlotManager Tanks => AquaSlotManager.Instance;

    public AquaViewController TankPage => BF_App.Ioc.Get<AquaViewController>();

    public SchoolController School => Node.Find<SchoolController>()!;

    /// <summary>Puts a fish into a tank as if it had been caught some time ago.</summary>
    public AquaSlot Stock(int fishId, int tank = 0, TimeSpan age = default, bool isSpecial = false)
    {
        var species = BF_Table.Instance.GetTblFishInfo(fishId);
        var caught = Host.Clock.Now - age;
        var fish = new AquaSlot();
        fish.SetUp(
            tank,
            isSpecial,
            species.fishID,
            species.nRarity,
            species.flength / 100f,
            species.nMap_ID,
            caught.ToText("yyyy/MM/dd"),
            DateText.From(caught),
            species.wReward_Coin);
        Tanks.AddTemplate(fish);
        return fish;
    }

    /// <summary>From the lobby or the selection page, turns to a tank's card.</summary>
    public void TurnToTank(int tank)
    {
        if (IsInLobby)
        {
            ClearLobby();
            Click("Tanks");
        }

        StepSeconds(0.2f);
        while (CanClick("arrow_left"))
        {
            Click("arrow_left");
        }

        for (var i = 0; i < tank; i++)
        {
            Click("arrow_right");
        }
    }

    /// <summary>From the lobby or the selection page, goes into a tank.</summary>
    /// <param name="button">"Preview" for a tank that is not owned.</param>
    public void VisitTank(int tank = 0, string button = "Visit")
    {
        TurnToTank(tank);
        Click(button);
        StepUntil(() => FlowNavigationHelper.IsForegroundPage(ePageUi.Aqua_Ui));
        StepSeconds(0.2f);
    }

    /// <summary>Backs out of the tank page, to the selection page.</summary>
    public void LeaveTank()
    {
        for (var i = 0; i < 4 && FlowNavigationHelper.HasPage(ePageUi.Aqua_Ui); i++)
        {
            PressBack();
        }

        StepUntil(() => FlowNavigationHelper.IsForegroundPage(ePageUi.AquaSelect_Ui));
    }

    /// <summary>Clicks a swimming fish as soon as nothing is in front of it.</summary>
    public void TapFish(int slot)
    {
        var fish = School.Roamers[slot].Node;
        Vector2 Place() => Camera.Main!.WorldToScreen(fish.Position).Xy();
        StepUntil(() =>
            PointerRouter.HitTest(Place()) is null && Camera.Main!.ScreenRay(Place()).Cast(100) == fish);
        Click(Place());
    }
}
