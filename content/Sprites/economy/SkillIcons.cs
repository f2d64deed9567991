/*
 * Builds the skill icons for the main sheet under one name prefix. Master and dealer icons reuse
 * the weapon and armor drawings, or the flask here, and stamp a star or coin in the top right
 * corner. The others come from small drawing methods passed to ItemIcon.of, or from ready pictures
 * of hand tools. Those methods paint from back to front on the canvas they are given, so the order
 * of their calls decides what covers what.
 */
using Grubkin.Content.Items;
using Grubkin.Content.Workshop;
using static Grubkin.Content.Items.ItemIcon;

namespace Grubkin.Content.Economy;

/// <summary>The shopkeeper's skills. A master's icon is the ware with a star, and a dealer's the ware with a coin.</summary>
static class SkillIcons
{
    /// <summary>
    /// Star and coin are both 9 by 8 pixels, so they can share the same corner position.
    /// </summary>
    const string STAR = "....4.... ...443... 444433332 .4*33332. ..43332.. ..33232.. .332.221. .2.....1.";
    const string COIN = "..44433.. .4322232. 432343321 423341321 423341321 323341321 .3233321. ..22111..";

    /// <summary>
    /// Names are matched to the drawings by position alone, so they must keep the order of
    /// Weapons.types. Zip stops at the shorter list: a surplus name or drawing gets no icon and
    /// raises no error.
    /// </summary>
    static readonly string[] WEAPONS = ["sword", "axe", "bow", "staff", "maul", "spear", "dagger", "crossbow"];
    static readonly string[] ARMORS = ["body", "helm", "pauldron", "bracer", "belt", "pants", "boots", "shield"];

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        void add(string skill, Picture icon) => atlas.add($"player_skill_{skill}", icon);

        foreach (var (name, draw) in WEAPONS.Zip(Weapons.types))
            add($"{name}_master", ware(draw, 5).stamp(Canvas.typed(STAR, Gold), 20, 1));
        foreach (var (name, draw) in ARMORS.Zip(Armors.types))
            add($"{name}_master", ware(draw, 5).stamp(Canvas.typed(STAR, Gold), 20, 1));
        // Potions have no entry in the ware lists, so the flask is drawn directly; its brew is
        // violet here and red for the dealer.
        add("potion_master", of(c => flask(c, Violet)).stamp(Canvas.typed(STAR, Gold), 20, 1));

        add("weapon_retailer", ware(Weapons.types[0], 4).stamp(Canvas.typed(COIN, Gold), 20, 1));
        add("armor_retailer", ware(Armors.types[0], 4).stamp(Canvas.typed(COIN, Gold), 20, 1));
        add("potion_retailer", of(c => flask(c, Red)).stamp(Canvas.typed(COIN, Gold), 20, 1));

        add("fame", of(crown, sparkles: 2));
        add("monitor", of(eye));
        add("calm", of(teacup));
        add("speecher", of(horn));
        // This coin goes inside the speech bubble instead of the corner.
        add("salesman", of(patter).stamp(Canvas.typed(COIN, Gold), 10, 8));
        add("blacksmith", of(anvil, sparkles: 1));
        add("armorer", ware(Armors.types[7], 3).stamp(HandTools.hammer(Gold), 4, 7));
        add("alchemist", of(cauldron));
        add("repairer", of(spanner, sparkles: 1));
        add("archeology", of(lens));
        add("friendship", of(hearts));
        // The tools arrive as finished pictures, so they skip ItemIcon.of.
        add("woodcutter", HandTools.axe(Steel, 3));
        add("miner", HandTools.pickaxe(Steel, 3));
        add("herbalist", of(sprout));
        add("luck", of(clover, sparkles: 1));
        add("adventurer", of(wingedBoot));
        add("picker", of(magnet));
    }

    /// <summary>
    /// Levels count from 1 while the ladder is indexed from 0: level 5 reads entry 4, and level 0
    /// would be out of range.
    /// </summary>
    static Picture ware(Action<Canvas, Tier> draw, int level) => of(c => draw(c, Tier.ladder[level - 1]));

    static void flask(Canvas c, Ramp brew)
    {
        // The brew's radius is 1.4 smaller than the glass, which leaves a rim of glass around it.
        c.part(oval(14, 20, 9) | box(11, 7, 7, 7), Ice);
        c.part(oval(14, 20, 7.6).below(17), brew, gloss: true, edge: false);
        c.part(clippedBox(10, 3, 9, 5), Wood, flat: true);
        c.fill(line(9, 15, 8, 19), White);
    }

    static void crown(Canvas c)
    {
        // The red lining goes first and stays visible between the gold points.
        c.part(oval(MIDDLE, 17, 9, 7), Red);
        c.part(
            paired(poly(4, 10, 10, 17, 15, 6, 15, 24, 6, 24)) | paired(oval(4, 9, 2)) | oval(MIDDLE, 6, 2),
            Gold,
            flat: true
        );
        c.part(box(6, 22, 20, 4), Gold, flat: true, dark: 1);
        c.grid(14, 16, ".43. 4*32 3321 .21.", Teal);
    }

    static void eye(Canvas c)
    {
        c.fill(paired(line(7, 9, 5, 6) | line(12, 7, 11, 4)), Ink, 2);
        // Two tall ovals centred at rows 23 and 10 overlap only from about row 9 to 24, which
        // gives the almond shape. The iris is cut with the same mask, so it can't spill over the
        // lids.
        Mask white = oval(MIDDLE, 23, 16, 14) & oval(MIDDLE, 10, 16, 14);
        c.part(white, Bone, flat: true);
        c.part(oval(MIDDLE, 16, 6) & white, Leaf, edge: false);
        c.fill(oval(MIDDLE, 16, 1.6, 4), Ink, 0).grid(12, 12, "** **");
    }

    static void teacup(Canvas c)
    {
        c.part(oval(15, 26, 12, 2.5), Ice);
        // The handle is a full ring; the cup painted next hides its left part.
        c.part(oval(24, 19, 4.5) - oval(24, 19, 2), Bone);
        Mask cup = c.part(oval(14, 15, 9.5, 11).below(14), Bone);
        c.dye(cup & box(0, 19, 32, 2), Blue).fill(oval(14, 15, 7.5, 1.2), Copper, 2);
        foreach (int x in (int[])[10, 17])
            c.part(limb((x, 10, .8), (x - 1.5, 8, 1), (x + 1, 5, 1), (x, 3, .7)), Paper, flat: true);
    }

    static void horn(Canvas c)
    {
        c.part(limb((9, 19, 1.8), (10, 26, 1.8)), Wood);
        Mask cone = c.part(poly(3, 14, 20, 6, 20, 26, 3, 18), Red);
        c.dye(cone & box(10, 0, 4, 32), Bone);
        c.part(oval(20, 16, 3, 10.5), Gold);
        c.fill(oval(21, 16, 1, 7), Gold, 0);
        c.fill(line(26, 9, 28, 7) | line(27, 16, 29, 16) | line(26, 23, 28, 25), Paper, 4);
    }

    static void patter(Canvas c) => c.part(oval(MIDDLE, 13, 13, 10) | poly(7, 19, 15, 21, 5, 28), Paper, flat: true);

    static void anvil(Canvas c)
    {
        c.part(box(8, 25, 18, 4), Wood, flat: true);
        c.part(poly(13, 16, 21, 16, 20, 21, 24, 24, 9, 24, 13, 21), Slate, flat: true);
        c.part(poly(2, 11, 28, 11, 28, 16, 22, 18, 10, 17), Steel, flat: true);
        c.part(clippedBox(12, 7, 12, 4), Ember, flat: true);
    }

    static void cauldron(Canvas c)
    {
        // Legs, body, rim and brew are stacked in this order, each covering the top of the one
        // before.
        c.part(paired(limb((9, 24, 2), (7, 28, 1.4))), Slate, dark: 1);
        c.part(oval(MIDDLE, 19, 11.5, 8.5), Slate, gloss: true);
        c.part(oval(MIDDLE, 13, 12, 3.4), Steel, flat: true);
        c.fill(oval(MIDDLE, 13, 9.5, 1.8), Lime);
        c.part(oval(12, 9, 2.6) | oval(19, 5, 2) | oval(21, 11, 1.6), Lime, gloss: true);
    }

    static void spanner(Canvas c)
    {
        // The slanting limb cuts the slot into the head. It is taken away before the handle is
        // joined on, so the handle stays whole.
        Mask jaws = oval(21, 10, 7) - limb((21.5, 9.5, 2.6), (28, 3, 2.6));
        Mask tool = c.part(jaws | limb((17, 14, 2.4), (7, 24, 3)), Steel, gloss: true);
        c.dye(tool & oval(7, 24, 8), Red);
    }

    static void lens(Canvas c)
    {
        c.part(limb((19, 19, 1.8), (27, 27, 2.2)), Wood);
        c.part(oval(13, 13, 10), Gold);
        c.fill(oval(13, 13, 7.5), Ice, 3);
        // The gem is 9 by 7, so placing it at (9, 10) puts its centre on the lens's own centre,
        // (13, 13).
        GemPacks.gem(c, 9, 10);
    }

    static void hearts(Canvas c)
    {
        // Builds the left lobe and half of the point, then mirrors them about x. For heart(13, 15,
        // 5.5) the lobes sit at x 8.05 and 17.95 and the tip at y 28.2.
        static Mask heart(double x, double y, double r) =>
            (oval(x - r * .9, y, r) | poly(x - r * 1.8, y + r * .45, x, y, x, y + r * 2.4)).symmetric(x);

        // The gold heart is drawn first so that the larger red one overlaps it.
        c.part(heart(21, 7, 4.2), Gold, gloss: true);
        c.part(heart(13, 15, 5.5), Red, gloss: true);
    }

    static void sprout(Canvas c)
    {
        c.part(limb((16, 24, 1), (16, 12, 1)), Leaf, dark: 1);
        Herbs.leaf(c, Leaf, (15, 21), (4, 13), 3.4);
        Herbs.leaf(c, Leaf, (17, 20), (28, 12), 3.4);
        c.part(star(16, 8, 6.5, 3.6), Rose, flat: true);
        c.fill(oval(16, 8, 1.5), Gold, 4);
        // Only the top of the oval is kept, as a mound; it comes last to bury the foot of the
        // stem.
        c.part(oval(16, 29, 9, 5).above(29), Earth);
    }

    static void clover(Canvas c)
    {
        c.part(limb((15, 15, 1), (17, 24, 1), (21, 29, 1)), Leaf, dark: 1);
        // The signs turn one leaf into four. Each is two lobes and a filler near the stem: (1, 1)
        // gives lobes at (22, 18) and (19, 21), joined by (18, 17).
        foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            c.part(
                oval(15 + 7 * dx, 14 + 4 * dy, 3.8)
                    | oval(15 + 4 * dx, 14 + 7 * dy, 3.8)
                    | oval(15 + 3 * dx, 14 + 3 * dy, 3),
                Leaf
            );
    }

    static void wingedBoot(Canvas c)
    {
        Mask boot = c.part(box(11, 8, 9, 18) | limb((6, 23, 3.4), (15, 22, 4)), Wood);
        c.dye(boot.below(25), Slate);
        c.part(clippedBox(9, 6, 13, 4), Red, flat: true);
        // The feathers share one root at (18, 18) and are drawn from the lowest up, so the upper
        // ones overlap the lower.
        foreach (var (x, y) in new[] { (26, 20), (28, 14), (28, 7) })
            c.part(limb((18, 18, 2), (x, y, 1.6)), Bone);
    }

    static void magnet(Canvas c)
    {
        // A half disc on a block makes the outside. The hollow taken from it reaches one row below
        // the block, so the two poles stay open at the bottom.
        Mask outer = oval(MIDDLE, 14, 11).above(15) | box(5, 14, 22, 11);
        Mask iron = c.part(outer - (oval(MIDDLE, 14, 4.5) | box(12, 14, 8, 12)), Red, gloss: true);
        c.dye(iron.below(20), Steel);
        c.fill(paired(line(6, 27, 5, 29) | line(10, 27, 11, 29)), Gold, 4);
    }
}
