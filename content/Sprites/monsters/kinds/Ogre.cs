/*
 * Draws the ogre and registers one posed body with five heads. The belly is two joined ovals, and
 * the hide is cut from that same mask, so it fits the belly if the ovals change. The far arm and
 * legs go down before the trunk and the near arm after the hide, which is what puts them behind
 * and in front.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A small head on a great belly, in a spotted hide.</summary>
static class Ogre
{
    const string BONE_KNOT = """
        .....3332.....
        ee..343322..dd
        eeeeee3322dddc
        dddddd3221cccc
        dc...3221...cb
        .....3221.....
        ...33332221...
        """;

    static readonly Head head = new(
        [Skin, Bone, Earth],
        10,
        (10, 1),
        [(4, 5), (10, 5)],
        (6, 13),
        """
        .......333332........
        .....3344443332......
        ....344444333332.....
        ....gggggggggg322....
        ....3ggg33ggg3322.33.
        ....3e#33e#e333223212
        ...33e#44eee333223212
        ...34444433333332222.
        ..3444443323333332221
        .e32113122333e3332221
        3ed333333333ed3333221
        3ed000000000ed0333221
        344444444444443332221
        344333333333333322211
        .2333333333333222211.
        ..22222222222222111..
        """
    );

    /// <summary>
    /// The head picture is bald, so hair, pot, knot or mohawk comes from the variant. BONE_KNOT
    /// takes two ramps, Earth for the hair and Bone for what is stuck through it.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "ogre",
            body,
            head,
            h => h.wear(-2, -4, "3..3. .3.3.3 .3232. ..22..", Earth),
            h => h.cookingPot(Steel),
            h => h.wear(-6, -6, BONE_KNOT, Earth, Bone).warPaint(Blue),
            h => h.mohawk(Ember).eyepatch(),
            h => h.garland(Rose).beard(Earth)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 25, waist: 49, shoulder: 12, armLength: 19);
        var (t, h) = (s.top, s.hip);
        s.arm(Side.Far, Skin, 4);
        s.legs(Skin, 4.6, Skin, toe: 5);
        // Chest and belly are united before painting, so no outline is drawn where they overlap.
        Mask trunk = s.part(oval(34, t + 5, 11, 9) | oval(31, t + 16, 14, 11), Skin, gloss: true);
        s.darken(line(22, t + 7, 25, t + 8, 29, t + 7) | line(23, t + 17, 24, t + 18, 25, t + 17), 2);
        // The upper piece is clipped to the trunk and runs up over one shoulder. The lower piece
        // is not clipped, because its ragged hem, with points at h + 6, has to hang over the legs.
        Mask hide = s.part(
            (trunk & poly(39, t - 5, 48, t, 48, h + 4, 14, h + 4, 14, h - 4, 28, h - 4, 34, t + 10))
                | poly(21, h, 43, h, 43, h + 4, 39, h + 3, 35, h + 6, 31, h + 3, 27, h + 6, 24, h + 3, 21, h + 4),
            Gold
        );
        // Spots of 2 by 2, every 6 columns and every 4 rows, with each row of spots shifted by 3.
        // At y = t they start at x 24, at y = t + 4 at x 27. Adding 8 keeps the row count from
        // going negative above t, where the hide crosses the shoulder. The shrink keeps spots off
        // the outline.
        s.fill(hide.shrink().where((x, y) => (y - t + 8) % 4 < 2 && (x + (y - t + 8) / 4 * 3) % 6 < 2), Earth, 2);
        s.arm(Side.Near, Skin, 4.4, cuff: Earth, gloss: true);
        return s;
    }
}
