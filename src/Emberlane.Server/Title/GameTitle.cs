using Emberlane.Model;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;
using Emberlane.Protocol.Backend.Records;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Emberlane.Server.Title;

/// <summary>The game's content: tables, catalog, stores and economy. Nothing changes it once loaded, so threads may share it.</summary>
public sealed class GameTitle
{
    private const string CatalogFile = "Catalog";
    private const string StoresFile = "Stores";
    private const string EconomyFile = "Economy";

    private GameTitle(Func<string, string> read, Action<string> report)
    {
        Tables = new TitleTables(report);
        Texts = GlobalStrings.InitTitleKeys.ToDictionary(key => key, key => Compact(read(key)));
        Tables.Load(Texts);
        Catalog = Tables.Parse<List<CatalogItem>>(CatalogFile, read(CatalogFile)) ?? [];
        Stores = Tables.Parse<Dictionary<string, List<StoreItem>>>(StoresFile, read(StoresFile)) ?? [];
        Economy = Tables.Parse<Economy>(EconomyFile, read(EconomyFile)) ?? new();
        Heroes = Tables.UnitPool.FindAll(unit => unit.Group == Group.Hero);
        Cards = Tables.CardPool.FindAll(skill => skill.OwnedByHero);
    }

    /// <summary>The tables as clients receive them, by title-data key.</summary>
    public IReadOnlyDictionary<string, string> Texts { get; }

    public TitleTables Tables { get; }

    public IReadOnlyList<CatalogItem> Catalog { get; }

    public IReadOnlyDictionary<string, List<StoreItem>> Stores { get; }

    public Economy Economy { get; }

    public IReadOnlyList<UnitDefinition> Heroes { get; }

    /// <summary>The skills that players collect.</summary>
    public IReadOnlyList<SkillDefinition> Cards { get; }

    /// <summary>Loads and checks the title that ships with the game.</summary>
    public static GameTitle Load() => Load(ReadShipped);

    /// <summary>Loads and checks a title.</summary>
    /// <param name="read">Answers the JSON of a file, named without its extension.</param>
    /// <exception cref="InvalidDataException">The title is faulty. The message lists every fault, one to a line.</exception>
    public static GameTitle Load(Func<string, string> read)
    {
        List<string> faults = [];
        var title = new GameTitle(read, faults.Add);
        faults.AddRange(TitleCheck.Run(title));
        return faults.Count == 0 ? title : throw new InvalidDataException($"The title is faulty:\n{string.Join('\n', faults.Distinct())}");
    }

    public static string ReadShipped(string file)
    {
        using var reader = new StreamReader(typeof(GameTitle).Assembly.GetManifestResourceStream($"Title/{file}")!);
        return reader.ReadToEnd();
    }

    public CatalogItem? FindCatalogItem(string? itemId) => Catalog.FirstOrDefault(item => item.ItemId == itemId);

    private static string Compact(string json)
    {
        try
        {
            return JToken.Parse(json).ToString(Formatting.None);
        }
        catch (JsonException)
        {
            // Loading the tables reports it, with the file's own line numbers.
            return json;
        }
    }
}
