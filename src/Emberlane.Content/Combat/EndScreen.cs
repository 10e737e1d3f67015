/*
 * Builds the dialog shown after a combat. Build hands the view templates for its hero rows and
 * reward tiles, then lays out a victory and a defeat backdrop, the two lists over them and two
 * rows of buttons. The backdrops are stretched behind the lists, so the space they leave has to
 * agree with the column in front. The reward tiles share one layout through Tile, which also gives
 * each its sound.
 */
using Emberlane.Content.Sound;
using Emberlane.Engine.Audio;
using Emberlane.Game.Combat.View.Ending;
using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Content.Combat;

/// <summary>The outcome of a combat, with the heroes' experience and the rewards.</summary>
internal static class EndScreen
{
    /// <summary>
    /// Height of both the rewards list and the hollow drawn behind it; two separate numbers would
    /// let the tiles slip out of the hollow. The hollow's distance from the bottom allows for a
    /// single row of buttons, so a second visible row would push the list away from it.
    /// </summary>
    private const float RewardsHeight = 300;
    /// <summary>
    /// Moves the dialog down, as the outcome's icon is centred 170 above the top edge and needs the
    /// room.
    /// </summary>
    private const float TrophyRoom = 130;
    private const float RewardIconSize = 140;

    private static readonly Vector2 TileSize = new(176, 200);

    public static CombatEndView Build() => Dialog<CombatEndView>(end =>
    {
        // The templates hold factories, so no row or tile is built here, and each one made later
        // has its own nodes and view.
        end.HeroPrefab = new Template("Hero", () => HeroRow());
        end.GoldRewardPrefab = new Template("Gold", () => AmountTile<CombatEndRewardGoldView>("rewards/gold", Sounds.Coin));
        end.GemsRewardPrefab = new Template("Gems", () => AmountTile<CombatEndRewardGemsView>("rewards/gems", Sounds.Gem));
        end.CardRewardPrefab = new Template("Cards", () => CardTile());
        end.HeroRewardPrefab = new Template("NewHero", () => HeroTile());
        // As wide as a tile, so that the card tile moved to the middle of the list stands in the middle of the row.
        end.EmptyRewardPrefab = new Template("Empty", () => Group().Sized(TileSize.X, TileSize.Y));
        end.NextButton = Button("combat/next", Theme.Primary, end.Next);
        // Both outcomes are built every time and kept in separate fields, as the result is not
        // known here. The row with the next button starts hidden behind the one with repeat and
        // continue.
        return Column(
            end.VictoryContainer = Outcome("combat/victory", "icons/trophy", Theme.Primary, Glory(), RewardsTitle()),
            end.DefeatContainer = Outcome("combat/defeat", "icons/skull", Theme.Danger, Group(), Advice()),
            end.HeroesList = Row().Spaced(36).High(270).Filling(),
            end.RewardsList = Row().Spaced(14).Padded(new Insets(0, 70, 0, 0)).High(RewardsHeight).Filling(),
            PlayerXp().Hidden(),
                end.ContinueBox = Row(
                    Button("combat/repeat", Theme.Plain, end.Repeat),
                    Button("misc/continue", Theme.Primary, end.Continue)),
            end.NextBox = Row(Button("combat/to_map", Theme.Plain, end.Close), end.NextButton).Hidden()).At(Anchor.Center, 0, -TrophyRoom);
    });

    /// <summary>Lies behind the lists: the title at the top, and the hollow that the rewards stand in.</summary>
    private static SceneObject Outcome(string term, string icon, Palette palette, ISceneNode halo, ISceneNode words) => Group(
        Group(halo, Icon(icon, 280)).CenteredAt(Anchor.Top, 0, 170),
        Ribbon(term, palette).Scaled(1.2f),
        Surface(Skins.Well, words).High(RewardsHeight).Docked(Anchor.Bottom, 56 + Theme.ButtonHeight + Theme.Gap, 56)).Stretched();

    private static SceneObject Glory() =>
        Group(Festive.Rays(640, Theme.Highlight.WithAlpha(0.8f)), Festive.Sparkles(new Vector2(820, 360), 9));

    private static Label RewardsTitle() => Heading("combat/rewards", 40).Tinted(Theme.Highlight).At(Anchor.Top, 0, -16);

    /// <summary>
    /// Fills the hollow where a victory has its rewards title, as Outcome takes these words as a
    /// parameter.
    /// </summary>
    private static Label Advice() => Paragraph("combat/defeat_advice", Theme.HeadingSize).Stretched(40);

    /// <summary>
    /// The progress caption is created only to fill the view's field, and stays hidden because the
    /// bar below shows the same thing.
    /// </summary>
    private static CombatEndHeroView HeroRow() => View<CombatEndHeroView>(row => Column(
        Surface(Skins.Disc(Theme.Accent),
            row.Portrait = Icon(170).At(Anchor.Center, 0, 8),
            row.Dead = Icon("icons/skull", 72).At(Anchor.TopRight),
            Icon("frames/level", 76).At(Anchor.BottomLeft, -8, -4).Containing(row.Level = Heading(size: 40).Stretched(8))).Sized(196),
        row.Gain = Row(Icon("icons/xp", 56), row.Amount = Heading().Tinted(Theme.Success.Light)).Spaced(6).High(60),
        row.Progress = Caption().Hidden(),
        row.PlayerLevelSlider = Bar(Theme.Accent, 200, 24)).Spaced(8).Wide(230));

    private static CombatEndPlayerView PlayerXp() =>
        View<CombatEndPlayerView>(player => Row(
            Icon("frames/level", 76).Containing(player.Level = Heading(size: 40).Stretched(8)),
            player.PlayerLevelSlider = Bar(Theme.Accent, 420, 48).Containing(player.Progress = Heading(size: 30).Stretched()),
            player.Amount = Heading().Tinted(Theme.Success.Light)));

    /// <summary>
    /// Gold and gems differ only in type, picture and sound. The constraint on the base view is
    /// what makes Amount available here.
    /// </summary>
    private static T AmountTile<T>(string picture, AudioClip sound)
        where T : CombatEndRewardAmountView, new() =>
        View<T>(tile => Tile(Theme.Plain, Icon(picture, RewardIconSize), tile.Amount = Heading(), sound));

    /// <summary>
    /// CardPosition is the tile's picture itself, so it marks the place of the card within the
    /// tile.
    /// </summary>
    private static CombatEndRewardCardView CardTile() => View<CombatEndRewardCardView>(tile => Tile(
        Theme.Violet,
        tile.CardPosition = Icon("rewards/cards", RewardIconSize),
        tile.Amount = Heading("combat/reward_cards", 36),
        Sounds.Reward));

    private static CombatEndRewardHeroView HeroTile() => View<CombatEndRewardHeroView>(tile =>
        Tile(Theme.Primary, tile.Icon = Icon(RewardIconSize), Heading("combat/reward_hero", 36), Sounds.Unlock));

    /// <summary>
    /// A picture of 140 set 8 below the top ends at 148, while the caption, 52 high and 10 above
    /// the bottom, starts at 138. They overlap by 10 of the tile's 200, so a larger icon would run
    /// further into the text.
    /// </summary>
    private static Image Tile(Palette palette, ISceneNode picture, Label caption, AudioClip clip)
    {
        // The same source is given to the reward effect and carried by the tile, which makes the
        // effect play the tile's own clip.
        var sound = new AudioSource { Clip = clip };
        return Surface(Skins.Tile(palette), picture.At(Anchor.Top, 0, -8), caption.High(52).Docked(Anchor.Bottom, 10, 12))
            .Sized(TileSize.X, TileSize.Y)
            .Carrying(sound, new MoxelMapReward { CountDelay = 0.2f, Sound = sound });
    }
}
