/*
 * Draws the death knight: a skull in a plate helm, five variations with horns, ice, wings or hair,
 * and an armoured body. The larger pieces of art are constants that paint's looks and body place
 * at an offset. body lays the sword and cape first, then limbs, trunk and armour, and ends with
 * the fur collar, so that each layer can overlap the ones before it.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A skull in frosted plate, with a fur collar and a greatsword on its back.</summary>
static class DeathKnight
{
    /// <summary>
    /// One glyph stands for one cell and a dot leaves it empty. C# strips the indent set by the
    /// closing quotes from every row, so keep those quotes level with the art.
    /// </summary>
    const string GREATSWORD = """
        ....ed....
        ...eddc...
        ....dc....
        ....ih....
        ....hg....
        ....ih....
        ....hg....
        e..eddc..d
        ededdddccc
        .ccccccbb.
        ...4432...
        ...4432...
        ...4432...
        ...4432...
        ...4432...
        ...4432...
        """;

    /// <summary>
    /// The art is 26 columns wide against the head's 18, so a start at x = -4 leaves four columns
    /// showing on either side.
    /// </summary>
    const string SWEPT_HORNS = """
        ...4..................4...
        ..43..................43..
        .43....................32.
        443....................332
        43......................32
        433....................432
        4333..................4332
        .4333................43321
        .33332.............443321.
        ..33222............33221..
        ....211............221....
        """;

    /// <summary>
    /// Fifteen columns placed from x = -7 put the tallest spike, in the middle column, at x = 0.
    /// </summary>
    const string ICICLES = """
        .......4.......
        .......4.......
        ...4..443..4...
        ...4..443..3...
        4..43.443.43..3
        4.443.432.432.2
        434434433243232
        .4433443323322.
        .3322332222211.
        """;

    const string WING = """
        ........44
        ......4443
        ....44433.
        ...443322.
        ..44344433
        ..4433322.
        .44344332.
        .4333221..
        .33221....
        """;

    /// <summary>
    /// The lids are set to match the skull, not the Night plate that leads the ramp list.
    /// </summary>
    static readonly Head head = new(
        [Night, Bone, Ice],
        9,
        (9, 1),
        [(2, 8), (8, 8)],
        null,
        """
        ......444332......
        ....444j4433322...
        ...4444j44333322..
        ..4444j443333322..
        .44444j4333333221.
        .4444ji3333333221.
        jjjjjjiiiiiiihhhgg
        3####ji#####332221
        3#ji#ji#jji#332221
        3#ih#ih#iih#33i221
        3e###ee####d332221
        3eeee#eeeddc332221
        43ee###eddc3332221
        43.eeeeeddc3322211
        43.e#e#e#d#3322111
        .3.#######c332211.
        .3.d#d#d#dc32211..
        ....ddddccb2111...
        """
    )
    {
        lids = Bone,
    };

    /// <summary>
    /// Ice is the trim ramp in the head's list, so recolouring it leaves the plate and the bone
    /// alone.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "death_knight",
            body,
            head,
            h => h.behind(-4, -6, SWEPT_HORNS, Ice),
            h => h.wear(-7, -7, ICICLES, Ice),
            h => h.topknot(Red).recolour(Ice, Ember),
            h =>
                h.behind(14, -4, WING, Bone)
                    .behind(-3, -3, "4... 44.. 343. 4433 .343 .433 ..33 ..32", Bone)
                    .recolour(Ice, Gold),
            h => h.mohawk(Teal).recolour(Ice, Teal)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 27, waist: 44, shoulder: 9, armLength: 13);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        s.grid(41, t - 12, GREATSWORD, Ice, Gold, Slate);
        // Three of the hem's points shift sideways with the sway while the shoulder end stays put.
        // The hem's heights are fixed numbers, so it keeps its level when t moves.
        s.part(poly(33, t, 44, t + 2, 52 + w, 56, 49 + w, 53, 46 + w, 58, 43, 54, 39, 58, 34, 54), Blue, dark: 1);

        s.arm(Side.Far, Night, 2.7, cuff: Ice);
        s.legs(Night, 3.4, Steel, cuff: 1, toe: 4);
        foreach (var (x, y) in Rig.sides.Select(s.kneeOf))
            s.grid(x - 3, y - 1, "4433 .332 ..2.", Ice);
        Mask trunk = s.part(s.torso(9, 6), Night, gloss: true);
        s.lighten(trunk & (line(25, t + 8, 29, t + 10, 36, t + 8) | line(26, t + 11, 29, t + 13, 35, t + 11)));
        s.part(poly(26, h, 32, h, 32, h + 8, 30, h + 6, 27, h + 9), Blue);
        s.belt(trunk, Steel, h - 2, Ice);
        s.arm(Side.Near, Night, 2.9, cuff: Ice, gloss: true);
        s.pauldron(Night, 5.5, Ice);
        s.grid(37, t + 7, "43.43.43 3..3..3. ...2....", Ice);
        // The dots join the collar's mask before it is painted, so the tufts and the roll form one
        // piece of fur.
        s.part(
            limb((23, t + 2, 2.2), (30, t + 4, 2), (38, t, 2.6)) | dots(24, t + 5, 28, t + 7, 32, t + 6, 36, t + 4),
            Bone
        );
        return s;
    }
}
