/*
 * Holds the human head and a set of extension methods that each add one feature to a portrait and
 * return it, so that a character's look is a chain of calls. Coordinates are columns and rows of
 * the head drawing, negative when above or left of it, and a dot in a grid leaves what is already
 * there. Later calls draw over earlier ones, so order matters. Some looks ask Portrait.bCloseUp
 * and swap in finer art, which has three pixels for each ordinary one.
 */
namespace Grubkin.Content.Monsters;

/// <summary>The human head, and the looks, hair and whiskers that make it somebody's.</summary>
static class Faces
{
    // Whole eyeballs rather than lids, so that one dead face suits every complexion.
    const string KNOCKED_OUT = ".444. 4#4#3 44#43 4#4#3 .333.";

    // A closed mouth, as a close-up draws it, and the lit lower lip under it.
    const string SHUT = """
        3333333333333333..
        3310000000000001..
        3333344444443333..
        3333332222233333..
        """;

    /// <summary>
    /// The pairs index the drawing from zero: (3, 7) and (9, 7) are the left ends of the two eyes,
    /// and (4, 14) is at the mouth. The looks below repeat these positions in their own grids, so
    /// moving a feature here means moving it there as well. The dead face covers both eyes with
    /// five-by-five patches and then retypes the mouth.
    /// </summary>
    public static readonly Head human = new(
        [Skin],
        9,
        (9, 1),
        [(3, 7), (9, 7)],
        (4, 14),
        """
        ......333332......
        ....3344443332....
        ...344444333332...
        ..34444433333322..
        ..34443333333322..
        .3333333333333222.
        .3333333333333222.
        .33###333###33222.
        .33*#3333*#*332332
        .33*#3433*#*332122
        .33334433333332221
        .3334442333333222.
        .333322333333222..
        .333333333333222..
        ..33311113332221..
        ...333333332221...
        ....222222211.....
        """
    )
    {
        closeUp = (4, 14, SHUT),
        dead = h =>
            h.type(2, 6, KNOCKED_OUT, Bone).type(8, 6, KNOCKED_OUT, Bone).type(4, 14, "02120 03230 03320 .000.", Rose),
    };

    /// <summary>
    /// Works by swapping the Skin ramp for Wood. The callers apply it after frowning or grinning,
    /// which type their strokes in Skin; keep that order in new chains.
    /// </summary>
    public static Portrait tanned(this Portrait h) => h.recolour(Skin, Wood);

    /// <summary>
    /// Two grids are needed because brows and mouth lie apart: the first covers rows 6 to 9, the
    /// second rows 14 and 15.
    /// </summary>
    public static Portrait frowning(this Portrait h) =>
        h.type(2, 6, "00......000 .##0..0###. .*#2..2*#*. .222...222.", Skin).type(4, 14, ".0000. 1....1", Skin);

    /// <summary>
    /// The static flag is read when the look runs, so the same chain yields either drawing. The
    /// fine grid is 33 by 12 and the plain one 11 by 4, exactly three to one, so both start at (2,
    /// 6) and cover the same area.
    /// </summary>
    public static Portrait glaring(this Portrait h, Ramp iris) =>
        Portrait.bCloseUp
            ? h.typeFine(2, 6, GLARE, h.skin, iris)
            : h.type(2, 6, "##.......## .###..####. .*d#..#*d*. .*#2..2*#d.", Skin, iris);

    // Brows that drop to the nose over narrowed eyes, as a close-up shows them; above the brows the head stays as it is.
    const string GLARE = """
        ###...........................###
        ..#####..................######..
        ...########.........##########...
        3333333#######332########33333333
        33333333333###323###3333333333333
        3333#######33323333###########333
        333#**b*#b*#333333#**b*#bb****#33
        333***c##c**333233***c##cc*****33
        3333**dddd*3333233***ccccc*****33
        3333111111134442333**ddddd****333
        333333333333444233311111111111333
        333333333333444233333333333333333
        """;

    public static Portrait drowsy(this Portrait h) => h.type(3, 7, "222...222 ###...### *#2...*#* 22....222", Skin);

    public static Portrait serene(this Portrait h) => h.type(2, 7, ".333...333. #33#..#333# .##3...###.", Skin);

    /// <summary>
    /// The blank fourth row skips head row 10, leaving the face untouched between the eyes and the
    /// blush. The lips are a second call because they use Red rather than the ramps of the first
    /// grid.
    /// </summary>
    public static Portrait lashes(this Portrait h, Ramp iris = Blue) =>
        h.type(1, 7, ".####...##### ..*#....*##*. ..*h....*hh*. ............. dd........ddd", Skin, Rose, iris)
            .type(5, 14, "2223 .33.", Red);

    /// <summary>
    /// Both versions start at column 3 and span eight head columns, the fine one as 24 narrow
    /// pixels. It takes the portrait's own skin ramp, while the plain one names Skin.
    /// </summary>
    public static Portrait grinning(this Portrait h) =>
        Portrait.bCloseUp ? h.typeFine(3, 13, GRIN, h.skin, Rose) : h.type(3, 13, "0......0 .0****0. ..0000..", Skin);

    // A wide grin, its upper teeth bared.
    const string GRIN = """
        10....................01
        .0000000000000000000000.
        ..0******************0..
        ...0****#**##**#****0...
        ....0####bbbbbb####0....
        ......0##bbbbbb##0......
        .......0000000000.......
        .........444444.........
        """;

    /// <summary>
    /// The fine grid, 24 by 12, covers the same eight by four head pixels as the plain one; keep
    /// that ratio if either is redrawn.
    /// </summary>
    public static Portrait snarling(this Portrait h) =>
        Portrait.bCloseUp
            ? h.typeFine(3, 13, SNARL, h.skin, Rose)
            : h.type(3, 13, ".000000. 0*#**#*0 0*####*0 .000000.", Skin);

    // Bared fangs over a rolled tongue, and a lit lower lip.
    const string SNARL = """
        ....0000000000000000....
        ...0#**************#0...
        .0###***##****##***###0.
        0####**#########**#####0
        0#####*##########*#####0
        0####*############*####0
        .0##**#bbbbbbbbbb#**##0.
        ..0#####cccccccc#####0..
        ....0##############0....
        .....00000000000000.....
        ......222222222222......
        ........11111111........
        """;

    public static Portrait ruddy(this Portrait h) => h.type(4, 10, ".43..... 4332..33 .221....", Red);

    public static Portrait freckled(this Portrait h) => h.type(2, 11, "2......2.2 .2......2.", Ember);

    public static Portrait stubbled(this Portrait h) =>
        h.typeHair(2, 12, "2.......2.2 .2.2.2.2.2. 2.......2.. .2.2.2.2...", Skin);

    /// <summary>
    /// Covers rows -2 to 7, from above the scalp down to the nape. The tousled, flowing and plaited
    /// styles all build on this cut, so a change to its outline shows in them too.
    /// </summary>
    public static Portrait cropped(this Portrait h, Ramp hair) =>
        h.addHair(
            0,
            -2,
            """
            ......3333332......
            ...334444333332....
            ..34444343333322...
            .3444333333333222..
            344333333233332222.
            3433233322332322221
            .332.2322.221.22221
            .21...........22211
            ..............2221.
            ..............21...
            """,
            hair
        );

    /// <summary>
    /// The wisps cover rows -5 to 2 and so overlap the cut beneath, which has to be applied first.
    /// </summary>
    public static Portrait tousled(this Portrait h, Ramp hair) =>
        h.cropped(hair)
            .typeHair(
                -2,
                -5,
                """
                .......4....3.........
                ..4...443..33....3....
                ..44.44433333..332....
                ...444443333333322....
                44344434333233322..22.
                .4443333332333322222..
                ...................21.
                ....................21
                """,
                hair
            );

    /// <summary>What shows of short hair under a hat.</summary>
    public static Portrait sideburns(this Portrait h, Ramp hair) =>
        h.typeHair(13, 4, "33221 32221 .2211 .21.. .21.. .1...", hair);

    /// <summary>
    /// The long hair goes behind the head and the short cut in front, so the face parts the two.
    /// Without the first half, only the cropped style would remain.
    /// </summary>
    public static Portrait flowing(this Portrait h, Ramp hair) =>
        h.behind(c =>
            {
                c.part(limb((2, 5, 2), (0, 15, 1.5)), hair, dark: 1);
                Mask mane = c.part(limb((14, 5, 4.5), (17, 13, 3.5), (19, 18, 2)), hair, gloss: true);
                // The crease is intersected with the mane so that it cannot mark anything beside
                // the hair.
                c.darken(mane & line(18, 8, 18, 13, 20, 17));
            })
            .cropped(hair);

    /// <summary>
    /// The plait hangs from column 15, at the back of the head, and runs from row 11 to row 20,
    /// below the chin.
    /// </summary>
    public static Portrait plaited(this Portrait h, Ramp hair) =>
        h.cropped(hair).add(15, 11, ".332.. 34321. .2332. .34321 ..232. .3432. ..321. ..dc.. .3432. .3.21.", hair, Red);

    /// <summary>
    /// Starts at column -1, so that the curled tip stands clear of the cheek.
    /// </summary>
    public static Portrait handlebar(this Portrait h, Ramp hair) =>
        h.typeHair(-1, 11, "3.............3 43..33..332..32 .4344332333322. ..2221...2221..", hair);

    /// <summary>
    /// Unlike the pointed beard, this one runs across row 14 and hides the mouth.
    /// </summary>
    public static Portrait walrus(this Portrait h, Ramp hair) =>
        h.typeHair(1, 12, "..343.3332.. .3443333322. 343232232321 32........21 2..........1", hair);

    /// <summary>
    /// The empty second row falls on row 14, which leaves the mouth visible between moustache and
    /// chin tuft.
    /// </summary>
    public static Portrait pointyBeard(this Portrait h, Ramp hair) =>
        h.typeHair(2, 13, "3221..2221 .......... ...332.... ...321.... ..321..... ..2.......", hair);

    /// <summary>
    /// The fifth row, head row 14, leaves a five-pixel mouth at columns 4 to 8. The finer mouth is
    /// 15 narrow pixels wide, which is those same five columns, so the gap and the fine grid must
    /// move together.
    /// </summary>
    public static Portrait fullBeard(this Portrait h, Ramp hair) =>
        h.typeHair(
                0,
                10,
                """
                ..............32
                33...........322
                34334..33333322.
                344433333333222.
                3433#####333221.
                .3433333332322..
                .343433232221...
                ..3323322121....
                ...2.2211.......
                """,
                hair
            )
            .typeFine(4, 14, BEARDED_MOUTH, hair);

    // The mouth in a beard, under the moustache's fringe.
    const string BEARDED_MOUTH = """
        334333343333433
        2############22
        333222222222333
        333344444443333
        """;

    /// <summary>
    /// Adds length to the full beard: that one ends at row 18 and this grid starts at 17, so the
    /// overlap hides the join. The last call gives the face heavy brows just above the eyes.
    /// </summary>
    public static Portrait longBeard(this Portrait h, Ramp hair) =>
        h.fullBeard(hair)
            .typeHair(
                1,
                17,
                "34433332321 .343433221. .34333232.. ..3433221.. ..343221... ..33321.... .3322...... 322........",
                hair
            )
            .typeHair(1, 5, "4443...44433 3..........2", hair);
}
