/*
 * Runs the reveal of a pack from the drawn ids to the closing callback. Open filters the ids,
 * builds a hidden face-down and face-up object for each, and starts Deal, which shows a start card
 * and then all the face-down cards. A tap or RevealAll goes through Reveal, which swaps the two
 * sides and shows the close button once everything is turned over. Deal and RevealAll share
 * _allRevealed, so an early RevealAll stops the deal. The cards outlive Close and are destroyed
 * when the next Open rebuilds them.
 */
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Menus.Shop.Gacha;

/// <summary>Deals won cards and heroes face down onto a circle, for the player to turn over.</summary>
public sealed class GachaRevealView : Component
{
    private const float CardScale = 0.8f;
    private const float StartCardDuration = 1.5f;
    private const float CircleOffset = 35;
    private const float HalfTurn = 180;
    private const int BlankId = 0;

    /// <summary>Fewer cards than this are shown larger.</summary>
    private const int FullCircle = 10;

    /// <summary>Its position is the circle's centre, and its scale stretches the circle.</summary>
    public SceneObject Circle = null!;

    public SceneObject CardContainer = null!;
    public SceneObject CloseButton = null!;
    public Template GachaCardPrefab = null!;
    public Template CardGlowPrefab = null!;
    public Template GachaHeroPrefab = null!;

    /// <summary>How many blanks are dealt when there is nothing to reveal.</summary>
    public int FakeCount = 5;

    /// <summary>
    /// Set while Deal shows the start card, and reset to null when it is destroyed, so repeated
    /// clean-up does nothing.
    /// </summary>
    public SceneObject? StartCard;

    private readonly List<GachaCard> _cards = [];
    private int[] _resultIds = [];
    private Action? _callback;
    /// <summary>
    /// Raised by RevealAll, lowered when Deal begins, and checked after each wait in Deal.
    /// </summary>
    private bool _allRevealed;

    public IReadOnlyList<GachaCard> Cards => _cards;

    public void Open(List<int> cards, Action? callback)
    {
        // Ids that the title data does not know are dropped, while blanks are kept.
        _resultIds = [.. cards.Where(id => id == BlankId || Helper_TitleData.HasHeroOrCard(id))];
        _callback = callback;
        CloseButton.SetActive(false);
        BuildCards();
        Owner.SetActive(true);
        // A deal left over from an earlier Open would otherwise go on and act on the new cards.
        StopAllRoutines();
        StartRoutine(Deal());
    }

    /// <summary>Reveals the cards that a backend script answered with.</summary>
    public void Open(object? functionResult, Action? callback)
    {
        if (functionResult is null)
        {
            // Nothing opens in this case, and the callback is not called.
            Log.Error("functionResult is null!");
            return;
        }

        // An answer without cards becomes an empty list, for which BuildCards deals blanks.
        Open(new List<int>(CloudScript.Parse<ResultData>(functionResult)?.Cards ?? []), callback);
    }

    public void RevealAll()
    {
        Log.Info("RevealAll");
        _allRevealed = true;
        // Deal may be waiting with its start card on show. It will see the flag and end without
        // removing that card, so it is removed here.
        DestroyStartCard();
        _cards.ForEach(Reveal);
    }

    public void Close()
    {
        Owner.SetActive(false);
        _callback?.Invoke();
    }

    private static void Place(SceneObject card, Vector3 position, float turn, float scale)
    {
        card.LocalPosition = position;
        card.LocalAngles = new Vector3(0, turn, 0);
        card.LocalScale = new Vector3(scale);
    }

    private void BuildCards()
    {
        ClearCards();
        // Enumerable.Repeat throws on a negative count, so a negative FakeCount is treated as
        // zero.
        var ids = _resultIds.Length > 0 ? _resultIds : [.. Enumerable.Repeat(BlankId, Math.Max(0, FakeCount))];
        // Each card short of ten adds a tenth of the base scale: 5 cards give 0.8 × 1.5 = 1.2, and
        // 10 or more stay at 0.8.
        var scale = CardScale * (1 + Math.Max(0, FullCircle - ids.Length) / (float)FullCircle);
        foreach (var (index, id) in ids.Index())
        {
            // A lone card lies at the container's origin, not on the circle.
            var card = new GachaCard { Id = id, TargetPosition = ids.Length == 1 ? Vector3.Zero : CirclePosition(index, ids.Length) };
            card.HiddenCard = BuildFaceDown(card, scale);
            card.RevealedCard = BuildFaceUp(card, scale);
            _cards.Add(card);
        }
    }

    private void ClearCards()
    {
        DestroyStartCard();
        foreach (var card in Enumerable.Reverse(_cards))
        {
            card.HiddenCard.Destroy();
            card.RevealedCard.Destroy();
        }

        _cards.Clear();
    }

    private Vector3 CirclePosition(int index, int count)
    {
        // The vector below already adds a 45 degree turn and a factor of √2. From three cards on,
        // the 45 subtracted here cancels that turn, so with an unscaled circle the first card lies
        // about 49.5 to the right of the centre. Two cards keep the turn and lie on a diagonal, at
        // (35, 35) and (-35, -35).
        var degrees = 360f / count * index - (count >= 3 ? 45 : 0);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Circle.LocalPosition + new Vector3(cos - sin, sin + cos, 0) * CircleOffset * Circle.LocalScale;
    }

    private SceneObject BuildFaceDown(GachaCard card, float scale)
    {
        var faceDown = AddHidden(GachaCardPrefab);
        // The face-down card starts in the middle at the base scale; its target and final scale go
        // to MoxelGachaBlankCard. The face-up card is placed at the target from the start.
        Place(faceDown, Vector3.Zero, HalfTurn, CardScale);
        faceDown.With(new MoxelGachaBlankCard { TargetPosition = card.TargetPosition, EndScale = scale }, new MoxelGachaIdleCard());
        CardGlowPrefab.Instantiate(faceDown).SiblingIndex = 0;

        // A pack can hold the same card twice, so the id cannot tell which one was tapped.
        faceDown.Require<BlankGachaCardView>().Initialize(_ => Reveal(card), card.Id);
        return faceDown;
    }

    private SceneObject BuildFaceUp(GachaCard card, float scale)
    {
        // Heroes and cards share one list of ids, so the unit pool decides which template is used.
        // Whatever is not a unit, normally including a blank, is built as a card.
        var faceUp = Helper_TitleData.UnitPool.Exists(unit => unit.Id == card.Id) ? BuildHero(card.Id) : BuildCard(card.Id);
        Place(faceUp, card.TargetPosition, -HalfTurn, scale);
        return faceUp.With(new MoxelGachaCardReveal());
    }

    private SceneObject BuildHero(int heroId)
    {
        var hero = AddHidden(GachaHeroPrefab);
        hero.Require<GachaHeroView>().SetIcon(heroId);
        return hero;
    }

    private SceneObject BuildCard(int cardId)
    {
        var card = AddHidden(Templates.Get(CardView.TemplatePath)).Require<CardView>();
        // The card template is shared with other screens, so its combat and intro parts are
        // removed where present.
        card.Owner.Get<CombatCardView>()?.Destroy();
        card.Owner.Get<MoxelCardIntro>()?.Destroy();
        // A blank has no card data to load and keeps the template's content.
        if (cardId != BlankId)
        {
            card.Initialize(CardView.CardMode.Menu, cardId, level: -1, number: -1);
        }

        card.ShowBackside(true);
        return card;
    }

    private SceneObject AddHidden(Template template)
    {
        var copy = template.Draft();
        // Switched off before it joins the container, so it stays unseen there until Deal or
        // Reveal activates it.
        copy.SetActive(false);
        copy.SetParent(CardContainer);
        return copy;
    }

    private IEnumerable<Wait> Deal()
    {
        _allRevealed = false;
        // RevealAll can be called during this frame; the deal then ends before a start card
        // exists.
        yield return Wait.NextFrame;
        if (_allRevealed)
        {
            yield break;
        }

        StartCard = GachaCardPrefab.Instantiate(CardContainer);
        Place(StartCard, Vector3.Zero, -HalfTurn, scale: 0);
        StartCard.Add(new MoxelGachaStartCard { EndScale = CardScale });
        yield return Wait.Seconds(StartCardDuration);
        // After RevealAll the face-down cards must stay hidden, or they would appear together with
        // the revealed ones.
        if (!_allRevealed)
        {
            DestroyStartCard();
            _cards.ForEach(card => card.HiddenCard.SetActive(true));
        }
    }

    private void Reveal(GachaCard card)
    {
        card.HiddenCard.SetActive(false);
        card.RevealedCard.SetActive(true);
        // With three cards, the first two calls leave the button hidden and the third shows it.
        // RevealAll relies on the same check.
        CloseButton.SetActive(_cards.TrueForAll(other => other.RevealedCard.ActiveSelf));
    }

    private void DestroyStartCard()
    {
        StartCard?.Destroy();
        StartCard = null;
    }

    /// <summary>The two sides of one won item, and where they lie.</summary>
    public sealed class GachaCard
    {
        public int Id;
        public SceneObject HiddenCard = null!;
        public SceneObject RevealedCard = null!;
        public Vector3 TargetPosition;
    }

    /// <summary>What the backend drew.</summary>
    public sealed class ResultData
    {
        public int[] Cards = [];
    }
}
