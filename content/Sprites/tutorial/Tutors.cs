/*
 * Paints three busts for dialogue at close-up size. The short-named helpers take positions and
 * sizes on the layout grid, convert them with at() and far(), and hand them to the ordinary shape
 * functions; plain canvas calls and shading functions work in real pixels. Each bust is painted
 * from back to front on one canvas, so moving a line changes what covers what. The busts share
 * feeler() and ear(), while spectacles() and walkingStick() serve the teacher alone.
 */
using Grubkin.Content.Monsters;

namespace Grubkin.Content.Tutorial;

/// <summary>
/// Granny Grub, her pupil (the player's grubkin, who speaks so in the stories too) and the valley's elder, as busts
/// that face left, at the pixel of the world around them. Their last eighth sinks below the screen. Their forms are
/// laid out on a grid of two pixels; their typed features are typed on that grid and drawn twice as large.
/// </summary>
static class Tutors
{
    const int SIZE = Creatures.CLOSE_UP;
    const int K = 2;

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.add("tutor_teacher", teacher());
        atlas.add("tutor_student", student());
        atlas.add("grubkin_grandpa_closeup", elder());
    }

    // From the layout grid to the pixel: a centre, and a radius that covers as much.
    static double at(double value) => K * value + (K - 1) / 2.0;

    /// <summary>
    /// A layout pixel v covers real pixels 2v and 2v + 1, so at(10) is 20.5, midway between the
    /// two. A radius of 3 spans 7 layout pixels, and far(3) = 6.5 spans the matching 14 real ones.
    /// </summary>
    static double far(double radius) => K * radius + (K - 1) / 2.0;

    static Mask O(double x, double y, double radius) => O(x, y, radius, radius);

    static Mask O(double x, double y, double radiusX, double radiusY) => oval(at(x), at(y), far(radiusX), far(radiusY));

    static Mask L(params (double x, double y, double r)[] joints) =>
        limb([.. joints.Select(j => (at(j.x), at(j.y), far(j.r)))]);

    static Mask P(params double[] xy) => poly([.. xy.Select(at)]);

    static Mask Ln(params double[] xy) => line([.. xy.Select(at)]);

    /// <summary>
    /// A box is placed by its corner, not its centre, so the points are only multiplied by K,
    /// without the half pixel that at() adds. Each point becomes a square of 2 by 2.
    /// </summary>
    static Mask D(params double[] xy) => union(xy.Chunk(2).Select(p => box(K * p[0], K * p[1], K, K)));

    static Mask above2(this Mask mask, double y) => mask.above(at(y));

    /// <summary>
    /// The text is drawn on a small canvas of its own, half the size each way, and then stamped on
    /// c at double size. That is why x and y stay in layout units here.
    /// </summary>
    static void grid(Canvas c, double x, double y, string text, params Ramp[] ramps) =>
        c.stampTwiceAsLarge(new Canvas(SIZE / K, SIZE / K).grid(x, y, text, ramps));

    static Picture student()
    {
        var c = new Canvas(SIZE, SIZE);
        // The raised arm comes before the body, which then covers its shoulder.
        c.part(L((24, 59, 4.5), (14, 64, 4), (9, 57, 3.5)), Bone, dark: 1);
        c.part(O(8, 52, 4.5, 4) | L((10, 50, 1.6), (10, 44, 1.6)), Leaf, gloss: true);
        c.darken(Ln(4, 51, 7, 51) | Ln(4, 53, 7, 53));
        c.part(O(38, 70, 19, 19), Bone);
        c.part(L((27, 53, 1.6), (27, 61, 1.6)) | L((44, 53, 1.6), (42, 61, 1.6)), Red, flat: true);
        c.part(P(24, 60, 45, 60, 48, 79, 20, 79), Red);
        grid(c, 26, 61, "ed dc", Red, Gold);
        grid(c, 41, 61, "ed dc", Red, Gold);
        grid(c, 29, 65, "...ed...... ...dc...... 44444444444 13333333321 13333333321 .111111111.", Red, Gold);
        c.part(L((54, 61, 5.5), (59, 76, 5)), Bone);

        feeler(c, (28, 20), (24, 12), (18, 7));
        feeler(c, (41, 19), (44, 11), (50, 6));
        // This ear is painted before the head, which hides its root. The other one is added by
        // ear() after the head and lies in front of it.
        c.part(P(18, 32, 6, 26, 8, 35, 17, 42), Leaf, dark: 1);
        c.part(O(35, 34, 19, 16) | O(34, 42, 20, 12), Leaf, gloss: true);
        ear(c, Leaf, 24);
        // The eye on the left is six marks wide and the other eight, which helps to turn the face
        // to the left.
        grid(c, 19, 31, ".####. #**### #**### ###### ####*# #cc### #dddc# .####.", Leaf, Teal);
        grid(c, 34, 30, "..####.. .#**###. #***#### #***#### ######## #####*## #cc##### .#dddc#. ..####..", Leaf, Teal);
        grid(c, 19, 27, "..111 11...", Leaf);
        grid(c, 35, 26, "11111.. .....11", Leaf);
        grid(c, 27, 39, ".44. 3443 .22.", Leaf);
        grid(c, 16, 41, ".ddd. dedd. .dd..", Leaf, Rose);
        grid(c, 41, 41, ".dddd. deddd. .ddd..", Leaf, Rose);
        // One line of the raw string is one row of the mouth. The closing quotes set how much
        // indentation is dropped, so they must stay level with the rows.
        grid(
            c,
            23,
            43,
            """
            0.............0
            .0000000000000.
            .0**#######**0.
            ..0*#######*0..
            ..0###cddc##0..
            ...00cdeddc0...
            .....000000....
            """,
            Leaf,
            Rose
        );
        return c.picture();
    }

    /// <summary>The elder who announces the valley's contests: a grubkin, mostly beard, who leans on a stick.</summary>
    static Picture elder()
    {
        var c = new Canvas(SIZE, SIZE);
        c.part(O(38, 71, 19, 18), Bone);
        c.part(L((27, 53, 1.6), (27, 61, 1.6)) | L((44, 53, 1.6), (42, 61, 1.6)), Red, flat: true);
        c.part(P(24, 61, 45, 61, 48, 79, 20, 79), Red);
        grid(c, 41, 62, "ed dc", Red, Gold);
        c.part(L((8, 78, 1.6), (8, 53, 1.8), (6, 49, 2), (3, 51, 1.5)), Wood);
        c.part(L((25, 67, 5), (13, 63, 4)), Bone, dark: 1);
        // The hand comes after the stick and the sleeve, so the fingers close around the wood.
        c.part(O(9, 60, 4.5, 4), Leaf, gloss: true);
        c.darken(Ln(5, 59, 8, 59) | Ln(5, 61, 8, 61));

        feeler(c, (28, 20), (22, 13), (17, 10));
        feeler(c, (41, 19), (46, 13), (52, 11));
        c.part(P(18, 32, 6, 28, 8, 37, 17, 42), Leaf, dark: 1);
        c.part(O(35, 34, 19, 16) | O(34, 42, 20, 12), Leaf, gloss: true);
        ear(c, Leaf, 28);
        // Kind eyes, nearly shut, under brows as bushy as the beard.
        grid(c, 19, 35, ".####. #....#", Leaf);
        grid(c, 35, 34, "..####.. .#....#. #......#", Leaf);
        c.part(L((16, 31, 2.2), (24, 29, 2.6)) | L((34, 29, 2.6), (44, 30, 2.2)), Bone, gloss: true);
        c.darken(Ln(18, 31, 22, 30) | Ln(37, 30, 42, 31));
        grid(c, 14, 38, ".ddd. dedd. .dd..", Leaf, Rose);
        grid(c, 43, 38, ".dddd. deddd. .ddd..", Leaf, Rose);
        // The beard covers the chin and the front of the coat; the moustache and then the nose are
        // laid over it.
        Mask beard = c.part(O(31, 49, 14, 7) | P(17, 48, 45, 48, 39, 63, 32, 71, 24, 63), Bone);
        // Cut to the beard's mask, so that no strand marks the coat.
        c.darken(beard & (Ln(25, 52, 26, 63) | Ln(31, 53, 31, 67) | Ln(37, 52, 36, 62)));
        c.part(L((19, 46, 2.2), (30, 43, 3)) | L((31, 43, 3), (42, 46, 2.2)), Bone, gloss: true);
        c.part(O(30, 40, 3.5, 3), Leaf, gloss: true);
        return c.picture();
    }

    static Picture teacher()
    {
        var c = new Canvas(SIZE, SIZE);
        Mask shawl = c.part(O(39, 73, 26, 22), Violet);
        // Folds are dark lines with light ones beside them, cut to the shawl's mask. They are done
        // before the collar, hem and stick, which lie on top and must not pick up the shading.
        c.darken(shawl & (Ln(50, 58, 56, 66, 57, 78) | Ln(22, 60, 19, 70)));
        // The wool drapes: the light catches the shoulders and the near side of each fold, the chin shades the collar,
        // and the far side turns away into shadow.
        c.lighten(shawl & (Ln(49, 60, 54, 67, 55, 78) | Ln(23, 62, 21, 71)));
        c.lighten(shawl & (O(22, 58, 7, 2.5) | O(56, 59, 4, 2)));
        c.darken(shawl & O(36, 56, 14, 3.5));
        c.darken(shawl & (O(66, 76, 5, 14) | O(14, 79, 4, 6)));
        c.darken(shawl & (Ln(30, 72, 31, 79) | Ln(42, 72, 44, 79)));
        c.lighten(shawl & (Ln(29, 72, 30, 79) | Ln(41, 72, 43, 79)));
        c.part(P(27, 54, 43, 54, 36, 72, 33, 72), Bone);
        Mask hem = L((25, 55, 2.2), (33, 69, 2.2)) | L((47, 55, 2.2), (36, 69, 2.2));
        c.part(hem, Plum, flat: true);
        // Eight single layout pixels, scattered over the shawl as a pattern.
        c.fill(D(53, 60, 58, 64, 49, 64, 60, 69, 52, 69, 45, 68, 21, 63, 24, 68), Gold, 3);
        c.part(O(34.5, 66, 3.5), Gold, gloss: true);
        grid(c, 33, 65, "43. 332 .21", Red);
        walkingStick(c);

        // The pin runs from column 39 to 62 and the bun covers about 41 to 59, so painting the bun
        // second leaves just the pin's two ends in sight.
        c.part(L((39, 7, 1), (62, 17, 1)), Wood, flat: true);
        Mask bun = c.part(O(50, 15, 9, 8), Steel, gloss: true);
        c.darken(bun & (Ln(45, 11, 51, 11, 55, 15) | Ln(47, 15, 51, 15, 53, 19)));
        feeler(c, (27, 21), (22, 10), (14, 11), Moss);
        feeler(c, (35, 20), (34, 8), (27, 4), Moss);
        c.part(P(18, 34, 8, 33, 10, 40, 17, 44), Moss, dark: 1);
        Mask face = c.part(O(35, 35, 19, 16) | O(34, 43, 20, 12), Moss, gloss: true);
        // A cap of hair down to row 38, with an oval cut out for the face. The hole's centre lies
        // left of the cap's, so the hair is thickest on the right, behind the face. It must follow
        // the face in order to frame it.
        Mask hair = c.part((O(36, 33, 21, 16).above2(38) - O(31, 41, 19, 14)) | O(21, 26, 5, 4), Steel, gloss: true);
        c.darken(hair & (Ln(29, 18, 28, 25) | Ln(32, 22, 42, 22, 50, 28) | Ln(38, 19, 47, 21, 53, 27)));
        ear(c, Moss, 31);
        grid(c, 57, 46, ".4. .3. 432 321", Gold);

        spectacles(c);
        c.part(O(28, 43, 3.5, 3), Moss, gloss: true);
        grid(c, 16, 44, ".dd. ddd.", Moss, Rose);
        grid(c, 42, 44, ".ddd. dddd.", Moss, Rose);
        grid(c, 23, 46, "0.............0 .0...........0. ..00000000000.. ........0**0... .........00....", Moss);
        c.darken(face & (Ln(20, 46, 21, 49) | Ln(40, 47, 39, 50) | Ln(27, 52, 31, 52)));
        return c.picture();
    }

    /// <summary>
    /// The knob is painted after the stalk and hides its end. The student and the elder take the
    /// default skin; the teacher passes her own.
    /// </summary>
    static void feeler(Canvas c, (int x, int y) root, (int x, int y) bend, (int x, int y) tip, Ramp skin = Leaf)
    {
        c.part(L((root.x, root.y, 1.3), (bend.x, bend.y, 1), (tip.x, tip.y, 1)), skin, flat: true);
        c.part(O(tip.x, tip.y + 1, 3.4), Gold, gloss: true);
    }

    /// <summary>
    /// Only the outer corners follow tipY, while the root stays on the head, so a larger value
    /// makes the ear droop: 24 for the student, 28 for the elder and 31 for the teacher.
    /// </summary>
    static void ear(Canvas c, Ramp skin, int tipY)
    {
        c.part(P(51, 35, 68, tipY, 66, tipY + 9, 59, 44, 52, 45), skin);
        // The shading function receives real pixels, so the layout row has to go through at().
        // With tipY at 24, the lighter tone ends at 66.5.
        c.fill(P(55, 37, 64, tipY + 5, 62, tipY + 9, 56, 41), Rose, (_, y) => y < at(tipY + 9) ? 3 : 2);
    }

    static void spectacles(Canvas c)
    {
        // The bridge and the side piece are painted first, because the lenses cover their ends:
        // the left lens reaches column 26.4 and the right one runs from 31.6 to 44.4.
        c.fill(Ln(26, 36, 33, 36) | Ln(44, 36, 51, 35), Gold, 2);
        foreach (var (x, radius) in new[] { (21, 5.4), (38, 6.4) })
        {
            Mask lens = O(x, 36, radius, 6);
            // Shrinking by K, one layout pixel, leaves a gold rim that matches the scale of the
            // other features.
            c.fill(lens, Gold, (_, y) => y < at(36) ? 4 : 2).fill(lens.shrink(K), Ice, (_, y) => y < at(38) ? 4 : 3);
            grid(c, x - 3, 33, "#####. .#*##. .####. .####. ..##..", Ice);
        }
    }

    static void walkingStick(Canvas c)
    {
        // The stick goes under the sleeve and hand, and the dark finger lines go on last, over the
        // hand.
        c.part(L((8, 78, 1.6), (8, 53, 1.8), (6, 49, 2), (3, 51, 1.5)), Wood);
        c.part(L((20, 68, 5), (13, 63, 4)), Violet, dark: 1);
        c.part(O(9, 60, 4.5, 4), Moss, gloss: true);
        c.darken(Ln(5, 59, 8, 59) | Ln(5, 61, 8, 61));
    }
}
