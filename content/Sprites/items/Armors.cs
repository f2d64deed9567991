/*
 * Lists the eight drawing methods and hands each to Tier.paintAll, which takes the atlas, a sprite
 * name and the method. The helpers here are used by the class's other drawing methods too: plate
 * for the main surfaces, band for flat trim and crest for the ornament of high levels. shield is
 * drawn here as well, from an outline and a device chosen by level.
 */
using static Grubkin.Content.Items.ItemIcon;

namespace Grubkin.Content.Items;

/// <summary>The eight armours at their ten levels, and the parts that they share.</summary>
static partial class Armors
{
    /// <summary>
    /// The order is part of the sprite names: paint numbers from 1, so cuirass becomes armor_1 and
    /// shield armor_8. Inserting or moving an entry renames those after it.
    /// </summary>
    public static readonly Action<Canvas, Tier>[] types =
    [
        cuirass,
        helm,
        pauldrons,
        bracer,
        belt,
        leggings,
        boots,
        shield,
    ];

    [Painter(Sheet.Items)]
    static void paint(Atlas atlas)
    {
        foreach (var (index, draw) in types.Index())
            Tier.paintAll(atlas, $"armor_{index + 1}", draw);
    }

    /// <summary>
    /// Level 1 stays without gloss. The mask comes back so that callers can lay trim or shading
    /// along the same shape.
    /// </summary>
    static Mask plate(Canvas c, Tier tier, Mask shape) => c.part(shape, tier.plate, gloss: tier.level > 1);

    /// <summary>
    /// Drawn without an edge, so that trim reads as part of the plate beneath it.
    /// </summary>
    static void band(Canvas c, Tier tier, Mask shape) =>
        c.part(shape, tier.level == 1 ? Bone : tier.inlay, flat: true, edge: false);

    /// <summary>The high rungs' ornament, from (x, y) to a tip: a fin, then wings, horns and at last flames.</summary>
    static void crest(Canvas c, Tier tier, (double x, double y) root, (double x, double y) tip, bool bPaired = true)
    {
        // A limb through root, bend and tip, thinning to .3. The bend lies three quarters of the
        // way across but under half of the way up, which makes the prong sweep outwards first. For
        // the cuirass, root (7, 9) and tip (3, 1) with no drop bend at (4, 5.4); a drop of 6 moves
        // the tip to (1.8, 7).
        Mask prong(double drop, double girth) =>
            limb(
                (root.x, root.y + drop / 2, girth),
                (double.Lerp(root.x, tip.x, .75), double.Lerp(root.y, tip.y, .45) + drop * .7, girth),
                (tip.x - drop / 5, tip.y + drop, .3)
            );
        void add(Mask shape, Ramp ramp) => c.part(bPaired ? paired(shape) : shape, ramp, flat: true);

        // Levels below 7 match no case and draw nothing, so callers need no test of their own.
        // Where there are two prongs, the lower goes first and the upper overlaps it.
        switch (tier.level)
        {
            case 7:
                add(prong(2, 1.5), Steel);
                break;
            case 8:
                add(prong(6, 1.4), Steel);
                add(prong(0, 1.6), Steel);
                break;
            case 9:
                add(prong(0, 2), Bone);
                break;
            case 10:
                add(prong(7, 1.8), Ember);
                add(prong(0, 2.1), Gold);
                break;
        }
    }

    /// <summary>
    /// Levels 1 to 3 are growing discs. The rest are left halves ending at x 15, where the mirrored
    /// half joins on; 9 and 10 share the last outline.
    /// </summary>
    static Mask shieldFace(int level) =>
        level switch
        {
            1 => oval(MIDDLE, MIDDLE, 8.5),
            2 => oval(MIDDLE, MIDDLE, 9.5),
            3 => oval(MIDDLE, MIDDLE, 10.5),
            4 => paired(poly(7, 6, 15, 6, 15, 27, 10, 23, 7, 17)),
            5 => paired(poly(6, 6, 15, 3, 15, 28, 9, 23, 6, 17)),
            6 => paired(poly(5, 4, 10, 5, 15, 2, 15, 29, 8, 23, 5, 16)),
            7 => paired(poly(5, 8, 10, 3, 15, 3, 15, 30, 7, 23, 7, 14)),
            8 => paired(poly(6, 6, 11, 5, 15, 1, 15, 30, 9, 25, 6, 18)),
            _ => paired(poly(5, 8, 10, 3, 12, 5, 15, 1, 15, 30, 11, 26, 6, 26, 7, 19)),
        };

    static void shield(Canvas c, Tier tier)
    {
        crest(c, tier, (8, 15), (2, 3));
        Mask face = shieldFace(tier.level);
        // The face is painted whole and the field over it, so the shrink sets the width of the rim
        // that stays visible.
        Mask field = face.shrink(tier.level > 2 ? 2 : 1);
        c.part(face, tier.level is 2 or 3 ? tier.metal : tier.trim, flat: true);
        Ramp paint = tier.level switch
        {
            < 3 => Wood,
            5 or 6 or 8 => tier.cloth,
            _ => tier.plate,
        };
        c.fill(field, paint, (x, _) => x < MIDDLE ? 3 : 2).darken(field.edge(0, -1));

        if (tier.level < 3)
            c.darken(field.where((x, _) => x % 4 == 1));
        // Both bars span the canvas and are clipped by the field, which keeps the cross off the
        // rim whatever the outline.
        if (tier.level is 2 or 4 or 5)
            c.part(
                field & (box(15, 0, 2, SIZE) | box(0, tier.level == 2 ? 15 : 12, SIZE, 2)),
                tier.level == 2 ? Slate : tier.trim,
                flat: true,
                edge: false
            );
        if (tier.level < 4)
            c.part(oval(MIDDLE, MIDDLE, 1.5 + tier.level * .6), tier.level == 3 ? Gold : Steel, gloss: true);
        if (tier.level == 3)
            c.fill(paired(dots(10, 10, 8, 15, 10, 21)), Gold, 4);
        if (tier.bJewelled)
            c.part(paired(shieldDevice(tier.level)), tier.trim, flat: true);
        // Last, so that it sits on top of the device.
        tier.setGem(c, MIDDLE, 14.5);
    }

    /// <summary>
    /// Left halves again, starting and ending at x 15 so that the two sides meet. Levels without an
    /// arm of their own take the last shape.
    /// </summary>
    static Mask shieldDevice(int level) =>
        level switch
        {
            6 or 7 => poly(15, 8, 11, 14, 15, 22),
            8 => poly(15, 7, 14, 11, 11, 10, 12, 13, 9, 14, 12, 16, 11, 19, 14, 18, 15, 23),
            _ => poly(15, 8, 13, 12, 10, 9, 11, 16, 14, 19, 15, 25),
        };
}
