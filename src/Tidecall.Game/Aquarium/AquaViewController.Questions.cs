using Tidecall.Game.Ui;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

// The page asks through the shared popup, and remembers what it asked.
public sealed partial class AquaViewController
{
    // The numbers of the popup's texts.
    private const int FeedMessage = 18;
    private const int SellManyMessage = 19;
    private const int SellOneMessage = 20;
    private const int BuySlotsMessage = 22;

    private Question m_FlagAquaPopup = Question.None;

    /// <summary>The open question shows rubies too.</summary>
    private bool m_bFlagMaxFish;

    /// <summary>Buying a tank is <see cref="BuySlots"/> plus the tank's index.</summary>
    private enum Question
    {
        None = -1,
        Feed,
        SellAll,
        SellGrown,
        SellSelected,
        BuySlots,
        BuyTank2,
        BuyTank3,
        BuyTank4,
        BuyTank5,
    }

    public void PopupOkBtnAction()
    {
        // Closing a tank's purchase popup runs its end action, which forgets the question.
        var question = m_FlagAquaPopup;
        FlowNavigationHelper.BackKey();
        m_bFlagMaxFish = false;
        Action? answer = question switch
        {
            Question.Feed => FeedFromStock,
            Question.SellAll => SellAll,
            Question.SellGrown => SellGrown,
            Question.SellSelected => SellSelected,
            Question.BuySlots => BuySlot,
            >= Question.BuyTank2 and <= Question.BuyTank5 => () => BuyTank(question - Question.BuySlots),
            _ => null,
        };
        answer?.Invoke();
    }

    public void PopupCancelBtnAction()
    {
        Play(Enum.eSound.FX_UI_Button);
        (m_FlagAquaPopup, m_bFlagMaxFish) = (Question.None, false);
    }

    public void BuySlot()
    {
        Play(Enum.eSound.FX_UI_Button);
        if (_playerVm.GetCoin() < m_pAquaTemplate.nAdd_Slot_Price_Cost)
        {
            BF_PopupManager.OpenNoMoneyPopup();
            return;
        }

        _playerVm.SubCoin(m_pAquaTemplate.nAdd_Slot_Price_Cost);
        _playerVm.SaveCoin();
        Tanks.BuyMaxSlot();
        CreateListItem();
        SetGrid(ShownTank, _FishAdjust: false);
        Tanks.OnDataSave();
    }

    private void AskToBuySlots() => Ask(Question.BuySlots, BuySlotsMessage, m_pAquaTemplate.nAdd_Slot_Price_Cost);

    /// <param name="rubies">None leaves the rubies' line out.</param>
    private void Ask(Question question, int message, int price, int? rubies = null, int fishCount = 0)
    {
        (m_FlagAquaPopup, m_bFlagMaxFish) = (question, rubies is not null);
        var popup = BF_PopupManager.SpawnCommonPopup();
        popup.SetActiveAquaPopup(
            m_bFlagMaxFish,
            message,
            isPrice: true,
            price.ToText("n0"),
            rubies?.ToText("n0") ?? "",
            fishCount,
            isFood: question == Question.Feed);
        popup.SetBtnGroupADIcon(false, "IC_Ads");
    }
}
