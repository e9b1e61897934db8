using System.Collections;

namespace Tidecall.Engine.Scenes;

/// <summary>Behaviour attached to a node. The stage calls the steps that a subclass overrides.</summary>
public abstract class Component
{
    private Node? _node;
    private bool _enabled = true;
    private bool _isCreated;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>This component's own switch. It runs only while its node is active too.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Sync();
        }
    }

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>The per-frame lists that hold this component at the moment.</summary>
    internal FrameSteps Listed { get; set; }

    /// <summary>Counts the times that all routines were stopped; a routine from an earlier count is over.</summary>
    internal int RoutineEpoch { get; private set; }

    protected bool IsAttached => _node is not null;

    /// <summary>Runs a routine up to its first wait, and on from there until this component stops running.</summary>
    public Routine StartRoutine(IEnumerator body) => Stage.Current.Routines.Start(this, body);

    public void StopAllRoutines() => RoutineEpoch++;

    internal void Join(Node node)
    {
        _node = node;
        OnAttach();
        Sync();
    }

    internal void Sync()
    {
        if (_node is null || IsDestroyed)
        {
            return;
        }

        if (_node.ActiveInHierarchy && !_isCreated)
        {
            _isCreated = true;
            Diagnostics.Guard(static self => self.OnCreate(), this);
        }

        // A disabled component may have started routines too.
        if (!_node.ActiveInHierarchy)
        {
            StopAllRoutines();
        }

        SetRunning(_enabled && _node.ActiveInHierarchy);
    }

    internal void Run(FrameSteps step)
    {
        switch (step)
        {
            case FrameSteps.Start:
                IsStarted = true;
                OnStart();
                break;
            case FrameSteps.Update:
                OnUpdate();
                break;
            case FrameSteps.Animate:
                OnAnimate();
                break;
            case FrameSteps.LateUpdate:
                OnLateUpdate();
                break;
        }
    }

    internal void NotifyAppPause(bool paused) => OnAppPause(paused);

    internal void NotifyAppQuit() => OnAppQuit();

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetRunning(false);
        StopAllRoutines();
        if (_isCreated)
        {
            Diagnostics.Guard(static self => self.OnDestroy(), this);
        }

        IsDestroyed = true;
    }

    /// <summary>Runs on being put on a node, even a detached or inactive one: the place to build children.</summary>
    protected virtual void OnAttach()
    {
    }

    /// <summary>Runs once, when the node is first active in a scene.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first <see cref="OnUpdate"/>.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs after routines and tweens: the place for clips and particles.</summary>
    protected virtual void OnAnimate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Stage.Current.Components.Enlist(this);
            Diagnostics.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            StopAllRoutines();
            Diagnostics.Guard(static self => self.OnDisable(), this);
        }
    }
}
