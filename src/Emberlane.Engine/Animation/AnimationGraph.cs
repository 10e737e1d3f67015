namespace Emberlane.Engine.Animation;

/// <summary>Parameters, states and transitions, which any number of animators can share. Earlier transitions win.</summary>
public sealed class AnimationGraph
{
    internal Dictionary<string, float> Parameters { get; } = [];

    internal HashSet<string> TriggerNames { get; } = [];

    internal List<AnimationState> States { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    public AnimationGraph Flags(params string[] names)
    {
        Array.ForEach(names, name => Parameters[name] = 0);
        return this;
    }

    public AnimationGraph Triggers(params string[] names)
    {
        TriggerNames.UnionWith(names);
        return Flags(names);
    }

    public AnimationGraph Number(string name, float initial = 1)
    {
        Parameters[name] = initial;
        return this;
    }

    /// <summary>
    /// Adds a state named after its clip; the first is where an animator begins. <paramref name="speed"/> names a number
    /// that scales its pace. A <paramref name="final"/> state is not left by transitions from any state.
    /// </summary>
    public AnimationGraph State(Clip clip, string? speed = null, bool final = false)
    {
        States.Add(new AnimationState(clip, speed, final));
        return this;
    }

    public Transition Link(string from, string to) => Add(new Transition(from, to));

    /// <summary>A transition from every state. It restarts its own state only on a trigger.</summary>
    public Transition LinkAny(string to) => Add(new Transition(null, to));

    internal AnimationState StateNamed(string name)
    {
        foreach (var state in States)
        {
            if (state.Clip.Name == name)
            {
                return state;
            }
        }

        throw new KeyNotFoundException($"The animation graph has no state '{name}'.");
    }

    private Transition Add(Transition transition)
    {
        Transitions.Add(transition);
        return transition;
    }
}
