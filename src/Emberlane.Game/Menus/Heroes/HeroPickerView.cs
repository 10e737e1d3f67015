/*
 * Fills a grid with the owned heroes, previews the selected one, and reports the choice to the
 * opener. A press on a cell comes back through SelectHero, which redraws the preview and moves the
 * highlight; SwapHero then passes the id to the callback and closes the dialog. Closing without
 * SwapHero reports nothing.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Heroes;

/// <summary>Lets the player choose an owned hero, with a preview. Whoever opened it makes the change.</summary>
public sealed class HeroPickerView : Component
{
    public Template HeroPrefab = null!;
    public Grid _grid = null!;
    public Image Illustration = null!;
    public Label NameText = null!;
    public Label LevelText = null!;
    public Label ElementValue = null!;
    public Image ElementIcon = null!;
    public Label HealthValue = null!;
    public Label ManaValue = null!;
    public Label ManaRegValue = null!;

    private readonly List<HeroPickerHeroView> _gridContent = [];
    private Action<int>? _callback;
    private UnitProgress? _currentlySelectedHero;

    public void Initialize() => UpdateGridList();

    public void Open(int heroId, Action<int> callback)
    {
        this.OpenDialog();
        _callback = callback;
        SelectHero(heroId);
        // Cells created here did not exist when SelectHero set the highlight; UpdateGridList ends
        // by setting it again, which covers them.
        UpdateGridList();
    }

    public void SelectHero(int id)
    {
        _currentlySelectedHero = Helper_PlayerData.GetUnitProgressById(id);
        if (_currentlySelectedHero is not { } hero)
        {
            // An unknown id clears the selection but leaves the old preview and highlight in
            // place, and SwapHero then closes without calling back.
            return;
        }

        hero.ShowPicture(Illustration, SpriteType.HeroCinematics);
        hero.ShowName(NameText);
        hero.ShowLevel(LevelText);
        hero.ShowElement(ElementValue, ElementIcon);
        hero.ShowStats(HealthValue, ManaValue, ManaRegValue);
        HighlightHero();
    }

    public void HighlightHero()
    {
        if (_currentlySelectedHero is { } hero)
        {
            _gridContent.ForEach(cell => cell.ShowHighlight(cell.HeroId == hero.Id));
        }
    }

    public void SwapHero()
    {
        if (_currentlySelectedHero is { } hero)
        {
            _callback?.Invoke(hero.Id);
        }

        Close();
    }

    public void UpdateHero() => HighlightHero();

    public void RequestChangeHero(int newId) => SelectHero(newId);

    public void Close() => this.CloseDialog();

    private void UpdateGridList()
    {
        foreach (var (index, hero) in Helper_PlayerData.PlayerHeroes.Index())
        {
            // The index rises by one from 0, so it meets the count exactly when a cell is missing:
            // with 3 cells and 5 heroes, cells are added at indexes 3 and 4.
            if (index == _gridContent.Count)
            {
                _gridContent.Add(HeroPrefab.Instantiate(_grid).Require<HeroPickerHeroView>());
            }

            // Cells are matched to heroes by position, so a reused one gets its id and callback
            // anew.
            _gridContent[index].Initialize(hero.Id, SelectHero);
        }

        HighlightHero();
    }
}
