/*
 * Builds the animated nodes of crafting from one animation sheet, each under its template name,
 * and resolves the epic halo's clip by name.
 */
namespace Grubkin.Game;

/// <summary>The panels, puffs and glints that go with the work of the shop.</summary>
static class CraftingEffects
{
    public const string ITEM_SPRITE = "Item Sprite";
    public const string SMOKE_PLUME = "Smoke Plume Animation";
    public const string EPIC_HALO = "halo_big-anim";

    const string SHEET = Const.ANIMATION_SHEET_NAME;
    const float GLINT_FRAME = 0.07f;

    /// <summary>
    /// The child's renderer starts without a sprite; ITEM_SPRITE is the name to find it by.
    /// </summary>
    [Template("FinishedItemPanel")]
    static Node buildFinishedItemPanel() =>
        Flipbook.build("halo", SHEET).with(new MyObject()).add(new Node(ITEM_SPRITE).with(new SpriteRenderer()));

    [Template(SMOKE_PLUME)]
    static Node buildSmokePlume() => Flipbook.build("smoke_plume", SHEET);

    [Template("Shine Animation")]
    static Node buildGlint() => Flipbook.build("item_glint", SHEET, GLINT_FRAME).with(new AnimationAutoDestroy());

    [Template("anim_comprehend")]
    static Node buildBrightIdea() => Flipbook.build("anim_comprehend", SHEET);

    /// <summary>
    /// The clip's public name differs from its sheet name: halo_big-anim is looked up as halo_big,
    /// and other names give null.
    /// </summary>
    [ClipSource]
    static AnimationClip? findClip(string name) => name == EPIC_HALO ? Flipbook.findClip("halo_big", SHEET) : null;
}
