namespace Tidecall.Game.Player;

/// <summary>What a quest pays besides experience, as numbered in the quest table.</summary>
public enum QuestRewardType
{
    Coin,
    MCoin,
    FishFood,
    Needle,
    XpCapsule,
    CoinCapsule,
    StrikeTimeCapsule,
}
