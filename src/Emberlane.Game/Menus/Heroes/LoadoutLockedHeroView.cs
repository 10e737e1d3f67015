using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Menus.Heroes;

/// <summary>A place of the team that has no hero yet. It names the chapter that brings one.</summary>
public sealed class LoadoutLockedHeroView : Component
{
    public const string TemplatePath = "Menu/LoadoutLockedHero";

    public int ChapterSecondHero = 1;
    public int ChapterThirdHero = 3;
    public LoadoutView LoadoutView = null!;
    public SceneObject UnlockChapterText = null!;

    public void UpdateObject(int index) => Helper_General.LocalizeParameter(UnlockChapterText, "CHAPTER", index switch
    {
        1 => $"{ChapterSecondHero}",
        2 => $"{ChapterThirdHero}",
        _ => "?",
    });
}
