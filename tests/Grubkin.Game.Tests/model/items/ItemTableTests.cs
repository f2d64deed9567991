/*
 * Checks the item, furniture and skill tables against limits that the game rules set, and the
 * texts shown for them. everyRecipe and everyPiece expand the tables into objects, and most checks
 * run over those with Assert.All, which reports the failing entries together. Some checks read the
 * raw rows through GameManager, because a loaded object can hide a missing value behind a default.
 * Crafted prices and several of the texts are sampled many times, since one draw would show
 * little.
 */
using Piece = Grubkin.Game.Equipment.Type;

namespace Grubkin.Game.Tests;

/// <summary>The limits that the rules put on the item tables, and the texts that go with their rows.</summary>
public sealed class ItemTableTests : NewGameTest
{
    const int TOP_LEVEL = 99;

    static IEnumerable<T> members<T>()
        where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    static List<Item> everyRecipe() =>
        [
            .. Weapon.getPrototypeList(bAll: true),
            .. Armor.getPrototypeList(bAll: true),
            .. Potion.getPrototypeList(bAll: true),
        ];

    /// <summary>
    /// Racks and decorations are built by their own classes, since the decoration check below tests
    /// the runtime type. The rest become plain Equipment. Types that are not sellable are left out.
    /// </summary>
    static IEnumerable<Equipment> everyPiece() =>
        from type in members<Piece>()
        where Equipment.isSellable(type)
        from level in Enumerable.Range(1, Equipment.getMaxLevelByType(type))
        select Equipment.isRack(type) ? Rack.getInstance(type, level)
        : Equipment.isDecoration(type) ? Decoration.getInstance(type, level)
        : Equipment.getInstance(type, level);

    [Fact]
    public void everyWeaponCanFight() =>
        Assert.All(
            Weapon.getTypeList(),
            type =>
            {
                var weapon = Weapon.getPrototype(type, 1);
                // The row's own speed: a missing one would quietly become the default.
                Assert.True(GameManager.Instance.getWeaponBasicData(type)!["r_attackSpeed"]!.GetValue<int>() > 0);
                // Equal minimum and maximum damage is allowed, but a zero minimum is not.
                Assert.True(weapon.r_accuracy > 0 && weapon.dmgMin > 0 && weapon.dmgMax >= weapon.dmgMin);
                Assert.NotNull(weapon.soundName);
                Assert.True(GameManager.Instance.getWeaponBasicData(type).has("target_number"));
                // Compared both ways: a fourth ranged type fails just as a bow that counts as
                // melee does.
                Assert.Equal(
                    type is Weapon.Type.Bow or Weapon.Type.Crossbow or Weapon.Type.Staff,
                    weapon.isRangedWeapon()
                );
            }
        );

    // A boost that ends takes its health and mana back, so only the one that resurrects may have any.
    [Fact]
    public void potionsEitherRestoreOrLast() =>
        Assert.All(
            Potion.getPrototypeList(bAll: true, maxLv: 1),
            potion =>
            {
                bool bInstant = potion.type is Potion.Type.Red or Potion.Type.Blue or Potion.Type.Red_Blue;
                // Holds in both directions, so an instant potion with a duration fails, and so
                // does a boost without one.
                Assert.Equal(bInstant, potion.effectTime == 0);
                Assert.Equal(bInstant || potion.bResurrect, potion.hp + potion.mp > 0);
                Assert.Equal(potion.type == Potion.Type.White, potion.bResurrect);
            }
        );

    // Coming back from the dead is the white potion's gift; the health it brings is only a foothold.
    [Fact]
    public void theWhitePotionRaisesWithAFoothold() =>
        Assert.InRange(
            Potion.getPrototype(Potion.Type.White, 1).hp,
            1,
            Potion.getPrototype(Potion.Type.Red, 1).hp / 10
        );

    [Fact]
    public void everyRecipeIsWithinReachAndTakesRealMaterials() =>
        Assert.All(
            everyRecipe(),
            recipe =>
            {
                Assert.NotEmpty(recipe.filename);
                Assert.InRange(recipe.getRequiredLevel(), 0, TOP_LEVEL);
                Assert.NotEmpty(recipe.getMaterials());
                // An enum variable can hold any number, so a material id that was worked out by
                // arithmetic may match no member. IsDefined catches that.
                Assert.All(recipe.getMaterials().Keys, material => Assert.True(Enum.IsDefined(material)));
            }
        );

    // Each level lifts a recipe one grade, a potion's two, and the top level still asks for wood, ore and herbs.
    [Theory]
    [InlineData(Item.Kind.Weapon, Weapon.TOTAL_TYPE, Weapon.MAX_LEVEL, 1)]
    [InlineData(Item.Kind.Armor, Armor.TOTAL_TYPE, Armor.MAX_LEVEL, 1)]
    [InlineData(Item.Kind.Potion, Potion.TOTAL_TYPE, Potion.MAX_LEVEL, 2)]
    public void recipesClimbTheGradesWithinTheirFamily(Item.Kind kind, int types, int topLevel, int gradesPerLevel) =>
        Assert.All(
            Enumerable.Range(1, types),
            type =>
            {
                var first = GameManager.Instance.getItemMaterials(kind, 1, type)!;
                var top = GameManager.Instance.getItemMaterials(kind, topLevel, type)!;
                // With a top level of 10 and one grade per level the shift is 1 * 9 = 9, so
                // material 100 at level 1 must be 109 at the top.
                int shift = gradesPerLevel * (topLevel - 1);

                // Compares keys and amounts in enumeration order: only the grade may change, not
                // the amounts or the sequence.
                Assert.Equal(
                    first.Select(entry => (entry.Key + shift, entry.Value)),
                    top.Select(entry => (entry.Key, entry.Value))
                );
                Assert.All(
                    first.Keys,
                    material =>
                    {
                        Assert.True(Enum.IsDefined(material + shift));
                        // Whole hundreds are a family. A shifted id such as 195 + 9 = 204 could be
                        // a defined material and still belong to the next family, so IsDefined
                        // alone is not enough.
                        Assert.Equal((int)material / 100, (int)(material + shift) / 100);
                    }
                );
            }
        );

    [Fact]
    public void everyRecipeEarnsMoreThanItsGoldAndMaterials() =>
        Assert.All(
            everyRecipe(),
            recipe =>
            {
                // The cost is the recipe's own price in gold plus the worth of each material times
                // its amount.
                int cost =
                    recipe.price + recipe.getMaterials().Sum(entry => ItemMaterial.evalPrice(entry.Key) * entry.Value);
                // Crafting rolls at random, so the average of 1000 crafts has to beat the cost. A
                // single craft may lose money.
                Assert.True(Enumerable.Range(0, 1000).Average(_ => craftedPrice(recipe)) > cost);
            }
        );

    /// <summary>
    /// Crafting changes the item it is called on, so each roll works on a copy and the recipe keeps
    /// its own price for the comparison.
    /// </summary>
    static int craftedPrice(Item recipe)
    {
        Item item = recipe.copy();
        item.craftFromPrototype();
        return item.price;
    }

    [Fact]
    public void aNewShopCanAffordItsFirstSteps()
    {
        Equipment[] basics = [Equipment.getInstance(Piece.WeaponRack), Equipment.getInstance(Piece.CheckoutCounter)];
        // The upper bound is for rack and counter together, not for each.
        Assert.InRange(basics.Sum(piece => piece.getPrice()), 1, 4950);
        Assert.All(basics, piece => Assert.Equal(1, piece.getRequiredLevel()));
        // The or joins patterns and binds tighter than &&, so the limit of 20 applies to all three
        // ids. A first axe may need only materials 100, 200 and 300.
        Assert.All(
            Weapon.getPrototype(Weapon.Type.Axe, 1).getMaterials(),
            entry => Assert.True((int)entry.Key is 100 or 200 or 300 && entry.Value <= 20)
        );
    }

    [Fact]
    public void everyPieceOfFurnitureCanBeBoughtAndPlaced()
    {
        // Loads a row for each type, including those that cannot be sold and so never reach the
        // checks on everyPiece.
        Assert.All(
            members<Piece>(),
            type => Assert.True(new Equipment().loadPrototypeData(GameManager.Instance.getEquipmentBasicData(type)))
        );
        Assert.All(
            everyPiece(),
            piece =>
            {
                Assert.InRange(piece.getRequiredLevel(), 1, TOP_LEVEL);
                Assert.True(piece.getPrice() > 0);
                // Pieces that are not decorations pass here; the effect is required of decorations
                // only.
                Assert.True(piece is not Decoration decoration || decoration.getEffect() > 0);
                // Two of anything fit beside the carpet on the 17 by 12 cells of the starting floor.
                Assert.True(piece.occupyCol <= 6 && piece.occupyRow <= 4);
                // The carpet must occupy no cells, and no other sellable piece may do the same.
                Assert.Equal(piece.type == Piece.Decoration_Carpet, piece.getOccupiedCount() == 0);
            }
        );
        Assert.Equal(4 * 3 + 15 + 4, Equipment.getAllAvailableEquipments().Count);
        // The file name prefix differs by family: the carpet gets de_ even when it is asked for
        // through Equipment and not Decoration.
        Assert.Equal("eq_chest", Equipment.getInstance(Piece.Chest).filename);
        Assert.Equal("de_carpet", Equipment.getInstance(Piece.Decoration_Carpet).filename);
    }

    [Fact]
    public void everySkillHelpsButNoneBeyondItsRule()
    {
        static int atBest(PlayerSkill.Type type) =>
            PlayerSkill.getInstance(type, PlayerSkill.MAX_LEVEL).getEffectValue();

        // A skill without effect at its top level lowers the count, and so would a type that is
        // missing from the enum.
        Assert.Equal(PlayerSkill.TOTAL_TYPE, members<PlayerSkill.Type>().Count(type => atBest(type) > 0));
        Assert.InRange(atBest(PlayerSkill.Type.Repairer), 1, 20);
        Assert.InRange(atBest(PlayerSkill.Type.Monitor), 1, 100);
    }

    [Fact]
    public void everythingHasItsText()
    {
        var sword = Weapon.getInstance();
        // Names and reviews vary from call to call, so they are drawn in bulk. In the last entry
        // round % 7 runs through the scores 0 to 6, one hundred times each.
        List<string> texts =
        [
            .. Enumerable.Range(0, 300).Select(_ => Armor.getInstance(quality: Item.Quality.Epic).name),
            .. Enumerable.Range(0, 100).Select(_ => Employee.getInstance().name),
            .. everyRecipe().Select(recipe => recipe.name),
            .. everyPiece().SelectMany(piece => new[] { piece.getName(), piece.getDesc() }),
            .. members<ItemAttr.Type>()
                .Select(type => ItemAttr.getDescription(type, sword) + ItemAttr.getRelatedAdjString(type)),
            .. members<ItemMaterial.Type>()
                .SelectMany(type => new[] { ItemMaterial.getNameByType(type), ItemMaterial.getDescByType(type) }),
            .. members<PlayerSkill.Type>()
                .Select(type => PlayerSkill.getInstance(type))
                .SelectMany(skill => new[] { skill.getName(), skill.getDesc(bPreview: true) }),
            .. Enumerable.Range(0, 700).SelectMany(round => reviewMessages(score: round % 7)),
        ];

        // Rejects three things: an empty text, a word that starts with S_, and a curly brace left
        // over from a format string.
        Assert.All(texts, text => Assert.DoesNotMatch(@"^$|\bS_|[{}]", text));
    }

    /// <summary>
    /// One message from each generator for the same score. The DIY review is asked for without an
    /// item, so it has to cope with null.
    /// </summary>
    static string[] reviewMessages(int score) =>
        [
            Review.generateMessageByScoreAndItem(score, SampleGames.item(Item.Kind.Unknown, 1)),
            Review.generateMessageByNoPurchaseScore(score),
            Review.generateMessageByNoCheckoutScore(score),
            Review.generateMessageByTrainingScore(score),
            Review.generateMessageByMagicTrainingScore(score, members<Magic.Type>().First()),
            Review.generateMessageByDIYScore(score, null),
        ];
}
