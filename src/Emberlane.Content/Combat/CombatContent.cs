namespace Emberlane.Content.Combat;

/// <summary>The matchmaking scene and every template that a combat adds to its battlefield.</summary>
internal static class CombatContent
{
    public static void Register()
    {
        MatchmakingScene.Register();
        FieldTemplates.Register();
        LaneTemplates.Register();
        CameraRig.Register();
        CombatScreen.Register();
        HeroPanel.Register();
        Nameplates.Register();
        FloatingTexts.Register();
        DetailsPopup.Register();
    }
}
