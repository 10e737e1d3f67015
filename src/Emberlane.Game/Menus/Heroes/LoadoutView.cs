/*
 * Builds the team's places and keeps them in step with the stored loadout. OnEnable hides the top
 * bar, creates the places in SetupLoadout and then fills them in UpdateLoadout, which the hero
 * places also call after a change. StartBattle relies on the mode and map that were handed to
 * Matchmaker.PrepareMatchmake before this dialog was requested. OnDisable brings the top bar back
 * and saves the loadout.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Map;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Heroes;

/// <summary>The last stop before a battle: the three places of the team.</summary>
public sealed class LoadoutView : Component
{
    public Label MapName = null!;
    public SceneObject[] HeroPositions = [];
    public SceneObject HeroContainer = null!;
    public Image Illustration = null!;

    private readonly List<LoadoutHeroView> _heroes = [];
    private readonly List<LoadoutLockedHeroView> _lockedHeroes = [];

    /// <summary>
    /// Read anew on each access. Without a current loadout the list is empty, and SetupLoadout then
    /// creates nothing but locked places.
    /// </summary>
    private static List<UnitLoadout> LineUp => Helper_PlayerData.GetCurrentLoadout()?.Heroes ?? [];

    public void Initialize(MapProgress map)
    {
        var definition = map.MapDefinition;
        // The game mode is tested first, so a PvP match gets the PvP name whatever the type of its
        // map.
        var term = Matchmaker.Instance.MatchmakeSettings.GameMode == GameMode.Pvp ? MapNames.PvpTerm
            : definition.MapType == MapType.Grind ? MapNames.GrindTerm
            : MapNames.TermOfBase(definition.BaseId);
        Helper_General.Localize(MapName, term);
        Illustration.Picture = SpriteManager.Instance.GetSprite(SpriteType.MapIllustration, definition.Illustration.ToLowerInvariant());
    }

    public void UpdateLoadout()
    {
        Log.Info("<color=magenta>UpdateLoadout</color>");
        var lineUp = LineUp;
        // A place whose hero was not found has destroyed its owner but is still in the list.
        foreach (var place in _heroes.Where(place => place.Exists()))
        {
            // If the line-up has become shorter than the place's index this passes null, and
            // UpdateHero removes the place.
            place.UpdateHero(lineUp.ElementAtOrDefault(place.Index));
        }
    }

    public void StartBattle() => Matchmaker.Instance.Matchmake();

    public void Close() => this.CloseDialog();

    protected override void OnEnable()
    {
        MenuController.Instance.TopBar.SetActive(false);
        // Has to come before UpdateLoadout, which walks the list that is filled here.
        SetupLoadout();
        UpdateLoadout();
    }

    protected override void OnDisable()
    {
        MenuController.Instance.TopBar.SetActive(true);
        Helper_PlayerData.SaveLoadout();
    }

    private void SetupLoadout()
    {
        _heroes.ForEach(place => place.Owner.Destroy());
        _lockedHeroes.ForEach(place => place.Owner.Destroy());
        _heroes.Clear();
        _lockedHeroes.Clear();

        // With two heroes in the line-up, positions 0 and 1 become hero places and position 2 a
        // locked one.
        var filled = LineUp.Count;
        for (var position = 0; position < Loadout.LineUpSize; position++)
        {
            if (position < filled)
            {
                var place = NewPlace<LoadoutHeroView>(LoadoutHeroView.TemplatePath, position);
                (place.Index, place.LoadoutView) = (position, this);
                _heroes.Add(place);
            }
            else
            {
                var place = NewPlace<LoadoutLockedHeroView>(LoadoutLockedHeroView.TemplatePath, position);
                place.LoadoutView = this;
                place.UpdateObject(position);
                _lockedHeroes.Add(place);
            }
        }
    }

    private T NewPlace<T>(string template, int position)
        where T : Component
    {
        var place = Templates.Instantiate(template, HeroContainer);
        // HeroPositions needs an entry for each position below Loadout.LineUpSize, or this index
        // is out of range.
        place.Position = HeroPositions[position].Position;
        return place.Require<T>();
    }
}
