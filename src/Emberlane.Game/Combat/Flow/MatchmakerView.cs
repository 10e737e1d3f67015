/*
 * Shows how far matchmaking has come while a match is found and loaded. OnEnable resets the bar,
 * fills in the texts and subscribes to the matchmaker's static events. From then on each status
 * changes the text and pushes the bar, and OnUpdate lets it creep in between. The warm-up event
 * fades the screen away, while Abort also leaves the match. OnDisable has to drop both
 * subscriptions, or the events would go on calling a disabled screen.
 */
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Kestrune;

namespace Emberlane.Game.Combat.Flow;

/// <summary>The screen between the menu and the battlefield: the current step, a bar, a hint and the map's picture.</summary>
public sealed class MatchmakerView : Component
{
    private const float StartProgress = 0.15f;
    private const float SecondsToCreepAcross = 30;
    private const float SmallestJump = 0.1f;
    private const float LargestJump = 0.15f;

    private static readonly Dictionary<MatchmakerStatus, string> Terms = new()
    {
        [MatchmakerStatus.FindingGame] = "matchmaker/finding_game",
        [MatchmakerStatus.ConnectingToGame] = "matchmaker/connecting_to_game",
        [MatchmakerStatus.Authenticating] = "matchmaker/authenticating",
        [MatchmakerStatus.LoadingPlayer] = "matchmaker/loading_player",
        [MatchmakerStatus.SearchingForOpponent] = "matchmaker/searching_for_opponent",
        [MatchmakerStatus.LoadingContent] = "matchmaker/loading_content",
        [MatchmakerStatus.NoGameFound] = "matchmaker/no_game",
    };

    public SceneObject Canvas = null!;
    public Label StatusText = null!;
    public Slider StatusBar = null!;
    public Label HintTitle = null!;
    public Label HintBody = null!;
    public Image Illustration = null!;

    public void Abort()
    {
        Hide();
        Matchmaker.Instance.LeaveMatchmaking();
        GameController.Instance.RequestMainMenuStart();
    }

    public void Hide() => LoadingScreen.FadeAway(Owner, Canvas);

    protected override void OnEnable()
    {
        StatusBar.Value = StartProgress;

        // Closes the loading prompt that the start of matchmaking opened.
        Helper_Bridge.RaiseCallbackSuccess("", PlayFabAPIMethods.Generic, MessageDisplayStyle.success);
        // A status raised before the subscription below is not repeated, so the text needs a
        // starting value here.
        Helper_General.Localize(StatusText, Terms[MatchmakerStatus.ConnectingToGame]);
        HintTitle.Text = Helper_General.GetLocalization("loading_screen/hint");
        HintBody.Text = Helper_General.GetNextGameHint();
        if (Helper_TitleData.GetMapDefinitionById(Matchmaker.Instance.NextMapId) is { } map)
        {
            Illustration.Picture = SpriteManager.Instance.GetSprite(SpriteType.MapIllustration, map.Illustration.ToLowerInvariant());
        }

        Helper_Matchmaker.OnStartCombatWarmup += Hide;
        Helper_Matchmaker.OnMatchmakerStatus += OnMatchmakerStatus;
    }

    /// <summary>
    /// Adds 1 to the value in 30 seconds: without any status, the bar would need 25.5 seconds from
    /// 0.15 to 1.
    /// </summary>
    protected override void OnUpdate() => StatusBar.Value += Clock.Delta / SecondsToCreepAcross;

    protected override void OnDisable()
    {
        Helper_Matchmaker.OnStartCombatWarmup -= Hide;
        Helper_Matchmaker.OnMatchmakerStatus -= OnMatchmakerStatus;
    }

    private void OnMatchmakerStatus(MatchmakerStatus status)
    {
        Log.Info($"<color=yellow>MatchmakerStatus: {status}</color>");
        // A status without a term leaves the text as it is, but still moves the bar below.
        if (Terms.TryGetValue(status, out var term))
        {
            Helper_General.Localize(StatusText, term);
            Helper_Login.RaiseAuthStatusEvent(term);
            if (status == MatchmakerStatus.NoGameFound)
            {
                DialogCanvasController.Instance.RequestError(term);
            }
        }

        // Five statuses after opening add between 0.5 and 0.75, which takes the bar from 0.15 to
        // somewhere between 0.65 and 0.9, before the creep is counted.
        StatusBar.Value += Dice.Range(SmallestJump, LargestJump);
    }
}
