/*
 * Measures the beam anew each frame, then places and dims the lamps that were found on waking.
 */
using Emberlane.Engine.World;

namespace Emberlane.Game.Combat.Effects.Components;

/// <summary>Spreads the lamps under its object evenly along a laser's beam.</summary>
public sealed class LaserLightLine : LaserRay
{
    private List<Light> _lamps = [];

    protected override void OnWake() => _lamps = Owner.GetAllInChildren<Light>();

    protected override void OnLateUpdate()
    {
        // There is one gap more than there are lamps, so none sits on an end: three lamps on a
        // beam of 8 stand at 2, 4 and 6.
        var spacing = MeasureLength() / (_lamps.Count + 1);
        foreach (var (index, lamp) in _lamps.Index())
        {
            lamp.Owner.Position = Owner.Position + Owner.Forward * spacing * (index + 1);
            Dim(lamp);
        }
    }
}
