/*
 * Adds a list of items to a piece of furniture, with limits on how many and which kind it takes.
 * The limits follow from type and level and are not saved, so init has to run after both are
 * known: create does this for a new rack, and a loaded one needs parseJSON first and init second.
 * Items and rack point at each other; addItem and init set the item's side, while removing or
 * clearing touches only the list.
 */
namespace Grubkin.Game;

/// <summary>Furniture that holds items: the three racks, the vending machine and the chest.</summary>
public sealed class Rack : Equipment
{
    public const int DEFAULT_CAPACITY = 4;
    public const int DEFAULT_CAPACITY_CHEST = 10;
    public const int DEFAULT_DISPLAY_NUMBER = 4;

    public List<Item> items = [];
    /// <summary>
    /// 0 until init has run, and addItem refuses everything until then.
    /// </summary>
    public int capacity;

    /// <summary>How many of its items are on show at once.</summary>
    public int displayNumber;

    /// <summary>The only kind it takes; <see cref="Item.Kind.Unknown"/> takes all.</summary>
    public Item.Kind acceptableItemKind;

    public static new Rack getInstance(Type type, int level = 1) => create<Rack>(type, level);

    /// <summary>
    /// No item gives Unknown, the value that stands for no particular kind.
    /// </summary>
    public static Item.Kind getAvailableTypeByItem(Item? item) => item?.kind ?? Item.Kind.Unknown;

    public static Sprite? getPotionRackGlassSprite() =>
        MyUtils.getSpriteFromSheet("store_potion_rack_glass", Const.STORE_SPRITE_SHEET_NAME);

    public override void init()
    {
        base.init();
        initCapacity();
        initDisplayNumber();
        initAcceptableItemType();
        // Items from a save have no link to their rack yet; they get it here, before their own
        // init runs.
        foreach (Item item in items)
        {
            item.rack = this;
            item.init();
        }
    }

    /// <summary>
    /// The switch binds tighter than the multiplication, so the level multiplies whichever figure
    /// it picks: a chest of level 3 holds 30, a potion rack of level 2 holds 16 and a weapon rack
    /// of level 2 holds 8.
    /// </summary>
    void initCapacity() =>
        capacity =
            level
            * type switch
            {
                Type.Chest => DEFAULT_CAPACITY_CHEST,
                Type.PotionRack or Type.VendingMachine => 2 * DEFAULT_CAPACITY,
                _ => DEFAULT_CAPACITY,
            };

    void initDisplayNumber()
    {
        // An armor rack gets its second shelf at level 2, a potion rack has it from the start;
        // both then show 8 items instead of 4.
        bool bTwoShelves = type == Type.PotionRack || (type == Type.ArmorRack && level > 1);
        displayNumber = bTwoShelves ? 2 * DEFAULT_DISPLAY_NUMBER : DEFAULT_DISPLAY_NUMBER;
    }

    void initAcceptableItemType() =>
        acceptableItemKind = type switch
        {
            Type.WeaponRack => Item.Kind.Weapon,
            Type.ArmorRack => Item.Kind.Armor,
            Type.PotionRack => Item.Kind.Potion,
            _ => Item.Kind.Unknown,
        };

    public override void reset()
    {
        base.reset();
        clearItems();
    }

    /// <summary>
    /// The twin starts empty: the goods stay with this rack.
    /// </summary>
    public override Rack copy() => copyAs<Rack>();

    /// <summary>False when the rack is full, has the item already or is meant for another kind.</summary>
    public bool addItem(Item? item)
    {
        if (item == null || !isCapacityEnough())
        {
            MyUtils.log($"capacity exceeds: {capacity}");
            return false;
        }
        if (isContainItem(item))
            return false;
        // Vending machine and chest have Unknown here and skip this test.
        if (acceptableItemKind != Item.Kind.Unknown && item.kind != acceptableItemKind)
        {
            MyUtils.logWarning($"wrong item kind: {item.kind}, rack acceptable kind: {acceptableItemKind}");
            return false;
        }
        // All tests are done by now, so a refused item changes neither the rack nor itself. An
        // item that comes from another rack has to be removed there by the caller, as only its
        // link is changed here.
        items.Add(item);
        item.rack = this;
        return true;
    }

    /// <summary>The item keeps pointing at this rack until the caller says otherwise.</summary>
    public bool removeItem(Item? item) => item != null && items.Remove(item);

    public void clearItems() => items.Clear();

    public bool isCapacityEnough() => items.Count < capacity;

    public bool isContainItem(Item item) => items.Contains(item);

    /// <summary>
    /// This is the rack's own list, so adding to it directly goes round the checks of addItem.
    /// </summary>
    public List<Item> getItems() => items;

    /// <summary>
    /// A new list: changing it leaves the rack alone, but the items in it are the same objects.
    /// </summary>
    public List<Item> getAppearedItems() => items.FindAll(item => !item.bDisappear);

    public void makeAllItemsAppeared() => items.ForEach(item => item.bDisappear = false);

    public override string getDesc() =>
        type switch
        {
            Type.WeaponRack or Type.ArmorRack or Type.PotionRack => MyUtils.getString(
                "S_EQ_RACK_DESC",
                capacity,
                getGoodsName(type)
            ),
            Type.VendingMachine => MyUtils.getString("S_EQ_VENDING_MACHINE_DESC", capacity),
            Type.Chest => MyUtils.getString("S_EQ_CHEST_DESC", capacity),
            _ => "",
        };

    public override JsonObject toJSON()
    {
        JsonObject json = base.toJSON();
        json["items"] = List2JsonArray(items);
        return json;
    }

    public override bool parseJSON(JsonNode? json)
    {
        // Damage to the rack's own members is no reason to lose the goods on it.
        base.parseJSON(json);
        // The result speaks for the items alone; that of the base call is dropped.
        return tryRead(json, readItems);
    }

    void readItems(JsonObject data)
    {
        // Without a usable list the rack keeps what it holds, which is nothing for a blank one.
        // The warning tells a key with a null value from a missing key.
        if (!data.has("items"))
        {
            MyUtils.logWarning(
                data.ContainsKey("items") ? "itemsData is null!" : $"there is no items json data! type: {type}"
            );
            return;
        }
        foreach (JsonNode? saved in data.get<JsonArray>("items"))
        {
            // An entry whose kind yields no item is passed over, and the ones after it are still
            // read.
            if (Item.createBlank(saved.get<Item.Kind>("kind")) is not { } item)
                continue;

            item.parseJSON(saved);
            // Added directly, as addItem would refuse everything while capacity is still 0. The
            // list is not cleared first, so parse into a blank rack only.
            items.Add(item);
        }
    }

    public override string ToString() =>
        $"{base.ToString()}, capacity: {capacity}, shown: {displayNumber}, accepts: {acceptableItemKind}";
}
