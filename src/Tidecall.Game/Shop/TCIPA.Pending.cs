/*
 * Gives the singleton an Init that returns at once, changing nothing.
 */
using Tidecall.Game.App;

namespace Tidecall.Game.Shop;

public sealed partial class TCIPA : Singleton<TCIPA>
{
    public void Init()
    {
    }
}
