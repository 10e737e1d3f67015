using Emberlane.Engine.World;

namespace Emberlane.Game.Combat.Effects.Components;

/// <summary>Draws the line on its object as a laser's flickering beam.</summary>
public sealed class LaserLine : LaserRay
{
    private const float Flicker = 0.2f;

    /// <summary>Kept at the beam's far end.</summary>
    public SceneObject? End;

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var end = Owner.Position + Owner.Forward * MeasureLength();
        var line = Owner.Require<LineRenderer>();
        line.PointCount = 2;
        (line.Points[0], line.Points[1]) = (Owner.Position, end);
        line.WidthMultiplier = Strength * Dice.Range(1 - Flicker, 1 + Flicker);
        End?.Position = end;
    }
}
