namespace Tidecall.Game.App;

/// <summary>A tag that a template may carry to say which pool it belongs to.</summary>
public sealed class PoolObject : Component
{
    public string poolName { get; set; } = "";

    public bool isPooled { get; set; }
}
