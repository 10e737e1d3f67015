/*
 * Multiplies the intensity of the object's own Light by the modifier once at start, so 0.5 becomes
 * 0.1; an intensity of 0 becomes the modifier itself.
 */
using Emberlane.Engine.World;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>Dims the light on its object when it starts.</summary>
public sealed class DirectionalLightController : Component
{
    public float IntensityModifier = 0.2f;
    public Light DirectionalLight = null!;

    protected override void OnStart()
    {
        DirectionalLight = Owner.Require<Light>();
        DirectionalLight.Intensity = DirectionalLight.Intensity == 0 ? IntensityModifier : DirectionalLight.Intensity * IntensityModifier;
    }
}
