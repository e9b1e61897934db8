/*
 * Restores the player's stored state into memory. LoadInfo is the entry point: it reads the level
 * first, takes the level's own stats from the table, then reads the currencies and hands the rest
 * to one method per topic. LoadLists reads a separate set, made up of equipment, records, marks
 * and purchases. Values are assigned directly instead of through the Add methods, so that loading
 * causes none of their side effects.
 */
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Player;

// What is read at start-up. The remaining stored fields are loaded by the timers and screens that use them.
public sealed partial class PlayerViewModel
{
    public void LoadInfo()
    {
        // The level must come first, because LevelRow follows it and supplies the attack and
        // strength below. Assigning it directly also avoids AddLevel, which would open the
        // level-up popup and report the level again.
        Level.Value = LoadLevel();
        Exp.Value = LoadExp();
        // Attack and strength are not stored; they follow from the level, so a change to the table
        // reaches existing players at the next load.
        _playerGroup.m_attack = LevelRow.attack;
        _playerGroup.m_str = LevelRow.strength;
        // AddCoin would play a sound and raise OnChangedGold, and AddMCoin would refresh a badge
        // that depends on the stat-up counters, which are not read until LoadUpgrades.
        Coin.Value = LoadCoin();
        MCoin.Value = LoadMCoin();
        // SetNeedle would write the value straight back to storage, so the property is set
        // instead.
        Needle.Value = LoadNeedle();

        LoadTimers();
        LoadProgress();
        LoadTutorials();
        LoadOffers();
        LoadSettings();
        LoadUpgrades();
    }

    private void LoadTimers()
    {
        Load(PlayerKeys.NeedleTime, PlayerKeys.NowDate, PlayerKeys.FlagOpenSecret, PlayerKeys.SecretOpenTime);
        Load(PlayerKeys.AdBoatTime, PlayerKeys.FlagAdBoat, PlayerKeys.AdTurtleTime, PlayerKeys.FlagAdTurtle);
        Load(PlayerKeys.LureEffect, PlayerKeys.LureEffectTime, PlayerKeys.TurtleEffect, PlayerKeys.TurtleEffectTime);
        Load(PlayerKeys.AdCoolTimes);
    }

    private void LoadProgress()
    {
        Load(PlayerKeys.MapID, PlayerKeys.RankingPoint, PlayerKeys.MultiRankingPoint);
        // SaveFishCount compares the catch count with the limit of the fish's book tier, so both
        // have to be in memory before the first catch is counted.
        Load(PlayerKeys.FishCount, PlayerKeys.FishBookCount, PlayerKeys.RewardFishCount, PlayerKeys.RetryFishCount);
        Load(PlayerKeys.TreasureBuff, PlayerKeys.TreasureBookCount, PlayerKeys.TreasureFirstGet);
        Load(PlayerKeys.RewardTreasureNum, PlayerKeys.FlagTreasureCheck);
        Load(PlayerKeys.SecretOpenCount, PlayerKeys.RewardClickNum, PlayerKeys.RewardGetNum);
        Load(PlayerKeys.Quest, PlayerKeys.QuestCount, PlayerKeys.FinishQuest, PlayerKeys.QuestNewCheck);
        Load(PlayerKeys.Materials);
    }

    private void LoadTutorials()
    {
        // In the Secret Cove the flag is simply true: the left side decides, and the stored
        // tutorial flag is not read at all.
        GameSystemGroup.m_flagTutorial = IsSecretMode || LoadTutorial();
        Load(PlayerKeys.TutorialExchange, PlayerKeys.TutorialEnchant);
        Load(PlayerKeys.TutorialSkinShop, PlayerKeys.TutorialSmelting);
    }

    private void LoadOffers()
    {
        Load(PlayerKeys.Reservation, PlayerKeys.InAppBuy, PlayerKeys.HotItemAmount);
        Load(PlayerKeys.OneChanceOpenCount, PlayerKeys.OneChanceOpenLevel);
        Load(PlayerKeys.PackagePopupCount, PlayerKeys.PackagePopupDate);
        Load(PlayerKeys.NewPushCheck, PlayerKeys.NewPushSecretCheck, PlayerKeys.NewPushBigSaleCheck);
        Load(PlayerKeys.BonusXpObtention, PlayerKeys.BonusXpObtentionTime, PlayerKeys.BonusXpPushTime);
        Load(PlayerKeys.BigSaleChance, PlayerKeys.BigSaleChancePushTime);
        Load(PlayerKeys.SecretEvent, PlayerKeys.SecretEventPushTime, PlayerKeys.NeedleCountSend);
        Load(PlayerKeys.InAppEvents);
    }

    private void LoadSettings()
    {
        Load(PlayerKeys.Volume, PlayerKeys.Unit, PlayerKeys.LoadFinish);
        LoadVibration();
        LoadPush();
    }

    private void LoadUpgrades()
    {
        Load(PlayerKeys.GearOptions);
        // These are the option totals that the latest LoadStats saved. They serve until LoadStats
        // computes them again.
        Load(PlayerKeys.UAtk, PlayerKeys.URealSpeed, PlayerKeys.UStkDmg, PlayerKeys.ULine, PlayerKeys.UEscape);
        Load(PlayerKeys.CoinBonus, PlayerKeys.XpBonus, PlayerKeys.StkTimeBonus, PlayerKeys.FlagSmelting);
        Load(PlayerKeys.UpgradeRod, PlayerKeys.UpgradeReel, PlayerKeys.UpgradeLure, PlayerKeys.UpgradeLine);
        // ItemUpgradeCheck marks a piece only when no other is marked, so it needs these four
        // flags loaded first. Otherwise it could mark a second piece.
        Load(PlayerKeys.RodRedBean, PlayerKeys.ReelRedBean, PlayerKeys.LureRedBean, PlayerKeys.LineRedBean);
        Load(PlayerKeys.ShopRedBean);
        // IsStateUp prices the next stat-up from the lowest of these four counters. Left at 0,
        // they would make it look cheaper than it is.
        Load(PlayerKeys.PowerUpCounter, PlayerKeys.ReelSpeedUpCounter);
        Load(PlayerKeys.SDamageUpCounter, PlayerKeys.LineUpCounter);
    }

    private void LoadLists()
    {
        // LoadStats works from the equipped IDs and the owned skins, so equipment and the skin
        // list have to be loaded before it runs.
        LoadEquipItem();
        LoadFishData();
        LoadBookReward();
        LoadBookRewardComplete();
        LoadBookPackageComplete();
        LoadMapNew();
        LoadBookNew();
        LoadTreasureNew();
        LoadSkinList();
        LoadAquaDecoList();
        LoadAdFreeCoinCount();
        LoadAdFreeCoinReset();
        LoadLevelUpPay();
        LoadStartPack();
        LoadLevelUpRewardNomal();
        LoadLevelUpRewardPay();
        LoadWaterPlant();
    }
}
