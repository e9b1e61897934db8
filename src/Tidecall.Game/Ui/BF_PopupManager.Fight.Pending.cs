/*
 * OpenSecretPopup is a static call that returns without opening anything.
 */
namespace Tidecall.Game.Ui;

public partial class BF_PopupManager
{
    public static void OpenSecretPopup()
    {
    }
}
