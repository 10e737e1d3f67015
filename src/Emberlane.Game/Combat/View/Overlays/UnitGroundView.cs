using Emberlane.Game.Foundation.Model;

namespace Emberlane.Game.Combat.View.Overlays;

/// <summary>A picture on the world canvas that stays under its unit's feet.</summary>
public abstract class UnitGroundView : BoundUnitView
{
    private SceneObject? _parent;

    /// <summary>Puts an object of the world canvas on that canvas, straight under a point.</summary>
    internal static void LayOnGround(SceneObject item, Vector3 point)
    {
        item.Position = point with { Y = 0 };
        item.LocalPosition = item.LocalPosition with { Z = 0 };
    }

    protected override void OnStart() => _parent = Unit?.SceneObject;

    protected override void OnLateUpdate()
    {
        if (_parent.Exists())
        {
            LayOnGround(Owner, _parent.Position);
        }
    }

    /// <summary>Keeps neighbouring rings from looking stamped.</summary>
    protected void TurnAtRandom() => Owner.Rotate(new Vector3(0, 0, Dice.Range(0f, 360f)));
}
