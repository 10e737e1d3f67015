/*
 * Decides whether a lane can take the held card and shows it. SetLaneNumber gives the lane its
 * column, target kind and area kind, against which OnCardSelected checks the skill and the living
 * units. If one unit fits, ShowLit activates the collider object, and only then can a card's ray
 * find the lane. The card in turn raises the lane number each frame, and OnLaneSelected switches
 * between the hovered and the plain look.
 */
using Emberlane.Engine.Drawing;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View.Overlays;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.View.Hand;

/// <summary>A lane of the battlefield. It lights up when the held card may be cast on it, and brighter under the pointer.</summary>
public sealed class LaneView : Component
{
    private const float NotSelectedAlpha = 0.55f;
    private const float SelectedAlpha = 1;

    public Color Selected = Color.White;
    public Color NotSelected = Color.White;

    /// <summary>Shown while the lane is lit. It carries the collider, so that lanes which overlap never compete for a card.</summary>
    public SceneObject Lane = null!;

    public int LaneNumber = -1;
    public TargetAoe TargetAoe;
    public Target Target;
    public SceneObject LaneImage = null!;
    public SceneObject SingleTargetImage = null!;
    public SceneObject AoeImage = null!;
    public SceneObject? Taunt;
    public SceneObject TutorialAnchor = null!;
    public Image LaneSingleImage = null!;
    public Image LaneAoeImage = null!;
    public Picture LaneSingleSelectedSprite = null!;
    public Picture LaneSingleNotSelectedSprite = null!;
    public Picture LaneAoeSelectedSprite = null!;
    public Picture LaneAoeNotSelectedSprite = null!;

    /// <summary>
    /// Null means that no look has been applied since the lane was last lit or darkened. It equals
    /// neither true nor false, so the next lane event always sets the look.
    /// </summary>
    private bool? _isHovered;

    public void SetLaneNumber(int n, Target target, TargetAoe targetAoe) => (LaneNumber, Target, TargetAoe) = (n, target, targetAoe);

    public int GetLaneNumber() => LaneNumber;

    public SceneObject GetLaneObject() => Owner;

    protected override void OnStart()
    {
        var ground = CombatNames.Require(CombatNames.WorldCanvas);
        // The image's own depth is read before it gets a new parent; the lane gives only the X.
        var center = new Vector3(Owner.Position.X, 0, LaneImage.Position.Z);
        LaneImage.SetParent(ground);
        UnitGroundView.LayOnGround(LaneImage, center);
        // Dividing by the ground's scale keeps the width equal to the lane's in the world: a lane
        // scale of 3 on a ground scaled by 0.01 needs a width of 300.
        LaneImage.Require<Box>().Width = Owner.Scale.X / ground.Scale.X;
        SingleTargetImage.SetActive(TargetAoe == TargetAoe.Single);
        AoeImage.SetActive(TargetAoe != TargetAoe.Single);
        Helper_CombatEvents.OnCardSelected += OnCardSelected;
        Helper_CombatEvents.OnLaneSelected += OnLaneSelected;
        ShowLit(false);
    }

    protected override void OnDestroy()
    {
        Helper_CombatEvents.OnCardSelected -= OnCardSelected;
        Helper_CombatEvents.OnLaneSelected -= OnLaneSelected;
    }

    private static bool Taunts(UnitInstance unit) => Helper_Combat.HasStatusEffect(unit, StatusEffectName.Taunt);

    private void ShowLit(bool lit)
    {
        _isHovered = null;
        Lane.SetActive(lit);
        LaneImage.SetActive(lit);
    }

    private void OnCardSelected(bool myTeam, int casterId, int skillId, bool cardUsable)
    {
        if (!myTeam)
        {
            return;
        }

        var skill = cardUsable && skillId > 0 ? Helper_Combat.GetSkillDefinitionById(skillId) : null;
        // A release or an unusable card leaves skill null, and null differs from every Target, so
        // this test darkens the lane in those cases too.
        if (skill?.Target != Target
            || Helper_CombatClient.FindUnit(casterId) is not { } caster
            || Helper_CombatClient.UnitsList is not { } units)
        {
            ShowLit(false);
            return;
        }

        var living = units.FindAll(unit => unit.Alive);
        // Taunting is looked up among all living enemies of the caster, not just those in this
        // lane, because a taunt elsewhere closes this lane.
        var isTaunted = living.Exists(unit => !Helper_Combat.IsFriend(caster, unit) && Taunts(unit));
        // One unit has to pass both tests. With enemies in columns 1 and 2, of which only the
        // second taunts, a single-target attack lights lane 2 and leaves lane 1 dark.
        var lit = living.Exists(unit => Covers(skill, unit) && MayTarget(caster, unit, isTaunted));
        ShowLit(lit);
        if (lit)
        {
            Taunt?.SetActive(isTaunted);
        }
    }

    /// <summary>
    /// A skill that hits all lights only the lanes made for all, whatever the unit's column. Every
    /// other skill needs a lane of another kind whose number is the unit's column.
    /// </summary>
    private bool Covers(SkillDefinition skill, UnitInstance unit) =>
        skill.TargetAoe == TargetAoe.All ? TargetAoe == TargetAoe.All : TargetAoe != TargetAoe.All && unit.PositionColumn == LaneNumber;

    /// <summary>
    /// Friends can be reached only from support lanes and enemies only from attack lanes; a taunt
    /// restricts attacks alone.
    /// </summary>
    private bool MayTarget(UnitInstance caster, UnitInstance unit, bool isTaunted) =>
        Helper_Combat.IsFriend(caster, unit) ? Target == Target.Support : Target == Target.Attack && (!isTaunted || Taunts(unit));

    private void OnLaneSelected(int lane)
    {
        // This comes every frame while a card is held.
        var hovered = lane == LaneNumber;
        if (hovered == _isHovered)
        {
            return;
        }

        _isHovered = hovered;
        LaneImage.Require<CanvasGroup>().Alpha = hovered ? SelectedAlpha : NotSelectedAlpha;
        LaneSingleImage.Picture = hovered ? LaneSingleSelectedSprite : LaneSingleNotSelectedSprite;
        LaneAoeImage.Picture = hovered ? LaneAoeSelectedSprite : LaneAoeNotSelectedSprite;
        // Inactive images are included, so the variant that is switched off, single or area, gets
        // the colour as well.
        LaneImage.GetAllInChildren<Image>(includeInactive: true).ForEach(image => image.Color = hovered ? Selected : NotSelected);
        LaneImage.GetAllInChildren<Shine>().ForEach(shine => shine.Enabled = hovered);
        foreach (var arrow in LaneImage.GetAllInChildren<MoxelLaneArrow>())
        {
            if (hovered)
            {
                arrow.StartSequence();
            }
            else
            {
                arrow.StopSequence();
            }
        }
    }
}
