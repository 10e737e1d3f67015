namespace Emberlane.Game.DevTools.TestScripts;

/// <summary>An aid for laying scenes out: keeps its object on a grid. In a running game it starts switched off.</summary>
public sealed class IsoSnap : Component
{
    public float _snap = 0.25f;

    protected override void OnStart() => Enabled = false;

    protected override void OnUpdate() => Owner.Position = Vector3.Round(Owner.Position / _snap) * _snap;
}
