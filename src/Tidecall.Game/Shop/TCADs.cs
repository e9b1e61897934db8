using Tidecall.Game.App;

namespace Tidecall.Game.Shop;

/// <summary>Holds the one advert controller.</summary>
public sealed class TCADs : Singleton<TCADs>
{
    public readonly TCADCombine m_AdCombine = new();
}
