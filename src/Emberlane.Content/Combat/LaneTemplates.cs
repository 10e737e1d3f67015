/*
 * Builds the lanes that a held card can be dropped on, from one Side record for the enemy's half
 * and one for the hero's. Each lane has an invisible collider that catches the pointer and a
 * separate drawn image, and the two have different ranges along z. The image holds two strips, one
 * for a single target and one for an area, and LaneView is given both along with their pictures.
 * Sizes on the image are in canvas pixels, while positions and colliders are in world units.
 */
using Emberlane.Engine.Physics;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Content.Combat;

/// <summary>The lanes that light up for a held card. Their colliders reach past the markers, to behind the units' heads.</summary>
internal static class LaneTemplates
{
    private const float ArrowSize = 130;
    /// <summary>
    /// Less than ArrowSize, so neighbouring arrow boxes overlap by 45 pixels.
    /// </summary>
    private const float ArrowPitch = 85;
    private const float LessonDropZ = -1.4f;

    /// <summary>
    /// Drawn over 12.7 units around z = 1.95, but caught over 18.8 units around z = 4.6.
    /// </summary>
    private static readonly Side Enemy =
        new(CombatNames.LaneEnemyTag, new(0xfff0a8, 0xf23c2a), Near: -4.4f, Far: 8.3f, CatchNear: -4.8f, CatchFar: 14, IsAttack: true);

    /// <summary>
    /// Its catch range ends at 1 and the enemy's begins at -4.8, so between those the colliders of
    /// both sides cover the same ground. Keep this in mind when moving either limit.
    /// </summary>
    private static readonly Side Hero =
        new(CombatNames.LaneHeroTag, new(0xdcffb0, 0x10b050), Near: -7.9f, Far: -1.2f, CatchNear: -8.6f, CatchFar: 1, IsAttack: false);

    public static void Register()
    {
        Templates.Register("Combat/LaneEnemy", () => Lane(Enemy));
        Templates.Register("Combat/LaneHero", () => Lane(Hero));
    }

    /// <summary>
    /// The collider is one unit wide and centred between the catch limits, so any wider spacing or
    /// scaling of lanes has to come from whoever places them.
    /// </summary>
    private static SceneObject Lane(Side side)
    {
        var lane = Node(new LaneView()).Tagged(side.Tag).Carrying(new Collider
        {
            Center = new Vector3(0, 0, (side.CatchNear + side.CatchFar) / 2),
            Size = new Vector3(1, 0.1f, side.CatchFar - side.CatchNear),
            IsSolid = false,
        });
        lane.Lane = lane;
        lane.Containing(lane.TutorialAnchor = FieldTemplates.Marker("TutorialAnchor", 0, LessonDropZ));
        // Single and area targeting share their pictures; the strips differ in their arrows alone.
        lane.LaneSingleSelectedSprite = lane.LaneAoeSelectedSprite = side.Hovered;
        lane.LaneSingleNotSelectedSprite = lane.LaneAoeNotSelectedSprite = side.Offered;
        lane.SingleTargetImage = lane.LaneSingleImage = Strip(side, Arrows(side, 0.5f));
        // The columns stand at 1/6, 1/2 and 5/6, the middles of three equal parts of the width.
        lane.AoeImage = lane.LaneAoeImage = Strip(side, Arrows(side, 1 / 6f), Arrows(side, 0.5f), Arrows(side, 5 / 6f));
        // World units become pixels here: the enemy's 12.7 units give a height of 1270, the hero's
        // 6.7 give 670.
        lane.LaneImage = Group(lane.SingleTargetImage, lane.AoeImage)
            .High((side.Far - side.Near) * FieldTemplates.PixelsPerUnit)
            .Carrying(new CanvasGroup());
        lane.LaneImage.LocalPosition = new Vector3(0, 0, (side.Near + side.Far) / 2);
        if (side.IsAttack)
        {
            // Hero lanes leave Taunt unassigned.
            lane.LaneImage.Containing(lane.Taunt = Icon("inline/status_effect_taunt", ArrowSize).At(Anchor.Bottom, 0, 330).Hidden());
        }

        // The image is a sibling of the lane, not its child, so moving or hiding the lane object
        // alone does not affect it.
        return new SceneObject().Holding(lane, lane.LaneImage);
    }

    private static Image Strip(Side side, params ISceneNode[] arrows) =>
        Surface(side.Offered, arrows).Stretched(new Insets(6, 0)).Carrying(new Shine { Enabled = false, Brightness = 0.3f, Pause = 0.5f });

    // They point from the open ground at those whom the card reaches.
    private static SceneObject Arrows(Side side, float across) =>
        Group([.. Enumerable.Range(0, side.IsAttack ? 3 : 2).Select(Arrow)])
            .CenteredAt(new Vector2(across, side.IsAttack ? 0 : 1), 0, side.IsAttack ? ArrowPitch : -ArrowPitch)
            .Turned(side.IsAttack ? 0 : 180)
            .Carrying(new MoxelLaneArrow());

    /// <summary>
    /// Places 0, 1 and 2 lie 0, 85 and 170 pixels along the group. The hero's group is turned by
    /// 180 degrees, so there the same offsets run downwards.
    /// </summary>
    private static Image Arrow(int place) => Icon("combat/lane-arrow", ArrowSize).At(Anchor.Center, 0, place * ArrowPitch);

    /// <summary>One side's lanes: where along z they are drawn and where they catch the pointer.</summary>
    private sealed record Side(string Tag, Palette Colors, float Near, float Far, float CatchNear, float CatchFar, bool IsAttack)
    {
        /// <summary>
        /// Drawn on first use and then kept. The two sides are static, so all lanes of a side share
        /// one picture.
        /// </summary>
        public Picture Offered => field ??= Draw("offered", 0.62f, 0.9f);

        public Picture Hovered => field ??= Draw("hovered", 0.55f, 0.85f);

        /// <summary>
        /// The gradient runs from the open ground to the goal. SVG counts y downwards, so an attack
        /// starts at y = 1, the near edge, and a hero's lane at y = 0, the far edge. The tag and
        /// state in the name keep the four pictures apart. The border of 44 takes in the whole
        /// rounded corner, which ends at 9 + 26 = 35.
        /// </summary>
        private SvgPicture Draw(string state, float openOpacity, float goalOpacity) => new($"lane/{Tag}-{state}", $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="120" height="400">
            <linearGradient id="fill" x2="0" y1="{(IsAttack ? 1 : 0)}" y2="{(IsAttack ? 0 : 1)}">
            <stop stop-color="{Color.Lerp(Colors.Light, Colors.Dark, 0.55f).ToHex()}" stop-opacity="{openOpacity}"/>
            <stop offset="1" stop-color="{Colors.Dark.ToHex()}" stop-opacity="{goalOpacity}"/>
            </linearGradient>
            <rect x="9" y="9" width="102" height="382" rx="26" fill="url(#fill)"
                stroke="{Theme.Ink.ToHex()}" stroke-opacity=".7" stroke-width="18"/>
            <rect x="9" y="9" width="102" height="382" rx="26" fill="none" stroke="{Colors.Light.ToHex()}" stroke-width="11"/>
            </svg>
            """)
        { Border = 44 };
    }
}
