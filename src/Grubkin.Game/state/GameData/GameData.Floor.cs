/*
 * Keeps what lies about in the shop in lists that grow freely, except for garbage, which
 * addGarbage() holds to a limit unless it is forced.
 */
namespace Grubkin.Game;

// The goods and the litter that lie on the shop floor.
public partial class GameData
{
    public void addLostItem(Item item) => lostItems.Add(item);

    public void removeLostItem(Item item) => lostItems.Remove(item);

    public List<Item> getLostItems() => lostItems;

    public void clearLostItems() => lostItems.Clear();

    public void addLostGold(int amount) => lostGolds.Add(amount);

    /// <summary>
    /// Takes out the first equal amount only: from 5, 8, 5, removing 5 leaves 8, 5.
    /// </summary>
    public void removeLostGold(int amount) => lostGolds.Remove(amount);

    public List<int> getLostGolds() => lostGolds;

    public void clearLostGolds() => lostGolds.Clear();

    public void addLostMaterial(ItemMaterial.Type type) => lostMaterials.Add((int)type);

    public void removeLostMaterial(ItemMaterial.Type type) => lostMaterials.Remove((int)type);

    /// <summary>
    /// The cast builds a new list, so changes to it do not reach the record, while getLostItems()
    /// hands out the live one.
    /// </summary>
    public List<ItemMaterial.Type> getLostMaterials() => lostMaterials.ConvertAll(type => (ItemMaterial.Type)type);

    public void clearLostMaterials() => lostMaterials.Clear();

    public bool isAbleToPutMoreGarbage() => garbages.Count < Const.MAX_GARBAGES;

    /// <summary>
    /// A forced piece can push the count past the limit; ordinary pieces are then refused until
    /// enough has been removed.
    /// </summary>
    public bool addGarbage(Garbage garbage, bool bForce = false)
    {
        if (!bForce && !isAbleToPutMoreGarbage())
        {
            MyUtils.log("the floor holds as much garbage as it can.");
            return false;
        }

        garbages.Add(garbage);
        return true;
    }

    public void removeGarbage(Garbage garbage) => garbages.Remove(garbage);

    public List<Garbage> getGarbages() => garbages;

    public void clearGarbages() => garbages.Clear();
}
