using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Throws a floating combat number in an arc to one of five slots, so that numbers in quick succession stay apart.</summary>
public sealed class MoxelSctStandard : Moxel
{
    private const float Duration = 1.5f;
    private const float FadeSeconds = 0.45f;
    private const float LingerSeconds = 5;
    private const float ArcHeight = 75;

    private static readonly Vector3[] Slots = [new(0, 150, 0), new(150, 75, 0), new(-150, 75, 0), new(150, -75, 0), new(-150, -75, 0)];

    public float StartScale = 2.4f;
    public bool CritShake;

    private int _counter;

    /// <summary>The counter runs from 1, and wraps around the slots.</summary>
    public void StartSequence(int counter)
    {
        _counter = counter;
        Rebuild();
    }

    protected override void CreateSequence(Sequence sequence)
    {
        sequence
            .Then(Owner.TweenScale(StartScale, 0))
            .Then(Owner.TweenPath(Arc(), Duration, Ease.OutCirc));
        if (CritShake)
        {
            sequence.With(Owner.TweenShakeRotation(0.6f, degrees: 25));
        }

        sequence
            .With(new Sequence().Wait(Duration - FadeSeconds).Then(Group.TweenAlpha(0, FadeSeconds, Ease.Linear)))
            .Call(() => Owner.Destroy(LingerSeconds));
    }

    private Vector3[] Arc()
    {
        var offset = Slots[_counter < 1 ? 1 : (_counter - 1) % Slots.Length];
        var start = Owner.Position;

        // The slot straight above is reached in a straight line.
        var lift = offset.X == 0 ? Vector3.Zero : Vector3.Transform(Vector3.UnitY, Maths.LookRotation(offset)) * ArcHeight;
        return [start, start + offset / 2 + lift, start + offset];
    }
}
