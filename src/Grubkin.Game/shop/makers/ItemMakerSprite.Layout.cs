namespace Grubkin.Game;

// Every part is painted in place on a canvas of the maker's own size, so none needs a position.
public sealed partial class ItemMakerSprite
{
    static readonly Vector2 SIZE = new(1.6f, 1.8f);
    static readonly Vector2 CRAFTER_SPOT = new(0.55f, -0.1f);

    [Template("WeaponMaker")]
    static Node buildForge() => build("weapon", FORGER, "chain", "tube", "fan", "chimney", "meter", SPARK);

    [Template("ArmorMaker")]
    static Node buildBench() => build("armor", "tools 1", "tools 2", "board", "finished");

    [Template("PotionMaker")]
    static Node buildCauldron() => build("potion", "cupboard 1", "cupboard 2", "book", "burner", "bowl", POT);

    static Node build(string trade, params string[] parts)
    {
        string picture = $"store_{trade}_maker";
        Node maker = Flipbook.build(picture, Const.STORE_SPRITE_SHEET_NAME).with(new BoxCollider { size = SIZE });
        foreach (string part in parts)
            maker.add(Flipbook.build($"{picture}-{part.Replace(' ', '_')}", Const.STORE_SPRITE_SHEET_NAME).named(part));
        return maker.with(new ItemMakerSprite { makingPosOffset = CRAFTER_SPOT, spark = maker.find(SPARK) });
    }
}
