/*
 * Creates one TCADCombine together with the singleton and keeps that instance.
 */
using Tidecall.Game.App;

namespace Tidecall.Game.Shop;

public sealed partial class TCADs : Singleton<TCADs>
{
    public readonly TCADCombine m_AdCombine = new();
}
