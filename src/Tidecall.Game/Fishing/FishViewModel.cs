using Tidecall.Game.Player.Bundles;

namespace Tidecall.Game.Fishing;

/// <summary>The container's slot for the fish. The fish itself is a <see cref="FishObject"/>.</summary>
public sealed class FishViewModel(PlayerBundleV1 bundle)
{
    public PlayerBundleV1 MyChar { get; } = bundle;
}
