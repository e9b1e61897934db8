namespace Tidecall.Game.Player;

/// <summary>The events that a quest can count, as numbered in the quest table.</summary>
public static class QuestType
{
    /// <summary>Reported together with the fish's rarity.</summary>
    public const int LandFish = 0;

    public const int KeepFish = 1;
    public const int ReleaseFish = 2;
    public const int CloudSave = 3;
    public const int FiveFishReward = 4;
    public const int FeedAquarium = 5;
    public const int OpenSecretCove = 6;
    public const int FindTreasure = 7;
    public const int StartMatch = 8;
    public const int WatchAdvert = 9;
    public const int Cast = 10;
    public const int ShareAquarium = 11;
    public const int CollectFishGift = 12;
    public const int SellGrownFish = 15;
}
