/*
 * A pickup that carries one recipe. getInstance copies the template and hangs the recipe on the
 * copy; when the scroll is collected in an adventure, OnCollect announces the unlocked item and
 * then enters the recipe in GameData. The text key and the picture of that announcement come from
 * describe, which chooses them by the kind of item.
 */
namespace Grubkin.Game;

/// <summary>A scroll that teaches how to craft an item.</summary>
public sealed class RecipeObject : CollectableObject
{
    const string TEMPLATE = "recipe";

    /// <summary>
    /// Null until getInstance fills it. OnCollect reads it unchecked in an adventure, so a scroll
    /// made straight from the template needs one first.
    /// </summary>
    public Recipe dataobj = null!;

    [Template(TEMPLATE)]
    static Node build() => buildPickup("recipe", new RecipeObject());

    public static RecipeObject getInstance(Item.Kind kind, int type, int level)
    {
        var scroll = create<RecipeObject>(TEMPLATE);
        scroll.dataobj = Recipe.getInstance(kind, type, level);
        return scroll;
    }

    public override void OnCollect(MonsterSprite collector)
    {
        // Both exits come before the announcement and the record: outside an adventure, or for a
        // kind that describe has no case for, the recipe is not entered.
        if (adventureScene == null || describe(dataobj.itemType, dataobj.itemLevel) is not var (key, picture))
            return;

        adventureScene.showUnlockedItemPrototype(MyUtils.getString(key), picture);
        GameData.instance.increasePickedRecipe(dataobj);
    }

    (string key, string picture)? describe(int type, int level) =>
        dataobj.itemKind switch
        {
            Item.Kind.Weapon => (
                "S_ALERT_UNLOCK_WEAPON_PROTOTYPE",
                Weapon.getSpriteFilenameByTypeAndLevel((Weapon.Type)type, level)
            ),
            Item.Kind.Armor => (
                "S_ALERT_UNLOCK_ARMOR_PROTOTYPE",
                Armor.getSpriteFilenameByTypeAndLevel((Armor.Type)type, level)
            ),
            Item.Kind.Potion => (
                "S_ALERT_UNLOCK_POTION_PROTOTYPE",
                Potion.getSpriteFilenameByTypeAndLevel((Potion.Type)type, level)
            ),
            _ => null,
        };
}
