/*
 * Takes save data and a callback, and returns without using either.
 */
using Tidecall.Game.App;

namespace Tidecall.Game.Services;

public sealed partial class BF_Platform : ComponentSingleton<BF_Platform>
{
    public void SaveCloudData(string data, Action<bool>? callback)
    {
    }
}
