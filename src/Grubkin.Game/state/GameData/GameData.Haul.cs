/*
 * Gathers the money, gems, tokens, materials, items and recipes of an adventure apart from what
 * the player owns. The haul ends in one of two ways: clearPickedResource() empties it, or
 * decreasePickedResource() scales down the countable part and drops the rest. The scaling goes
 * through scaleHaul(), so money, gems and materials round alike.
 */
namespace Grubkin.Game;

// What the party has picked up on the running adventure and not yet brought home.
public partial class GameData
{
    public void increasePickedMoney(int amount) => pickedMoney += amount;

    public int getPickedMoney() => pickedMoney;

    public void increasePickedGems(int amount) => pickedGems += amount;

    public int getPickedGems() => pickedGems;

    /// <summary>
    /// Tokens stop at MAX_TOKENS; a pick beyond that is lost without notice.
    /// </summary>
    public void increasePickedToken() => pickedTokens = Math.Min(pickedTokens + 1, MAX_TOKENS);

    public int getPickedTokens() => pickedTokens;

    public void increasePickedMaterial(ItemMaterial.Type type, int amount) => pickedMaterials.increase(type, amount);

    public bool decreasePickedMaterial(ItemMaterial.Type type, int amount) => pickedMaterials.tryTake(type, amount);

    public Dictionary<ItemMaterial.Type, int> getPickedMaterials() => pickedMaterials;

    public void addPickedItem(Item item) => pickedItems.Add(item);

    public List<Item> getPickedItems() => pickedItems;

    public void increasePickedRecipe(Recipe recipe) => pickedRecipes.Add(recipe);

    public List<Recipe> getPickedRecipes() => pickedRecipes;

    public void clearPickedMaterials() => pickedMaterials.Clear();

    public void clearPickedItems() => pickedItems.Clear();

    public void clearPickedRecipes() => pickedRecipes.Clear();

    /// <summary>
    /// init() calls this too, so a haul does not outlive the start-up of a game.
    /// </summary>
    public void clearPickedResource()
    {
        pickedMoney = 0;
        pickedGems = 0;
        pickedTokens = 0;
        clearPickedMaterials();
        clearPickedItems();
        clearPickedRecipes();
    }

    /// <summary>The price of dying in a land: most of what can be counted is lost, and all of the rest.</summary>
    public void decreasePickedResource()
    {
        setPickedMoneyWithFactor(Const.ADVENTURE_DEAD_PUNISH_FACTOR);
        setPickedGemsWithFactor(Const.ADVENTURE_DEAD_PUNISH_FACTOR);
        setPickedMaterialsWithFactor(Const.ADVENTURE_DEAD_PUNISH_FACTOR);
        pickedTokens = 0;
        // Retiring comes before the list is cleared, as afterwards nothing here could reach the
        // items to record their fate.
        pickedItems.ForEach(item => item.retire(Item.Fate.Abandoned));
        clearPickedItems();
        clearPickedRecipes();
    }

    public void setPickedMoneyWithFactor(float factor) => pickedMoney = scaleHaul(pickedMoney, factor);

    public void setPickedGemsWithFactor(float factor) => pickedGems = scaleHaul(pickedGems, factor);

    public void setPickedMaterialsWithFactor(float factor)
    {
        // ToList() takes a snapshot, because the loop removes and rewrites entries of the
        // dictionary it reads from. Entries at 0 are skipped and so stay.
        foreach (var (type, amount) in pickedMaterials.Where(entry => entry.Value > 0).ToList())
        {
            int kept = scaleHaul(amount, factor);
            if (kept == 0)
                pickedMaterials.Remove(type);
            else
                pickedMaterials[type] = kept;
        }
    }

    /// <summary>
    /// With a factor of 0.2, 10 becomes 2, while 1 becomes 0.2 and rounds to 0, which makes a
    /// material's entry disappear. Amounts of 0 or less come back unchanged.
    /// </summary>
    static int scaleHaul(int amount, float factor) => amount > 0 ? MyUtils.round(amount * factor) : amount;
}
