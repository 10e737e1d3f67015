namespace Emberlane.Engine.World;

/// <summary>The five quality levels. The two lowest have no shadows; at the top, 3D is drawn as finely as the window.</summary>
public static class Quality
{
    public const int TopLevel = 4;

    private const int FirstLevelWithShadows = 2;

    /// <summary>Setting the level also sets <see cref="Shadows"/>.</summary>
    public static int Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, TopLevel);
            Shadows = field < FirstLevelWithShadows ? ShadowQuality.Disabled : ShadowQuality.All;
        }
    } = TopLevel;

    public static ShadowQuality Shadows { get; set; } = ShadowQuality.All;
}
