/*
 * Drives one game through the tank pages by clicking its buttons, and hands the studio a named
 * shot at each stop. Show prepares the player and stocks two tanks, then runs the steps on that
 * same game, so each starts on the page where the one before ended. Their order therefore matters:
 * the fish and plant steps work inside tank 0, which ShowTank enters and ShowPlantsAndDecorations
 * leaves.
 */
using Tidecall.Dev.Driving;
using Tidecall.Game.Screens;

namespace Tidecall.Dev.Gallery;

/// <summary>The tank selection, and the tank page with all its panels.</summary>
public sealed class AquariumExhibit : Exhibit
{
    /// <summary>
    /// The index of an id sets the age and the special flag in Stock, so reordering changes what
    /// the fish shots show.
    /// </summary>
    private static readonly int[] s_reefFish = [3, 7, 1, 1, 1, 2, 2, 4, 5];

    /// <summary>
    /// The length also becomes the slot limit of tank 1, so an added id brings its own room.
    /// </summary>
    private static readonly int[] s_crowd =
        [21, 19, 18, 14, 14, 16, 17, 13, 13, 13, 12, 12, 12, 12, 12, 12, 24, 25, 28, 22];

    public override void Show(Studio studio)
    {
        using var game = studio.InLobby(player =>
        {
            ReadyViewController.RestartLoginRewardWait(player);
            Array.Fill(player.InventoryGroup.m_wAquaDecoList, true, 0, 4);
            // Sets two entries from index 1, so entry 0 keeps its value.
            Array.Fill(player.InventoryGroup.m_wAqua1_WaterPlantList, true, 1, 2);
            Array.Fill(player.InventoryGroup.m_wAqua2_WaterPlantList, true);
        });
        Stock(game);
        ShowSelection(studio, game);
        ShowTank(studio, game);
        ShowFishPanels(studio, game);
        ShowPlantsAndDecorations(studio, game);
        ShowOtherTanks(studio, game);
    }

    private static void Stock(GameDriver game)
    {
        game.Tanks.m_ActiveAqua[1] = true;
        game.Tanks.m_MaxSlotNum[1] = s_crowd.Length;
        game.Tanks.SetAquaBuff();
        foreach (var (slot, id) in s_reefFish.Index())
        {
            // Indexes 1, 4 and 7 get 20 minutes; the others get index + 4, so 0 gives 4 minutes
            // and 8 gives 12.
            game.Stock(id, age: TimeSpan.FromMinutes(slot % 3 == 1 ? 20 : slot + 4), isSpecial: slot == 2);
        }

        foreach (var id in s_crowd)
        {
            game.Stock(id, tank: 1);
        }
    }

    private static void ShowSelection(Studio studio, GameDriver game)
    {
        game.TurnToTank(0);
        studio.Shoot(game, "aquarium-select");
        game.Click("Help");
        studio.Shoot(game, "aquarium-select-help");
        game.PressBack();
        game.TurnToTank(2);
        studio.Shoot(game, "aquarium-select-on-sale");
        game.TurnToTank(4);
        studio.Shoot(game, "aquarium-select-locked");
    }

    private static void ShowTank(Studio studio, GameDriver game)
    {
        game.VisitTank(0);
        studio.Shoot(game, "aquarium-tank", afterSeconds: 3);
        game.Click("Waves");
        studio.Shoot(game, "aquarium-calm");
        game.Click("Waves");
        game.Click("Feed");
        studio.Shoot(game, "aquarium-feeding", afterSeconds: 3.5f);
        game.Click("Food");
        studio.Shoot(game, "aquarium-more-food");
        game.PressBack();
        // No click starts watch mode: it has to come while frames pass, and the wait throws after
        // 1200 of them.
        game.StepUntil(() => game.TankPage.m_isWatchMode);
        game.StepSeconds(6);
        game.TapFish(1);
        studio.Shoot(game, "aquarium-watch", afterSeconds: 0.4f);
        // Brings the controls back, since ShowFishPanels begins with a click on Fish, which must
        // become reachable within 180 frames.
        game.Click("ShowControls");
    }

    private static void ShowFishPanels(Studio studio, GameDriver game)
    {
        game.Click("Fish");
        studio.Shoot(game, "aquarium-slots");
        game.Click("0");
        studio.Shoot(game, "aquarium-fish");
        game.Click("Move");
        studio.Shoot(game, "aquarium-move");
        game.PressBack();
        // Index 7 was stocked 20 minutes old, against 4 minutes for index 0 above, hence a second
        // shot for a grown fish.
        game.Click("7");
        studio.Shoot(game, "aquarium-fish-grown");
        game.Click("Sell");
        studio.Shoot(game, "aquarium-sell");
        game.Click("OK");
        studio.Shoot(game, "aquarium-sold", afterSeconds: 0.35f);
        game.StepSeconds(1);
        game.Click("DecorTab");
        studio.Shoot(game, "aquarium-slots-decor");
        game.Click("FishTab");
        game.Click("AddSlots");
        studio.Shoot(game, "aquarium-add-slots");
        // One back for the slot offer and one for the fish panel, so that Decor can be clicked
        // next.
        game.PressBack();
        game.PressBack();
    }

    private static void ShowPlantsAndDecorations(Studio studio, GameDriver game)
    {
        game.Click("Decor");
        studio.Shoot(game, "aquarium-decorations");
        game.PressBack();
        game.Click("Plants");
        studio.Shoot(game, "aquarium-plants");
        game.Click("Preview");
        studio.Shoot(game, "aquarium-plants-preview");
        game.PressBack();
        game.Click("BuyPlant1");
        studio.Shoot(game, "aquarium-plants-buy");
        game.Click("Buy");
        studio.Shoot(game, "aquarium-plants-bought");
        game.LeaveTank();
    }

    private static void ShowOtherTanks(Studio studio, GameDriver game)
    {
        game.VisitTank(1);
        game.Click("Claim");
        game.PressBack();
        studio.Shoot(game, "aquarium-crowded", afterSeconds: 12);
        game.Click("Fish");
        game.StepSeconds(0.4f);
        game.Click("0");
        studio.Shoot(game, "aquarium-fish-boss");
        game.PressBack();
        game.Click("Fish");
        game.StepSeconds(0.4f);
        // Empties tank 1, so the crowded and boss shots have to come before this.
        game.Click("SellAll");
        game.Click("OK");
        game.PressBack();
        studio.Shoot(game, "aquarium-empty");
        game.LeaveTank();
        game.VisitTank(3, "Preview");
        studio.Shoot(game, "aquarium-preview");
    }
}
