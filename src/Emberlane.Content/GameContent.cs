/*
 * Hands the engine its content by calling each area's Register once per Install, and sets how
 * pictures within text are found.
 */
using Emberlane.Content.Accounts;
using Emberlane.Content.Boot;
using Emberlane.Content.Cards;
using Emberlane.Content.Combat;
using Emberlane.Content.DevTools;
using Emberlane.Content.Effects;
using Emberlane.Content.Map;
using Emberlane.Content.Menus;
using Emberlane.Content.Units;
using Emberlane.Content.Worlds;
using Emberlane.Engine.Text;

namespace Emberlane.Content;

/// <summary>Tells the engine of every text, scene and template. Nothing is built until the game asks for it.</summary>
public static class GameContent
{
    public static void Install()
    {
        // Only a loader per language is handed over here. Where several files hold the same term,
        // the first file in ordinal path order wins.
        Translations.Register();
        // Tries the inline folder first, then the name as a full path: "icons/gold" becomes
        // "inline/icons/gold", then "icons/gold", and null if neither exists.
        Markup.Sprites = name => Pictures.Find($"inline/{name}") ?? Pictures.Find(name);
        StartScene.Register();
        AccountDialogs.Register();
        CardTemplate.Register();
        UnitTemplates.Register();
        Battlefield.Register();
        LoginBackdrop.Register();
        EffectTemplates.Register();
        CombatContent.Register();
        MainMenuScene.Register();
        DevContent.Register();
        MapPanel.Register();
    }
}
