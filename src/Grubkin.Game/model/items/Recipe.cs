/*
 * Holds a kind, a type number and a level, and turns them into a learned prototype when process
 * runs. The type is kept as a plain number because each kind of item has its own enum; itemKind
 * decides which one it belongs to.
 */
namespace Grubkin.Game;

/// <summary>A find from an adventure that teaches one type of item at one level.</summary>
public sealed class Recipe : MyJsonObject
{
    public Item.Kind itemKind;
    /// <summary>
    /// A number from Weapon.Type, Armor.Type or Potion.Type: 2 means an axe for a weapon but Blue
    /// for a potion.
    /// </summary>
    public int itemType;
    public int itemLevel;

    public static Recipe getInstance(Item.Kind kind, int type, int level) =>
        new()
        {
            itemKind = kind,
            itemType = type,
            itemLevel = level,
        };

    /// <summary>Teaches it to the player.</summary>
    public void process()
    {
        GameData game = GameData.instance;
        // A kind without a case teaches nothing and logs nothing, yet still reaches the
        // achievement check.
        switch (itemKind)
        {
            case Item.Kind.Weapon:
                game.learnWeaponPrototype(itemType, itemLevel);
                logLearned("weapon", (Weapon.Type)itemType);
                break;
            case Item.Kind.Armor:
                game.learnArmorPrototype(itemType, itemLevel);
                logLearned("armor", (Armor.Type)itemType);
                break;
            case Item.Kind.Potion:
                game.learnPotionPrototype(itemType, itemLevel);
                logLearned("potion", (Potion.Type)itemType);
                break;
        }
        // Runs after the learning so that the new prototype can count.
        game.checkPrototypeAchievements();
    }

    void logLearned(string kindName, Enum type) =>
        MyUtils.log($"has learn a {kindName} prototype: {type}, level: {itemLevel}");

    public override JsonObject toJSON() =>
        new()
        {
            ["itemKind"] = (int)itemKind,
            ["itemType"] = itemType,
            ["itemLevel"] = itemLevel,
        };

    protected override void readJSON(JsonObject json)
    {
        json.read("itemKind", out itemKind);
        json.read("itemType", out itemType);
        json.read("itemLevel", out itemLevel);
    }
}
