using Emberlane.Engine.Animation;

namespace Emberlane.Content.Effects.Behaviours;

/// <summary>Sizes and fades the mesh or lamp on its object over a short life, and then hides it.</summary>
internal sealed class Envelope(float seconds) : Component
{
    private float _elapsed;

    public Curve Width { get; init; } = Curve.One;

    public Curve Height { get; init; } = Curve.One;

    public Curve Opacity { get; init; } = Curve.One;

    /// <summary>Degrees about the object's own axes.</summary>
    public Func<float, Vector3>? AnglesAt { get; init; }

    protected override void OnLateUpdate()
    {
        var share = _elapsed / seconds;
        _elapsed += Clock.Delta;
        Owner.LocalScale = new Vector3(Width.Evaluate(share), Height.Evaluate(share), Width.Evaluate(share));
        Owner.LocalAngles = AnglesAt?.Invoke(share) ?? default;
        Owner.Get<Renderer>()?.Material.Color = Color.White.WithAlpha(Opacity.Evaluate(share));
        Owner.Get<Light>()?.Intensity = Opacity.Evaluate(share);
        Owner.SetActive(share < 1);
    }
}
