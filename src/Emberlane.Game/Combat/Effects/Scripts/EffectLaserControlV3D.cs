/*
 * Pushes one shared progress, colour and length into the parts of a laser on every update.
 * Progress 0 is full strength and 1 is fully faded: it is held at 0 while always is set and climbs
 * to 1 once EffectController clears it. OnStart has to collect the rays and renderers first, as
 * updates work on those lists.
 */
using Emberlane.Engine.World;
using Emberlane.Game.Combat.Effects.Components;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>Drives the pieces of a straight laser: at full strength while <see cref="always"/> holds, then fading out.</summary>
public sealed class EffectLaserControlV3D : Component
{
    public bool changeAllMaxLength = true;
    public float maxLength = 32;
    public float globalProgressSpeed = 1;
    public float globalImpactProgressSpeed = 1;
    public bool always = true;
    public bool colorizeAll = true;
    public Color finalColor = Color.White;
    public float gammaLinear = 1;
    public MeshRenderer? meshRend;
    public float meshRendPower = 3;
    public LaserPoint StartPoint = null!;
    public LaserPoint EndPoint = null!;
    public LaserPoint Waves = null!;
    public EffectSFXControllerV3D sfxcontroller = null!;

    private float _globalProgress = 1;
    private float _globalImpactProgress = 1;
    private List<LaserRay> _rays = [];
    private List<Renderer> _renderers = [];

    /// <summary>
    /// Takes effect at the next update, when Paint runs.
    /// </summary>
    public void ChangeColor(Color color) => finalColor = color;

    protected override void OnStart()
    {
        _rays = Owner.GetAllInChildren<LaserRay>(includeInactive: true);
        _renderers = Owner.GetAllInChildren<Renderer>(includeInactive: true);
    }

    protected override void OnUpdate()
    {
        // The points get the progress left by the previous update; the rays below get the new one.
        StartPoint.SetProgress(_globalProgress, _globalImpactProgress);
        EndPoint.SetProgress(_globalProgress, _globalImpactProgress);
        Waves.SetProgress(_globalProgress);
        Paint();

        // A globalProgressSpeed of 2 completes the fade in half a second.
        _globalProgress = always ? 0 : Advance(_globalProgress, globalProgressSpeed);
        _globalImpactProgress = Advance(_globalImpactProgress, globalImpactProgressSpeed);
        EndPoint.Emits = always;
        foreach (var ray in _rays)
        {
            ray.SetProgress(_globalProgress, _globalImpactProgress);
            ray.MaxLength = changeAllMaxLength ? maxLength : ray.MaxLength;
        }

        sfxcontroller.Active = always;
        // Inverted, because the sound controller is given 1 at full strength and 0 when faded.
        sfxcontroller.globalProgress = 1 - _globalProgress;
    }

    private static float Advance(float progress, float speed) => Math.Min(1, progress + Clock.Delta * speed);

    private void Paint()
    {
        _renderers.ForEach(renderer => renderer.Material.SetFloat("_GammaLinear", gammaLinear));
        if (colorizeAll)
        {
            StartPoint.FinalColor = EndPoint.FinalColor = finalColor;
            _rays.ForEach(ray => ray.FinalColor = finalColor);
            _renderers.ForEach(renderer => renderer.Material.SetColor(Material.FinalTint, finalColor));
        }

        // Applies even when colorizeAll is off.
        meshRend?.Material.SetColor(Material.Emission, finalColor * meshRendPower);
    }
}
