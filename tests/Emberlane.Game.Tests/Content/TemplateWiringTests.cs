using System.Reflection;
using Emberlane.Game.Combat.View.Nameplates;
using Emberlane.Game.Menus.Heroes;
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Game.Tests.Content;

/// <summary>
/// A view's public references are its contract with the template that builds it: one that is not marked optional must be wired
/// by the time the draft is done, or the view fails only once a player reaches it.
/// </summary>
public sealed class TemplateWiringTests : TitleTest
{
    private static readonly NullabilityInfoContext Nullability = new();

    // The view's own code fills these before their first use, so no template has to.
    private static readonly HashSet<(Type, string)> FilledByTheirCode =
    [
        (typeof(NameplateView), nameof(NameplateView.Parent)), // by Initialize, from the unit that it follows
        (typeof(LoadoutHeroView), nameof(LoadoutHeroView.LoadoutView)), // by the loadout that places it
        (typeof(LoadoutLockedHeroView), nameof(LoadoutLockedHeroView.LoadoutView)),
        (typeof(MenuController), nameof(MenuController.MapController)), // by its enable, among the hidden panels
    ];

    [Fact]
    public void EveryTemplateAndSceneWiresEveryReferenceThatIsNotOptional()
    {
        var drafts = Templates.Paths.Select(path => (Where: $"template {path}", Roots: (List<SceneObject>)[Templates.Get(path).Draft()]))
            .Concat(Scenes.Names.Select(name => (Where: $"scene {name}", Roots: Scenes.Draft(name))))
            .ToList();

        Assert.NotEmpty(drafts);
        Faults.AssertNone(drafts.SelectMany(draft => draft.Roots
            .SelectMany(root => root.SelfAndDescendants())
            .SelectMany(item => item.Components.SelectMany(component => Unset(component)
                .Select(member => $"{draft.Where}: {item} {component.GetType().Name}.{member} is unset")))));
    }

    private static IEnumerable<string> Unset(Component component)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var type = component.GetType();
        var fields = type.GetFields(Public)
            .Where(field => !field.IsInitOnly && Required(Nullability.Create(field)) && field.GetValue(component) is null)
            .Select(field => (field.DeclaringType!, field.Name));
        var properties = type.GetProperties(Public)
            .Where(property => property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
            .Where(property => Required(Nullability.Create(property)) && property.GetValue(component) is null)
            .Select(property => (property.DeclaringType!, property.Name));
        return fields.Concat(properties).Where(member => !FilledByTheirCode.Contains(member)).Select(member => member.Name);
    }

    private static bool Required(NullabilityInfo info) => info.Type.IsClass || info.Type.IsInterface
        ? info.WriteState == NullabilityState.NotNull
        : false;
}
