using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Content.Map;

/// <summary>Takes the level off the card below it, where the card is too small for that to be read.</summary>
internal sealed class WithoutCardLevel : Component
{
    protected override void OnLateUpdate() => Owner.GetInChildren<CardView>()?.CardLevel.Owner.SetActive(false);
}
