/*
 * Registers the boss under "swordman_boss" with a body for each pose and a painted human face.
 * body starts with the two swords and the pelt behind the man, then builds limbs, chest, belt and
 * trophies over them. Masks returned by earlier steps are kept where a later step must stay inside
 * them, as with the chest, the near arm and the blades.
 */
namespace Grubkin.Content.Monsters;

/// <summary>The swordsmen's boss: a berserker in a wolf's pelt, under two crossed greatswords.</summary>
static class DirkTheKeen
{
    /// <summary>
    /// The war paint is passed at two sizes: the short text is 10 by 2 pixels and WAR_PAINT 30 by
    /// 6, three fine pixels to one. Keep that ratio if either drawing is resized.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter(
            "swordman_boss",
            body,
            Faces.human,
            h =>
                h.type(2, 10, "22....2222 .2.....2.2", WAR_PAINT, Blue)
                    .glaring(Gold)
                    .snarling()
                    .behind(mane)
                    .tousled(Red)
        );

    // Blue stripes under the eyes that run as they dry.
    const string WAR_PAINT = """
        ..33333333.......33333333333..
        ..22222222.......22222222222..
        ...22...22........22....22....
        ...22...11........22....22....
        ...22.............22....11....
        ...11.............11..........
        """;

    static void mane(Sketch c) => c.part(star(11, 6, 14, 9, points: 9).rightOf(1), Red, dark: 1);

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 26, waist: 44, shoulder: 12, armLength: 15);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        // Each pair holds the x of a guard and of its point; the rows are common to both swords. A
        // blade rises from t + 4 to t - 22, and the stain covers roughly its top seven rows.
        foreach (var (guard, point) in new[] { (24, 5), (41, 59) })
            s.stainTip(s.sword((guard, t + 4), (point, t - 22), 3, Steel, Slate), t - 15);
        s.fur(s.part(poly(30, t, 46, t + 2, 54 + w, 52, 50 + w, 50, 48 + w, 57, 44, 52, 40, 56, 30, 50), Slate));
        s.arm(Side.Far, Skin, 3.8, cuff: Slate);
        s.legs(Earth, 4.4, Slate, cuff: 4, toe: 4);
        Mask chest = s.part(s.torso(11, 6.5), Skin, gloss: true);
        s.darken(
            line(22, t + 10, 26, t + 11, 29, t + 9, 32, t + 11, 38, t + 10)
                | line(29, t + 5, 29, h - 3)
                | line(26, t + 14, 33, t + 14)
        );
        s.dye(line(32, t + 6, 35, t + 13) | line(35, t + 6, 38, t + 12), Red);
        // The loincloth starts at h - 1 and is drawn before the belt, which then lies over its
        // upper edge.
        s.part(
            poly(25, h - 1, 41, h - 1, 43, h + 5, 38, h + 3, 34, h + 6, 30, h + 10, 27, h + 4, 23, h + 5),
            Red,
            dark: 1
        );
        // The full-height strip widens the mask given to belt, so that it takes in columns 25 to
        // 40, about the width of the loincloth, even where the chest is narrower.
        s.belt(chest | box(25, 0, 16, Rig.SIZE), Slate, h - 2);
        s.skull(27, h - 3, ".4443. 4#4#32 444332 .4.32.", Bone);
        Mask arm = s.arm(Side.Near, Skin, 4.1, cuff: Slate, gloss: true);
        // A band across the whole canvas, cut down to the arm, leaves two painted rows on it
        // wherever the pose puts the arm.
        s.dye(arm & box(0, t + 10, Rig.SIZE, 2), Blue);
        s.fur(s.pauldron(Slate, 6.5));
        s.skull(
            41,
            t - 1,
            "43.....32 443333322 4#d333#d2 433333322 .3344322. ..4##32.. ..*..*...",
            Bone,
            Red,
            bHorned: true
        );
        return s;
    }

    /// <summary>
    /// The lower edge of the stain drips: for row 10 it ends above row 10, 11 or 12 as x % 3 is 0,
    /// 1 or 2.
    /// </summary>
    static void stainTip(this Rig s, Mask blade, int row) => s.dye(blade.where((x, y) => y < row + x % 3), Red);
}
