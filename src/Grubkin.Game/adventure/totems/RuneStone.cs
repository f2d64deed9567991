/*
 * A stone of the rune board: its kind, its cell and whether it is lit, each kept in step with what
 * is drawn. getInstance copies a template and then sets all three, through carve, unhighlight and
 * setAxis. Later changes should go through the same methods, because writing type, row or col
 * directly leaves the pictures and the position as they were. The static methods choose kinds at
 * random and find their sprites.
 */
namespace Grubkin.Game;

/// <summary>One sliding stone of the <see cref="RuneStonePool"/>.</summary>
public sealed class RuneStone : Component
{
    /// <summary>Each summons the kind of totem that has the same number.</summary>
    public enum Type
    {
        Unknown,
        Algiz,
        Berkana,
        Dagaz,
        Fehu,
        Gar,
        Jera,
        Mannaz,
        Othila,
        Peorth,
        Raido,
    }

    /// <summary>
    /// Has to equal the number of kinds without Unknown, as getRandomType casts numbers up to it
    /// into the enum.
    /// </summary>
    public const int TOTAL_TYPE = 10;
    public const float SIZE = 48;
    public const float PADDING_X = 8;
    public const float PADDING_Y = 0;
    public const float GAP = 0;
    public const float SHIFT_ANIM_DURATION = 0.1f;

    public static readonly Color NORMAL_COLOR = Color.fromBytes(140, 140, 140);
    public static readonly Color HIGHLIGHT_COLOR = Color.fromBytes(40, 220, 255);

    public Node runeImg = null!;
    public Node haloImg = null!;
    public Type type;
    public int row;
    public int col;

    bool bHighlighted;

    public static Node build(string name)
    {
        var stone = new RuneStone();
        return Kit.picture(name, SIZE)
            .add(
                Kit.icon("rune_halo").named("Halo").fill().hidden().keep(out stone.haloImg),
                Kit.picture("Image", SIZE).fill().keep(out stone.runeImg)
            )
            .with(stone);
    }

    /// <summary>
    /// The copy still carries the template's look and place, so all of them are set here. It is
    /// placed without a slide, having no earlier cell to come from.
    /// </summary>
    public static RuneStone getInstance(Node template, Type aType, int col, int row, Node parentLayer, string? name)
    {
        var stone = template.copyInto(parentLayer).named(name ?? nameof(RuneStone)).require<RuneStone>();
        stone.carve(aType);
        stone.unhighlight();
        stone.setAxis(col, row, bAnim: false);
        return stone;
    }

    /// <summary>
    /// The enum's names are part of the sprite names: Fehu gives "rune_fehu", and carve adds
    /// "_tile" for the stone beneath. Renaming a kind breaks both lookups.
    /// </summary>
    public static string getSpriteNameByType(Type type) => $"rune_{type.ToString().ToLowerInvariant()}";

    public static Sprite? getSpriteByType(Type type) => MyUtils.getSpriteFromSheet(getSpriteNameByType(type));

    /// <summary>
    /// The 1 added skips Unknown, which is 0.
    /// </summary>
    public static Type getRandomType() => (Type)(MyUtils.randomInt(TOTAL_TYPE) + 1);

    /// <summary>Drawn with repeats, so that a board lacks some kinds and is rich in others.</summary>
    public static List<Type> getPickedTypeList(int max) =>
        [.. Enumerable.Range(0, Math.Clamp(max, 0, TOTAL_TYPE)).Select(_ => getRandomType())];

    public void carve(Type aType)
    {
        type = aType;
        MyUtils.changeSprite(node, MyUtils.getSpriteFromSheet($"{getSpriteNameByType(type)}_tile"));
        MyUtils.changeSprite(runeImg, getSpriteByType(type));
    }

    public (int col, int row) getAxis() => (col, row);

    /// <summary>
    /// The cell changes at once, even when the picture still slides, so getAxis already gives the
    /// new one.
    /// </summary>
    public void setAxis(int aCol, int aRow, bool bAnim)
    {
        (col, row) = (aCol, aRow);
        float step = node.GetWidth() + GAP;
        // With a stone 48 wide, column 2 and row 1 lie at (2 * 48 + 8, 48) = (104, 48).
        Vector2 place = (col * step + PADDING_X, row * step + PADDING_Y);
        // An unfinished slide would otherwise go on pulling the stone to its former cell.
        Tweens.killAll(node);
        if (bAnim)
            Tweens.moveLocal(node, place, SHIFT_ANIM_DURATION);
        else
            node.localPosition = place;
    }

    public bool isHighlighted() => bHighlighted;

    public void highlight() => light(true);

    public void unhighlight() => light(false);

    public override string ToString() => $"[RuneStone: {type}] axis: [{col},{row}]";

    /// <summary>
    /// The flag, the halo and the rune's colour change only here, so that they cannot disagree.
    /// </summary>
    void light(bool bLit)
    {
        bHighlighted = bLit;
        haloImg.setActive(bLit);
        MyUtils.setColor(runeImg, bLit ? HIGHLIGHT_COLOR : NORMAL_COLOR);
    }
}
