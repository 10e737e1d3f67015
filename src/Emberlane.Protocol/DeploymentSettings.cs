using Newtonsoft.Json;

namespace Emberlane.Protocol;

/// <summary>What differs from one deployment to the next, read from the settings file beside the program.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record DeploymentSettings
{
    private const string FileName = "settings.json";

    private static readonly Lazy<DeploymentSettings> ShippedFile = new(() => Load(Path.Combine(AppContext.BaseDirectory, FileName)));

    public static DeploymentSettings Shipped => ShippedFile.Value;

    public required string LiveTitleId { get; init; }

    public required string DevTitleId { get; init; }

    /// <summary>The page fetched before a sign-in. A relative address is one of the backend's own, so the game plays offline.</summary>
    public required string ProbeUrl { get; init; }

    /// <summary>The library name recorded in combat payloads. Client and server have to agree on it.</summary>
    public required string PayloadLibraryName { get; init; }

    /// <summary>The maker's pages, by the name of the network.</summary>
    public required IReadOnlyDictionary<string, string> SocialPages { get; init; }

    /// <exception cref="InvalidDataException">The file is missing or incomplete.</exception>
    private static DeploymentSettings Load(string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<DeploymentSettings>(File.ReadAllText(path)) ?? throw new JsonException("It is empty.");
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            throw new InvalidDataException($"The settings file {path} cannot be read. {failure.Message}", failure);
        }
    }
}
