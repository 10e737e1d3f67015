/*
 * Swaps one image between two pictures, so that the caller only has to say whether the finger is
 * down.
 */
using Emberlane.Engine.Drawing;

namespace Emberlane.Game.Menus.Tutorial;

/// <summary>The finger of the drag gesture.</summary>
public sealed class TutorialFingerView : Component
{
    public Image Finger = null!;
    public Picture FingerUpSprite = null!;
    public Picture FingerDownSprite = null!;

    public void SetFinger(bool down) => Finger.Picture = down ? FingerDownSprite : FingerUpSprite;
}
