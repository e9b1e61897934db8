/*
 * Static popup calls that return at once and ignore their arguments, apart from SpawnCommonPopup,
 * which returns a controller.
 */
namespace Tidecall.Game.Ui;

public partial class BF_PopupManager
{
    public static void OpenLevelUpPopup()
    {
    }

    public static void OpenNoticePopup(string message)
    {
    }

    public static void Init()
    {
    }

    public static void OpenExitPopup()
    {
    }

    public static void OpenFishSellPopup()
    {
    }

    public static void OpenFishReleasePopup()
    {
    }

    public static void OpenFishAddPopup()
    {
    }

    public static void OnTutorial(bool flagView, ushort wPhase)
    {
    }

    public static void OpenDropItemPopup(int _slot, string[] _pathName, int[] _count)
    {
    }

    /// <summary>
    /// Constructs a new controller on every call, without pushing it through the navigator.
    /// </summary>
    public static Popup.PopupUiViewController SpawnCommonPopup() => new();
}
