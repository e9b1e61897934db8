namespace Tidecall.Engine.Resources;

/// <summary>One instance per registered type, made on first request.</summary>
public sealed class Container
{
    private readonly Dictionary<Type, Binding> _bindings = [];

    public void Register<T>(Func<T> factory)
        where T : class
    {
        if (!_bindings.TryAdd(typeof(T), new Binding(factory, null)))
        {
            throw new InvalidOperationException($"There is already a factory registered for {typeof(T).FullName}.");
        }
    }

    public void Register<T>()
        where T : class, new() => Register<T, T>();

    /// <summary>
    /// Registers a class to be made by its constructor. Registering the same class again does nothing.
    /// </summary>
    public void Register<T, TClass>()
        where TClass : class, T, new()
    {
        if (!_bindings.TryAdd(typeof(T), new Binding(() => new TClass(), typeof(TClass)))
            && _bindings[typeof(T)].Class != typeof(TClass))
        {
            throw new InvalidOperationException($"There is already a class registered for {typeof(T).FullName}.");
        }
    }

    public T Get<T>()
        where T : class => _bindings.TryGetValue(typeof(T), out var binding)
            ? (T)(binding.Instance ??= binding.Factory())
            : throw new InvalidOperationException($"Type not found in cache: {typeof(T).FullName}.");

    /// <summary>Like <see cref="Get"/>, but null for a type that is not registered.</summary>
    public T? Find<T>()
        where T : class => IsRegistered<T>() ? Get<T>() : null;

    public bool IsRegistered<T>() => _bindings.ContainsKey(typeof(T));

    public void Unregister<T>() => _bindings.Remove(typeof(T));

    public void Reset() => _bindings.Clear();

    private sealed record Binding(Func<object> Factory, Type? Class)
    {
        public object? Instance { get; set; }
    }
}
