/*
 * Builds the overlay of the first combat: an instruction plate, a lane arrow and a finger in one
 * stretched group. All three start hidden, so nothing shows until other code reveals them. The
 * group carries the tutorial animation, which is given the finger as its arrow.
 */
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Menus.Tutorial;

namespace Emberlane.Content.Combat;

/// <summary>The finger, arrow and words that teach the first drag.</summary>
internal static class FirstCombatGuide
{
    private static readonly Vector2 FingerTip = new(0.41f, 0.92f);

    public static TutorialFirstCombatView Build() => View<TutorialFirstCombatView>(guide =>
    {
        // The finger is made first because the same instance goes both to the animation and into
        // the group below.
        var finger = Finger();
        guide.MoxelTutorialFirstCombat = new MoxelTutorialFirstCombat { Arrow = finger };
        guide.LaneArrow = Group(Icon("icons/arrow-up", 150).At(Anchor.Center, 0, -50).Carrying(new MoxelStandardPopin())).Hidden();
        guide.Instruction = Row(Icon("icons/cards", 96), Heading("combat/tutorial_drag", 46).Wrapping().Growing())
            .Padded(new Insets(32, 24))
            .On(Skins.Plate)
            .Wide(860)
            .At(Anchor.Top, 0, -128)
            .Carrying(new MoxelTutorialSlideBottom { Delay = 0 })
            .Hidden();
        return Group(guide.Instruction, guide.LaneArrow, finger).Stretched().Carrying(guide.MoxelTutorialFirstCombat);
    });

    private static TutorialFingerView Finger() => View<TutorialFingerView>(view =>
    {
        view.FingerUpSprite = Pictures.Get("icons/finger");
        view.FingerDownSprite = Pictures.Get("icons/finger-pressed");
        // The assignment also yields the icon, so the finger's picture is itself the root of its
        // view.
        return view.Finger = Icon(180).At(FingerTip).Hidden();
    });
}
