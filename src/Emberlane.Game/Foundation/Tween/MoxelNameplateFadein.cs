/*
 * Fades the nameplate's group in at an even pace over one second.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Fades a nameplate in.</summary>
public sealed class MoxelNameplateFadein : AutomaticMoxel
{
    protected override void CreateSequence(Sequence sequence) => sequence.Then(Group.FadeIn(1, Ease.Linear));
}
