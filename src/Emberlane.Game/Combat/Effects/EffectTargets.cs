using Emberlane.Engine.Physics;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Foundation.Model;

namespace Emberlane.Game.Combat.Effects;

/// <summary>How effects find units, and name the ones that they strike.</summary>
public static class EffectTargets
{
    /// <summary>The id of a hit that counts for every target.</summary>
    public const int Everyone = -1;

    public static Vector3 BodyCenter(SceneObject model) => model.GetInChildren<Collider>()?.Bounds.Center ?? model.Position + Vector3.UnitY;

    public static int CombatIdOf(SceneObject? struck) => struck?.GetInParent<UnitView>()?.CombatId ?? Everyone;

    /// <summary>The models of those units, each once.</summary>
    public static IEnumerable<SceneObject> ModelsOf(IEnumerable<int> combatIds) =>
        combatIds.Distinct().Select(id => Helper_CombatClient.FindUnit(id)?.SceneObject).Where(model => model.Exists())!;
}
