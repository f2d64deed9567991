/*
 * Guards the pictures that game code looks up by computed names. Each test builds the full list of
 * pictures for a family and hands it to assertDrawn with the number expected. OfType drops nulls
 * and Distinct folds repeats, so a missing picture and one shared by two members both lower the
 * count.
 */
namespace Grubkin.Game.Tests;

/// <summary>Pictures are asked for by names made at run time, so no compiler would notice one missing.</summary>
public sealed class ItemPictureTests : NewGameTest
{
    /// <summary>
    /// GetValues sorts by unsigned value, so Skip(1) drops the member with the smallest value,
    /// whatever it is called.
    /// </summary>
    static IEnumerable<T> members<T>()
        where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    static void assertDrawn(int count, IEnumerable<Sprite?> pictures) =>
        Assert.Equal(count, pictures.OfType<Sprite>().Distinct().Count());

    [Theory]
    [InlineData(Item.Kind.Weapon, Weapon.TOTAL_TYPE, Weapon.MAX_LEVEL)]
    [InlineData(Item.Kind.Armor, Armor.TOTAL_TYPE, Armor.MAX_LEVEL)]
    [InlineData(Item.Kind.Potion, Potion.TOTAL_TYPE, Potion.MAX_LEVEL)]
    public void everyItemHasItsOwnPicture(Item.Kind kind, int types, int levels) =>
        assertDrawn(
            types * levels,
            from type in Enumerable.Range(1, types)
            from level in Enumerable.Range(1, levels)
            select Item.getSpriteByTypeAndLevel(kind, type, level)
        );

    [Fact]
    public void everyMaterialLitterAndSpellHasItsOwnPicture()
    {
        assertDrawn(60, members<ItemMaterial.Type>().Select(ItemMaterial.getSpriteByType));
        assertDrawn(Garbage.MAX_TYPE, members<Garbage.Type>().Select(Garbage.getSpriteByType));
        // Spells have no sprite lookup by type here, so the icon name is read from a level 1
        // instance.
        assertDrawn(
            13,
            members<Magic.Type>().Select(type => MyUtils.getSpriteFromSheet(Magic.getInstance(type, 1)!.getIconName()))
        );
    }
}
