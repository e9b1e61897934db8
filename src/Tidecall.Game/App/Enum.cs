/*
 * Holds the shared enumerations for languages, scenes, screens, accounts, adverts, units and maps.
 * Inside the game the bare name Enum means this class, so the system's helpers need their full
 * name, as in System.Enum.GetNames. Several members serve as list indexes or scene names, which
 * makes their order and spelling part of their meaning.
 */
namespace Tidecall.Game.App;

/// <summary>Holds the enumerations that the whole game shares. The project aliases it over the system's.</summary>
public static partial class Enum
{
    /// <summary>Indexes <see cref="Define.aLanguage"/> and <see cref="Define.aLanguageName"/>.</summary>
    public enum eLanguage
    {
        /// <summary>
        /// Lies at -1 so that Korean is 0 and fits the lists. It is no valid index itself, so test
        /// for it first. MAX comes to 16, the length of both lists.
        /// </summary>
        None = -1,
        Korean,
        English,
        Chinese_Simplified,
        Chinese_Traditional,
        Japanese,
        Russian,
        French,
        German,
        Spanish,
        Portuguese,
        Italian,
        Turkish,
        Hindi,
        Thai,
        Indonesian,
        Vietnamese,
        MAX,
    }

    /// <summary>A value's name is the name of the scene.</summary>
    public enum eGameScene
    {
        TC_00_GDPR,
        TC_00_EntryPoint,
        TC_01_Title,
        TC_02_InGame,
        TC_03_Aqua,
        MoreScene,
        MAX,
    }

    public enum eGameUi
    {
        /// <summary>
        /// Keeps the screens themselves on 0 to 12, with Max as their count of 13.
        /// </summary>
        Null = -1,
        Auqa_Ui,
        AquaSelect_Ui,
        Base_Ui,
        FishBook_Ui,
        InGame_Ui,
        Language_Ui,
        MapSelect_Ui,
        Multi_Ui,
        MultiReady_Ui,
        MultiResult_Ui,
        Shop_Ui,
        Smelting_Ui,
        TreasureBook_Ui,
        Max,
    }

    public enum ePopupUi
    {
        None = -1,
        MyInfo_Popup,
    }

    public enum AccountType
    {
        None,
        Guest,
        Google,
        FaceBook,
    }

    public enum eAdsShowType
    {
        Band,
        Middle,
        Full,
        Video,
    }

    public enum CrossPromotionType
    {
        None,
        Tandela,
    }

    /// <summary>
    /// The converters of BF_Util answer 0 for a unit they have no case for, so a new unit needs a
    /// case there too.
    /// </summary>
    public enum WeightUnit
    {
        kg,
        lbs,
    }

    public enum LengthUnit
    {
        m,
        yd,
    }

    public enum FishLengthUnit
    {
        cm,
        ft,
    }

    public enum eGameStartMode
    {
        Start,
        Continue,
        Retry,
    }

    public enum eMapIndex
    {
        Map1,
        Map2,
        Map3,
        Map4,
        Map5,
        Map6,
        /// <summary>
        /// Is 6, one more than Define.MAXMAP and eDefine.MaxMap, which are set by hand and do not
        /// follow it.
        /// </summary>
        Max,
    }
}
