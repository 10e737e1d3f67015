using Emberlane.Engine.Animation;

namespace Emberlane.Content.Units;

/// <summary>Lights a figure up for an instant when its clip says that it was struck.</summary>
internal sealed class HitFlash : Component, IAnimationListener
{
    public const string ClipEvent = "Flash";

    private const float Seconds = 0.16f;

    private static readonly Color Brightest = new(0.75f, 0.62f, 0.55f);

    private float _remaining;

    public void OnAnimationEvent(string name)
    {
        if (name == ClipEvent)
        {
            _remaining = Seconds;
        }
    }

    // Real time: the slow motion of a heavy blow would otherwise leave the figure white for most of a second.
    protected override void OnLateUpdate()
    {
        if (_remaining > 0)
        {
            _remaining = Math.Max(0, _remaining - Clock.UnscaledDelta);
            Owner.Require<MeshRenderer>().Material.SetColor(Material.Emission, Brightest * (_remaining / Seconds));
        }
    }
}
