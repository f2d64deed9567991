/*
 * Maps a maker's type, and where needed one of its attributes, to text keys and icon names for the
 * maker dialogs. Weapon and armor makers have cases of their own; any other type is treated as the
 * potion maker.
 */
namespace Grubkin.Game;

/// <summary>The texts and pictures that differ between the three makers.</summary>
static class MakerTopics
{
    public static string menuTitleKey(ItemMaker maker) =>
        maker.type switch
        {
            ItemMaker.Type.WeaponMaker => "S_FORGE_MENU_TITLE",
            ItemMaker.Type.ArmorMaker => "S_ARMOR_MENU_TITLE",
            _ => "S_ALCHEMY_MENU_TITLE",
        };

    /// <summary>
    /// A weapon maker's epic chance gives "S_EPIC_WEAPON_CHANCE". Upper case is taken invariantly,
    /// since under a Turkish culture the "i" in "potion" would become a different letter and the
    /// key would not match.
    /// </summary>
    public static string captionKey(ItemMaker maker, ItemMaker.Attribute attribute) =>
        attribute switch
        {
            ItemMaker.Attribute.EpicItemChance => $"S_EPIC_{goods(maker).ToUpperInvariant()}_CHANCE",
            ItemMaker.Attribute.ExtraQuality => $"S_EXTRA_{goods(maker).ToUpperInvariant()}_QUALITY",
            _ => "S_PRODUCTION_SPEED",
        };

    public static Icon icon(ItemMaker maker, ItemMaker.Attribute attribute) =>
        attribute switch
        {
            ItemMaker.Attribute.EpicItemChance => $"item_maker_attribute_epic_chance_{goods(maker)}",
            ItemMaker.Attribute.ExtraQuality => $"item_maker_attribute_extra_quality_{goods(maker)}",
            _ => "item_maker_attribute_production_speed",
        };

    /// <summary>
    /// The word is part of both the text keys and the icon names, so changing it needs matching
    /// texts and pictures.
    /// </summary>
    static string goods(ItemMaker maker) =>
        maker.type switch
        {
            ItemMaker.Type.WeaponMaker => "weapon",
            ItemMaker.Type.ArmorMaker => "armor",
            _ => "potion",
        };
}
