namespace Emberlane.Game.Combat.View;

/// <summary>The templates that put a unit on the ground, in a combat or in the showroom.</summary>
public static class UnitModels
{
    /// <summary>For devices without real-time shadows.</summary>
    public const string ShadowPath = "Combat/UnitShadow";

    /// <summary>The unit's model, or a stand-in if it has none.</summary>
    public static Template TemplateOf(string? prefab) => Templates.Find("Units/" + prefab) ?? Templates.Get("Units/unit_not_found");
}
