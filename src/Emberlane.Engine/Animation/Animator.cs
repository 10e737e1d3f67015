namespace Emberlane.Engine.Animation;

/// <summary>Walks an <see cref="AnimationGraph"/> and poses the descendants that its clips name. It starts afresh when enabled.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _values = [];
    private AnimationGraph? _graph;
    private AnimationState? _state;
    private Pose? _pose;
    private float _fadeSeconds;
    private float _fadeElapsed;

    public AnimationGraph? Graph
    {
        get => _graph;
        set
        {
            _pose?.Rest();
            _pose = null;
            _graph = value;
            Restart();
        }
    }

    public float Speed { get; set; } = 1;

    public Clip? CurrentClip => _state?.Clip;

    /// <summary>The share of the current clip that has played; it runs on past 1.</summary>
    private float Progress { get; set; }

    public bool HasParameter(string name) => _graph?.Parameters.ContainsKey(name) == true;

    private bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>A parameter that the graph lacks is ignored.</summary>
    public void SetFloat(string name, float value)
    {
        if (HasParameter(name))
        {
            _values[name] = value;
        }
    }

    protected override void OnDisable() => Restart();

    private void Restart()
    {
        _values.Clear();
        foreach (var (name, initial) in _graph?.Parameters ?? [])
        {
            _values[name] = initial;
        }

        _state = _graph?.States.FirstOrDefault();
        Progress = _fadeSeconds = 0;
    }

    protected override void OnAnimate()
    {
        if (_graph is null || _state is null)
        {
            return;
        }

        var seconds = Clock.Delta;
        _pose ??= new Pose(Owner, _graph);
        TakeTransition(_graph, _state);
        var (clip, before) = (_state.Clip, Progress);
        var pace = Speed * (_state.SpeedParameter is null ? 1 : GetFloat(_state.SpeedParameter));
        var after = Progress += seconds * pace / clip.Length;
        _fadeElapsed += seconds;
        _pose.Apply(clip, clip.Loops ? after % 1 : Math.Min(after, 1), _fadeElapsed < _fadeSeconds ? _fadeElapsed / _fadeSeconds : 1);
        foreach (var (time, name, _) in clip.Events)
        {
            var due = clip.Loops ? time + MathF.Ceiling(before - time) : time;
            if (before <= due && due < after)
            {
                Raise(name);
            }
        }
    }

    private void TakeTransition(AnimationGraph graph, AnimationState state)
    {
        foreach (var transition in graph.Transitions)
        {
            if (!IsOpen(graph, state, transition))
            {
                continue;
            }

            foreach (var (parameter, _) in transition.Conditions)
            {
                if (graph.TriggerNames.Contains(parameter))
                {
                    _values[parameter] = 0;
                }
            }

            Enter(graph.StateNamed(transition.To), transition.FadeSeconds);
            return;
        }
    }

    private bool IsOpen(AnimationGraph graph, AnimationState state, Transition transition)
    {
        var leavesHere = transition.From is null ? !state.Final : transition.From == state.Clip.Name;
        if (!leavesHere || (transition.EarliestTime > 0 && Progress <= transition.EarliestTime))
        {
            return false;
        }

        var triggered = false;
        foreach (var (parameter, wanted) in transition.Conditions)
        {
            if (GetBool(parameter) != wanted)
            {
                return false;
            }

            triggered |= graph.TriggerNames.Contains(parameter);
        }

        return triggered || transition.To != state.Clip.Name;
    }

    private void Enter(AnimationState state, float fadeSeconds)
    {
        var (left, reached) = (_state!.Clip, Progress);
        _state = state;
        _fadeSeconds = fadeSeconds;
        Progress = _fadeElapsed = 0;
        _pose?.BeginFade();
        foreach (var (time, name, always) in left.Events)
        {
            if (always && reached <= time)
            {
                Raise(name);
            }
        }
    }

    private void Raise(string name) =>
        Owner.Notify<IAnimationListener, string>(name, static (listener, name) => listener.OnAnimationEvent(name));
}
