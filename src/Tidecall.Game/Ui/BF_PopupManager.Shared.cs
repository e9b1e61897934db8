/*
 * Opens the shared popup for its many uses: each opener takes a blank one and configures it with a
 * single call. Most take it straight from SpawnCommonPopup, while SpawnWithPop adds a sound, and
 * SpawnAlone and SpawnForLandingChoice first consult flags of _fightVm and may return null. The
 * openers then skip the configuring call through ?., so the request is dropped silently, neither
 * queued nor reported. OnPopupWild also changes the player's rubies before it shows anything.
 */
using Tidecall.Game.Popup;
using Tidecall.Game.Ui.Sound;

namespace Tidecall.Game.Ui;

// One opener for each use of the shared popup.
public sealed partial class BF_PopupManager
{
    /// <summary>
    /// Both bounds are amounts that can be paid.
    /// </summary>
    private const int LeastWildRubies = 2;
    private const int MostWildRubies = 5;

    public static void OpenNoticePopup(string message) => SpawnCommonPopup().SetNoticePopup(message);

    public static void OnTutorial(bool flagView, ushort wPhase) => SpawnCommonPopup().OnTutorial(flagView, wPhase);

    public static void OpenLevelUpPopup() => SpawnCommonPopup().SetLevelupPopup();

    public static void OpenExitPopup() => SpawnWithPop().ExitPopup();

    public static void OpenQuestPopup() => SpawnWithPop().SetQuestPopup();

    public static void OpenTandelaCsPopup() => SpawnWithPop().SetTandelaCsPopup();

    public static void OpenSecretPopup() => SpawnCommonPopup().SetSecretOpenPopup();

    public static void OpenFishSellPopup() => SpawnCommonPopup().Button_Sell();

    /// <summary>
    /// Opens only while m_bFlagLandingCheck is set, as does OpenFishReleasePopup; OpenFishSellPopup
    /// has no such condition.
    /// </summary>
    public static void OpenFishAddPopup() => SpawnForLandingChoice()?.Button_Add();

    public static void OpenFishReleasePopup() => SpawnForLandingChoice()?.Button_Release();

    /// <param name="_type">1 rod, 2 reel, 3 lure, 4 line.</param>
    public static void OpenEnchantPopup(int _type, Action _okcallback) =>
        SpawnAlone()?.EnchantPopup(_type, _okcallback);

    public static void OpenEnchantReadyPopup() => SpawnCommonPopup().EnchantReadyPopup();

    /// <summary>
    /// Dropped while m_flagPopup is set, so the caller cannot count on the result being shown.
    /// </summary>
    public static void OpenEnchantSuccesPopup(ushort _wItemID) => SpawnAlone()?.EnchantSuccesPopup(_wItemID);

    public static void OpenEnchantFailPopup(ushort _wItemID) => SpawnAlone()?.EnchantFailPopup(_wItemID);

    public static void OpenStkBuffUsePopup() => SpawnCommonPopup().SetStkBuffUsePopup();

    public static void OpenXpBuffUsePopup() => SpawnCommonPopup().SetXpBuffUsePopup();

    public static void OpenCoinBuffUsePopup() => SpawnCommonPopup().SetCoinBuffUsePopup();

    public static void OpenNoMoneyPopup() => SpawnCommonPopup().SetNoMoneyPopup();

    public static void OpenSmeltConfirmPopup(Action okAction) => SpawnCommonPopup().SetSmeltConfirmPopup(okAction);

    public static void OpenSkinBuyPopup(ushort _index, Action _callback) =>
        SpawnCommonPopup().OnSkinBuyPopup(_index, _callback);

    public static void OpenAquariumBuyPopup(string price, int aquariumImgNum, Action okAction, Action? endAction) =>
        SpawnCommonPopup().SetAquariumBuyPopup(price, aquariumImgNum, okAction, endAction);

    public static void OpenActiveAquaPopup(
        bool flagMaxFish, int _Message, bool _isPrice, string _Price, string _exp, int _FishCount, bool _isFood,
        bool _isIconShow, string _IconName, string _IconImgName) => SpawnCommonPopup().SetActiveAquaPopup(
            flagMaxFish, _Message, _isPrice, _Price, _exp, _FishCount, _isFood, _isIconShow, _IconName, _IconImgName);

    public static void OpenAddCoinPopup(int AddCoin) => SpawnCommonPopup().SetAddCoinPopup(AddCoin);

    public static void OpenAddFishFoodPopup(ushort FishFood) => SpawnCommonPopup().SetAddFishFoodPopup(FishFood);

    /// <param name="type">1 coins, 2 rubies.</param>
    public static void OpenSpecialPopup(string name, int value, int type) =>
        SpawnCommonPopup().SpecialPopup(name, value, type);

    public static void OpenDropItemPopup(int _slot, string[] _pathName, int[] _count) =>
        SpawnCommonPopup().MaterialGetPopup(_slot, _pathName, _count);

    public static void OpenFishBookRewardPopup(int rewardValue) =>
        SpawnCommonPopup().FishBookPopup(Term.Popup("Popup_6").Text, flagMoney: true, rewardValue);

    public static void OpenNPCBookRewardPopup() => SpawnCommonPopup().SetNPCBookRewardPopup();

    public static void OnReservation() => SpawnCommonPopup().ReservationPopup();

    public static void OpenSecretRewradAd() => SpawnCommonPopup().SecretAD();

    /// <param name="helpImg">
    /// A node with a size of its own, up to 560 wide. It is shown above the text until the caller takes it back.
    /// </param>
    public static void OpenTreasureHelpPopup(Action? closeAction, Node helpImg)
    {
        var popup = SpawnCommonPopup();
        popup.Illustrate(helpImg);
        popup.SetTreasureHelpPopup(closeAction);
    }

    /// <summary>Pays and announces a wild fish's bonus.</summary>
    public static void OnPopupWild()
    {
        // Both view models are null until Init has run, and then nothing is paid or shown.
        if (_playerVm is not { } player || _fightVm is not { } fight)
        {
            return;
        }

        // The upper bound is exclusive, hence the added 1: Range(2, 6) yields 2, 3, 4 or 5.
        var rubies = Rng.Range(LeastWildRubies, MostWildRubies + 1);
        player.AddMCoin(rubies);
        // The rubies are added and saved before the popup opens, so the payment does not hang on
        // how the popup is closed.
        player.SaveMCoin();
        SpawnCommonPopup().uiBasePopup(Term.Popup("Popup_100").Text, flagMoney: true, rubies, isMCoin: true);
        // Setting m_flagPopup makes SpawnAlone refuse further popups until the flag is cleared; it
        // also holds back StartPage during the welcome guide.
        fight.m_flagPopupWild = fight.m_flagPopup = true;
    }

    /// <summary>
    /// Plays the pop sound, then spawns; the result is never null.
    /// </summary>
    private static PopupUiViewController SpawnWithPop()
    {
        BF_Sound.Instance.PlayEffect(Enum.eSound.FX_UI_Pop);
        return SpawnCommonPopup();
    }

    /// <summary>
    /// Only a set m_flagPopup blocks the popup. With _fightVm still null the pattern fails and the
    /// popup is spawned.
    /// </summary>
    private static PopupUiViewController? SpawnAlone() => _fightVm is { m_flagPopup: true } ? null : SpawnCommonPopup();

    /// <summary>
    /// Here a null _fightVm refuses the popup, the opposite of SpawnAlone, because the flag must be
    /// positively set.
    /// </summary>
    private static PopupUiViewController? SpawnForLandingChoice() =>
        _fightVm is { m_bFlagLandingCheck: true } ? SpawnCommonPopup() : null;
}
