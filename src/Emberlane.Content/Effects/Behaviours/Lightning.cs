/*
 * Redraws the lines under its object in every late update as a jagged path from a fixed start to
 * the moving tip. The random kinks are shared by the lines and renewed at intervals, and the width
 * follows Strength until the time is up and the component turns itself off.
 */
using Emberlane.Engine.Animation;

namespace Emberlane.Content.Effects.Behaviours;

/// <summary>Draws the lines under its object as one crackling bolt, from where it set out to its tip, until it fades.</summary>
internal sealed class Lightning(SceneObject tip, float seconds, float setBack = 0) : Component
{
    private const float KinkSpacing = 0.7f;
    private const float Kink = 0.5f;
    private const float FlickerSeconds = 0.06f;
    private const int MostPoints = 24;

    private static readonly Curve Strength = new((0, 1), (0.6f, 1), (1, 0));

    private readonly Vector3[] _kinks = new Vector3[MostPoints];
    private List<LineRenderer> _lines = [];
    private Vector3 _start;
    private float _elapsed;
    private float _nextFlicker;

    protected override void OnStart()
    {
        _start = Owner.Position - Owner.Forward * setBack;
        _lines = Owner.GetAllInChildren<LineRenderer>();
    }

    protected override void OnLateUpdate()
    {
        _elapsed += Clock.Delta;
        if (_elapsed >= _nextFlicker)
        {
            _nextFlicker = _elapsed + FlickerSeconds;
            for (var i = 1; i < _kinks.Length; i++)
            {
                // Starts at 1: the first kink stays zero, which holds the bolt to its start.
                _kinks[i] = Dice.OnSphere * Kink;
            }
        }

        _lines.ForEach(Draw);
        Enabled = _elapsed < seconds;
    }

    private void Draw(LineRenderer line)
    {
        // A distance of 3 gives 3 / 0.7 = 4 points, and the tip makes a fifth. The upper limit
        // keeps the index within _kinks; beyond 16.8 the points spread out instead.
        var count = Math.Clamp((int)(Vector3.Distance(_start, tip.Position) / KinkSpacing), 1, MostPoints);
        line.Points.Clear();
        for (var i = 0; i < count; i++)
        {
            line.Points.Add(Vector3.Lerp(_start, tip.Position, (float)i / count) + _kinks[i]);
        }

        line.Points.Add(tip.Position);
        line.WidthMultiplier = Strength.Evaluate(_elapsed / seconds);
    }
}
