/*
 * Sets the scroll area to position 1 at each enable, so an earlier scroll is not kept.
 */
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Combat.View.Hud;

/// <summary>The page that teaches the rules.</summary>
public sealed class CombatHelpView : Component
{
    public void Close() => this.CloseDialog();

    protected override void OnEnable() => Owner.GetInChildren<ScrollArea>()?.VerticalPosition = 1;
}
