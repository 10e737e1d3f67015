/*
 * Builds everything a unit shows when it enters the combat. OnUnitSpawned finds the numbered spawn
 * point, puts the model there, then adds the screen views for an own hero or an enemy, caches the
 * skills' effect templates and lays the ground markers. The model has to come first, since the
 * nameplate reads unit.SceneObject and the ground views read the model's position. Each view gets
 * the unit's combat id, by which it later picks out its own events.
 */
using System.Globalization;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Game.Combat.View.Nameplates;
using Emberlane.Game.Combat.View.Overlays;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.Flow;

public static partial class Helper_CombatClient
{
    /// <summary>The effect templates of the combat's skills by name; null for a skill that has none.</summary>
    public static Dictionary<string, Template?> CachedEffects { get; } = [];

    /// <summary>
    /// A cached null counts as a miss here, so the template is looked for again on each call for
    /// such a name.
    /// </summary>
    public static Template? FindEffect(string name) => CachedEffects.GetValueOrDefault(name) ?? Templates.Find("Effects/" + name);

    /// <summary>Puts the unit's model on its spawn point, and gives it its views on the screen and on the ground.</summary>
    public static void OnUnitSpawned(UnitInstance unit, int myTeam, MapDefinition map)
    {
        var definition = unit.UnitDefinition;
        var (row, column) = (unit.PositionRow, unit.PositionColumn);
        Log.Info($"<color=white>OnUnitSpawned</color> name={definition.Name}, id={definition.Id}, combatId={unit.CombatId}, "
            + $"row={row}, column={column}");
        var isOwn = unit.Team == myTeam;
        var spawn = isOwn ? FindSpawnHero(map, row, column) : FindSpawnEnemy(map, row, column);
        // Without a spawn point the unit gets no model and no views, and its effects are not
        // cached; it stays in the combat as data only.
        if (spawn is null)
        {
            Log.Info($"<color=red>No location for spawning found!!  OnUnitSpawned combatId={unit.CombatId}, "
                + $"row={row}, column={column}, team={unit.Team}</color>");
            return;
        }

        var model = SpawnModel(unit, spawn, isOwn);
        var screen = CombatNames.Require(CombatNames.CombatScreen).Require<CombatView>();
        if (isOwn)
        {
            SpawnHeroViews(unit, model, screen);
        }
        else
        {
            // This branch serves enemies only, so isOwn is false here; a boss differs just in the
            // template of its plate.
            SpawnNameplate(definition.Group == Group.Boss ? "Combat/NameplateBossView" : "Combat/NameplateView", unit, screen, isOwn);
        }

        CacheEffects(unit);
        SpawnGroundViews(unit, model);
    }

    /// <summary>
    /// Inactive children are included, so that a view which is hidden at first already knows its
    /// unit when it is shown.
    /// </summary>
    public static void SetCombatIdOnAllChildren(SceneObject root, int combatId) =>
        root.GetAllInChildren<IUnitView>(includeInactive: true).ForEach(view => view.SetCombatId(combatId));

    /// <summary>
    /// Points are numbered row by row from 0, as MapSetup names them: with 3 hero columns, row 1
    /// and column 2 give 1 * 3 + 2 = 5.
    /// </summary>
    public static SceneObject? FindSpawnHero(MapDefinition map, int row, int column) =>
        FindSpawnPoint(CombatNames.SpawnHeroTag, column + row * map.ColumnsHero);

    /// <summary>
    /// Same numbering as for heroes, but with the enemy side's own column count as the row length.
    /// </summary>
    public static SceneObject? FindSpawnEnemy(MapDefinition map, int row, int column) =>
        FindSpawnPoint(CombatNames.SpawnEnemyTag, column + row * map.Columns);

    public static SceneObject? FindSpawn(MapDefinition map, int team, int row, int column) => FindSpawnHero(map, row, column);

    /// <summary>
    /// Matches the object's name as text, so the number must be formatted just as
    /// MapSetup.CreateSpawns does it. Null if no point with the tag bears that number.
    /// </summary>
    private static SceneObject? FindSpawnPoint(string tag, int number) =>
        Scenes.FindAllByTag(tag).Find(spawn => spawn.Name == number.ToString(CultureInfo.InvariantCulture));

    private static SceneObject SpawnModel(UnitInstance unit, SceneObject spawn, bool isOwn)
    {
        var model = UnitModels.TemplateOf(unit.UnitDefinition.Prefab).Instantiate(CombatNames.Require(CombatNames.Units));
        model.Add<StatusEffectView>().Initialize();
        model.Add<UnitView>().Initialize(spawn.Position, !isOwn);
        // Runs after both components are added, so that this pass can reach them. Their Initialize
        // has therefore run before any id was handed out.
        SetCombatIdOnAllChildren(model, unit.CombatId);
        unit.LocationObject = spawn;
        // SpawnNameplate relies on this reference being set and uses it without a null check.
        unit.SceneObject = model;
        return model;
    }

    private static void SpawnHeroViews(UnitInstance unit, SceneObject model, CombatView screen)
    {
        var definition = unit.UnitDefinition;
        SpawnView("Combat/HeroSelectView", screen.CombatContainer, unit).Require<HeroSelectView>().Initialize(model);
        SpawnNameplate("Combat/NameplateHeroView", unit, screen, isOwn: true);
        SpawnView("Combat/HeroInfoView", screen.HeroInfoLocation, unit)
            .Require<HeroInfoView>().Initialize(definition.HeadIcon, unit.Level, definition.Name);

        // Only the cards that are shown are counted: for base, A, invisible, B the numbers are A 1
        // and B 2.
        var number = 1;
        foreach (var skill in unit.Skills.Where(skill => skill.SkillDefinition is { BaseSkill: false, InvisibleSkill: false }))
        {
            SpawnView(CardView.TemplatePath, screen.CardContainer, unit)
                .Require<CardView>().Initialize(CardView.CardMode.Combat, skill.SkillDefinition.Id, skill.Level, number++);
        }
    }

    private static void SpawnNameplate(string path, UnitInstance unit, CombatView screen, bool isOwn) =>
        SpawnView(path, screen.CombatContainer, unit)
            .Require<NameplateView>().Initialize(
                unit.SceneObject!, isOwn, unit.Level, unit.UnitDefinition.Element, unit.UnitDefinition.Name);

    private static void CacheEffects(UnitInstance unit)
    {
        // Skills without a prefab name drop out at OfType. TryAdd keeps the first entry when
        // several skills or units share a name.
        foreach (var name in unit.Skills.Select(skill => skill.SkillDefinition.Prefab).OfType<string>())
        {
            CachedEffects.TryAdd(name, FindEffect(name));
        }
    }

    private static void SpawnGroundViews(UnitInstance unit, SceneObject model)
    {
        var ground = CombatNames.Require(CombatNames.WorldCanvas);
        // The markers take the model's X and Z but lie at height 0, whatever the model's own
        // height.
        SpawnView("Combat/CombatUnitSelected", ground, unit).Position = model.Position with { Y = 0 };
        SpawnView("Combat/CombatUnitTargeted", ground, unit).Position = model.Position with { Y = 0 };
        // A flat shadow stands in only when realtime shadows are off. It becomes the first child
        // of the ground canvas and is handed to the UnitView that SpawnModel has added.
        if (!QualityController.Instance.RealtimeShadows)
        {
            var shadow = SpawnView(UnitModels.ShadowPath, ground, unit);
            shadow.SiblingIndex = 0;
            shadow.Position = model.Position with { Y = 0 };
            model.Require<UnitView>().DropShadow = shadow;
        }
    }

    /// <summary>
    /// The id is set before the view is returned, so the callers' Initialize runs on a view that
    /// already knows its unit.
    /// </summary>
    private static SceneObject SpawnView(string path, SceneObject parent, UnitInstance unit)
    {
        var view = Templates.Instantiate(path, parent);
        SetCombatIdOnAllChildren(view, unit.CombatId);
        return view;
    }
}
