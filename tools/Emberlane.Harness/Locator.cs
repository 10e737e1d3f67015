using Emberlane.Engine.Core;
using Emberlane.Engine.Text;
using Emberlane.Engine.Ui;

namespace Emberlane.Harness;

/// <summary>Says which shown objects are meant. A name, an object or a component converts to one.</summary>
public sealed class Locator(string description, Func<IEnumerable<SceneObject>> search)
{
    public static implicit operator Locator(string name) => Named(name);

    public static implicit operator Locator(SceneObject item) => new($"'{item}'", () => [item]);

    public static implicit operator Locator(Component component) => component.Owner;

    /// <summary>A button with a caption is named after its term, a round one after its icon, and a view after its type.</summary>
    public static Locator Named(string name) => new($"'{name}'", () => ShownObjects().Where(item => item.Name == name));

    public static Locator Of<T>(Func<T, bool>? where = null)
        where T : Component =>
        new($"a {typeof(T).Name}", () => Scenes.FindComponents<T>().Where(where ?? (_ => true)).Select(view => view.Owner));

    /// <summary>A label that contains the text.</summary>
    public static Locator Text(string text) =>
        new($"the text \"{text}\"", Of<Label>(label => label.Enabled && label.Text.Contains(text, StringComparison.Ordinal)).Matches);

    /// <summary>A label that shows the term, in the current language.</summary>
    public static Locator Term(string term) =>
        Text(Localization.Translate(term) ?? throw new HarnessException($"There is no term '{term}'."));

    /// <summary>Narrows the search to what is shown inside this.</summary>
    public Locator Inside(Locator inner) =>
        new($"{inner} in {this}", () => Matches().SelectMany(outer => inner.Matches().Where(item => item.IsWithin(outer))));

    public IEnumerable<SceneObject> Matches() => search().Where(item => item.ActiveInHierarchy && !item.IsDoomed);

    public override string ToString() => description;

    private static IEnumerable<SceneObject> ShownObjects() =>
        Scenes.All.Append(Scenes.Persistent).SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());
}
