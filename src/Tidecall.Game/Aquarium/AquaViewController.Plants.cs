/*
 * Runs the plant shop of the shown tank, from browsing to purchase. SetAquaWaterPlantPopup fills
 * the offers from the player's list of owned plants, and SelectAquaWaterPlant puts one on the
 * stage. A purchase goes from BuyAquaWaterPlant, which checks the rubies, through the question
 * popup to WaterPlantBuyOk, which marks the plant as owned and takes the price. Plant and PlantsOf
 * both go by tank, so the shown tank must stay the same from question to answer.
 */
using Tidecall.Game.App.Tables;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

// Each tank has four water plants to buy for rubies; they raise the price of every kept fish.
public sealed partial class AquaViewController
{
    /// <summary>
    /// Shared with the player's inventory, so that the page's arrays and the saved lists have the
    /// same length.
    /// </summary>
    private const int PlantsPerTank = InventoryGroupBundle.PlantsPerTank;
    private const string PlantAtlas = "RB_WaterPlant";

    private static readonly Color s_fullSet = Color.Hex(0xF3CD03);

    private readonly Node[] m_pAquaWaterPlantObj = new Node[PlantsPerTank];

    /// <summary>The plant that the buy popup asks about.</summary>
    private int waterplantIndex;

    /// <summary>
    /// Shows in the tank just the plants that are owned. It has to run again whenever the tank or
    /// its list changes.
    /// </summary>
    public void InitAquaWaterPlant(int _aqua)
    {
        for (var i = 0; i < PlantsPerTank; i++)
        {
            m_pAquaWaterPlantObj[i].Active = PlantsOf(_aqua).Owned[i];
        }
    }

    public void OpenAquaWaterPlantPopup()
    {
        // Up and the cancelled timers are undone by Down and StartWatchTimer in
        // CloseAquaWaterPlantPopup, so every opening needs its closing.
        _baseVC.Up();
        CancelWatchTimers();
        m_pAquaWaterPlantRoot.Active = true;
        ShowFeedControls(false);
        SetAquaWaterPlantPopup();
    }

    public void CloseAquaWaterPlantPopup()
    {
        _baseVC.Down();
        StartWatchTimer(IdleSeconds);
        m_pAquaWaterPlantRoot.Active = false;
        ShowFeedControls(true);
    }

    public void SetAquaWaterPlantPopup()
    {
        var owned = PlantsOf(ShownTank).Owned;
        for (var i = 0; i < PlantsPerTank; i++)
        {
            ShowEither(owned[i], m_pAquaWaterPlantSoldOut[i], m_pAquaWaterPlantBuy[i]);
            m_pAquaWaterPlantImg[i].Sprite = PlantIcon(i);
            m_pAquaWaterPlantPrice[i].Text = Plant(i).nPrice.ToText();
        }

        var count = owned.Count(isOwned => isOwned);
        m_pAquaWaterPlantSet.Active = count == PlantsPerTank;
        m_pAquaWaterPlantCount.Text = InvariantText.Format("{0}/{1}", count, PlantsPerTank);
        m_pAquaWaterPlantCount.Color = count == PlantsPerTank ? s_fullSet : Color.White;
        // Each refill goes back to the first plant, also after a purchase.
        SelectAquaWaterPlant(0);
    }

    public void SelectAquaWaterPlant(int _index)
    {
        for (var i = 0; i < PlantsPerTank; i++)
        {
            m_pAquaWaterPlantSelect[i].Active = i == _index;
        }

        var plant = Plant(_index);
        // The last model has to go first, or the plants would pile up on the stage.
        m_pAquaWaterPlantViewObj.DestroyChildren();
        Assets.Spawn("Aqua/waterplant_shop/" + plant.ShopPrefab, m_pAquaWaterPlantViewObj)
            .Scaled(plant.PosScale)
            .At(plant.PosX, plant.PosY, 0);
        m_pAquaWaterPlantNameText.Term = PlantName(_index);
    }

    public void OpenPreviewWaterPlant()
    {
        m_pAquaWaterPlantPreView.Active = true;
        m_pAquaWaterPlantPreViewImg.Sprite = Assets.Sprite(PlantAtlas, "Preview_image_aqua" + (ShownTank + 1).ToText());
    }

    public void ClosePreviewWaterPlant() => m_pAquaWaterPlantPreView.Active = false;

    public void BuyAquaWaterPlant(int _index)
    {
        // Rubies equal to the price are enough. With fewer, the notice appears and the question is
        // not opened.
        if (Notice.Require(_playerVm.GetMCoin() >= Plant(_index).nPrice, Notice.TooFewRubies))
        {
            OpenBuyWaterPlantPopup(_index);
        }
    }

    public void OpenBuyWaterPlantPopup(int _index)
    {
        waterplantIndex = _index;
        m_pBuyWaterPlantPopup.Active = true;
        m_pBuyWaterPlantImg.Sprite = PlantIcon(_index);
        m_pBuyWaterPlantName.Term = PlantName(_index);
        m_pBuyWaterPlantPrice.Text = Plant(_index).nPrice.ToText();
    }

    public void CloseBuyWaterPlantPopup() => m_pBuyWaterPlantPopup.Active = false;

    public void WaterPlantBuyOk()
    {
        OpenSuccessBuyPopup(waterplantIndex);
        // The price is looked up by the index that the question stored, which OpenSuccessBuyPopup
        // leaves alone, so it belongs to the plant just marked.
        _playerVm.SubMCoin(Plant(waterplantIndex).nPrice);
        _playerVm.SaveMCoin();
    }

    public void OpenSuccessBuyPopup(int _index)
    {
        ShowEither(true, m_pSuccessBuyPopup, m_pBuyWaterPlantPopup);
        // The sprite comes from the question popup, which must have been opened for this same
        // plant.
        m_pSuccessBuyWaterPlantImg.Sprite = m_pBuyWaterPlantImg.Sprite;
        m_pSuccessWaterPlantName.Term = PlantName(_index);

        var (owned, save) = PlantsOf(ShownTank);
        // The mark comes before the save and before the two refreshes, which read the list again
        // to show the plant in the tank and swap its price button for the tag.
        owned[_index] = true;
        save();
        InitAquaWaterPlant(ShownTank);
        SetAquaWaterPlantPopup();
    }

    public void CloseSuccessBuyPopup() => m_pSuccessBuyPopup.Active = false;

    public void OpenWaterPlantHelpPopup() => BF_PopupManager.OpenHelpWaterPlantPopup();

    /// <summary>
    /// Pairs a tank's list with the action that saves it, so that a change to one tank is not saved
    /// as another's. The action is returned without being run. Any index not named here falls to
    /// the fifth tank.
    /// </summary>
    private static (bool[] Owned, Action Save) PlantsOf(int tank) => (eAquaIndex)tank switch
    {
        eAquaIndex.Aqua1 => (_playerVm.InventoryGroup.m_wAqua1_WaterPlantList, _playerVm.SaveWaterPlant1),
        eAquaIndex.Aqua2 => (_playerVm.InventoryGroup.m_wAqua2_WaterPlantList, _playerVm.SaveWaterPlant2),
        eAquaIndex.Aqua3 => (_playerVm.InventoryGroup.m_wAqua3_WaterPlantList, _playerVm.SaveWaterPlant3),
        eAquaIndex.Aqua4 => (_playerVm.InventoryGroup.m_wAqua4_WaterPlantList, _playerVm.SaveWaterPlant4),
        _ => (_playerVm.InventoryGroup.m_wAqua5_WaterPlantList, _playerVm.SaveWaterPlant5),
    };

    /// <summary>
    /// Rows are numbered from 1, tank after tank. With four plants each, index 1 in the tank with
    /// index 2 is row 2 * 4 + 1 + 1 = 10. An index of 4 would land on the next tank's first plant.
    /// </summary>
    private static tbl_waterplant Plant(int index) =>
        BF_Table.Instance.GetTblWaterPlant((ShownTank * PlantsPerTank) + index + 1);

    private static Sprite? PlantIcon(int index) => Assets.Sprite(PlantAtlas, Plant(index).IconPath);

    private static Term PlantName(int index) => new("AquaDeco", Plant(index).LocalText);

    /// <summary>
    /// Hides the model while a preview, question or success dialog is open. It reads their state at
    /// the time of the call, so it has to run again after one opens or closes.
    /// </summary>
    private void UpdatePlantModel() => m_pAquaWaterPlantViewObj.Active =
        !m_pAquaWaterPlantPreView.Active && !m_pBuyWaterPlantPopup.Active && !m_pSuccessBuyPopup.Active;
}
