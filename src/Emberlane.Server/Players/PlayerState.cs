using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Newtonsoft.Json;

namespace Emberlane.Server.Players;

/// <summary>All that one player owns and has achieved. It is stored as one JSON document, so the field names are a file format.</summary>
public sealed class PlayerState
{
    [JsonIgnore]
    public string Id = "";

    [JsonIgnore]
    public string TitleId = "";

    public string DisplayName = "";

    /// <summary>Allows the developer's scripts on the live title. Only the server's operator can set it.</summary>
    public bool IsDev;

    /// <summary>True until the starter kit has been granted.</summary>
    public bool IsNew = true;

    public int Xp;

    /// <summary>The highest level whose reward has been paid.</summary>
    public int RewardedLevel;

    public Wallet Wallet = new();
    public List<OwnedHero> Heroes = [];
    public List<OwnedCard> Cards = [];
    public List<SealedPack> Packs = [];

    /// <summary>The maps that have been won, in the order of the first win.</summary>
    public List<MapProgress> Maps = [];

    public List<MapDefinition> GrindMaps = [];
    public PvpProgress Pvp = new();

    /// <summary>The teams as the client saved them. Nothing here is trusted to be owned.</summary>
    public List<Loadout> Loadouts = [];

    public Order? OpenOrder;

    public OwnedHero? FindHero(int id) => Heroes.Find(hero => hero.Id == id);

    public OwnedCard? FindCard(int id) => Cards.Find(card => card.Id == id);

    /// <summary>Answers false, and changes nothing, when the hero is owned already.</summary>
    public bool GrantHero(int id)
    {
        if (FindHero(id) is not null)
        {
            return false;
        }

        Heroes.Add(new OwnedHero { Id = id });
        return true;
    }

    public void GrantCard(int id, int copies = 1)
    {
        if (FindCard(id) is { } card)
        {
            card.Copies += copies;
        }
        else
        {
            Cards.Add(new OwnedCard { Id = id, Copies = copies });
        }
    }

    public void RecordWin(int mapId)
    {
        if (Maps.Find(map => map.MapId == mapId) is { } progress)
        {
            progress.TimesCompleted++;
        }
        else
        {
            Maps.Add(new MapProgress { MapId = mapId, TimesCompleted = 1 });
        }
    }

    /// <summary>Forgets everything but who the player is.</summary>
    public void ResetProgress()
    {
        IsNew = true;
        Xp = 0;
        RewardedLevel = 0;
        Wallet = new Wallet();
        Heroes = [];
        Cards = [];
        Packs = [];
        Maps = [];
        GrindMaps = [];
        Pvp = new PvpProgress();
        Loadouts = [];
        OpenOrder = null;
    }
}
