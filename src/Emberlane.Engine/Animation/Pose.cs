namespace Emberlane.Engine.Animation;

/// <summary>The objects that an animator moves, with their rest pose and their offsets from it.</summary>
internal sealed class Pose
{
    private const int Channels = 3;
    private const float FullTurn = 360;

    private readonly Dictionary<string, Limb> _limbs = [];

    public Pose(SceneObject root, AnimationGraph graph)
    {
        foreach (var (name, channel, _) in graph.States.SelectMany(state => state.Clip.Tracks))
        {
            if (!_limbs.TryGetValue(name, out var limb) && (name.Length == 0 ? root : root.FindDescendant(name)) is { } target)
            {
                _limbs[name] = limb = new Limb(target);
            }

            limb?.Driven[(int)channel] = true;
        }
    }

    /// <summary>Freezes the pose as it stands, for the next clip to fade in from.</summary>
    public void BeginFade()
    {
        foreach (var limb in _limbs.Values)
        {
            limb.Offsets.CopyTo(limb.Frozen, 0);

            // A finished spin must not unwind.
            ref var turn = ref limb.Frozen[(int)Channel.Turn];
            turn -= Vector3.Round(turn / FullTurn) * FullTurn;
        }
    }

    public void Apply(Clip clip, float time, float weight)
    {
        foreach (var limb in _limbs.Values)
        {
            for (var channel = 0; channel < Channels; channel++)
            {
                limb.Offsets[channel] = limb.Frozen[channel] * (1 - weight);
            }
        }

        foreach (var (name, channel, valueAt) in clip.Tracks)
        {
            _limbs.GetValueOrDefault(name)?.Offsets[(int)channel] += valueAt(time) * weight;
        }

        foreach (var limb in _limbs.Values)
        {
            limb.Write();
        }
    }

    public void Rest()
    {
        foreach (var limb in _limbs.Values)
        {
            Array.Clear(limb.Offsets);
            limb.Write();
        }
    }

    private sealed class Limb(SceneObject target)
    {
        private readonly Vector3 _position = target.LocalPosition;
        private readonly Quaternion _rotation = target.LocalRotation;
        private readonly Vector3 _scale = target.LocalScale;

        public Vector3[] Offsets { get; } = new Vector3[Channels];

        public Vector3[] Frozen { get; } = new Vector3[Channels];

        /// <summary>Channels that no clip drives are left to scripts.</summary>
        public bool[] Driven { get; } = new bool[Channels];

        public void Write()
        {
            if (Driven[(int)Channel.Move])
            {
                target.LocalPosition = _position + Offsets[(int)Channel.Move];
            }

            if (Driven[(int)Channel.Turn])
            {
                target.LocalRotation = _rotation * Maths.FromAngles(Offsets[(int)Channel.Turn]);
            }

            if (Driven[(int)Channel.Scale])
            {
                target.LocalScale = _scale * (Vector3.One + Offsets[(int)Channel.Scale]);
            }
        }
    }
}
