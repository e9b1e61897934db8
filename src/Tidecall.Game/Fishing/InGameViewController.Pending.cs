/*
 * Exposes a ready view created with the page and never replaced.
 */
using Tidecall.Game.Screens;

namespace Tidecall.Game.Fishing;

public partial class InGameViewController
{
    public ReadyViewController readyVc { get; } = new();
}
