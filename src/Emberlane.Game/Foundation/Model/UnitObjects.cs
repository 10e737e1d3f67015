using System.Runtime.CompilerServices;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Foundation.Model;

/// <summary>The scene objects that stand for a unit. They are kept beside the record, which the server shares and serialises.</summary>
public static class UnitObjects
{
    private static readonly ConditionalWeakTable<UnitInstance, Objects> ByUnit = [];

    extension(UnitInstance unit)
    {
        /// <summary>The unit's model; null until it is spawned.</summary>
        public SceneObject? SceneObject
        {
            get => ByUnit.GetOrCreateValue(unit).Model;
            set => ByUnit.GetOrCreateValue(unit).Model = value;
        }

        /// <summary>The unit's place on the battlefield.</summary>
        public SceneObject? LocationObject
        {
            get => ByUnit.GetOrCreateValue(unit).Location;
            set => ByUnit.GetOrCreateValue(unit).Location = value;
        }

        public SceneObject? TargetObject
        {
            get => ByUnit.GetOrCreateValue(unit).Target;
            set => ByUnit.GetOrCreateValue(unit).Target = value;
        }
    }

    private sealed class Objects
    {
        public SceneObject? Model;
        public SceneObject? Location;
        public SceneObject? Target;
    }
}
