/*
 * Handles the buttons of the guide panels. Each gift handler hides its panel, adds the gift to the
 * player's data and then opens the page or scene where it is useful. SmeltingBtnAction opens the
 * reroll page once the player has it, and until then shows a guide listing gear still at its
 * starting level.
 */
using Tidecall.Game.Aquarium;
using Tidecall.Game.Player;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Screens;

// The panels that walk a new player through the first levels: each hands over a gift and leads to where it is used.
public sealed partial class ReadyViewController
{
    private const ushort GiftStarfish = 5;
    /// <summary>
    /// The list counts from 0, so index 12 goes with the picture and name numbered 13.
    /// </summary>
    private const int GiftSkinIndex = 12;
    private const int GearGiftCoins = 2000;
    private const int TankGiftCoins = 3000;
    private const int NewSeaGiftCoins = 50_000;
    private const ushort SecondMap = 2;

    /// <summary>Opens one of the reward or guide panels.</summary>
    public void OpenPanel(Node panel) => OpenPopup(panel);

    public void OnMoveMaterialBtnAction()
    {
        ClosePopup(m_pMaterial_Reward);
        var stock = _playerVm.InventoryGroup;
        // The sum is made as an int and then capped. A stock of 65,533 plus 5 ends at 65,535,
        // where a plain cast would wrap round to 2.
        stock.m_wStarfish = ushort.CreateSaturating(stock.m_wStarfish + GiftStarfish);
        _playerVm.SaveStarfish();
        OpenExChangeShopBtn();
    }

    public void OnMoveSkinBtnAction()
    {
        ClosePopup(m_pSkin_Reward);
        _playerVm.InventoryGroup.m_wSkinList[GiftSkinIndex] = true;
        _playerVm.SaveSkinList(GiftSkinIndex);
        SkinBtnAction();
    }

    public void OnMoveEquipmentRewardBtnAction() => PayForGear(m_pEquipment_Reward, GearGiftCoins);

    public void OnMoveStageRewardBtnAction() => PayForGear(m_pStageMove_Reward, NewSeaGiftCoins);

    /// <summary>
    /// The preview flag and chosen tank are reset before the scene changes, so the aquarium opens
    /// with no preview and tank 0.
    /// </summary>
    public void OnMoveAquaRewardBtnAction()
    {
        ClosePopup(m_pAquaSlot_Reward);
        PayCoins(TankGiftCoins);
        (AquaSlotManager.Instance.m_PreviewAqua, AquaSlotManager.Instance.m_SelectAquaID) = (false, 0);
        FlowNavigationHelper.ChangeScene(eScene.TC_03_Aqua, ePageUi.Aqua_Ui);
    }

    /// <summary>
    /// The map, the secret mode and the stage reward flag are all set before the scene changes, so
    /// the game scene starts with them in place.
    /// </summary>
    public void OnMoveStageBtnAction()
    {
        m_pStageMove.Active = false;
        MapSelectViewController.MoveTo(_playerVm, SecondMap);
        _playerVm.IsSecretMode = false;
        DataManager.g_stage_reward = true;
        FlowNavigationHelper.ChangeScene(eScene.TC_02_InGame, ePageUi.InGame_Ui);
    }

    /// <summary>Opens the reroll page, or lists the gear that has yet to be enchanted for it.</summary>
    public void SmeltingBtnAction()
    {
        if (_playerVm.GetSmeltingOpen())
        {
            FlowNavigationHelper.PushPage(ePageUi.Smelting_Ui);
            return;
        }

        OpenPanel(m_pSmelting_Info);
        // Subtracting the first id of each kind turns an equipped id into a level. The first rod
        // gives 0 and keeps its card, while an id two higher gives 2 and hides it.
        ShowIfStarter(m_pSmelting_Rod, _playerVm.GetEquipRod() - GearIds.FirstRod);
        ShowIfStarter(m_pSmelting_Reel, _playerVm.GetEquipReel() - GearIds.FirstReel);
        ShowIfStarter(m_pSmelting_Lure, _playerVm.GetEquipLure() - GearIds.FirstLure);
        ShowIfStarter(m_pSmelting_Line, _playerVm.GetEquipLine() - GearIds.FirstLine);
    }

    public void OnSmeltingInfoCloseBtnAction() => ClosePopup(m_pSmelting_Info);

    public void OnSmeltingInfoMoveBtnAction()
    {
        OnSmeltingInfoCloseBtnAction();
        RodBtnAction();
    }

    private static void ShowIfStarter(Node entry, int level)
    {
        entry.Active = level == 0;
        // Inactive children are searched too, since the line above may just have hidden the card.
        entry.GetInChildren<Label>(includeInactive: true)?.Text = "+" + level.ToText();
    }

    /// <summary>
    /// Closes the panel before leaving for the rod page, so that it does not stay open over it.
    /// </summary>
    private void PayForGear(Node panel, int coins)
    {
        ClosePopup(panel);
        PayCoins(coins);
        RodBtnAction();
    }
}
