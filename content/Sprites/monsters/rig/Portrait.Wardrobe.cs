/*
 * Stocks the hats, beards, marks and eyewear from which head styles are put together. The methods
 * return the portrait, so that they can be chained, and a later piece lands over an earlier one.
 * `wear` counts columns and rows from the head's crown, while `beard` and `overEyes` count from
 * the eyes. In a grid a dot leaves the pixel as it was, and letters choose among the ramps in the
 * order passed: digits the first, a to e the second, g to j the third, q to t the fourth. Swapping
 * two ramps in a call therefore swaps the colours of two materials.
 */
namespace Grubkin.Content.Monsters;

// Hats and whiskers that fit any head about 18 pixels wide.
sealed partial class Portrait
{
    public Portrait topknot(Ramp hair) =>
        wear(
            -4,
            -8,
            """
            ......3332....
            ....33443322..
            ...3443222322.
            ..34322111.222
            ..3321......21
            ..edc.......1.
            ..dcb.........
            ..3321........
            .332221.......
            .2.21.1.......
            """,
            hair,
            Gold
        );

    /// <summary>
    /// The grid is 21 columns wide and starts at -10, which centres it on the crown. Horns use the
    /// second ramp and the rim the third, so only the metal is the caller's choice.
    /// </summary>
    public Portrait hornedHelm(Ramp metal = Steel) =>
        wear(
            -10,
            -7,
            """
            .e.................e.
            ed.................dc
            ed.................dc
            ed.................dc
            edc......332......ddc
            dddc..33444332...eddc
            .ddcc3444443332ceddc.
            ..cc344443333322ddc..
            ...3344333333222cb...
            ...33333333322221....
            ..ijijiiijiihihhgg...
            """,
            metal,
            Bone,
            Gold
        );

    public Portrait bandana(Ramp cloth) =>
        wear(
            -8,
            -2,
            """
            .....3333332..........
            ...334e443e322........
            ..34444433333d2...32..
            .3e4433e33333222.332..
            .333333333d32222321...
            .2222222222211112332..
            ..................221.
            ...................21.
            """,
            cloth,
            Bone
        );

    /// <summary>
    /// The feather is typed in the third ramp, so Gold for the band has to stay between felt and
    /// feather in the call.
    /// </summary>
    public Portrait featheredHat(Ramp felt, Ramp feather = Bone) =>
        wear(
            -11,
            -8,
            """
            ...................jji.
            .................jjjih.
            ................jjiih..
            .......3333332..jiih...
            ......344433322jiih....
            ......344333322jih.....
            ......333333221ih......
            33...cddeedddccb....22.
            3443322dccd22211122221.
            .33444433333333222221..
            ...2222222222111111....
            """,
            felt,
            Gold,
            feather
        );

    /// <summary>
    /// The band comes first in the parameters but second in the ramps: `topHat(Red, Night)` is a
    /// Night hat with a Red band. `pointedHat` takes them the other way round, felt first.
    /// </summary>
    public Portrait topHat(Ramp band, Ramp felt = Slate) =>
        wear(
            -9,
            -9,
            """
            ....3333322221....
            ....3433222211....
            ....3432222211....
            .....32222211.....
            .....32222211.....
            .....32222211.....
            .....eddddccb.....
            32...dddcccbb...21
            .3333222222222211.
            ...222111111111...
            """,
            felt,
            band
        );

    public Portrait pointedHat(Ramp felt, Ramp band = Gold) =>
        wear(
            -12,
            -11,
            """
            ..............3332......
            ............33432221....
            ...........3433221.21...
            ..........3433221...1...
            .........34333221.......
            .........34333221.......
            ........3433332221......
            .......34333332221......
            .......deeedddcccbb.....
            ......ddd00dddcccbb.....
            .33444433333333222222221
            334333333332222222211111
            ..22222211111111111111..
            """,
            felt,
            band
        );

    public Portrait crown(Ramp metal = Gold, Ramp gem = Red) =>
        wear(
            -6,
            -5,
            """
            4.....4.....3
            43...443...32
            443.44333.322
            4444333333222
            4d433ed333c22
            33333dc322221
            2222222211111
            """,
            metal,
            gem
        );

    /// <summary>
    /// Peak and button use the second ramp, which must differ from the cloth to be seen: a Red cap
    /// gets Bone ones, a cap of another colour Red ones.
    /// </summary>
    public Portrait cap(Ramp cloth) =>
        wear(
            -12,
            -3,
            """
            ...........ed........
            ........33333322.....
            ......334443333222...
            .....34444333233221..
            .....34433333233221..
            .dddddddddcc2222211..
            deeeeddddccb.........
            """,
            cloth,
            cloth == Red ? Bone : Red
        );

    public Portrait woollyHat(Ramp wool, Ramp trim = Bone) =>
        wear(
            -8,
            -7,
            """
            .........eed.....
            ........eeddc....
            .........dcc.....
            ......3333322....
            ....3344433322...
            ...34d43d33d22...
            ..3d4d3d3d3d2c2..
            ..3333333332221..
            .eededededdcdccb.
            .ddcdcdcdccbcbbb.
            """,
            wool,
            trim
        );

    /// <summary>
    /// The straw is fixed as Sand; the argument colours only the band, typed in letters.
    /// </summary>
    public Portrait strawHat(Ramp band = Red) =>
        wear(
            -12,
            -5,
            """
            .........333332.........
            ........34443322........
            .......3443433221.......
            .......dddddcccbb.......
            ..3333344433333322222...
            .3443434334333232322221.
            33.3232322222221211.1.21
            """,
            Sand,
            band
        );

    public Portrait cookingPot(Ramp metal = Copper) =>
        wear(
            -8,
            -4,
            """
            ..3444333332221.........
            .344433333322221........
            .3443333323222211.......
            .3443333333222211ddddccc
            .3433333333222211cccbb.b
            4444433333333222211.....
            2222222222211111111.....
            """,
            metal,
            Wood
        );

    public Portrait fez(Ramp felt) =>
        wear(
            -4,
            -5,
            """
            ..33332dd..
            .3443322.d.
            .3433322.d.
            .3433322.ed
            34333322.dc
            33333221...
            .222211....
            """,
            felt,
            Gold
        );

    /// <summary>
    /// The only hat here with four ramps: i and h set the gem in Gold, and s and t make the plume
    /// Bone.
    /// </summary>
    public Portrait turban(Ramp cloth, Ramp gem) =>
        wear(
            -9,
            -7,
            """
            ......t............
            .....tts...........
            .....ts33332.......
            ...33ts44333222....
            ..344ts332223332...
            .3442ii2233443322..
            3423iedi3443322221.
            3344idch4332223321.
            .44332h33222333221.
            .3322222222222111..
            """,
            cloth,
            gem,
            Gold,
            Bone
        );

    /// <summary>
    /// Made in two layers: the back is painted behind the head, then the front rim is worn over it.
    /// The dots in the rim's last two rows, eight and then twelve of them, leave the face open.
    /// </summary>
    public Portrait hood(Ramp cloth) =>
        behindCrown(c => c.part(oval(1, 7, 10, 10) | poly(2, -2, 14, -4, 10, 8), cloth))
            .wear(
                -8,
                -1,
                """
                ....4444333.....
                ..444333333322..
                .44333333333222.
                4433........3222
                43............22
                """,
                cloth
            );

    /// <summary>
    /// Starts two rows below the crown, where the hats start above it, so that it crosses the brow;
    /// the knot trails off in the columns on the right.
    /// </summary>
    public Portrait headband(Ramp cloth) =>
        wear(
            -8,
            2,
            """
            .................32..
            3444433333332222332..
            22222222222211112132.
            .................1.21
            """,
            cloth
        );

    public Portrait garland(Ramp petals) =>
        wear(
            -8,
            -1,
            """
            .....43...43.....
            .43.4j33d4j33.43.
            4j33d332cd32d4j32
            .32dc.......cc22.
            """,
            petals,
            Leaf,
            Gold
        );

    /// <summary>
    /// A grid on one line splits into rows at the spaces, here five rows of nine.
    /// </summary>
    public Portrait bow(Ramp cloth) => wear(0, -3, "43.....32 4433.3332 433242322 3322.2221 32.....21", cloth);

    public Portrait mohawk(Ramp hair) =>
        wear(
            -5,
            -6,
            """
            ...4..4......
            4..43.43..3..
            43.4343333...
            .4343333332.2
            .43333332322.
            ..3332322221.
            ..3222.11211.
            ..21.......1.
            """,
            hair
        );

    /// <summary>
    /// Eight rows from -7 bring the foot of the stalk to the crown's own row, so it seems to grow
    /// from the head. Stalk and spots share the second ramp.
    /// </summary>
    public Portrait toadstool(Ramp colour) =>
        wear(
            -3,
            -7,
            """
            ...33332...
            .33ee33322.
            344ee33dd22
            3e33333dd21
            .222222111.
            ....edc....
            ....edc....
            ...eddcb...
            """,
            colour,
            Bone
        );

    public Portrait candle() =>
        wear(
            -3,
            -9,
            """
            ...d...
            ..ded..
            ..ded..
            ...c...
            ..443..
            ..4432.
            ..433..
            ..432..
            .44332.
            443.322
            .3...2.
            """,
            Bone,
            Ember
        );

    /// <summary>
    /// Hangs from the near eye, the last in the list, and not from the crown, so a tall or low brow
    /// doesn't shift it. With that eye at (12, 4) the grid starts at (4, 12). The head must have at
    /// least one eye, or the index throws.
    /// </summary>
    public Portrait beard(Ramp hair) =>
        addHair(
            head.eyes[^1].x - 8,
            head.eyes[^1].y + 8,
            """
            ...............32.
            .3...3333.....3322
            343334443333333221
            344343433433232221
            .3433434332322121.
            ..33233323221211..
            ...322322121......
            ....2.3221........
            ......11..........
            """,
            hair
        );

    public Portrait warPaint(Ramp paint) => mark(-7, 2, ".22.....2222 .........2.2", paint);

    public Portrait eyepatch() => mark(-1, -1, ".1111..00 02211000. 021110... .0110.... ..00.....", Slate);

    /// <summary>
    /// A single `mark`, so one glass only; `spectacles` goes through `overEyes` to repeat its grid
    /// at each eye.
    /// </summary>
    public Portrait monocle() => mark(-1, -1, ".4433. 4e#ed2 4e#dd2 3dddd2 .3222. .....2 .....2", Gold, Blue);

    /// <summary>
    /// The three rows of dots split the cut into a piece above and a piece below. They have to be
    /// typed, since the gap between the pieces comes from them.
    /// </summary>
    public Portrait scar() => mark(1, -3, "..2 ..3 ... ... ... .3. 3.. 2..", Rose);

    public Portrait spectacles(Ramp frame = Gold) => overEyes(".333. 3e#d2 3d#d2 .222.", frame, Ice);

    /// <summary>
    /// The top bar is seven columns wide although the glass is narrower, so that the two halves
    /// meet. For eyes at columns 2 and 8 the bars cover 1 to 7 and 7 to 13; eyes more than seven
    /// columns apart would leave a gap.
    /// </summary>
    public Portrait darkGlasses() => overEyes("####### #3211#. #2111#. .####..", Night);

    /// <summary>
    /// Types the same grid once for each eye, beginning one column left of and one row above its
    /// top left corner, so a frame can surround it. An eye at (2, 8) gets its grid at (1, 7). A
    /// head without eyes comes back unchanged.
    /// </summary>
    Portrait overEyes(string grid, params Ramp[] ramps)
    {
        // The result of `type` is dropped and `this` returned, so this relies on `type` painting
        // into the portrait itself. The near eye is last in the list, so its glass lies on top
        // where two overlap.
        foreach (var (x, y) in head.eyes)
            type(x - 1, y - 1, grid, ramps);
        return this;
    }
}
