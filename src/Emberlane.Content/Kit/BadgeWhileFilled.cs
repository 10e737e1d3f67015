namespace Emberlane.Content.Kit;

/// <summary>Shows the surface behind a label only while the label has a text.</summary>
internal sealed class BadgeWhileFilled : Component
{
    protected override void OnLateUpdate() => Owner.Require<Image>().Enabled = Owner.Require<Label>().Text.Length > 0;
}
