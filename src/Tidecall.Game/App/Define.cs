/*
 * Gathers the keys, limits, item codes and name lists that other code reads by name, and holds no
 * changing state. The constants are copied into calling assemblies when those are compiled, so a
 * changed value reaches them only after a rebuild. The lists are built once, when the class is
 * first used, and their interface offers no way to assign an element. Some lists and enumerations
 * are matched by position, so entries have to be added to both sides in the same place.
 */
namespace Tidecall.Game.App;

/// <summary>The fixed values of the game that are not enumerations.</summary>
public static partial class Define
{
    // Names of stored settings.
    public const string KEY_SETTING_SOUND = "KEY_SETTING_SOUND";
    /// <summary>
    /// The string is the key, and it need not resemble the constant's name. Renaming a constant
    /// keeps what players have stored, while editing its string cuts them off from it.
    /// </summary>
    public const string KEY_SETTING_SOUND_BGM = "bgm_sound";
    public const string KEY_SETTING_SOUND_EFFECT = "fx_sound";
    public const string KEY_SETTING_VIBRATION = "KEY_SETTING_VIBRATION";
    public const string KEY_SETTING_PUSH = "KEY_SETTING_PUSH";
    public const string KEY_SETTING_LANGUAGE = "KEY_SETTING_LANGUAGE";
    public const string KEY_LOCALPUSH_IDLIST = "KEY_LOCALPUSH_IDLIST";
    public const string KEY_CHECK_AGREE = "KEY_CHECK_AGREE";
    public const string KEY_CHECK_ACCOUNT = "KEY_CHECK_ACCOUNT";
    public const string KEY_USER_DATA = "KEY_USER_DATA";
    public const string KEY_NIDDLE_CHARGE_START_TIME = "KEY_NIDDLE_CHARGE_END_TIME";
    public const string KEY_NIDDLE_AMOUNT = "KEY_NIDDLE_AMOUNT";
    public const string KEY_CHECK_GUEST_LOGIN = "KEY_CHECK_GUEST_LOGIN";
    public const string KEY_CHECK_LOGIN_TRY_COUNT = "KEY_CHECK_LOGIN_TRY_COUNT";
    public const string KEY_CHECK_LOGIN_LAST_ID = "KEY_CHECK_LOGIN_LAST_ID";
    public const string KEY_MARKET_UPDATE = "KEY_MARKET_UPDATE";

    // Limits.
    public const int MAXMAP = 5;
    /// <summary>
    /// Separate from eDefine.MaxLevel, which holds 100. Changing one leaves the other as it is, so
    /// check which of them a caller reads.
    /// </summary>
    public const int PLAYER_MAX_LEVEL = 110;
    public const int PLAYER_MAX_EXP = 8_806_547;

    // The design resolution.
    public const float DEFAULT_RESOLUTION_WIDTH = 720f;
    public const float DEFAULT_RESOLUTION_HEIGHT = 1280f;

    // Counts and thresholds.
    public const int MIN_MULTI_PLAYER_COUNT = 2;
    /// <summary>
    /// Equal to the minimum, so the two together admit exactly two players.
    /// </summary>
    public const int MAX_MULTI_PLAYER_COUNT = 2;
    public const int ADD_AQUARIUM_SLOT_COUNT = 2;
    public const int MAX_PLATFORM_LOGIN_TRY_COUNT = 3;
    public const int ENABLE_AD_PLAYER_LEVEL = 5;
    public const int MAX_AD_LANDING_COUNT = 5;
    public const float AD_CLOSE_DELAY_TIME = 0f;
    public const int NUMBER_OF_WORLDMAP = 4;
    public const int LOCAL_PUSH_ID_AQUARIUM_MAX = 1;
    public const int LOCAL_PUSH_ID_TOURNAMENT = 100;
    public const int NUMBER_OF_SCENARIO_QUEST = 3;
    public const int IAP_PACKAGE_BEGIN_INDEX = 6;
    public const int AQUARIUM_POPUP_CONDITION_MAXCOUNT = 5;
    public const int NUMBER_OF_DAILYQUEST_LIST = 4;
    public const int NUMBER_OF_DAILYQUEST_GROUP = 3;
    public const int NUMBER_OF_DAILYQUEST_DAYS = 7;
    public const int NUMBER_OF_DAILYQUEST_REWARD_GROUP = 2;

    // Item codes of the currencies.
    public const int ITEM_INDEX_GOLD = 0;
    /// <summary>
    /// The currencies count down from 0, which keeps them apart from the gear codes in the
    /// thousands. A test such as code &gt; 0 therefore leaves out gold as well as the negative
    /// codes.
    /// </summary>
    public const int ITEM_INDEX_DIAMOND = -1;
    public const int ITEM_INDEX_EXP = -2;

    public const float WavePositionY = -1.0f;
    public const int NUMBER_OF_AD_COUNT_SELL_CONTAIN_RELEASE = 5;

    // The top tier of each kind of gear.
    public const int MAX_ROD_INDEX = 1030;
    /// <summary>
    /// The four tops lie 1000 apart and share the ending 30, so the thousands digit tells the kinds
    /// apart: 2 for a reel, 3 for a lure.
    /// </summary>
    public const int MAX_REEL_INDEX = 2030;
    public const int MAX_LURE_INDEX = 3030;
    public const int MAX_LINE_INDEX = 4030;

    public const int TANDELA_BILLING_SERVER = 1;

    public const string PLAYER_IMAGE_FILE_NAME = "playerImage.png";
    public const string GUEST_NICK_NAME = "GUEST";
    /// <summary>
    /// These flags are texts, so they compare with "0" and "1" and not with numbers.
    /// </summary>
    public const string FREE_GAME = "0";
    public const string CHARGE_GAME = "1";
    public const string LeaderBoardId = "World_Ranking";
    public const string TANDELA_POST_FIELD_UUID = "idx";
    public const string TANDELA_POST_FIELD_GAME_ID = "gameid";

    /// <summary>
    /// Runs parallel to ArchievementIds: level 30 at index 2 belongs to "Reach_Level_30" at index
    /// 2. Extend both lists together.
    /// </summary>
    public static readonly IReadOnlyList<int> ArchievementReachLevels = [10, 20, 30, 40, 50, 60];

    public static readonly IReadOnlyList<string> aLeaderBoardID = ["leaderBoard1", "leaderBoard2"];

    public static readonly IReadOnlyList<string> aAcievementID =
    [
        "achievement1",
        "achievement2",
        "achievement3",
        "achievement4",
        "achievement5",
    ];

    public static readonly IReadOnlyList<string> ArchievementIds =
    [
        "Reach_Level_10",
        "Reach_Level_20",
        "Reach_Level_30",
        "Reach_Level_40",
        "Reach_Level_50",
        "Reach_Level_60",
    ];

    /// <summary>
    /// Runs from the head down, left before right: indexes 3 and 4 are the hands, 5 and 6 the feet.
    /// Inserting a name shifts the index of all that follow.
    /// </summary>
    public static readonly IReadOnlyList<string> aAccessoriesBoneName =
    [
        "Bip001 HeadNub",
        "Bip001 Neck",
        "Bip001 Spine1",
        "Bip001 L Hand",
        "Bip001 R Hand",
        "Bip001 L Foot",
        "Bip001 R Foot",
    ];
}
