/*
 * Paints the potion maker in layers that share the coordinates of one bay: the simmering pot, its
 * front, the fire, a mortar, two shelves and a floating book. The pot is drawn by one method and
 * used twice, whole in the simmering frames and cut down for the layer in front. Both uses rely on
 * the same brew mask, so the opening in the front layer matches the liquid.
 */
using static Grubkin.Content.Workshop.Workshop;

namespace Grubkin.Content.Workshop;

/// <summary>The potion maker. The pot's belly is a part of its own, so that the stirring stick dips in behind it.</summary>
static class Cauldron
{
    const string NAME = "store_potion_maker";
    const double MIDDLE = 32.5;
    const double RIM = 39;

    static Mask brew => oval(MIDDLE, RIM, 11.5, 3);

    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        atlas.add(NAME, simmering(0));
        atlas.addFrames(NAME, simmering);
        // Keeps just the front of the belly. Erasing the brew leaves the liquid visible, the box
        // at row 52 clears the burner, and the first 20 columns are cleared where the bowl stands.
        atlas.add(
            $"{NAME}-store_pot",
            pot().picture().erase(box(0, 0, 52, RIM) | brew | box(23, 52, 19, 6) | box(0, 0, 20, 58))
        );
        atlas.addFrames($"{NAME}-burner", frame => bay().fire(box(24, 51, 18, 6), 32, 57, 7, 8, frame));
        atlas.add($"{NAME}-bowl", mortar());
        atlas.add($"{NAME}-cupboard_1", shelf(10, Red, Blue, Gold, Violet));
        atlas.add($"{NAME}-cupboard_2", shelf(21, Lime, Rose, Ice, Ember));
        atlas.addFrames($"{NAME}-book", grimoire, 8);
    }

    static Canvas pot()
    {
        Canvas c = bay();
        c.part(limb((22, 50, 2), (21, 55, 1.4)) | limb((43, 50, 2), (44, 55, 1.4)), Slate, dark: 1);
        c.part(oval(MIDDLE, 45, 15, 9), Slate, dark: 1, gloss: true);
        c.part(oval(MIDDLE, RIM, 14.5, 5), Slate, flat: true);
        // The brew overlapped with itself two rows lower leaves out its far edge, which stays
        // darker and reads as the shadow of the rim.
        return c.fill(brew, Teal, 2).fill(brew & brew.shift(0, 2), Teal, 3);
    }

    static Picture simmering(int frame)
    {
        Canvas c = pot();
        c.part(box(2, 10, 33, 2), Wood, flat: true);
        c.grid(3, 4, ".3.3. 3.43. .343. ..2.. .ddc. .ccb.", Leaf, Copper);
        c.grid(25, 37 - frame % 2, ".44. 4*33 4332", Teal).grid(35, 37 + frame / 2, ".4. 4*3", Teal);
        // The bubble rises two rows a frame, from 33 to 29, swaying by a pixel. In frame 3 it is
        // at row 27 and has burst into four drops.
        c.grid(30 + frame % 2, 33 - frame * 2, frame < 3 ? ".4. 4*3 .3." : "4.4 ... 4.4", Teal);
        return c.picture().shadow(oval(MIDDLE + 1, 55, 17, 3));
    }

    static Picture mortar()
    {
        Canvas c = bay();
        // The pestle goes first so that the bowl hides its lower end.
        c.part(limb((13, 43, 1.4), (10, 49, 1.2)), Wood);
        c.part(oval(9, 49, 6.5, 6).below(49) | box(6, 54, 7, 2), Bone, gloss: true);
        return c.fill(box(4, 48, 5, 1) | box(5, 47, 2, 1), Leaf, 3);
    }

    static Picture shelf(int y, params Ramp[] liquids)
    {
        Canvas c = bay();
        c.part(box(2, y, 33, 2), Wood, flat: true);
        foreach (var (slot, liquid) in liquids.Index())
            c.jar(y > 10 ? 4 + slot * 8 : 10 + slot * 6, y - 6, liquid);
        return c;
    }

    /// <summary>A recipe book that floats open beside the shelves.</summary>
    static Picture grimoire(int frame)
    {
        // Frames 2 to 5 sit one pixel lower, so the book bobs once in eight frames.
        int y = 8 + (frame is >= 2 and < 6 ? 1 : 0);
        Canvas c = bay()
            .grid(
                37,
                y,
                """
                .4444...3333.
                c44444233333b
                c41114231113b
                c44444233333b
                c41144231313b
                c44444233333b
                c33344232222b
                cccccchbbbbbb
                ......h......
                """,
                Paper,
                Violet,
                Gold
            );
        // The star visits columns 39, 42, 45 and 48 twice per loop, at half strength in odd
        // frames. Added after picture(), it gets no outline.
        return c.picture().fill(star(39 + frame % 4 * 3, 4, 2, .6, 4), Gold.tone(4).faded(frame % 2 == 0 ? 1 : .5));
    }
}
