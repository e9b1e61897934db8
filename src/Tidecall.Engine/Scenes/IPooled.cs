namespace Tidecall.Engine.Scenes;

/// <summary>A component that wants to know when its tree leaves and re-enters a <see cref="Pool"/>.</summary>
public interface IPooled
{
    void OnSpawned();

    void OnDespawned();
}
