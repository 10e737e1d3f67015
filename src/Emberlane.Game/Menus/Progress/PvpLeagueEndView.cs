using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Map;
using Emberlane.Game.Menus.Shell;
using Emberlane.Protocol.Backend;

namespace Emberlane.Game.Menus.Progress;

/// <summary>Ends a league season: shows where the player goes next and the prizes, then hands the won cards to the reveal.</summary>
public sealed class PvpLeagueEndView : SettlingPopup
{
    public PvpLeagueStateView StateRelegation = null!;
    public PvpLeagueStateView StateRemain = null!;
    public PvpLeagueStateView StatePromotion = null!;
    public Label LeagueName = null!;
    public PvpLeagueProgressView PvpLeagueProgressView = null!;
    public Label RewardGold = null!;
    public Label RewardCards = null!;

    // Decoration that a template may have; it stays as the template made it.
    public Image? LeagueIconHeader;
    public Image? LeagueIcon;
    public Label? LeagueNameHeader;

    private List<int> _cards = [];

    public void Open()
    {
        this.OpenDialog();
        GetResult();
    }

    public void GetResult() => Settle<ResultData>(CloudScripts.PvpLeagueEnd, "PvP league end result", EndPvpLeagueLocally);

    /// <summary>The prizes are not mirrored: the next full load brings them.</summary>
    public void EndPvpLeagueLocally(ResultData? resultData)
    {
        if (resultData is null)
        {
            return;
        }

        // The bar shows the season that has ended, so it is drawn before the reset.
        PvpLeagueProgressView.Set();
        _cards = [.. (resultData.Cards ?? []).Where(Helper_TitleData.HasHeroOrCard)];

        var (current, next) = (Helper_PlayerData.GetPvpProgress().CurrentLeague, resultData.NewLeague);
        SetStateRelegation(next < current, next);
        SetStateRemain(next == current, next);
        SetStatePromote(next > current, next);
        Helper_General.Localize(LeagueName, MapNames.TermOfLeague(next));
        RewardGold.Text = $"{resultData.Gold}";
        RewardCards.Text = $"{_cards.Count}";

        Helper_PlayerData.SetNewPvpLeague(false);
        Helper_PlayerData.SetPvpLeague(next);
        Helper_PlayerData.ResetPvpLeague();
    }

    public void SetStateRelegation(bool show, int league) => SetState(StateRelegation, show, league);

    public void SetStateRemain(bool show, int league) => SetState(StateRemain, show, league);

    public void SetStatePromote(bool show, int league) => SetState(StatePromotion, show, league);

    public void Continue()
    {
        Close(animate: _cards.Count == 0);
        if (_cards.Count > 0)
        {
            MenuDialogsController.Instance.RequestGachaReveal(_cards, null);
        }
    }

    protected override void OnEnable()
    {
        SetStateRelegation(false, 0);
        SetStateRemain(false, 0);
        SetStatePromote(false, 0);
        LeagueName.Text = "";
        RewardGold.Text = "";
        RewardCards.Text = "";
    }

    private static void SetState(PvpLeagueStateView panel, bool show, int league)
    {
        panel.SetState(league);
        panel.Owner.SetActive(show);
    }

    /// <summary>The next league, and the prizes of the one that has ended.</summary>
    public sealed class ResultData
    {
        public int NewLeague;
        public int[]? Cards;
        public int Gold;
        public int PlayerXp;
    }
}
