/*
 * Sets up the plate of a bound unit, keeps it over the unit's model on the screen and fills its
 * row of effect icons. Initialize must run before OnStart, which needs the parent and collider
 * found there to place three anchors on the model. OnStart then hides the plate until the combat
 * starts. From then on each late update projects the anchors to the screen, while the event
 * handlers refill the icons and raise texts at the projected points.
 */
using Emberlane.Engine.Physics;
using Emberlane.Engine.Text;
using Emberlane.Engine.World;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.View.Nameplates;

/// <summary>Follows a unit on the screen with its level, element, status effects and target mark, and raises its floating texts.</summary>
public sealed partial class NameplateView : BoundUnitView
{
    private const int BuffSlots = 5;
    private const float HeroOffsetZ = 0.8f;

    /// <summary>The gap above an enemy's head, as a share of its height.</summary>
    private const float Headroom = 0.15f;

    public Image? Element;
    public Image? TargetedHighlight;
    public Label? Level;
    public SceneObject SCTParameterAnchor = null!;
    public SceneObject SCTInfoAnchor = null!;
    public Label? NameText;
    public Image? HeadImage;
    public Grid? BuffLayoutGrid;
    public SceneObject Parent = null!;

    /// <summary>
    /// The current round by team; a team with no round event yet reads as 0.
    /// </summary>
    private readonly Dictionary<int, int> _roundCountersTeams = [];
    private readonly List<NameplateBuffView> _buffs = [];
    private readonly TargetPreview _preview = new();
    private SceneObject _combatUi = null!;
    private Camera _camera = null!;
    private Collider? _collider;
    private bool _myTeam;
    /// <summary>
    /// These three anchors hang on the model in the world. The public ones of similar name lie on
    /// the screen and are moved to the projections of these each frame.
    /// </summary>
    private SceneObject _nameplateAnchor = null!;
    private SceneObject _sctParameterAnchor = null!;
    private SceneObject _sctInfoAnchor = null!;

    /// <summary>To be called after the combat id is set. The level and name that it shows are the unit's own.</summary>
    public void Initialize(SceneObject parent, bool myTeam, int level, Elements element, string name)
    {
        // The unit must already be bound, as nothing below allows for its absence.
        var unit = Unit!;
        var definition = unit.UnitDefinition;
        _myTeam = myTeam;
        _combatUi = CombatNames.Require(CombatNames.CombatContainer);
        Parent = parent;
        NameText?.Text = Localization.Translate("enemy_name/" + definition.Prefab) ?? "";
        HeadImage?.Picture = SpriteManager.Instance.GetSprite(SpriteType.Heads, definition.HeadIcon);
        _collider = parent.GetInChildren<Collider>();
        // A model without a collider is only logged; PlaceAnchors then leaves the anchors where
        // they were created.
        if (_collider is null)
        {
            Log.Error("Collider not found on: " + definition.Prefab);
        }

        Level?.Text = CombatText.Level(unit.Level);
        Element?.Color = ElementColors.Of(element);
        // Counting what is there already keeps a second call from adding another five icons. They
        // stay hidden until FillBuffs finds an effect for them.
        while (BuffLayoutGrid is not null && _buffs.Count < BuffSlots)
        {
            var icon = Templates.Instantiate("Combat/NameplateBuff", BuffLayoutGrid);
            icon.SetActive(false);
            _buffs.Add(icon.Require<NameplateBuffView>());
        }

        Owner.Rotation = Quaternion.Identity;
    }

    public void UpdateValues() => FillBuffs();

    protected override void OnStart()
    {
        _camera = GameCamera.Instance.MainCamera;
        PlaceAnchors();
        // Must be subscribed before the plate is hidden for good reason: this event is what shows
        // it again.
        Helper_Matchmaker.OnStartCombat += OnStartCombat;
        ShowTargetMark(false);
        Owner.SetActive(false);
    }

    // Late, so that the plate is where the camera and the unit end the frame.
    protected override void OnLateUpdate()
    {
        // Once the model is gone, the plate stays at its last position.
        if (!Parent.Exists())
        {
            return;
        }

        // A hero's plate sits 0.8 along negative Z from the model's own position, an enemy's above
        // its head.
        Owner.Position = OnScreen(_myTeam ? Parent.Position - Vector3.UnitZ * HeroOffsetZ : _nameplateAnchor.Position);
        SCTInfoAnchor.Position = OnScreen(_sctInfoAnchor.Position);
        SCTParameterAnchor.Position = OnScreen(_sctParameterAnchor.Position);
    }

    protected override void OnDestroy() => Helper_Matchmaker.OnStartCombat -= OnStartCombat;

    /// <summary>
    /// Drops the depth that the projection yields, so that the plates lie in one plane.
    /// </summary>
    private Vector3 OnScreen(Vector3 point) => _camera.WorldToScreen(point) with { Z = 0 };

    private void PlaceAnchors()
    {
        _nameplateAnchor = SceneObject.Create("_nameplateAnchor", Parent);
        _sctParameterAnchor = SceneObject.Create("_sctParameterAnchor", Parent);
        _sctInfoAnchor = SceneObject.Create("_sctInfoAnchor", Parent);
        if (_collider?.Bounds is not { } body)
        {
            return;
        }

        // For a body 2 high that stands on the ground, the offset is 0.3: the plate's anchor is at
        // height 2.3, the numbers' at 2 and the notices' at 1.3.
        var offsetY = Headroom * body.Size.Y;
        _nameplateAnchor.Position = new Vector3(body.Center.X, body.Max.Y + offsetY, body.Max.Z);
        _sctParameterAnchor.Position = body.Center with { Y = body.Max.Y };
        _sctInfoAnchor.Position = body.Center with { Y = body.Center.Y + offsetY };
    }

    private void ShowTargetMark(bool show) => TargetedHighlight?.Owner.SetActive(show);

    private void FillBuffs()
    {
        // Walks the slots and not the effects: slots without an effect are hidden, and effects
        // past the fifth are not shown.
        for (var i = 0; i < _buffs.Count; i++)
        {
            var effect = Unit?.StatusEffects.ElementAtOrDefault(i);
            _buffs[i].Owner.SetActive(effect is not null);
            if (effect is not null)
            {
                _buffs[i].Set(Unit, effect, _roundCountersTeams.GetValueOrDefault(effect.CasterTeam));
            }
        }
    }
}
