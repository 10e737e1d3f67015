/*
 * Turns the device rating into one of five quality levels at start, applies it to the engine and
 * publishes the matching scales, which MobileBloom copies.
 */
using Emberlane.Engine.World;

namespace Emberlane.Game.Foundation.App;

/// <summary>Rates the device once, and picks the quality level with its resolution and bloom scales.</summary>
public sealed class QualityController : Singleton<QualityController>
{
    private const float LevelStep = 0.25f;

    /// <summary>
    /// Indexed by the number of the quality level, so it needs one entry per member of
    /// EQualityLevel, in the same order.
    /// </summary>
    private static readonly (float Resolution, float Bloom)[] ScalesByLevel =
        [(0.4f, 0.15f), (0.5f, 0.25f), (0.65f, 0.5f), (0.75f, 0.75f), (0.8f, 1f)];

    public float ResolutionScaling = 0.75f;
    public bool Bloom = true;
    public float BloomScaling = 0.75f;

    /// <summary>Without them, units get a painted drop shadow.</summary>
    public bool RealtimeShadows;

    public enum EQualityLevel
    {
        Minimum,
        Low,
        Medium,
        High,
        Maximum,
    }

    protected override void OnStart()
    {
        Log.Info("<color=yellow>QualityController</color>");
        var level = (int)LevelFor(DeviceRating.Rate());
        Quality.Level = level;
        Log.Info($"Setting <color=yellow>quality</color> to {Quality.Level}");
        (ResolutionScaling, BloomScaling) = ScalesByLevel[level];
        RealtimeShadows = Quality.Shadows != ShadowQuality.Disabled;
    }

    private static EQualityLevel LevelFor(float rating)
    {
        var level = EQualityLevel.Minimum;
        // Climbs one level for each quarter the rating exceeds: 0.6 passes 0, 0.25 and 0.5 and
        // stops at High. The comparison is strict, so 0 stays at Minimum and exactly 0.25 gives
        // Low.
        while (level < EQualityLevel.Maximum && rating > (int)level * LevelStep)
        {
            Log.Info($"i{(int)level}");
            level++;
        }

        Log.Info($"The <color=yellow>rating</color> of {rating} results in a quality level of {(int)level} ({level}).");
        return level;
    }
}
