using Emberlane.Game.Foundation.App;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Foundation.Model;

/// <summary>The names of cards, status effects and elements, and the small pictures that stand for them in a text.</summary>
internal static class RuleTexts
{
    public static string CardNameTerm(int skillId) => $"card_name/card_name_{skillId}";

    public static string Name(StatusEffectName effect) => Helper_General.GetLocalization("effect_name/" + Key(effect));

    public static string Name(Elements element) => Helper_General.GetLocalization("effect_name/" + Key(element));

    public static string Description(StatusEffectName effect) => Helper_General.GetLocalization("effect_description/" + Key(effect));

    public static string Sprite(StatusEffectName effect) => Helper_General.SpriteTag("status_effect_" + Key(effect));

    public static string Sprite(Elements element) => Helper_General.SpriteTag("element_" + Key(element));

    private static string Key(Enum value) => value.ToString().ToLowerInvariant();
}
