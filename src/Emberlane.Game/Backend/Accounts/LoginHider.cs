using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Game.Backend.Accounts;

/// <summary>Fades its object away when the main menu starts.</summary>
public class LoginHider : Component
{
    public virtual void Hide() => Owner.SetActive(false);

    protected override void OnEnable() => Helper_MenuEvents.OnMainMenuStart += OnMainMenuStart;

    protected override void OnDisable() => Helper_MenuEvents.OnMainMenuStart -= OnMainMenuStart;

    private void OnMainMenuStart(bool firstStart) => MoxelStandardFadeout.PlayUnder(Owner, Hide);
}
