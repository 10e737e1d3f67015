/*
 * Loops a demonstration: the arrow fades in beside the card, moves onto it, presses, travels to
 * the lane, releases and fades out. One round takes 2.9 seconds. StartSequence stores both
 * positions and builds a new sequence around them, and StopSequence hides the arrow and pauses.
 */
using Emberlane.Engine.Tweens;
using Emberlane.Game.Menus.Tutorial;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Shows a finger dragging a card onto a lane, over and over.</summary>
public sealed class MoxelTutorialFirstCombat : Moxel
{
    private const float MoveSeconds = 0.75f;
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 0.35f;

    private static readonly Vector2 Hover = new(40, -40);

    public SceneObject Arrow = null!;

    private Vector3 _cardPosition;
    private Vector3 _lanePosition;

    public void StartSequence(Vector3 cardPosition, Vector3 lanePosition)
    {
        (_cardPosition, _lanePosition) = (cardPosition, lanePosition);
        Arrow.SetActive(true);
        // A replay would keep the old positions, as the tweens take them when they are built.
        Rebuild();
    }

    public void StopSequence()
    {
        Arrow.SetActive(false);
        PauseSequence();
    }

    protected override void CreateSequence(Sequence sequence)
    {
        var group = Arrow.GetOrAdd<CanvasGroup>();
        // The finger view is optional. Without one the arrow still moves, but no press is shown.
        var finger = Arrow.GetInChildren<TutorialFingerView>();
        finger?.SetFinger(down: false);
        sequence
            .Then(group.TweenAlpha(0, 0))
            .Then(Arrow.TweenMove(Beside(_cardPosition), 0))
            .Then(Arrow.TweenMove(_cardPosition, MoveSeconds, Ease.OutCubic))
            .With(group.TweenAlpha(1, FadeSeconds))
            .Call(() => finger?.SetFinger(down: true))
            .Then(Arrow.TweenMove(_lanePosition, MoveSeconds, Ease.InCubic))
            .Wait(HoldSeconds)
            .Call(() => finger?.SetFinger(down: false))
            .Wait(HoldSeconds)
            .Then(Arrow.TweenMove(Beside(_lanePosition), 0.6f, Ease.OutCubic))
            .With(group.TweenAlpha(0, FadeSeconds))
            .Wait(0.1f)
            .Forever();
    }

    /// <summary>
    /// Shifts a position by the hover offset and sets Z to 0, so (100, 200) becomes (140, 160, 0).
    /// </summary>
    private static Vector3 Beside(Vector3 position) => new(position.XY() + Hover, 0);
}
