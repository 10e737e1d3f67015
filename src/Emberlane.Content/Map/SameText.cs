namespace Emberlane.Content.Map;

/// <summary>Keeps a label saying what another one says, for a second look of the same pin.</summary>
internal sealed class SameText(Label source) : Component
{
    private Label _label = null!;

    protected override void OnWake() => _label = Owner.Require<Label>();

    protected override void OnEnable() => _label.Text = source.Text;

    protected override void OnLateUpdate() => _label.Text = source.Text;
}
