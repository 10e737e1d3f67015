namespace Emberlane.Content.Kit;

/// <summary>Swells and shrinks its object while it drifts up, again and again, each time at another place around its parent.</summary>
internal sealed class Twinkle : Component
{
    private const float Rise = 40;

    private Vector3 _origin;
    private float _seconds;
    private float _size;
    private float _progress;

    public required Vector2 Area { get; init; }

    protected override void OnEnable()
    {
        Move();
        _progress = Dice.Value;
    }

    protected override void OnLateUpdate()
    {
        _progress += Clock.UnscaledDelta / _seconds;
        if (_progress >= 1)
        {
            Move();
            _progress = 0;
        }

        Owner.LocalPosition = _origin + Vector3.UnitY * Rise * _progress;
        Owner.LocalScale = new Vector3(_size * MathF.Sin(_progress * MathF.PI));
    }

    private void Move()
    {
        _origin = new Vector3(Area * new Vector2(Dice.Range(-0.5f, 0.5f), Dice.Range(-0.5f, 0.5f)), 0);
        _seconds = Dice.Range(0.9f, 1.8f);
        _size = Dice.Range(0.4f, 1f);
    }
}
