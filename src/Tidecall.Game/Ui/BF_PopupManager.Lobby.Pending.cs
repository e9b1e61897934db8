/*
 * Static calls for player info, settings, quests, buffs and gained amounts. Their bodies are
 * empty, so a call returns at once, shows nothing and ignores whatever arguments it is given.
 */
namespace Tidecall.Game.Ui;

public partial class BF_PopupManager
{
    public static void OpenMyInfo()
    {
    }

    public static void OpenSetting()
    {
    }

    public static void OpenTandelaCsPopup()
    {
    }

    public static void OpenSpecialPopup(string name, int value, int type)
    {
    }

    public static void OpenAddFishFoodPopup(int amount)
    {
    }

    public static void OpenAddCoinPopup(int amount)
    {
    }

    public static void OpenQuestPopup()
    {
    }

    public static void OpenStkBuffUsePopup()
    {
    }

    public static void OpenXpBuffUsePopup()
    {
    }

    public static void OpenCoinBuffUsePopup()
    {
    }
}
