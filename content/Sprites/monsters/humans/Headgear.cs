/*
 * Dresses a Portrait in helmets, hoods, hats and crowns through extension methods that return a
 * Portrait, so looks can chain them. Shapes are cut from masks, set down as character grids, or
 * both, in the ramps passed in. Coordinates are the head's own: x grows to the right, y downward,
 * and negative y lies above the head. Later parts cover earlier ones, so the order inside a method
 * matters.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Helmets, hoods and crowns, cut to the human head.</summary>
static class Headgear
{
    /// <summary>
    /// The hole for the face, built anew at each read and taken out of the cowl, coif and bascinet.
    /// It sits left of their centres because the head looks left, and the box carries it down past
    /// the chin.
    /// </summary>
    static Mask opening => oval(6.5, 11.5, 7, 7) | box(0, 12, 12, 8);

    public static Portrait kettleHat(this Portrait h, Ramp metal, Ramp band) =>
        h.build(c =>
            {
                Mask dome = c.part(oval(9, 3, 8, 7).above(2), metal, gloss: true);
                c.dye(dome.below(1), band);
            })
            .add(-3, 3, ".34444444333333333222221. 3333333222222222221111111", metal);

    public static Portrait morion(this Portrait h, Ramp metal, Ramp comb) =>
        h.build(c =>
            {
                // The comb goes first so that the bowl hides its foot. Its top is at 0 - 6.5 =
                // -6.5 and the bowl's at 4 - 7 = -3, which leaves about three and a half pixels of
                // crest.
                c.part(oval(9, 0, 6, 6.5).above(1), comb, gloss: true);
                c.part(oval(9, 4, 8, 7).above(3), metal, gloss: true);
            })
            .add(
                -3,
                1,
                """
                4.......................2
                443...................321
                .444443d33d33d33d3332221.
                ...3333222222222221111...
                """,
                metal,
                Gold
            );

    /// <summary>
    /// Subtraction binds tighter than |, so the brackets are needed: without them only the trailing
    /// point would lose the opening, and the oval would cover the face.
    /// </summary>
    public static Portrait cowl(this Portrait h, Ramp cloth) =>
        h.build(c => c.part((oval(9.5, 7.5, 10, 10) | limb((14, 2, 4), (21, 3, 2.4), (23, 10, .8))) - opening, cloth));

    /// <summary>
    /// The links are dark dots on even rows, staggered from one such row to the next: y / 2 is
    /// whole-number division, so row 4 takes even x and row 6 odd x.
    /// </summary>
    public static Portrait mailCoif(this Portrait h) =>
        h.build(c =>
            c.darken(
                c.part(oval(9.5, 8, 9.5, 10) - opening, Steel, gloss: true)
                    .where((x, y) => y % 2 == 0 && (x + y / 2) % 2 == 0)
            )
        );

    public static Portrait bascinet(this Portrait h, Ramp metal, Ramp trim) =>
        h.build(c =>
        {
            Mask helm = c.part((oval(9, 6, 9.4, 9) | box(10, 6, 9, 10)) - opening, metal, gloss: true);
            // The helm already lacks the opening, so the grown copy leaves just a border round the
            // face; the box adds a strip up the brow.
            c.dye(helm & (opening.grow() | box(7, -3, 1, 8)), trim);
            c.grid(15, 8, "43 32", trim);
        });

    /// <summary>
    /// Two drawings of one helmet, chosen by the static close-up flag. They share a layout, so
    /// change both together: counted from 0, grid rows 12 and 14 start from y -1 and put the holes
    /// at y 11 and 13, the numbers builtGreatHelm loops over.
    /// </summary>
    public static Portrait greatHelm(this Portrait h, Ramp metal, Ramp trim, Ramp eyes) =>
        Portrait.bCloseUp
            ? h.put(c => builtGreatHelm(c, metal, trim, eyes))
            : h.type(
                0,
                -1,
                """
                ...444ed33333222...
                .34444ed3333332221.
                344444ed33333322221
                344443ed33333322221
                344433ed33333322221
                344333dd33333322221
                344333dd33333322221
                eeeddddddddddccccbb
                d#####dc######c2221
                d##ji#dc##jji#c2221
                dddddcdcccccccb2221
                344333dc33333322221
                34#3#3dc3#3#3322221
                343333dc33333322211
                34#3#3dc3#3#3222211
                333333dc33332222111
                .22333cb3222221111.
                ...222cb2211111....
                """,
                metal,
                trim,
                eyes
            );

    // On a close-up the helm is built, its slits, holes and trim cut at the finer pixel.
    static void builtGreatHelm(Sketch c, Ramp metal, Ramp trim, Ramp eyes)
    {
        Mask shell = oval(9, 4.5, 9.4, 6) | box(0, 4.5, 19, 8.5) | oval(9, 12.5, 8.6, 4);
        c.part(shell, metal, gloss: true);
        // The bars overshoot the helmet at both ends, and & shell trims them to its outline.
        c.dye(shell & (box(6, -2, 2, 20) | box(0, 6, 19, 1) | box(0, 9, 19, 1)), trim);
        c.fill(box(1, 7.3, 4.7, 1.5) | box(8.3, 7.3, 5.7, 1.5), Ink, 0);
        c.fill(oval(3.6, 8.1, 0.9, 0.5) | oval(11.4, 8.1, 1.1, 0.5), eyes, 4);
        // The 3.0 matters, as 1 / 3 would be zero. The hole for (2, 11) fills the lower right two
        // thirds of that cell in both directions, up to (3, 12).
        foreach (int x in new[] { 2, 4, 9, 11 })
        foreach (int y in new[] { 11, 13 })
            c.fill(box(x + 1 / 3.0, y + 1 / 3.0, 2 / 3.0, 2 / 3.0), Ink, 0);
    }

    /// <summary>
    /// Goes through behind, not build, so the feather stays at the back even when chained after a
    /// helmet.
    /// </summary>
    public static Portrait plume(this Portrait h, Ramp feather) =>
        h.behind(c =>
        {
            Mask plume = c.part(
                limb((9, -2, 1), (11, -7, 2.6), (17, -7, 3), (22, -1, 2), (22, 4, .6)),
                feather,
                gloss: true
            );
            c.darken(plume & (line(12, -6, 16, -6, 20, -2) | line(17, -9, 21, -5)));
        });

    /// <summary>
    /// Twelve rows from y -8 end at y 3, the same level as the mitre's fifteen from -11 and the
    /// arched crown's fourteen from -10. A row added on top needs the offset lowered by one, or the
    /// hat slides down the face.
    /// </summary>
    public static Portrait forestersCap(this Portrait h, Ramp felt, Ramp feather) =>
        h.add(
            -4,
            -8,
            """
            ......................ed.
            ....................eedc.
            ...................eddc..
            .............332..eddc...
            ..........3344322eddc....
            ........344433322ddc.....
            ......3444333332ddc2.....
            ....344433333322dc221....
            ..3443333333222cb33332...
            34333322222233344333221..
            .2223334444333322222111..
            ......22222211111111.....
            """,
            felt,
            feather
        );

    public static Portrait mitre(this Portrait h, Ramp cloth, Ramp trim) =>
        h.add(
            1,
            -11,
            """
            ......ed....2...
            .....4ed3..221..
            ....44ed33.2211.
            ...444ed3332111.
            ..4444ed3333211.
            ..4444ed33332211
            .444eeeddd333221
            .444dddccc333221
            444444ed33333221
            444444ed33333221
            444443dc33333221
            .44433dc3333222.
            .44333dc3333222.
            eeeeddddddddccbb
            ddddccccccccbbbb
            """,
            cloth,
            trim
        );

    public static Portrait beret(this Portrait h, Ramp velvet, Ramp feather) =>
        h.build(c =>
        {
            c.part(limb((12, -1, 1), (17, -7, 2.2), (23, -5, 2), (24, 0, .6)), feather, gloss: true);
            c.part(limb((1, 1, 2.6), (9, -1, 3.6), (16, 1, 3)), velvet, gloss: true);
            c.grid(2, 3, "443333333322221", Gold);
            c.grid(12, -1, ".4. 4d2 .2.", Gold, Red);
        });

    /// <summary>
    /// Callers name the velvet first, but the grid is given the metal first, since its ramps follow
    /// the characters in the rows and not this signature.
    /// </summary>
    public static Portrait archedCrown(this Portrait h, Ramp velvet, Ramp metal = Gold) =>
        h.add(
            0,
            -10,
            """
            ........43........
            .......4432.......
            ........32........
            ...443..43..332...
            ..4ddd4443333cc2..
            .4deeddd43ddccbb2.
            .4dedddd43ddccbb2.
            .4ddddc4432ccbbb2.
            ..4dcc443322cbb2..
            ..44433333332221..
            ..4ji33ji333ih21..
            ..33332222222111..
            .ttt#ttsss#ssrr#q.
            .sssssrrrrrrrqqqq.
            """,
            metal,
            velvet,
            Teal,
            Bone
        );

    public static Portrait circlet(this Portrait h, Ramp metal, Ramp gem) =>
        h.add(1, 2, ".....43......... 44444ed333332221 .....dc.........", metal, gem);
}
