namespace Grubkin.Content.Tutorial;

/// <summary>
/// Granny Grub and her pupil, as busts that face left, drawn at half the size that the stories show. Their last eighth
/// sinks below the screen.
/// </summary>
static class Tutors
{
    const int SIZE = 80;

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.add("tutor_teacher", teacher().enlarged(2));
        atlas.add("tutor_student", student().enlarged(2));
    }

    static Picture student()
    {
        var c = new Canvas(SIZE, SIZE);
        c.part(limb((24, 59, 4.5), (14, 64, 4), (9, 57, 3.5)), Bone, dark: 1);
        c.part(oval(8, 52, 4.5, 4) | limb((10, 50, 1.6), (10, 44, 1.6)), Leaf, gloss: true);
        c.darken(line(4, 51, 7, 51) | line(4, 53, 7, 53));
        c.part(oval(38, 70, 19, 19), Bone);
        c.part(limb((27, 53, 1.6), (27, 61, 1.6)) | limb((44, 53, 1.6), (42, 61, 1.6)), Red, flat: true);
        c.part(poly(24, 60, 45, 60, 48, 79, 20, 79), Red);
        c.grid(26, 61, "ed dc", Red, Gold).grid(41, 61, "ed dc", Red, Gold);
        c.grid(29, 65, "...ed...... ...dc...... 44444444444 13333333321 13333333321 .111111111.", Red, Gold);
        c.part(limb((54, 61, 5.5), (59, 76, 5)), Bone);

        feeler(c, (28, 20), (24, 12), (18, 7));
        feeler(c, (41, 19), (44, 11), (50, 6));
        c.part(poly(18, 32, 6, 26, 8, 35, 17, 42), Leaf, dark: 1);
        c.part(oval(35, 34, 19, 16) | oval(34, 42, 20, 12), Leaf, gloss: true);
        ear(c, Leaf, 24);
        c.grid(19, 31, ".####. #**### #**### ###### ####*# #cc### #dddc# .####.", Leaf, Teal);
        c.grid(34, 30, "..####.. .#**###. #***#### #***#### ######## #####*## #cc##### .#dddc#. ..####..", Leaf, Teal);
        c.grid(19, 27, "..111 11...", Leaf).grid(35, 26, "11111.. .....11", Leaf);
        c.grid(27, 39, ".44. 3443 .22.", Leaf);
        c.grid(16, 41, ".ddd. dedd. .dd..", Leaf, Rose).grid(41, 41, ".dddd. deddd. .ddd..", Leaf, Rose);
        c.grid(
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

    static Picture teacher()
    {
        var c = new Canvas(SIZE, SIZE);
        Mask shawl = c.part(oval(39, 73, 26, 22), Violet);
        c.darken(shawl & (line(50, 58, 56, 66, 57, 78) | line(22, 60, 19, 70)));
        c.part(poly(27, 54, 43, 54, 36, 72, 33, 72), Bone);
        Mask hem = limb((25, 55, 2.2), (33, 69, 2.2)) | limb((47, 55, 2.2), (36, 69, 2.2));
        c.part(hem, Plum, flat: true);
        c.fill(dots(53, 60, 58, 64, 49, 64, 60, 69, 52, 69, 45, 68, 21, 63, 24, 68), Gold, 3);
        c.part(oval(34.5, 66, 3.5), Gold, gloss: true);
        c.grid(33, 65, "43. 332 .21", Red);
        walkingStick(c);

        c.part(limb((39, 7, 1), (62, 17, 1)), Wood, flat: true);
        Mask bun = c.part(oval(50, 15, 9, 8), Steel, gloss: true);
        c.darken(bun & (line(45, 11, 51, 11, 55, 15) | line(47, 15, 51, 15, 53, 19)));
        feeler(c, (27, 21), (22, 10), (14, 11), Moss);
        feeler(c, (35, 20), (34, 8), (27, 4), Moss);
        c.part(poly(18, 34, 8, 33, 10, 40, 17, 44), Moss, dark: 1);
        Mask face = c.part(oval(35, 35, 19, 16) | oval(34, 43, 20, 12), Moss, gloss: true);
        Mask hair = c.part(
            (oval(36, 33, 21, 16).above(38) - oval(31, 41, 19, 14)) | oval(21, 26, 5, 4),
            Steel,
            gloss: true
        );
        c.darken(hair & (line(29, 18, 28, 25) | line(32, 22, 42, 22, 50, 28) | line(38, 19, 47, 21, 53, 27)));
        ear(c, Moss, 31);
        c.grid(57, 46, ".4. .3. 432 321", Gold);

        spectacles(c);
        c.part(oval(28, 43, 3.5, 3), Moss, gloss: true);
        c.grid(16, 44, ".dd. ddd.", Moss, Rose).grid(42, 44, ".ddd. dddd.", Moss, Rose);
        c.grid(23, 46, "0.............0 .0...........0. ..00000000000.. ........0**0... .........00....", Moss);
        c.darken(face & (line(20, 46, 21, 49) | line(40, 47, 39, 50) | line(27, 52, 31, 52)));
        return c.picture();
    }

    static void feeler(Canvas c, (int x, int y) root, (int x, int y) bend, (int x, int y) tip, Ramp skin = Leaf)
    {
        c.part(limb((root.x, root.y, 1.3), (bend.x, bend.y, 1), (tip.x, tip.y, 1)), skin, flat: true);
        c.part(oval(tip.x, tip.y + 1, 3.4), Gold, gloss: true);
    }

    static void ear(Canvas c, Ramp skin, int tipY)
    {
        c.part(poly(51, 35, 68, tipY, 66, tipY + 9, 59, 44, 52, 45), skin);
        c.fill(poly(55, 37, 64, tipY + 5, 62, tipY + 9, 56, 41), Rose, (_, y) => y < tipY + 9 ? 3 : 2);
    }

    static void spectacles(Canvas c)
    {
        c.fill(line(26, 36, 33, 36) | line(44, 36, 51, 35), Gold, 2);
        foreach (var (x, radius) in new[] { (21, 5.4), (38, 6.4) })
        {
            Mask lens = oval(x, 36, radius, 6);
            c.fill(lens, Gold, (_, y) => y < 36 ? 4 : 2).fill(lens.shrink(), Ice, (_, y) => y < 38 ? 4 : 3);
            c.grid(x - 3, 33, "#####. .#*##. .####. .####. ..##..", Ice);
        }
    }

    static void walkingStick(Canvas c)
    {
        c.part(limb((8, 78, 1.6), (8, 53, 1.8), (6, 49, 2), (3, 51, 1.5)), Wood);
        c.part(limb((20, 68, 5), (13, 63, 4)), Violet, dark: 1);
        c.part(oval(9, 60, 4.5, 4), Moss, gloss: true);
        c.darken(line(5, 59, 8, 59) | line(5, 61, 8, 61));
    }
}
