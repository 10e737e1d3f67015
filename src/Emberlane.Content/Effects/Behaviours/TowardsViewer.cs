namespace Emberlane.Content.Effects.Behaviours;

/// <summary>Draws its object nearer along the line of sight, so that neither the body that it covers nor the ground cuts into it.</summary>
internal sealed class TowardsViewer(float distance) : Component
{
    protected override void OnStart()
    {
        if (Camera.Main is { } camera)
        {
            Owner.Position = Maths.MoveTowards(Owner.Position, camera.Owner.Position, distance * Owner.Scale.X);
        }
    }
}
