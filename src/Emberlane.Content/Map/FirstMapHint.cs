using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Menus.Tutorial;

namespace Emberlane.Content.Map;

/// <summary>Shows a new player, back from the first battle, which pin to press.</summary>
internal static class FirstMapHint
{
    // The pin has landed by then.
    private const float Delay = 0.7f;

    public static SceneObject Build()
    {
        var ring = Icon("map/ring", 290).Carrying(new MoxelTutorialCircle { StartScale = 4, Delay = Delay }, Appearing());
        var finger = Icon("icons/finger", 170).Turned(-65).At(Anchor.Center, -196, -84).Carrying(Appearing());
        var pointer = Group(ring, finger).Carrying(new MoxelTutorialArrowPoint { Arrow = finger, Delay = Delay });
        var words = Advice("tutorial/first_map").Wide(820).At(Anchor.TopLeft, 40, -32).Carrying(new MoxelTutorialSlideSide { Delay = 0 });
        return Group(words, pointer).Stretched().Carrying(new TutorialStickToObject { Targets = [pointer] }).Hidden();
    }

    /// <summary>Keeps a control from leading the player away while the hint is up.</summary>
    public static DisableButtonForTutorial Gate() => new() { TutorialStep = TutorialStep.FirstMap, CheckSubState = true, SubStep = 0 };

    /// <summary>Advice that shows in a dialog during one step only.</summary>
    public static Stack Tip(string term, TutorialStep step) =>
        Advice(term).Filling().Carrying(new ShowObjectForTutorial { TutorialStep = step });

    private static Stack Advice(string term) =>
        Row(Icon("icons/info", 84), Caption(term, 36).Wrapping().Aligned(Anchor.Left).Growing())
            .On(Skins.Plate)
            .Padded(new Insets(28, 22))
            .Named(term);

    private static MoxelTutorialArrowFade Appearing() => new() { Delay = Delay };
}
