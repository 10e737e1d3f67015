using Emberlane.Content.Units;
using Emberlane.Content.Worlds;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Content.DevTools;

/// <summary>The 3D setting of the developer's scenes: a real battlefield, so that things show in the light they are made for.</summary>
internal static class Stage
{
    public static SceneObject Ground() => Battlefield.All[0].BuildLandscape();

    public static SceneObject Viewpoint(Vector3 eye, Vector3 aim, float fieldOfView) =>
        WorldParts.Aimed("Camera", eye, aim - eye)
            .With(new Camera { FieldOfView = fieldOfView }, new MobileBloom());

    public static SceneObject Unit(Figure figure, Vector3 at, float heading = 0) =>
        Nested($"Units/{figure.Name}").Set(unit => (unit.LocalPosition, unit.LocalAngles) = (at, new Vector3(0, heading, 0)));
}
