/*
 * Builds a canvas of its own over the game and fills a three-column grid with real card widgets.
 * Each sample from the title's cards is paired with one entry of States, initialised in the same
 * way as the others, and then put into that state. One screenshot takes them all.
 */
using System.Numerics;
using Emberlane.Content.Kit;
using Emberlane.Engine.Core;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using static Emberlane.Content.Kit.Widgets;

namespace Emberlane.Tour.Chapters;

/// <summary>A card of each rarity and kind, and every state of the card widget, side by side.</summary>
internal sealed class CardFacesChapter : Chapter
{
    private const int AboveEverything = 300;

    private static readonly Action<CardView>[] States =
    [
        card => card.SetProgress(maxed: false, 2, 5),
        card => card.SetProgress(maxed: false, 7, 5),
        card => card.SetProgress(maxed: true, 0, 0),
        card => card.SetIsNewNotification(true),
        card => card.SetHighlight(true),
        card => card.SetEquippedNotification(true, heroId: 1),
        card => card.Set(_ => card.Owner.LocalAngles = new Vector3(0, 180, 0)).ShowBackside(true),
        card =>
        {
            card.IsUsable(false);
            card.SetHasEnoughMana(false);
        },
    ];

    public override void Play(GameHarness game)
    {
        // The widgets are given only a skill id, so the title data has to be loaded before they
        // are made.
        game.RunUntil(() => Helper_TitleData.CardPool.Count > 0);
        var grid = Cells(3, new Vector2(300, 480), 40);
        Scenes.Add(ScreenCanvas("Cards", AboveEverything, Backdrop(Skins.Gradient(Theme.Panel)), grid));
        // Keeps the first card of each pair of rarity and target, lowest rarity first.
        var samples = game.Server.Title.Cards.DistinctBy(skill => (skill.Rarity, skill.Target)).OrderBy(skill => skill.Rarity);
        // Zip ends with the shorter list, so at most eight cards appear; a further state needs a
        // further sample to be seen.
        foreach (var (skill, state) in samples.Zip(States))
        {
            var card = Templates.Instantiate(CardView.TemplatePath, grid).Require<CardView>();
            card.Initialize(CardView.CardMode.Menu, skill.Id, skill.Rarity * 3, -1);
            card.ShowProgress(true);
            // Comes last, on top of the setup that all cards share.
            state(card);
        }

        game.Run(seconds: 0.4f);
        game.Screenshot("card-states");
    }
}
