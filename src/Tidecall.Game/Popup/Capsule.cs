/*
 * Describes each capsule kind as data, so that popup code can handle them all alike. An instance
 * holds no player or lobby: its delegates receive the view model or the lobby controller on each
 * call and forward to the members for that kind. Callers pick an instance by its static property
 * or turn a stored number into one through Of.
 */
using Tidecall.Game.Player;
using Tidecall.Game.Screens;
using static Tidecall.Game.App.Enum;

namespace Tidecall.Game.Popup;

/// <summary>One of the three kinds of capsule: its look, the player's stock of it and its mark in the lobby.</summary>
internal sealed record Capsule(
    eCapsuleBuff Type,
    string Icon,
    Term Name,
    Func<PlayerViewModel, uint> Count,
    Action<PlayerViewModel, uint> SetCount,
    Func<PlayerViewModel, bool> IsOn,
    Action<PlayerViewModel, bool> SetOn,
    Action<PlayerViewModel> Save,
    Func<ReadyViewController, Node> Marker)
{
    /// <summary>
    /// The enum holds these three amounts beside the kinds themselves, so listing its members would
    /// yield entries that are not capsules.
    /// </summary>
    public const int PackSize = (int)eCapsuleBuff.CapsuleBuff_Count;
    public const int PackPrice = (int)eCapsuleBuff.CapsuleBuff_Price;
    public const int Percent = (int)eCapsuleBuff.CapsuleBuff_Value;

    /// <summary>
    /// Created once and shared. The arguments are positional and several delegates have the same
    /// type, so swapping the count pair or the switch pair with those of another kind would still
    /// compile.
    /// </summary>
    public static Capsule StrikeTime { get; } = new(
        eCapsuleBuff.stkBuff,
        "IM_capsule_stk",
        Term.Common("Common_Title_S_Time_Capsule_M"),
        player => player.GetStkTimeCapsuleCount(),
        (player, count) => player.SetStkTimeCapsuleCount(count),
        player => player.GetShowStkTimeCapsule(),
        (player, isOn) => player.SetShowStkTimeCapsule(isOn),
        player => player.SaveCapsuleItemSTime(),
        lobby => lobby._StkBuffEffect);

    public static Capsule Xp { get; } = new(
        eCapsuleBuff.xpBuff,
        "IM_capsule_xp",
        Term.Common("Common_Title_XP_Capsule_M"),
        player => player.GetXpCapsuleCount(),
        (player, count) => player.SetXpCapsuleCount(count),
        player => player.GetShowXpCapsule(),
        (player, isOn) => player.SetShowXpCapsule(isOn),
        player => player.SaveCapsuleItemXP(),
        lobby => lobby._XpBuffEffect);

    public static Capsule Coin { get; } = new(
        eCapsuleBuff.coinBuff,
        "IM_capsule_coin",
        Term.Common("Common_Title_Coin_Capsule_M"),
        player => player.GetCoinCapsuleCount(),
        (player, count) => player.SetCoinCapsuleCount(count),
        player => player.GetShowCoinCapsule(),
        (player, isOn) => player.SetShowCoinCapsule(isOn),
        player => player.SaveCapsuleItemCoin(),
        lobby => lobby._CoinBuffEffect);

    /// <summary>
    /// Looked up on each read and possibly null, so a caller has to cope with a missing picture.
    /// </summary>
    public Sprite? Sprite => Assets.Sprite("Tc_Etc00", Icon);

    /// <summary>
    /// The cast accepts any ushort, defined in the enum or not; the last arm turns a number that is
    /// no kind, including the amounts above if they differ from the kinds, into an exception.
    /// </summary>
    public static Capsule Of(ushort type) => (eCapsuleBuff)type switch
    {
        eCapsuleBuff.stkBuff => StrikeTime,
        eCapsuleBuff.xpBuff => Xp,
        eCapsuleBuff.coinBuff => Coin,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
