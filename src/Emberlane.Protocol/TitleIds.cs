using Emberlane.Model;

namespace Emberlane.Protocol;

/// <summary>Puts the title ids among the other shared strings, though their values come from the settings file.</summary>
public static class TitleIds
{
    extension(GlobalStrings)
    {
        public static string DEFAULT_TITLE_ID => DeploymentSettings.Shipped.LiveTitleId;

        public static string DEV_TITLE_ID => DeploymentSettings.Shipped.DevTitleId;
    }
}
