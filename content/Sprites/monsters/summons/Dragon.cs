/*
 * Supplies addSummon with the dragon's head, its open jaws and a body drawn anew for each pose.
 * The body is painted from far to near, with the far wing, the tail and the far limbs under the
 * trunk and the near wing and limbs over it, so the order of the calls is what layers it. Its rows
 * hang from the rig's top, and its moving points from the pose's sway.
 */
namespace Grubkin.Content.Monsters;

/// <summary>The greatest summons, which never quite lands.</summary>
static class Dragon
{
    static readonly Head head = new(
        [Blue, Bone, Gold, Rose],
        22,
        (14, 4),
        [(11, 8)],
        (4, 14),
        """
        ...............ee.....ee.
        ..............edc...eedc.
        .............edc..eeddc..
        ..........333dc33eddcc...
        ........334444333ddc...s.
        .......344444333332..ssr.
        .e.....3443333333322ssr..
        .d33..344300003333222r...
        3443334443#jj#03332222sss
        3#34444333#j#i#3322222rr.
        343333333333333322222....
        333333333333332222221sr..
        2#*##*##*####2222221.rr..
        .d*dd*dd*dddc222211......
        ..ddddddccccb22111.......
        ....cccccbbb1111.........
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addSummon(
            "dragon",
            ground: 62,
            body,
            head,
            h =>
                h.type(
                    -7,
                    10,
                    """
                    .2..................
                    ..32................
                    2.3332..*##*##*####.
                    .33444444444333332#.
                    2344444433#*###*###.
                    .233432..ddddddddcc.
                    ..2332....cccccbbb..
                    .2.2................
                    """,
                    Ember,
                    Bone
                )
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 27, waist: 48, shoulder: 6, armLength: 5);
        var (t, w) = (s.top, pose.sway);
        int flap = w * 4;
        s.batWing(Blue, Violet, (32, t + 5), (35, t - 17 + flap), (49, t - 20 + flap), (46, t - 6 + flap));
        // The tail's tip and the fins at its end all subtract w, so they stay joined and move
        // against the wings.
        s.part(limb((38, t + 20, 5), (47, t + 27, 3.2), (54, t + 26, 2), (57, t + 20 - w, 1)), Blue);
        s.grid(54, t + 15 - w, "...4... ..433.. .43322. 4332221 3..2..1", Rose);
        s.grid(45, t + 19, "3..... 32..3. 322.32 .22.22", Rose);
        talon(s, limb((28, t + 10, 2), (22, t + 13, 1.6), (19, t + 11, 1.6)), 16, t + 11, dark: 1);
        // The foot and its claws both add w, so neither may be shifted alone.
        talon(s, limb((30, t + 21, 3.6), (27, t + 25, 2.2), (29 + w, t + 29, 1.8)), 26 + w, t + 30, dark: 1);
        Mask trunk = s.part(limb((24, t - 2, 4), (28, t + 6, 4.8), (34, t + 16, 8.4)), Blue, gloss: true);
        // Cutting the patch to the trunk keeps the pale belly inside the silhouette.
        Mask belly = trunk & limb((20, t, 2.6), (24, t + 8, 3.4), (29, t + 19, 6));
        // Counting from t fixes the dark bands, one row in three, to the body when a pose moves
        // it. Rows above t work too, as -3 % 3 is 0 in C#.
        s.dye(belly, Bone).darken(belly.where((_, y) => (y - t) % 3 == 0));
        s.scales(trunk - belly);
        s.batWing(Blue, Rose, (37, t + 7), (46, t - 10 + flap), (61, t - 9 + flap), (60, t + 4 + flap), (50, t + 11));
        talon(s, limb((39, t + 20, 4.8), (36, t + 26, 2.6), (39 + w, t + 30, 2)), 36 + w, t + 31, dark: 0);
        talon(s, limb((34, t + 9, 2.4), (33, t + 14, 2), (28, t + 14, 1.8)), 25, t + 14, dark: 0);
        return s;
    }

    /// <summary>
    /// Claws go on after the limb, so that they lie over its end. A limb with dark 0, as the near
    /// ones have, gets the gloss.
    /// </summary>
    static void talon(Rig s, Mask limb, int x, int y, int dark)
    {
        s.part(limb, Blue, dark, gloss: dark == 0);
        s.grid(x, y, "43... 3.4.3", Gold);
    }
}
