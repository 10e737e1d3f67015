namespace Emberlane.Content.Map;

/// <summary>Shows its object only while a pin's highlight, which is its shine, is on.</summary>
internal sealed class ShownWhileShining(Shine shine) : Component
{
    protected override void OnEnable() => Owner.GetOrAdd<CanvasGroup>().Alpha = shine.Enabled ? 1 : 0;
}
