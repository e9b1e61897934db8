namespace Tidecall.Game.Ui.Animation;

/// <summary>Hands the events of its node's clips to one handler per key.</summary>
public sealed class AnimationEventObserver : Component
{
    private readonly Dictionary<string, Action?> _eventHandlerDic = [];

    /// <summary>A key that is taken keeps its first handler.</summary>
    public void Register(string key, Action? handler)
    {
        if (!_eventHandlerDic.TryAdd(key, handler))
        {
            Diagnostics.Info($"{key}는 이미 등록되어 있는 키 이다");
        }
    }

    public void Unregister(string key)
    {
        if (!_eventHandlerDic.Remove(key))
        {
            Diagnostics.Info($"{key}는 이미 등록되어 있지 않은 키 이다");
        }
    }

    public void OnAnimationEvent(string key) => _eventHandlerDic.GetValueOrDefault(key)?.Invoke();

    protected override void OnCreate() => Node.Get<ClipPlayer>()?.EventRaised += OnAnimationEvent;

    protected override void OnDestroy() => Node.Get<ClipPlayer>()?.EventRaised -= OnAnimationEvent;
}
