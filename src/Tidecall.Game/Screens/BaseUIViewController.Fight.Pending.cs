/*
 * Gives the controller a SetMenuNew that does nothing when called.
 */
namespace Tidecall.Game.Screens;

public partial class BaseUIViewController
{
    public void SetMenuNew()
    {
    }
}
