namespace Tidecall.Game.App;

/// <summary>Base of a component that exists once: the one that a scene brings, or else one made on first use.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>, new()
{
    private static T? s_instance;

    static ComponentSingleton() => StaticState.OnReset(() => s_instance = null);

    public static T Instance => Live ?? (s_instance = Node.Find<T>() ?? Node.Create(typeof(T).Name).Attach<T>());

    /// <summary>Whether there is an instance. Asking never makes one.</summary>
    public static bool HasInstance => Live is not null;

    public static new bool IsDestroyed => !HasInstance;

    /// <summary>Whether the first instance outlives scene loads. Otherwise the newest one counts.</summary>
    public bool isPersistant { get; init; } = true;

    private static T? Live => s_instance is Component { IsDestroyed: false } ? s_instance : null;

    protected override void OnCreate()
    {
        if (!isPersistant)
        {
            s_instance = (T)this;
        }
        else if (HasInstance && s_instance != this)
        {
            Node.Destroy();
        }
        else
        {
            s_instance = (T)this;
            Node.KeepAcrossScenes();
        }
    }
}
