/*
 * Draws the lich: a bare skull with five variations, and a robed body reading a book. paint
 * registers them, placing the larger art constants behind or on top of the skull. body goes from
 * collar and far sleeve to the robe and its trim, then the book, the near sleeve and the fingers.
 * No legs are drawn, because the robe is the whole lower body.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A gaunt skull above an empty robe, never without something to read.</summary>
static class Lich
{
    /// <summary>
    /// Placed nine rows above the head, the twelve rows reach three rows down behind it, which is
    /// why the middle of the last ones can stay empty.
    /// </summary>
    const string SOUL_FIRE = """
        .......3.......
        ......33....2..
        ..3...332..32..
        ..33.3432..32..
        .333.344323322.
        .3433344333332.
        .3443444434432.
        334444444444332
        344444444444332
        344444444444332
        3444.......4332
        .............32
        """;

    /// <summary>
    /// Twenty-one columns worn from x = -10 centre the board on x = 0.
    /// </summary>
    const string MORTARBOARD = """
        ......44433333.......
        44444443333d333332222
        ..222333333ddddd22111
        ....22222222211d.....
        ....33332222211d.....
        ....33222221111ed....
        ...............dc....
        """;

    static readonly Head head = new(
        [Bone, Lime],
        8,
        (8, 1),
        [(1, 7), (8, 7)],
        null,
        """
        ....3333332.....
        ..33444443332...
        .3444444433332..
        .34444443333322.
        344444433333322.
        3##44443333##222
        3####33#####3222
        3#ed#33#eed#3222
        3#dc#33#ddc#3221
        33##3333###33221
        4433#3#334432211
        .223###32222211.
        ..133333311111..
        ...4#4#4#3121...
        ...#######121...
        ...3#3#3#3221...
        ...343333221....
        ....333221......
        .....2211.......
        """
    );

    /// <summary>
    /// Lime is the skull's second ramp, so the look with the pointed hat can change it to Ice
    /// without touching the bone.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "lich",
            body,
            head,
            h => h.crown(Gold, Lime),
            h => h.hood(Pine),
            h => h.pointedHat(Night, Lime).recolour(Lime, Ice),
            h => h.behind(1, -9, SOUL_FIRE, Lime),
            h => h.wear(-10, -3, MORTARBOARD, Night, Gold).spectacles()
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 29, waist: 44, shoulder: 7, armLength: 12);
        var (t, w) = (s.top, pose.sway);
        Mask collar = s.part(
            poly(18, t - 9, 25, t - 4, 37, t - 4, 45, t - 11, 43, t - 4, 39, t + 3, 25, t + 3),
            Red,
            dark: 1
        );
        s.dye(collar.rim, Gold);
        s.sleeve(Side.Far, Pine, Gold, Bone);

        // The hem's points move with the sway while the notches at x = 35 and 29 stay still, so
        // the cloth seems to drag. Its heights hang from t, so the hem rises and falls with the
        // body.
        Mask robe = s.part(
            s.torso(7, 5)
                | poly(
                    27,
                    t + 12,
                    38,
                    t + 12,
                    49 + w,
                    t + 25,
                    42 + w,
                    t + 23,
                    41 + w,
                    t + 28,
                    35,
                    t + 23,
                    33 + w,
                    t + 29,
                    29,
                    t + 23,
                    25 + w,
                    t + 27
                ),
            Pine
        );
        // Folds and trim are cut to the robe's mask, so they can't show past a swaying hem.
        s.darken(robe & (line(34, t + 15, 35, t + 22) | line(38, t + 15, 41, t + 22)));
        s.dye(robe & box(28, t, 2, 24), Gold);
        s.grid(27, t + 3, ".dd. d43c d32c .cc.", Lime, Gold);
        s.grid(
            33,
            t + 9,
            """
            d3333332dj
            333333322j
            333ed3322j
            33e##c322j
            333dc3322j
            333333322j
            333333322i
            d2222222ci
            """,
            Red,
            Gold,
            Paper
        );
        // The near sleeve is placed by hand to meet the book and doesn't follow the pose's arms.
        s.part(limb((39, t + 4, 2.6), (43, t + 10, 2.6), (42, t + 14, 2.4)), Pine);
        // The fingers start at t + 15 and the book ends at t + 16, so two rows overlap and the
        // hand seems to grip it; keep them last.
        s.grid(37, t + 15, "4.4.3 44433 .332.", Bone);
        return s;
    }
}
