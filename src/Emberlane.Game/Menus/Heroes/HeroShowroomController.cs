using Emberlane.Engine.Animation;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Combat.View.Overlays;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Game.Menus.Heroes;

/// <summary>The stage behind the heroes tab. It keeps one model for each hero and shows one at a time.</summary>
public sealed class HeroShowroomController : Component
{
    public SceneObject ShowroomContainer = null!;

    /// <summary>The parent of the models, which is what turns.</summary>
    public SceneObject HeroContainer = null!;

    private readonly Dictionary<int, SceneObject> _heroObjects = [];
    private readonly Dictionary<int, SceneObject> _shadows = [];

    /// <summary>The menu's showroom. It has a scene of its own, which loads after the menu's and may go before it.</summary>
    public static HeroShowroomController? Current => MenuController.Instance.HeroShowroomController.OrNull();

    public static bool AnimHasParameter(string paramName, Animator? anim) => anim?.HasParameter(paramName) == true;

    public void Show()
    {
        ShowroomContainer.SetActive(true);
        Scenes.SetActive(MenuController._sceneHeroShowroomName);
    }

    public void Hide()
    {
        ShowroomContainer.SetActive(false);
        Scenes.SetActive(nameof(GameController.GameScenes.MainMenu));
    }

    public void LoadAllOwnedHero() => Helper_PlayerData.PlayerHeroes.ForEach(hero => LoadHero(hero.Id));

    public void LoadHero(int id)
    {
        if (!_heroObjects.ContainsKey(id))
        {
            // A hero whom the title does not know gets the placeholder: the whole menu waits for the showroom to start.
            var prefab = Helper_PlayerData.GetUnitProgressById(id)?.UnitDefinition?.Prefab;
            var model = UnitModels.TemplateOf(prefab).Instantiate(HeroContainer);
            model.LocalScale = Vector3.One;
            _heroObjects[id] = model;
            if (!QualityController.Instance.RealtimeShadows)
            {
                _shadows[id] = AddShadow(model);
            }
        }

        SelectHero(id);
    }

    public void SelectHero(int id)
    {
        // The shadows all lie on one spot, and would darken it with every hero.
        foreach (var (heroId, item) in _heroObjects.Concat(_shadows))
        {
            item.SetActive(heroId == id);
        }

        _heroObjects.GetValueOrDefault(id)?.GetInChildren<Animator>(includeInactive: true).TryTrigger(AnimatorParameters.Menu);
    }

    public void Rotate(Vector3 rotation) => HeroContainer.Rotate(rotation);

    public void SetRotation(Quaternion rotation) => HeroContainer.LocalRotation = rotation;

    protected override void OnStart()
    {
        // A return to the login in the frame that the menu asked for this scene takes the menu away before the scene comes.
        // Asking for the menu by its instance would then make an empty one that keeps the next menu out.
        if (Scenes.FindComponent<MenuController>() is not { } menu)
        {
            Scenes.Unload(MenuController._sceneHeroShowroomName);
            return;
        }

        menu.HeroShowroomController = this;
        LoadAllOwnedHero();
        Hide();
        Helper_MenuEvents.RaiseMenuLoadingStatusEvent(MenuController.MenuLoadingStatus.Showroom);
    }

    private SceneObject AddShadow(SceneObject model)
    {
        // Searched here and not by scene, because a new hero is loaded while the showroom is hidden.
        var shadow = Templates.Instantiate(UnitModels.ShadowPath, ShowroomContainer.FindDescendant(CombatNames.WorldCanvas));
        shadow.SiblingIndex = 0;
        UnitGroundView.LayOnGround(shadow, model.Position);
        return shadow;
    }
}
