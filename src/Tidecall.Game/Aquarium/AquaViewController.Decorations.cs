/*
 * Works out whether the decoration reward is waiting, ready or absent, and carries out the claim.
 * ShowDecorations refreshes flagdeco and the coin icons for the tank on show, and
 * SetAquaRewardTime turns these and the seconds left into what the tag, the popup and the icons
 * show; so after a change of tank or ownership it must run after ShowDecorations. The popup lists
 * all tanks, and opening it cancels the idle-watch timers until it is closed.
 */
using Tidecall.Art.Tanks;
using Tidecall.Game.App;
using Tidecall.Game.Services;
using Tidecall.Game.Ui;
using static Tidecall.Game.Aquarium.AquaKit;

namespace Tidecall.Game.Aquarium;

// The decorations of the owned tanks pay coins, once in each cool-down.
public sealed partial class AquaViewController
{
    private const int CoinsPerDecoration = 100;
    /// <summary>
    /// Lies outside the real range of seconds, since 0 already means ready to claim; RewardCaption
    /// turns it into an empty text.
    /// </summary>
    private const long NoReward = -1;

    /// <summary>The coins over the decorations of the tank on show.</summary>
    private readonly List<Node> _decoRewardIcons = [];

    /// <summary>Some owned tank has a decoration.</summary>
    private bool flagdeco;

    private static bool[] OwnedDecorations => _playerVm.InventoryGroup.m_wAquaDecoList;

    /// <summary>
    /// A decoration counts only if its tank is active too: index / DecorationsPerTank gives the
    /// tank. Three such decorations pay 300 coins.
    /// </summary>
    private static int PayingDecorations => Enumerable.Range(0, DecorationCount)
        .Count(index => OwnedDecorations[index] && Tanks.m_ActiveAqua[index / DecorationsPerTank]);

    /// <summary>Shows the reward as waiting, ready, or not to be had.</summary>
    public void SetAquaRewardTime()
    {
        var seconds = _playerVm.AdGroup.m_wAquaRewardTime;
        var (isWaiting, isReady) = (seconds > 0, seconds == 0 && flagdeco);
        // With 90 seconds left the tag counts down; at 0 it offers the claim if flagdeco is set,
        // and is blank if not.
        m_pAquaRewardTime.Show(isWaiting || isReady ? seconds : NoReward);
        m_pAquaDecoPopup_CoolTimeText.Show(seconds);
        m_pAquaRewardOffBtn.Active = m_pAquaDecoPopup_CoolTimeText.Node.Parent!.Active = isWaiting;
        m_pAquaRewardOnBtn.Active = m_pAquaRewardTween.Active = m_pAquaDecoPopup_RewardBtn.Active = isReady;
        m_pAquaRewardNoneBtn.Active = !isWaiting && !isReady;
        foreach (var icon in _decoRewardIcons)
        {
            icon.Active = isReady && !Tanks.m_PreviewAqua;
        }
    }

    public void OnAquaRewardBtnAction()
    {
        // The seconds left and the server time at which they end come from one constant, and are
        // saved before the coins are added.
        const ushort coolDown = (ushort)Enum.eCoolTime.AquaReward_Time;
        _playerVm.AdGroup.m_wAquaRewardTime = coolDown;
        _playerVm.TimeCheatGroup.m_wAquaRewardTimestamp = TCTimeServer.GetTimeServer().AddSeconds(coolDown);
        _playerVm.SaveAquaRewardTime();

        var coins = CoinsPerDecoration * PayingDecorations;
        _playerVm.AddCoin(coins);
        _playerVm.SaveCoin();
        BF_PopupManager.OpenAddCoinPopup(coins);
    }

    public void OpenAquaDecoPopup()
    {
        _baseVC.Up();
        SetAquaDecoPopup();
        CancelWatchTimers();
    }

    public void SetAquaDecoPopup()
    {
        m_pAquaDecoPopupRoot.Active = true;
        for (var tank = 0; tank < TankCount; tank++)
        {
            ShowEither(Tanks.m_ActiveAqua[tank], m_pAquaDecoPopup_AquaOn[tank], m_pAquaDecoPopup_AquaOff[tank]);
        }

        for (var i = 0; i < DecorationCount; i++)
        {
            ShowEither(OwnedDecorations[i], m_pAquaDecoPopup_DecoOn[i], m_pAquaDecoPopup_DecoOff[i]);
        }
    }

    public void CloseAquaDecoPopup()
    {
        _baseVC.Down();
        m_pAquaDecoPopupRoot.Active = false;
        StartWatchTimer(IdleSeconds);
    }

    private static void ShowEither(bool isOn, Node on, Node off) => (on.Active, off.Active) = (isOn, !isOn);

    private static string RewardCaption(long seconds) => seconds switch
    {
        NoReward => "",
        0 => Term.Common("Common_Title_Reward_Receive_M").Text,
        _ => Countdown(seconds),
    };

    /// <param name="m_pAquaDeco">The decorations in the scenery of the tank on show.</param>
    private void ShowDecorations(IReadOnlyList<Node> m_pAquaDeco)
    {
        _decoRewardIcons.Clear();
        foreach (var (k, decoration) in m_pAquaDeco.Index())
        {
            // The scenery must list its decorations in inventory order, because k is added to the
            // tank's first index.
            decoration.Active = OwnedDecorations[(ShownTank * DecorationsPerTank) + k];
            _decoRewardIcons.Add(Util.CheckNotNull(decoration.Descendant(TankArt.RewardIconName)));
        }

        for (var i = 0; i < DecorationCount; i++)
        {
            _decoSlotPages[i / DecorationsPerTank].Active = i / DecorationsPerTank == ShownTank;
            ShowEither(OwnedDecorations[i], _decoSlotOn[i], _decoSlotOff[i]);
        }

        flagdeco = PayingDecorations > 0;
    }
}
