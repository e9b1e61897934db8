using Tidecall.Game.App;

namespace Tidecall.Game.Services;

/// <summary>The older platform facade. Cloud saves go through <see cref="TCPlatform"/>; this uploads nothing.</summary>
public sealed class BF_Platform : ComponentSingleton<BF_Platform>
{
    public string? CloudData { get; private set; }

    public Action<bool>? CloudCallback { get; private set; }

    public void SaveCloudData(string data, Action<bool>? callback)
    {
        Diagnostics.Info(InvariantText.Format("[BF_Platform] SaveCloudData data.length: {0} {1}", data.Length, data));
        (CloudData, CloudCallback) = (data, callback);
    }
}
