namespace Tidecall.Game.Ui;

public partial class BF_PopupManager
{
    public static void OpenLevelUpPopup()
    {
    }

    public static void OpenNoticePopup(string message)
    {
    }
}
