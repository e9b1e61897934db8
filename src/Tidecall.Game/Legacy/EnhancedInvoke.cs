/*
 * Runs an action after a delay, as a routine on a component that is looked up in the scene for
 * each call, and made on a new node when none is found.
 */
using System.Collections;

namespace Tidecall.Game.Legacy;

/// <summary>Delayed calls that end with the scene.</summary>
public sealed class EnhancedInvoke : Component
{
    public static EnhancedInvoke Instance =>
        Node.Find<EnhancedInvoke>() ?? Node.Create(nameof(EnhancedInvoke)).Attach<EnhancedInvoke>();

    public static void Invoke(Action? action, float delay) => Instance.StartRoutine(CallAfter(action, delay));

    private static IEnumerator CallAfter(Action? action, float delay)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }
}
