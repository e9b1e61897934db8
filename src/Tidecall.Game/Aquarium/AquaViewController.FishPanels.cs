/*
 * Fills the two fish panels from m_pSelectAquaSaveTemplate, which must be set before
 * ShowFishPanels(true); with none selected, both panels are hidden instead. SetActiveFishGrow
 * makes a new model at each showing, and ShowModel fits it to the window. ShowGrowTime and
 * ShowSellPrice refresh the figures that change, and do nothing while their panel is closed.
 * TurnModel reads the pointer as it is now, so it has to be called again and again for a drag to
 * turn the model.
 */
using Tidecall.Art.Fish.Motion;
using Tidecall.Game.App.Tables;
using Tidecall.Game.Aquarium.School;
using Tidecall.Game.Ui.Sound;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

// The two panels on the selected fish: its model and growth, and its catch and price.
public sealed partial class AquaViewController
{
    /// <summary>
    /// Raises the model in its spot; ShowModel lowers the zoom node by the same amount, times the
    /// zoom, so the two cancel out.
    /// </summary>
    private const float ModelLift = 75;
    private const float ModelRoom = 320;
    private const float MostZoom = 1.15f;
    private const float RestingTurn = 220;
    /// <summary>
    /// 220 + 135 = 355 degrees, close to the unturned pose that ShowModel sets, so a drag starts
    /// near where the model stands.
    /// </summary>
    private const float TurnOffset = 135;
    /// <summary>
    /// Negative, so that 30 units to the right turn the model by -10 degrees.
    /// </summary>
    private const float UnitsPerDegree = -3;
    private const float FadedAlpha = 100f / 255;

    private AquaSlot? m_pSelectAquaSaveTemplate;

    /// <summary>The model is being turned by a drag, which was last at <see cref="m_fDeltaTouch"/>.</summary>
    private bool m_flagOnTouch;

    private float m_fDeltaTouch;
    private float m_fRotValue = RestingTurn;

    private ClipPlayer? PanelModel => m_pFishGrowSpot.Children is [.., var model] ? model.Get<ClipPlayer>() : null;

    public void SetActiveFishExplain(bool _isShow)
    {
        if (!_isShow || m_pSelectAquaSaveTemplate is not { } fish)
        {
            m_pFishExplain.Active = false;
            _baseVC.Down();
            return;
        }

        m_pFishExplain.Active = true;
        _baseVC.Up();
        m_pUILabelFishSpotText.Term = new Term("tbl_map", "tbl_map_Name_" + fish.m_MapID.ToText());
        m_pUILabelFishSpotDateText.Text = fish.m_Date;
        m_pUILabelFishSpotLength.Text = Length(fish) + LengthUnit;
        m_pUILabelFishStar.Show(fish.m_FishRarity);
        m_pFishGrowBonus.Text = GrowthBonus(m_pAquaTemplate);
        ShowSellPrice();
    }

    public void SetActiveFishGrow(bool _isShow, int _slotNum = 0)
    {
        // Done for hiding as well as showing, so no model outlives its panel and a new one doesn't
        // join the old.
        m_pFishGrowSpot.DestroyChildren();
        if (!_isShow || m_pSelectAquaSaveTemplate is not { } fish)
        {
            m_pFishGrow.Active = _curtain.Active = false;
            return;
        }

        m_pFishGrow.Active = _curtain.Active = true;
        m_pFishGrowSpotMoveEffect.Active = false;
        ShowModel(fish);
        m_pFishGrowGradeMark.Show(fish);
        m_pUILabelFishGrowFishName.Term = FishName(fish);
        m_pUILabelFishGrowMaxCoin.Text = fish.m_MaxSellMoney.ToText();
        m_pUILabelFishGrowMaxRuby.Text = fish.m_MaxMcoin.ToText();
        m_pUILabelFishGrowExtFeedCoin.Text = "+" + fish.m_ExtFeedMoney.ToText();
        m_pUILabelFishGrowExtWaterPlant.Text = "+" + _playerVm.WaterPlantBonusText();
        ShowGrowTime();
    }

    public void ShowGrowTime()
    {
        if (m_pFishGrow.Active && m_pSelectAquaSaveTemplate is { } fish)
        {
            m_pUISpriteGrowGauge.Value = fish.Growth;
            m_pUILabelFishGrowTimeText.Show(fish.GrowTime);
        }
    }

    public void FishGrowSpotBtnAction()
    {
        Play(Enum.eSound.FX_UI_Touch);
        OnTouchAni();
    }

    public void OnTouchAni()
    {
        if (PanelModel is { } model && FishMoves.Startle(model))
        {
            BF_Vibration.Touch();
        }
    }

    /// <summary>
    /// 5400 seconds give "1h 30m"; the last 59 give "0h 00m", and only 0 gives "MAX".
    /// </summary>
    private static string GrowthLeftText(long seconds) =>
        seconds == 0 ? "MAX" : InvariantText.Format("{0}h {1:00}m", seconds / 3600, seconds % 3600 / 60);

    private void ShowFishPanels(bool isShown)
    {
        SetActiveFishExplain(isShown);
        SetActiveFishGrow(isShown);
    }

    private void ShowModel(AquaSlot fish)
    {
        var species = BF_Table.Instance.GetTblFishInfo(fish.m_FishID);
        var model = BF_Table.Instance.CreateFishObj(fish.m_FishID, fish.m_isSpecialFish);
        m_pFishGrowSpot.StopTweens();
        m_pFishGrowSpot
            .At(species.fBook_Pop_Position_X, species.fBook_Pop_Position_Y + ModelLift, 0)
            .Scaled(species.fBook_Pop_Scale)
            .Add(model.OnLayer(Layer.Ui).At(0, 0, 0).Turned(0, -90, 0).Scaled(1));

        // A slender fish fills the window's width, a tall one its height.
        var height = 2 * species.fBook_Pop_Scale * model.GetInChildren<FishBody>()!.HalfHeight;
        // A scale of 100 and a half height of 2 make a height of 400, and 320 / 400 = 0.8; at a
        // height of 200 the quotient is 1.6, and MostZoom holds it to 1.15.
        var zoom = MathF.Min(MostZoom, ModelRoom / height);
        _modelZoom.At(0, -ModelLift * zoom).Scaled(zoom);
        m_fRotValue = RestingTurn;
        m_pFishGrowSpotRotation.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The price follows the fish's growth while the panel is open.</summary>
    private void ShowSellPrice()
    {
        if (m_pFishExplain.Active && m_pSelectAquaSaveTemplate is { } fish)
        {
            m_pUILabelFishSellAmount.Show(fish.m_CurrentSellMoney);
            // A grown fish of rarity 3 brings 2 rubies, one of rarity 1 none; until it is grown
            // the figure is a faded 0.
            m_pUILabelFishSellRuby.Show(fish.m_MaxMark ? fish.m_FishRarity - 1 : 0);
            _sellRubies.Alpha = fish.m_MaxMark ? 1 : FadedAlpha;
        }
    }

    private void TurnModel()
    {
        var touch = Pointer.Position;
        // A turn has to begin with a press in this half of the screen; it may then go on anywhere
        // until the pointer is let go.
        if (Pointer.WentDown && touch.Y > Stage.ScreenSize.Y / 2)
        {
            (m_flagOnTouch, m_fDeltaTouch) = (true, touch.X);
        }

        m_flagOnTouch &= Pointer.IsDown;
        if (m_flagOnTouch)
        {
            m_fRotValue += (touch.X - m_fDeltaTouch) / UnitsPerDegree;
            m_pFishGrowSpotRotation.Turned(0, m_fRotValue + TurnOffset, 0);
            m_fDeltaTouch = touch.X;
        }
    }
}
