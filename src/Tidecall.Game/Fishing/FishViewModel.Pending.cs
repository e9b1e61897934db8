/*
 * Takes a player bundle to construct the view model, and its body does nothing.
 */
using Tidecall.Game.Player.Bundles;

namespace Tidecall.Game.Fishing;

public partial class FishViewModel
{
    public FishViewModel(PlayerBundleV1 bundle)
    {
    }
}
