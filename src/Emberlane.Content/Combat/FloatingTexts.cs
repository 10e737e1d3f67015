/*
 * Registers the templates of the texts that rise from a unit, in two shapes. Number builds the
 * amounts, which pop in and make room for newer ones through GivesWay; Notice builds the worded
 * messages, which fade and do not give way. Colour and size tell the kinds apart, and the size
 * also decides whether a number shakes.
 */
using Emberlane.Game.Combat.View.Nameplates;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Model;

namespace Emberlane.Content.Combat;

/// <summary>The numbers and notices that rise from a unit.</summary>
internal static class FloatingTexts
{
    private const float Usual = 68;
    /// <summary>
    /// Also the threshold for shaking: the sizes 92 and 100 shake, while 50, 54, 68 and 78 do not.
    /// A usual size raised to this value would start to shake.
    /// </summary>
    private const float Critical = 92;

    private static readonly Color Bonus = GlobalStrings.COLOR_ELEMENT_YELLOW;

    public static void Register()
    {
        Number<SCTDamageView>("Combat/SCTDamageView", Color.White, Usual);
        Number<SCTDamageView>("Combat/SCTDamageCritView", Theme.Highlight, Critical);
        Number<SCTDamageView>("Combat/SCTDamageBonusView", Bonus, Usual + 10);
        Number<SCTDamageView>("Combat/SCTDamageBonusCritView", Bonus, Critical + 8);
        Number<SCTHealView>("Combat/SCTHealView", Theme.Success.Light, Usual);
        Number<SCTHealView>("Combat/SCTHealCritView", Theme.Success.Light, Critical);
        Number<SCTShieldView>("Combat/SCTShieldView", Color.Hex(0xcfeaff), 54);
        Number<SCTManaGainView>("Combat/SCTManaGainView", Theme.Accent.Light, 50);
        Notice("Combat/SCTInfoView", Color.White, 40);
        Notice("Combat/SCTEnrageView", Theme.Danger.Light, 48);
    }

    private static void Number<T>(string path, Color color, float size)
        where T : SCTNumberView, new() => Templates.Register(path, () => View<T>(view =>
        {
            var number = Heading(size: size).Presenting(Wording.WithSmallIcons).Tinted(color).Carrying(new MoxelStandardPopin());
            // GivesWay sits on the outer group because it looks for its own kind among its owner's
            // siblings. It moves the inner label, so the group keeps its place.
            return Group(view.SctObject = number)
                .Carrying(new MoxelSctStandard { StartScale = 1, CritShake = size >= Critical }, new GivesWay(number));
        }));

    private static void Notice(string path, Color color, float size) => Templates.Register(path, () => View<SCTInfoView>(view =>
        Group(view.SctObject = Heading(size: size).Tinted(color).AtMost(420)).Carrying(new MoxelSctFade { Pause = 1.1f })));
}
