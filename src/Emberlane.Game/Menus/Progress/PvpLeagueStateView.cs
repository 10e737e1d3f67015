using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Menus.Progress;

/// <summary>One of the three outcomes of a league season.</summary>
public sealed class PvpLeagueStateView : Component
{
    public Label Title = null!;
    public Label Subtitle = null!;

    public void SetState(int league) => Helper_General.LocaParameter(Subtitle, "LEAGUE", league);
}
