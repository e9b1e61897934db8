namespace Tidecall.Game.App;

/// <summary>Base of a plain object that exists once and is made on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? s_instance;

    static Singleton() => StaticState.OnReset(() => s_instance = null);

    public static T Instance => s_instance ??= new T();
}
