namespace Emberlane.Engine.Core;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. Its life:
/// <list type="number">
/// <item><see cref="OnWake"/>, once, when its object is first active in a scene: inside the call that made it so.</item>
/// <item><see cref="OnEnable"/> right after, and again whenever it runs again; <see cref="OnDisable"/> whenever it stops.</item>
/// <item><see cref="OnStart"/>, once, before its first update, so that its creator can initialise it first.</item>
/// <item>The per-frame handlers, in the order that <see cref="Loop"/> lists.</item>
/// <item><see cref="OnDestroy"/> at the end of the frame in which it was destroyed, if it ever woke.</item>
/// </list>
/// A handler that throws is logged and the frame goes on.
/// </summary>
public abstract class Component : IMortal, ISceneNode
{
    private List<Routine>? _routines;
    private bool _enabled = true;
    private bool _awake;
    private bool _doomed;
    private bool _retired;

    public SceneObject Owner { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled != value)
            {
                _enabled = value;
                Refresh();
            }
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame lists that hold this component.</summary>
    internal Phases Listed { get; set; }

    /// <summary>Lets a template put a component wherever its object is wanted.</summary>
    public static implicit operator SceneObject(Component component) => component.Owner;

    /// <summary>Removes this component at the end of the frame; its object stays.</summary>
    public void Destroy()
    {
        if (!_doomed)
        {
            _doomed = true;
            Lifecycle.Doom(this);
        }
    }

    /// <summary>Runs the steps up to their first wait at once. They end when the object is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (_retired || !Owner.ActiveInHierarchy)
        {
            Log.Warning($"{GetType().Name} cannot start a routine: '{Owner}' is not active.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => earlier.IsDone);
        _routines.Add(routine);
        routine.Begin();
        return routine;
    }

    /// <summary>Calls the action after a time on the scaled clock, as a routine of this component.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Routine.Delayed(seconds, action));

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} already belongs to '{Owner}'.");
        }

        Owner = owner;
        OnAttach();
        Refresh();
    }

    internal void Refresh()
    {
        if (Owner is null || _retired)
        {
            return;
        }

        if (!Owner.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!IsRunning && Lifecycle.PostponeDuringUnload(this))
        {
            return;
        }
        else if (!_awake)
        {
            _awake = true;
            Guard.Run(this, static self => self.OnWake());
        }

        SetRunning(_enabled && Owner.ActiveInHierarchy && !_retired);
    }

    internal void StartIfDue()
    {
        if (IsRunning && !HasStarted && !_doomed && !Owner.IsDoomed)
        {
            HasStarted = true;
            Guard.Run(this, static self => self.OnStart());
        }
    }

    internal void Retire()
    {
        _retired = true;
        SetRunning(false);
        StopAllRoutines();
    }

    internal void NotifyDestroy()
    {
        if (_awake)
        {
            _awake = false;
            Guard.Run(this, static self => self.OnDestroy());
        }
    }

    internal void Bury() => IsDestroyed = true;

    // The engine's own way in to the protected handlers.
    internal void FixedUpdate() => OnFixedUpdate();

    internal void Update() => OnUpdate();

    internal void Animate() => OnAnimate();

    internal void LateUpdate() => OnLateUpdate();

    /// <summary>Called when the component is put on its object, draft or not.</summary>
    internal virtual void OnAttach()
    {
    }

    /// <summary>Called, on drafts too, when the object gets another parent.</summary>
    internal virtual void OnParentChanged()
    {
    }

    /// <summary>Called, on drafts too, when a child comes, goes, moves among its siblings, is shown or is hidden.</summary>
    internal virtual void OnChildrenChanged()
    {
    }

    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>For animators: after routines and before tweens.</summary>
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

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Lifecycle.Enlist(this);
            Guard.Run(this, static self => self.OnEnable());
        }
        else
        {
            Guard.Run(this, static self => self.OnDisable());
        }
    }
}
