namespace Grubkin.Game;

// Every part is painted in place on a canvas of the maker's own size, so none needs a position.
public sealed partial class ItemMakerSprite
{
    static readonly Vector2 SIZE = new(1.6f, 1.8f);

    // Each crafter stands before the maker with the feet on the floor, clear of the cabinets' tops: the smith right of
    // the fire, turned to the anvil, the armourer before the bench, and the brewer before the pot, right of the
    // strongbox.
    static readonly Vector2 SMITH_SPOT = new(0.85f, -0.2f);
    static readonly Vector2 ARMORER_SPOT = new(0.45f, -0.3f);
    static readonly Vector2 BREWER_SPOT = new(0.25f, -0.15f);

    [Template("WeaponMaker")]
    static Node buildForge() => build("weapon", SMITH_SPOT, FORGER, "chain", "tube", "fan", "chimney", "meter", SPARK);

    [Template("ArmorMaker")]
    static Node buildBench() => build("armor", ARMORER_SPOT, "tools 1", "tools 2", "board", "finished");

    [Template("PotionMaker")]
    static Node buildCauldron() =>
        build("potion", BREWER_SPOT, "cupboard 1", "cupboard 2", "book", "burner", "bowl", POT);

    static Node build(string trade, Vector2 crafterSpot, params string[] parts)
    {
        string picture = $"store_{trade}_maker";
        Node maker = Flipbook.build(picture, Const.STORE_SPRITE_SHEET_NAME).with(new BoxCollider { size = SIZE });
        foreach (string part in parts)
            maker.add(Flipbook.build($"{picture}-{part.Replace(' ', '_')}", Const.STORE_SPRITE_SHEET_NAME).named(part));
        return maker.with(new ItemMakerSprite { makingPosOffset = crafterSpot, spark = maker.find(SPARK) });
    }
}
