/*
 * Bases the page on ViewController; SetAquaRewardTime has an empty body.
 */
using Tidecall.Game.Ui;

namespace Tidecall.Game.Aquarium;

public partial class AquaViewController : ViewController
{
    public void SetAquaRewardTime()
    {
    }
}
