using System.Globalization;
using Emberlane.Game.Foundation.App;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.View;

/// <summary>How the combat's views write numbers, levels and the names of cards and effects.</summary>
internal static class CombatText
{
    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Records count levels from 0, players from 1.</summary>
    public static string Level(int level) => Number(level + 1);

    public static string CardNameTerm(int skillId) => $"card_name/card_name_{skillId}";

    public static string EffectName(StatusEffectName effect) => Helper_General.GetLocalization("effect_name/" + Key(effect));

    public static string EffectDescription(StatusEffectName effect) => Helper_General.GetLocalization("effect_description/" + Key(effect));

    public static string Sprite(StatusEffectName effect) => Helper_General.SpriteTag("status_effect_" + Key(effect));

    public static string Sprite(Elements element) => Helper_General.SpriteTag("element_" + Key(element));

    private static string Key(Enum value) => value.ToString().ToLowerInvariant();
}
