/*
 * Runs the per-frame steps of components and destroys doomed nodes. A component is enlisted when
 * it begins to run, waits in the starting list for its first step, and then joins the lists for
 * the steps its class overrides. One that stops stays listed until the next pass over that list
 * drops it. The Listed flags must match list membership, or a component that stops and resumes
 * between passes would be added twice.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tidecall.Engine.Scenes;

[Flags]
internal enum FrameSteps
{
    None = 0,
    Start = 1,
    Update = 2,
    Animate = 4,
    LateUpdate = 8,
}

/// <summary>Calls the per-frame steps. A component is listed only for the steps that its class overrides.</summary>
internal sealed class ComponentLoop
{
    private static readonly ConcurrentDictionary<Type, FrameSteps> s_overridden = new();

    private readonly List<Component> _starting = [];
    private readonly List<Component> _updating = [];
    private readonly List<Component> _animating = [];
    private readonly List<Component> _lateUpdating = [];
    private readonly Queue<Node> _doomedNodes = [];

    /// <summary>Components whose nodes have just been switched; nested switches stack their own on top.</summary>
    public List<Component> Switched { get; } = [];

    public void SyncSwitched(int first)
    {
        var end = Switched.Count;
        // Sync can switch more nodes, whose components land from end onwards and are removed
        // before that nested call returns, so first..end still holds this call's own.
        for (var i = first; i < end; i++)
        {
            Switched[i].Sync();
        }

        Switched.RemoveRange(first, end - first);
    }

    public void Enlist(Component component)
    {
        var steps = s_overridden.GetOrAdd(component.GetType(), FindOverridden);
        // Any overridden step sends a new component through Start first, even without an OnStart,
        // because that pass sets IsStarted.
        if (steps != FrameSteps.None && !component.IsStarted)
        {
            Enlist(component, FrameSteps.Start, _starting);
            return;
        }

        Enlist(component, steps & FrameSteps.Update, _updating);
        Enlist(component, steps & FrameSteps.Animate, _animating);
        Enlist(component, steps & FrameSteps.LateUpdate, _lateUpdating);
    }

    /// <summary>Components that a first step brings to life get theirs in the same frame.</summary>
    public void Start()
    {
        // Count is read anew each turn, so components enlisted by an OnStart are reached in this
        // same pass.
        for (var i = 0; i < _starting.Count; i++)
        {
            var component = _starting[i];
            component.Listed &= ~FrameSteps.Start;
            if (component.IsRunning && !component.IsStarted)
            {
                Run(component, FrameSteps.Start);
                Enlist(component);
            }
        }

        _starting.Clear();
    }

    public void Update() => RunAll(_updating, FrameSteps.Update);

    public void Animate() => RunAll(_animating, FrameSteps.Animate);

    public void LateUpdate() => RunAll(_lateUpdating, FrameSteps.LateUpdate);

    public void Doom(Node node) => _doomedNodes.Enqueue(node);

    public void DestroyDoomed()
    {
        // Nodes doomed while others are being destroyed go in this same drain; a node queued twice
        // is ignored the second time by DestroyNow.
        while (_doomedNodes.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    private static void Enlist(Component component, FrameSteps step, List<Component> list)
    {
        if ((component.Listed & step) != step)
        {
            component.Listed |= step;
            list.Add(component);
        }
    }

    private static void RunAll(List<Component> list, FrameSteps step)
    {
        // Components added during the pass lie beyond count and wait for the next one. Survivors
        // move down over stopped ones: with A, stopped B and C, C moves to index 1 and index 2 is
        // removed.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component.IsRunning)
            {
                list[kept++] = component;
                Run(component, step);
            }
            else
            {
                component.Listed &= ~step;
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    private static void Run(Component component, FrameSteps step) =>
        Diagnostics.Guard(static call => call.component.Run(call.step), (component, step));

    private static FrameSteps FindOverridden(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic;
        // Step names must match Component's method names: LateUpdate looks up OnLateUpdate. A
        // method still declared by Component itself was not overridden.
        return Enum.GetValues<FrameSteps>()
            .Where(step => type.GetMethod($"On{step}", flags, []) is { } method
                && method.DeclaringType != typeof(Component))
            .Aggregate(FrameSteps.None, (all, step) => all | step);
    }
}
