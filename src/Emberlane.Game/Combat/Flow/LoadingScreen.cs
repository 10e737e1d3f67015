using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Game.Combat.Flow;

/// <summary>An overlay of the matchmaking scene, which gives way to the battlefield at the warm-up.</summary>
public sealed class LoadingScreen : Component
{
    public void Close() => FadeAway(Owner, Owner);

    /// <summary>Plays the fade-out under the root, if it has one; then hides the cover and unloads the matchmaking scene.</summary>
    internal static void FadeAway(SceneObject root, SceneObject cover) => MoxelStandardFadeout.PlayUnder(root, () =>
    {
        cover.SetActive(false);
        Scenes.Unload(nameof(GameController.GameScenes.MatchmakerLoading));
    });

    protected override void OnEnable() => Helper_Matchmaker.OnStartCombatWarmup += Close;

    protected override void OnDisable() => Helper_Matchmaker.OnStartCombatWarmup -= Close;
}
