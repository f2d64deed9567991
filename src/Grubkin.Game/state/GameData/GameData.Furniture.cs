namespace Grubkin.Game;

// The shop's furniture and the items on its racks and in its chests.
public partial class GameData
{
    const int VIEWED_TYPE_STRIDE = 1000;

    public void addEquipment(Equipment piece, bool bFromHead = false) =>
        equipments.Insert(bFromHead ? 0 : equipments.Count, piece);

    public void moveEquipmentToTail(Equipment piece)
    {
        if (equipments.Remove(piece))
            equipments.Add(piece);
    }

    public void removeEquipment(Equipment piece) => equipments.Remove(piece);

    public void clearEquipments() => equipments.Clear();

    /// <summary>The pieces of one type; <c>Unknown</c> gives the live list of all furniture.</summary>
    public List<Equipment> getEquipments(Equipment.Type type = Equipment.Type.Unknown) =>
        type == Equipment.Type.Unknown ? equipments : equipments.FindAll(piece => piece.type == type);

    public List<Equipment> getStashEquipments() => equipments.FindAll(piece => piece.bStashed);

    public List<Equipment> getPresentedEquipments() => equipments.FindAll(piece => !piece.bStashed);

    public List<Decoration> getDecorations(bool bPresented) =>
        [.. equipments.OfType<Decoration>().Where(piece => !(bPresented && piece.bStashed))];

    /// <summary>The racks, without chests, that take a kind of item; optionally only those on the floor or with room.</summary>
    public List<Rack> getRacks(Item.Kind targetKind, bool bPresented, bool bCheckCapable) =>
        [.. findStorage(bPresented, bCheckCapable).Where(rack => !rack.isChest() && takesKind(rack, targetKind))];

    public List<Rack> getChests(bool bPresented, bool bCheckCapable) =>
        [.. findStorage(bPresented, bCheckCapable).Where(rack => rack.isChest())];

    /// <summary>The most demanding rack on the floor that has room for the item and accepts it.</summary>
    public Rack? getASuitableRack(Item? item) =>
        item == null ? null : mostDemanding(getRacks(item.kind, bPresented: true, bCheckCapable: true), item);

    public Rack? getASuitableChest(Item? item) =>
        item == null ? null : mostDemanding(getChests(bPresented: true, bCheckCapable: true), item);

    /// <summary>The items on the racks that take this kind.</summary>
    public List<Item> getShopItems(Item.Kind kind = Item.Kind.Unknown) =>
        itemsOn(getRacks(kind, bPresented: false, bCheckCapable: false));

    public List<Item> getShopWeapons() => getShopItems(Item.Kind.Weapon);

    public List<Item> getShopArmors() => getShopItems(Item.Kind.Armor);

    public List<Item> getShopPotions() => getShopItems(Item.Kind.Potion);

    public List<Item> getChestItems() => itemsOn(getChests(bPresented: true, bCheckCapable: false));

    /// <summary>The items on racks, then those in chests; with a reference item, only those of its prototype.</summary>
    public List<Item> getAllShopItems(bool bSkipDisappear = false, Item? refItem = null, bool bSkipPotion = false)
    {
        List<Item> items = [.. getShopItems(), .. getChestItems()];
        if (bSkipDisappear)
            items.RemoveAll(item => item.bDisappear);
        if (refItem != null)
            items.RemoveAll(item => !isSamePrototype(item, refItem));
        if (bSkipPotion)
            items.RemoveAll(item => item.kind == Item.Kind.Potion);
        return items;
    }

    public bool isShopItemExisted(Item item) =>
        stashItems.Contains(item) || equipments.Exists(piece => piece is Rack rack && rack.items.Contains(item));

    public void removeShopItem(Item? item)
    {
        if (item?.rack == null)
            return;

        item.rack.removeItem(item);
        item.rack = null;
    }

    public void setEquipmentTypeAsViewed(Equipment.Type type, int level)
    {
        if (!isEquipmentTypeViewed(type, level))
            viewedEquipments.Add(viewedKey(type, level));
    }

    public bool isEquipmentTypeViewed(Equipment.Type type, int level) =>
        viewedEquipments.Contains(viewedKey(type, level));

    /// <summary>The item stash of early versions, which only the save migration reads.</summary>
    public List<Item> ___temp_getStashItems() => stashItems;

    public void ___temp_clearStashItems() => stashItems.Clear();

    IEnumerable<Rack> findStorage(bool bPresented, bool bCheckCapable) =>
        equipments
            .OfType<Rack>()
            .Where(rack => rack.isRack() && !(bPresented && rack.bStashed))
            .Where(rack => !bCheckCapable || rack.isCapacityEnough());

    static bool takesKind(Rack rack, Item.Kind kind) =>
        kind == Item.Kind.Unknown || rack.acceptableItemKind == Item.Kind.Unknown || rack.acceptableItemKind == kind;

    static Rack? mostDemanding(List<Rack> racks, Item item) =>
        racks.Where(rack => rack.acceptableItemQuality <= item.quality).MaxBy(rack => rack.acceptableItemQuality);

    static List<Item> itemsOn(List<Rack> racks) => [.. racks.SelectMany(rack => rack.items)];

    static bool isSamePrototype(Item a, Item b) => a.kind == b.kind && a.level == b.level && a.getType() == b.getType();

    static int viewedKey(Equipment.Type type, int level) => (int)type * VIEWED_TYPE_STRIDE + level;
}
