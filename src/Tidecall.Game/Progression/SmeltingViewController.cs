/*
 * Runs the page that shows the options of one kind of gear and rerolls them for coins. m_pType is
 * the shared state: Selected reads through it, so it has to be set before anything is drawn. Show
 * and the tab buttons go through Select, which redraws the gear, its options, locks and badges. A
 * reroll starts in the option popup, passes a confirmation, and ends in Smelting, which checks the
 * price, rerolls the unlocked slots, redraws and then takes the coins.
 */
using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Game.Player;
using Tidecall.Game.Player.Bundles;
using Tidecall.Game.Services;
using Tidecall.Game.Shop;
using Tidecall.Game.Ui;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Progression;

/// <summary>The page where the options of rod, reel, lure and line are rerolled for coins.</summary>
public sealed partial class SmeltingViewController : ViewController
{
    private const int SlotCount = SmeltingGroupBundle.SlotCount;
    private const int BaseRerollPrice = 1000;
    private const int RerollPricePerLock = 1000;
    private const string SuccessState = "FX_Smelting_Success";

    private static readonly Color s_filledTint = Color.FromBytes(56, 192, 255);
    private static readonly Color s_emptyTint = Color.FromBytes(76, 86, 107);

    /// <summary>The selected kind of gear, from 1.</summary>
    private int m_pType = GearKind.Rod.Type;

    private PlayerViewModel _playerVM = null!;

    /// <summary>
    /// Types count from 1 and the list from 0. The lookup runs on each read, so it follows m_pType
    /// as soon as that changes.
    /// </summary>
    private OptionSlots Selected => OptionSlots.All[m_pType - 1];

    /// <summary>
    /// Right for the selected gear once SetLock has counted its locks: 1000 coins with none, 2000
    /// with one, 3000 with two.
    /// </summary>
    private int RerollPrice => BaseRerollPrice + (RerollPricePerLock * m_pLockCount);

    /// <summary>Draws a grade from 0 to 3, with chances of 42, 33, 20 and 5 percent.</summary>
    public static int Probability() =>
        Rng.Range(0, 100) < 5 ? 3
        : Rng.Range(0, 95) < 20 ? 2
        : Rng.Range(0, 75) < 33 ? 1
        : 0;

    public override void Show()
    {
        base.Show();
        _playerVM = BF_App.Ioc.Get<PlayerViewModel>();
        // Normalized time 1 enters the state at its end, so the success effect does not play as
        // the page opens.
        foreach (var animator in _option_Ani)
        {
            animator.Enter(SuccessState, normalizedTime: 1);
        }

        // The flag is saved at once, so the help opens by itself on the first visit and afterwards
        // on request.
        if (!_playerVM.GameSystemGroup.m_flagTutorialSmelting)
        {
            HelpBtnAction();
            _playerVM.GameSystemGroup.m_flagTutorialSmelting = true;
            _playerVM.SaveTutorialSmelting();
        }

        // Left open by a trip to the shop, it would ask about a slot of another kind of gear.
        LockPopupCancelBtnAction();
        Init();
        SetRodSlot();
    }

    public override void OnBackKey()
    {
        // While m_pWaiting shows, the key is swallowed. After that an open lock popup takes it,
        // and the page closes last.
        if (m_pWaiting.Active)
        {
            return;
        }

        if (m_pLock_Popup.Active)
        {
            LockPopupCancelBtnAction();
            return;
        }

        FlowNavigationHelper.Pop(this);
        base.OnBackKey();
    }

    // The shop can be opened over this page, and gear enchanted there.
    public override void OnForeground(string closedEntityName)
    {
        base.OnForeground(closedEntityName);
        if (closedEntityName == nameof(ePageUi.Shop_Ui))
        {
            Init();
            // Selecting the same gear again redraws it without losing the player's tab, whereas
            // Show goes back to the rod.
            Select(Selected.Gear);
        }
    }

    public void HelpBtnAction() => BF_PopupManager.OpenHelpSmeltingPopup();

    public void SetRodSlot() => Select(GearKind.Rod);
    public void SetReelSlot() => Select(GearKind.Reel);
    public void SetLureSlot() => Select(GearKind.Lure);
    public void SetLineSlot() => Select(GearKind.Line);

    public void Slot1SmeltingButtonAction() => OpenOption(GearKind.Rod.Type);
    public void Slot2SmeltingButtonAction() => OpenOption(GearKind.Reel.Type);
    public void Slot3SmeltingButtonAction() => OpenOption(GearKind.Lure.Type);
    public void Slot4SmeltingButtonAction() => OpenOption(GearKind.Line.Type);

    public void OptionPopupCancelBtnAction() => m_pOption_Popup.Active = false;

    /// <summary>
    /// Smelting is handed over as a callback, so pressing this button alone costs nothing and
    /// changes no option.
    /// </summary>
    public void OptionPopupSmeltingBtnAction() => BF_PopupManager.OpenSmeltConfirmPopup(Smelting);

    public void Init()
    {
        // Paired by position, so the tabs must stand in the order of GearKind.All.
        foreach (var (kind, tab) in GearKind.All.Zip(_tabs))
        {
            tab.OnPicture.Sprite = tab.OffPicture.Sprite = kind.Icon;
        }

        SlotUpgradeCheck();
    }

    public void SlotClear()
    {
        // Off and on again, so that an effect already on show starts over.
        m_pSlotEffect.Active = false;
        m_pSlotEffect.Active = true;
        foreach (var tab in _tabs)
        {
            tab.ShowSelected(false);
        }
    }

    public void SlotUpgradeCheck()
    {
        foreach (var (slots, tab) in OptionSlots.All.Zip(_tabs))
        {
            tab.Badge.Active = slots.HasBadge;
        }
    }

    public void OpenOption(int kind)
    {
        // Set first, since both drawing calls below read through Selected.
        m_pType = kind;
        m_pOption_Popup.Active = true;
        SetOptionLabel();
        SetSmelting();
    }

    public void SetSmelting()
    {
        m_pItem_Img.Sprite = Selected.Gear.Icon;
        _itemLevel_Txt.Text = Selected.Tier.ToText();
        SetLock();
    }

    public void SetOptionLabel()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            var ability = Selected.Abilities[slot];
            // Looked up for an empty slot too, because the slot's icon is drawn from it in either
            // case.
            var wording = OptionWording.Of((Enum.eAbility)ability);
            var isEmpty = ability == OptionSlots.Empty;
            // A space goes before the range text, except for the attack option of the rod.
            var indent = Selected.Gear == GearKind.Rod && ability == (int)Enum.eAbility.Atk ? "" : " ";
            _option_Info_BG_Imgs[slot].Color = isEmpty ? s_emptyTint : s_filledTint;
            _option_Img[slot].Sprite = Assets.Sprite("RB_Icon", wording.Icon);
            // This label shows the range that the ability can take, while _option_Info_Txts shows
            // the value the slot holds.
            _option_Value_Txts[slot].Text = isEmpty ? "" : indent + wording.Describe(Selected.RangeOf(ability));
            _option_Value_Txts[slot].Node.Active = !isEmpty;
            _option_Info_Txts[slot].Text =
                isEmpty ? Words("Smelting_Possible").Text : wording.Describe(Selected.Values[slot]);
        }
    }

    /// <summary>Closes the confirmation and rerolls every slot that is not locked.</summary>
    public void Smelting()
    {
        FlowNavigationHelper.BackKey();
        // Kept in a local, so the sum checked here is the sum taken at the end. If the check
        // fails, the method returns before a slot is rerolled.
        var price = RerollPrice;
        if (!Goods.Coins.Require(price))
        {
            return;
        }

        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (!Selected.Locks[slot])
            {
                // Probability is passed as a method, for Reroll to draw with. Its ranges shrink by
                // what the earlier draws took: grade 2 is 20 of the remaining 95, so 0.95 × 20/95
                // = 20 percent. Changing one threshold shifts the ranges after it.
                Selected.Reroll(slot, Probability);
                _option_Ani[slot].Enter(SuccessState);
                Selected.Report(TCPlatform.Instance);
            }
        }

        // Comes before Select, which redraws the tab badges from HasBadge.
        ClearBadge();
        Select(Selected.Gear);
        Goods.Coins.Take(price);
        TCPlatform.Instance.FBAppEvent_Contents("Smelting_Success");
        BF_Sound.Instance.PlayEffect(Enum.eSound.FX_Enchant_01);
    }

    private static Term Words(string key) => new("Smelt", "Smelt_" + key);

    private void Select(GearKind kind)
    {
        // Has to change before the lines below, which read the tier and options through Selected.
        m_pType = kind.Type;
        m_pSlot1_Img.Sprite = kind.Icon;
        m_pSlot1_Level.Text = Selected.Tier.ToText();
        // The picture beside it is the skin's, whatever the tier of the gear.
        _gearNameTxt.Term = GearKind.SkinName;
        SlotClear();
        _tabs[m_pType - 1].ShowSelected(true);
        SetSmelting();
        SetOptionLabel();
        SlotUpgradeCheck();
    }

    private void ClearBadge()
    {
        // With no badge set, there is nothing to save and the icon on the ready view is left as it
        // is.
        if (Selected.HasBadge)
        {
            Selected.HasBadge = false;
            _playerVM.Save(Selected.Gear.RerollBadge);
            InGameSceneController.Ioc.Get<InGameViewController>()._readyVc.m_pUpgradeIcon.Active = false;
        }
    }
}
