/*
 * Remembers the player's store and the title's texts at the moment of construction, and puts them
 * back on Restore. A load creates the copy before its first change and restores it only when a
 * step throws. Lists and dictionaries are copied but their entries are shared, which suffices as
 * long as a load adds new entries instead of altering old ones.
 */
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Progress;
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Backend.Player;

// What a load may change, kept so that a load that fails part-way leaves the store as it found it.
public static partial class Helper_PlayerData
{
    private sealed class StoreCopy
    {
        private readonly UserAccountInfo? _account = AccountInfo;
        private readonly Dictionary<string, UserDataRecord> _data = new(UserData);
        private readonly List<ItemInstance> _inventory = [.. PlayerInventory];
        private readonly Dictionary<string, int> _balances = new(VirtualCurrency);
        private readonly Dictionary<string, VirtualCurrencyRechargeTime> _recharge = new(VirtualCurrencyRechargeTime);
        private readonly List<UnitProgress> _heroes = [.. PlayerHeroes];
        private readonly List<CardProgress> _cards = [.. PlayerCards];
        private readonly List<MapProgress> _maps = [.. PlayerMaps];
        private readonly List<Loadout> _loadouts = [.. PlayerLoadouts];
        private readonly PvpProgress _pvp = _playerPvp;
        /// <summary>
        /// Holds the lists themselves, not copies: Restore points the fields back at them, and an
        /// id added to one in the meantime would stay.
        /// </summary>
        private readonly (List<int> Heroes, List<int> Cards, List<int> Maps, bool League) _seen =
            (_newHeroes, _newCards, _newMaps, _newPvpLeague);

        private readonly Dictionary<string, string> _titleTexts = Helper_TitleData.CopyTexts();

        public void Restore()
        {
            AccountInfo = _account;
            Refill(UserData, _data);
            Refill(PlayerInventory, _inventory);
            Refill(VirtualCurrency, _balances);
            Refill(VirtualCurrencyRechargeTime, _recharge);
            Refill(PlayerHeroes, _heroes);
            Refill(PlayerCards, _cards);
            Refill(PlayerMaps, _maps);
            Refill(PlayerLoadouts, _loadouts);
            _playerPvp = _pvp;
            (_newHeroes, _newCards, _newMaps, _newPvpLeague) = _seen;

            // Last: the map pool takes the grind maps from the player's data.
            Helper_TitleData.RestoreTexts(_titleTexts);
        }

        /// <summary>
        /// Refills the live collection in place, so code that holds it sees the old content again.
        /// The kept one must be a separate collection, or Clear would empty both.
        /// </summary>
        private static void Refill<T>(ICollection<T> live, IEnumerable<T> kept)
        {
            live.Clear();
            foreach (var entry in kept)
            {
                live.Add(entry);
            }
        }
    }
}
