/*
 * Builds the dialog for choosing a backend, with two lists in the same column. The default list
 * shows first and the advanced one starts hidden; their plain buttons call the view's methods to
 * go from one to the other.
 */
using Emberlane.Game.DevTools;
using static Emberlane.Content.DevTools.DevWidgets;

namespace Emberlane.Content.DevTools;

/// <summary>What dev mode asks before the login.</summary>
internal static class BackendChoice
{
    /// <summary>
    /// The backend choices go to the new view, while the advanced commands act on the panel that is
    /// passed in.
    /// </summary>
    public static DevLoginView Build(DevView panel) => Dialog<DevLoginView>(view => Column(
        Ribbon("dev/backend", Theme.Violet),
        view.DefaultArea = List(
            Command("icons/bug", "dev/backend_dev", view.Dev),
            Command("icons/crown", "dev/backend_live", view.Live),
            Gap(0),
            Button("dev/advanced", Theme.Plain, view.OpenAdvanced).High(108)),
        view.AdvancedArea = List(
            Command("icons/settings", "dev/panel", panel.Open),
            Command("icons/account", "dev/wipe_method", panel.WipeCurrentLoginMethod),
            Gap(0),
            Button("dev/back", Theme.Plain, view.OpenDefault).High(108)).Hidden()).At(Anchor.Bottom, 0, 110));
}
