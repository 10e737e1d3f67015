using Emberlane.Content.Sound;

namespace Emberlane.Content.Cards;

/// <summary>
/// The reverse of a card. A canvas draws both sides of everything, so this shows only while the card is turned away,
/// and leaves a burst of light when it comes round.
/// </summary>
internal sealed class CardBack : Component
{
    private Image _picture = null!;
    private CanvasGroup _covered = null!;
    private SceneObject _burst = null!;

    /// <param name="hides">What would stick out from behind the back.</param>
    public static Image Build(SceneObject hides)
    {
        var back = new CardBack
        {
            _picture = Surface(Pictures.Get("frames/back")).Stretched(),
            _covered = hides.GetOrAdd<CanvasGroup>(),
            _burst = Festive.Burst(720, Sounds.Reward, seconds: 0.45f),
        };
        return back._picture.Containing(back._burst).Carrying(back);
    }

    protected override void OnEnable() => Cover(IsTurnedAway());

    protected override void OnLateUpdate()
    {
        var isTurnedAway = IsTurnedAway();
        if (_picture.Enabled && !isTurnedAway)
        {
            _burst.SetActive(true);
        }

        Cover(isTurnedAway);
    }

    protected override void OnDisable() => Cover(false);

    private bool IsTurnedAway() => Owner.Forward.Z < 0;

    private void Cover(bool covers)
    {
        _picture.Enabled = covers;
        _covered.Alpha = covers ? 0 : 1;
    }
}
