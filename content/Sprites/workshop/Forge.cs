/*
 * Paints a furnace and the fittings round it, some as four frames and some as one still picture.
 * Each is drawn where it belongs on a canvas of the size that bay() gives, so the pictures stack
 * without offsets. The animated methods work from the frame number alone, 0 to 3, while the names
 * in the atlas count from 1.
 */
using static Grubkin.Content.Workshop.Workshop;

namespace Grubkin.Content.Workshop;

/// <summary>The weapon maker.</summary>
static class Forge
{
    const string NAME = "store_weapon_maker";

    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        atlas.add(NAME, hearth(0));
        atlas.addFrames(NAME, hearth);
        atlas.add($"{NAME}-forger", anvil());
        atlas.add($"{NAME}-tube", tube());
        atlas.addFrames($"{NAME}-chain", chain);
        atlas.addFrames($"{NAME}-fan", fan);
        atlas.addFrames($"{NAME}-chimney", chimney);
        atlas.addFrames($"{NAME}-meter", meter);
        atlas.addFrames($"{NAME}-spark", sparks);
    }

    static Picture hearth(int frame)
    {
        Canvas c = bay();
        Mask stones = poly(14, 4, 30, 4, 30, 12, 39, 23, 39, 54, 5, 54, 5, 23, 14, 12);
        // Stones are eight wide in courses of five rows, and every other course is shifted by
        // four: x 12 lies in stone 1 at y 0 but in stone 2 at y 5. The last row of a course and
        // the last column of a stone become mortar.
        int stoneOf(int x, int y) => (x + y / 5 % 2 * 4) / 8;
        c.fill(
            stones,
            Slate,
            (x, y) =>
                y % 5 == 4 || stoneOf(x, y) != stoneOf(x + 1, y)
                    ? 1
                    : (Noise.at(stoneOf(x, y), y / 5) < .3 ? 2 : 3)
                        + (y % 5 == 0 && stoneOf(x, y) == stoneOf(x + 3, y) ? 1 : 0)
        );
        c.darken(stones.edge(1, 0).grow(3));
        c.part(box(12, 2, 20, 3), Slate, flat: true);
        c.part(box(3, 22, 38, 4), Slate, flat: true);

        Mask mouth = (oval(21.5, 38, 11, 9) | box(11, 38, 22, 9)).above(47);
        c.fill(mouth.grow() - mouth, Slate, 4);
        c.fill(mouth, Red, (_, y) => y > 34 ? 1 : 0).fire(mouth, 21, 45, 10, 15, frame);
        // The embers fill rows 45 and 46, just under the flames, whose floor is 45. Their noise
        // takes the frame, so they flicker; that of the stones does not.
        c.fill(box(11, 45, 22, 2), Ember, (x, y) => Noise.at(x, y, frame) < .4 ? 2 : 0);
        return c.picture().shadow(box(5, 52, 37, 5));
    }

    static Picture anvil()
    {
        Canvas c = bay();
        c.part(clippedBox(18, 52, 14, 5), Wood, dark: 1);
        c.part(poly(11, 44, 35, 44, 35, 47, 29, 49, 31, 53, 19, 53, 21, 49, 16, 47), Steel, dark: 1, flat: true);
        return c.fill(box(13, 44, 22, 1), Steel, 4);
    }

    static Picture chain(int frame)
    {
        Canvas c = bay();
        // The swing runs 0, 1, 0, -1, which closes the loop. Only the last link and the hook take
        // it.
        int sway = frame switch
        {
            1 => 1,
            3 => -1,
            _ => 0,
        };
        for (int link = 0; link < 3; link++)
            c.grid(4 + (link == 2 ? sway : 0), 26 + link * 4, ".4. 3.2 3.2 .2.", Steel);
        return c.grid(3 + sway, 38, "..3.. ..32. ...32 4..32 4332. .22..", Gold);
    }

    static Picture tube()
    {
        Canvas c = bay();
        c.part(limb((45, 22, 2), (45, 33, 2), (38, 35, 2)), Copper, gloss: true);
        c.part(box(42, 27, 7, 2), Gold, flat: true);
        c.part(box(36, 32, 2, 7), Gold, flat: true);
        return c;
    }

    static Picture fan(int frame)
    {
        Canvas c = bay();
        c.part(oval(44, 17, 6.5), Copper);
        Mask well = oval(44, 17, 4.8);
        c.fill(well, Slate, 0);
        // A quarter turn of phase on four times the angle turns the blades by 22.5 degrees a
        // frame. Four frames make 90 degrees, the distance from blade to blade, so the loop
        // closes.
        c.fill(
            well.where((x, y) => Math.Sin(4 * Math.Atan2(y + .5 - 17, x + .5 - 44) + frame * Math.PI / 2) > .1),
            Steel,
            3
        );
        return c.grid(43, 16, "43 32", Gold);
    }

    static Picture chimney(int frame)
    {
        Canvas c = bay();
        c.part(limb((7, 11, 2.2), (7, 16, 2.2), (11, 18, 2.2)), Copper, gloss: true);
        c.part(box(3, 9, 8, 3), Gold, flat: true);
        return c.picture()
            .fill(oval(7 - frame * .4, 7 - frame * 1.3, 1.5 + frame * .4), Bone.tone(4).faded(.9 - frame * .18));
    }

    static Picture meter(int frame)
    {
        Canvas c = bay();
        c.part(oval(22, 14, 6), Gold, gloss: true);
        c.fill(oval(22, 14, 4.2), Paper, 4).fill(dots(19, 12, 21, 10), Leaf, 2).fill(dots(24, 12, 25, 13), Red, 3);
        // The needle's tip goes through x 21, 22, 23 and 22, out and back without a jump.
        return c.fill(line(22, 15, 21 + Math.Min(frame, FRAMES - frame), 11), Red, 1).fill(box(21, 15, 2, 1), Slate, 1);
    }

    static Picture sparks(int frame)
    {
        // This bypasses bay(), so the size has to be kept equal to its 52 by 58.
        var p = new Picture(52, 58).fill(star(21, 43, 7 - frame, 2, 4), Gold.tone(4)).fill(oval(21, 43, 2), Rgba.white);
        for (int ray = 0; ray < 7; ray++)
        {
            double angle = Math.PI * (ray + .5) / 7;
            // Odd rays fly three pixels further. The size below is a whole-number division, so the
            // sparks measure 2, 2, 1 and 1.
            double reach = 6 + frame * 2.5 + ray % 2 * 3;
            p.fill(
                box(21 + Math.Cos(angle) * reach, 43 - Math.Sin(angle) * reach, 2 - frame / 2, 2 - frame / 2),
                (ray % 2 == 0 ? Gold : Ember).tone(4)
            );
        }
        return p;
    }
}
