/*
 * Passes text requests on to Localization, which holds the texts and the current language. A
 * shortcut such as GetTextShop hands its eTextCategory to GetText, which turns it into the
 * category's name and calls the overload that takes a string. Init only raises a flag, which the
 * lookups here do not check.
 */
namespace Tidecall.Game.App;

/// <summary>Looks texts up by category and key, in the present language.</summary>
public sealed class BF_Localization : ComponentSingleton<BF_Localization>
{
    /// <summary>
    /// Indexed by enum value, which works only while the members of eTextCategory run from 0
    /// without gaps or duplicates: with values 0, 1 and 3, the last name would sit at index 2.
    /// System is spelled out because Enum alone means the game's own type here.
    /// </summary>
    private static readonly string[] s_categoryNames = System.Enum.GetNames<eTextCategory>();

    public bool bInit { get; private set; }

    public void Init() => bInit = true;

    /// <param name="language">An entry of <see cref="Define.aLanguage"/>.</param>
    public void SetCurrentLanguage(string language) => Localization.SetCurrentLanguage(language);

    public string GetCurrentLanguage() => Localization.GetCurrentLanguage();

    /// <summary>
    /// A value outside the enum throws an index error here, before Localization is asked.
    /// </summary>
    public string GetText(string key, eTextCategory category) => GetText(key, s_categoryNames[(int)category]);

    public string GetText(string key, string category) => Localization.GetText(key, category);

    public string GetTextCommon(string key) => GetText(key, eTextCategory.Common);

    public string GetTextTitle(string key) => GetText(key, eTextCategory.Title);

    public string GetTextPopup(string key) => GetText(key, eTextCategory.Popup);

    public string GetTextTutorial(string key) => GetText(key, eTextCategory.Tutorial);

    /// <summary>
    /// The member's name is itself the lookup category, here "tbl_item", so renaming a member
    /// changes what Localization is asked for.
    /// </summary>
    public string GetTextTbl_item(string key) => GetText(key, eTextCategory.tbl_item);

    public string GetTextTbl_fishInfo(string key) => GetText(key, eTextCategory.tbl_fishInfo);

    public string GetTextTbl_quest(string key) => GetText(key, eTextCategory.tbl_quest);

    public string GetTextTbl_map(string key) => GetText(key, eTextCategory.tbl_map);

    public string GetTextShop(string key) => GetText(key, eTextCategory.Shop);

    public string GetTextAquarium(string key) => GetText(key, eTextCategory.Aquarium);

    public string GetTextSmelt(string key) => GetText(key, eTextCategory.Smelt);

    public string GetTextIngame(string key) => GetText(key, eTextCategory.Ingame);

    public string GetTextAd_Shop(string key) => GetText(key, eTextCategory.Ad_Shop);

    public string GetTextTreasure(string key) => GetText(key, eTextCategory.Treasure);

    public string GetTextMutiplay(string key) => GetText(key, eTextCategory.Mutiplay);

    public string GetTextM_Coin_Shop(string key) => GetText(key, eTextCategory.M_Coin_Shop);

    public string GetTextExchange(string key) => GetText(key, eTextCategory.Exchange);

    public string GetTextSkinShop(string key) => GetText(key, eTextCategory.SkinShop);

    public string GetTextAquaDeco(string key) => GetText(key, eTextCategory.AquaDeco);
}
