using Emberlane.Game.Combat.Effects.Scripts;

namespace Emberlane.Content.Effects.Behaviours;

/// <summary>Sends a missile on its arc from this object to the goal, nose first, and hides its head when it lands.</summary>
internal sealed class CurveLauncher(EffectMoveCurve flight, SceneObject head, SceneObject goal) : Component
{
    private Vector3 _lastPosition;

    protected override void OnStart()
    {
        _lastPosition = Owner.Position;
        flight.Initialize(Owner, goal);
        After(flight.TravelTime, () =>
        {
            head.SetActive(false);
            Enabled = false;
        });
    }

    protected override void OnLateUpdate()
    {
        var position = flight.Owner.Position;
        flight.Owner.LookAt(position + (position - _lastPosition));
        _lastPosition = position;
    }
}
