using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>
/// Keeps track of every item the player has, wherever it is, between two looks. An item may leave only in a way
/// that the game owns up to (<see cref="Item.retired"/>) or on the back of a monster that leaves the game; none
/// may be in two places, and none that was done away with may come back.
/// </summary>
public sealed class ItemLedger : IDisposable
{
    /// <summary>Where an item was seen, and on whose back when it was worn.</summary>
    readonly record struct Place(string where, Monster? wearer, string what);

    readonly Dictionary<string, Item.Fate> fates = [];
    readonly Dictionary<string, string> gone = [];
    readonly SortedDictionary<string, int> tally = [];
    Dictionary<string, Place> seen = [];
    GameData? game;

    /// <summary>How many items were followed and how each one that left went, such as "12 Sold, 3 Drunk".</summary>
    public string books => string.Join(", ", tally.Select(entry => $"{entry.Value} {entry.Key}"));

    public ItemLedger() => Item.retired += note;

    public void Dispose() => Item.retired -= note;

    void note(Item item, Item.Fate fate) => fates[item.guid] = fate;

    /// <summary>What went wrong since the last look. A different game, loaded or new, starts the books afresh.</summary>
    public List<string> audit()
    {
        List<string> faults = [];
        if (!GameData.exists)
            return faults;
        if (!ReferenceEquals(game, GameData.instance))
        {
            game = GameData.instance;
            (seen, _) = take(game);
            seen.Keys.ToList().ForEach(_ => count("followed"));
            fates.Clear();
            gone.Clear();
            return faults;
        }

        var (now, wearers) = take(game, faults);
        foreach (var (guid, place) in seen)
        {
            if (now.ContainsKey(guid))
                continue;
            if (fates.TryGetValue(guid, out var fate))
                gone[guid] = $"it was {fate}";
            else if (place.wearer != null && !wearers.Contains(place.wearer))
                gone[guid] = "its wearer left";
            else
                faults.Add($"An item vanished from {place.where}: {place.what}");
            if (gone.TryGetValue(guid, out string? why))
                count(why);
        }
        foreach (var (guid, place) in now)
        {
            bool bPassedOn = place.wearer != null && fates.GetValueOrDefault(guid) == Item.Fate.Sold;
            if (gone.TryGetValue(guid, out string? why) && !bPassedOn)
                faults.Add($"An item came back to {place.where} after {why}: {place.what}");
            else if (fates.TryGetValue(guid, out var fate) && fate != Item.Fate.Sold)
                faults.Add($"An item that was {fate} is still in {place.where}: {place.what}");
        }
        foreach (string guid in now.Keys.Except(seen.Keys))
            count("followed");
        seen = now;
        return faults;
    }

    /// <summary>Items that the player has at the last look but that a save made now would not keep.</summary>
    public List<string> auditSave(IEnumerable<string> savedIds)
    {
        var saved = savedIds.ToHashSet();
        return
        [
            .. seen.Where(entry => !saved.Contains(entry.Key))
                .Select(entry => $"An item in {entry.Value.where} would not be saved: {entry.Value.what}"),
        ];
    }

    void count(string what) => tally[what] = tally.GetValueOrDefault(what) + 1;

    static (Dictionary<string, Place> places, HashSet<Monster> wearers) take(GameData game, List<string>? faults = null)
    {
        Dictionary<string, Place> places = [];
        HashSet<Monster> wearers = [];

        void add(Item? item, string where, Monster? wearer = null)
        {
            if (item == null)
                return;
            if (places.TryGetValue(item.guid, out var first))
                faults?.Add($"An item is both in {first.where} and in {where}: {first.what}");
            else
                places[item.guid] = new(where, wearer, $"{item.getName()} {item.guid}");
        }

        foreach (var rack in game.equipments.OfType<Rack>())
            rack.items.ForEach(item => add(item, $"a {rack.type}"));
        game.lostItems.ForEach(item => add(item, "the shop floor"));
        game.stashItems.ForEach(item => add(item, "the old stash"));
        game.pickedItems.ForEach(item => add(item, "the haul"));

        foreach (var monster in new[] { game.playerData }.Concat(game.customers).Concat(game.tavernMonsters))
        {
            if (!wearers.Add(monster))
                continue;
            add(monster.weapon, "a weapon hand", monster);
            foreach (var armor in monster.armors.Values)
                add(armor, "an armour slot", monster);
            monster.potions.ForEach(potion => add(potion, "a potion pocket", monster));
        }
        // Strangers' own gear is theirs; what they pick up is the shop's until they pay.
        foreach (
            var visitor in new[] { game.playerData }
                .Concat(game.customers)
                .Concat(game.tavernMonsters)
                .Concat(game.shopVisitors)
                .Distinct()
        )
        {
            visitor.chosenItems.ForEach(item => add(item, "a basket"));
            add(visitor.stolenItem, "a thief's hands");
        }
        return (places, wearers);
    }
}
