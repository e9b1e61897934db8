namespace Tidecall.Engine.Time;

/// <summary>Something a routine can yield to sleep on. It is asked once a frame.</summary>
public abstract class Wait
{
    public abstract bool KeepWaiting { get; }

    /// <summary>Waits in game time.</summary>
    public static Wait Seconds(float seconds)
    {
        var clock = Stage.Current.Clock;
        var end = clock.Now + seconds;
        return Until(() => clock.Now >= end);
    }

    /// <summary>Waits whatever the time scale.</summary>
    public static Wait UnscaledSeconds(float seconds)
    {
        var clock = Stage.Current.Clock;
        var end = clock.UnscaledNow + seconds;
        return Until(() => clock.UnscaledNow >= end);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> isMet) : Wait
    {
        public override bool KeepWaiting => !isMet();
    }
}
