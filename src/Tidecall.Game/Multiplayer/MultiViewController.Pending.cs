/*
 * Gives the match page an OnPause that does nothing when called.
 */
using Tidecall.Game.Ui;

namespace Tidecall.Game.Multiplayer;

public partial class MultiViewController : ViewController
{
    public void OnPause()
    {
    }
}
