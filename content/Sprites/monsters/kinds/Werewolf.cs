/*
 * Builds the sprites of a shaggy beast in torn trousers. `body` paints a part, keeps the mask it
 * returns and passes that to `fur` to roughen it, working from the tail and far arm to the near
 * arm. `paint` gives the result to `addCreature` along with the typed head and five styles, which
 * `addCreature` applies to a fresh portrait each time.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A ruff of grey fur, a brush of a tail, and what is left of a pair of trousers.</summary>
static class Werewolf
{
    const string BONNET = """
        ....3333332.....
        ..33444333322...
        .3443333333222..
        .33333333322221.
        eededededdcdcdcb
        .d.d.d.d.c.c.cb.
        """;

    static readonly Head head = new(
        [Slate, Bone, Gold, Red],
        16,
        (14, 5),
        [(7, 9), (13, 9)],
        (6, 17),
        """
        ........3..........3.....
        .......332........343....
        .......3q2.......34q32...
        .......3q32......3qq32...
        .......3q3333333.3qr32...
        .......334444433333q22...
        .......344444433333322...
        .......4444444333333222..
        .......#0044430003333222.
        .......j#i0440j#ji3332222
        ......3i#44443i#i3333221.
        ###3444444443333333332222
        #*#444444333333dd33322211
        ###ddddddddddddd0dd32221.
        .cdddddddddd0000dddd32221
        ..0*0*000*00qq*0dddc2211.
        ...*.0qqqrrqq*0dddccc211.
        ....ddddddddddddccbcc.1..
        .....cccccccccccb..b.....
        """
    );

    /// <summary>
    /// Two styles alter the typed face: `recolour` swaps the Gold of the eyes for Ice, and the last
    /// one types a tongue from the mouth at row 16. Its four rows reach row 19, one below the
    /// head's own last row.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "werewolf",
            body,
            head,
            h => h,
            h => h.wear(-7, -3, BONNET, Rose, Bone).spectacles(),
            h => h.topHat(Red, Night).monocle(),
            h => h.mohawk(Bone).scar().recolour(Gold, Ice),
            h => h.bandana(Teal).type(6, 16, "3332 4332 .32. .2..", Rose)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 28, waist: 45, shoulder: 10, armLength: 16);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        Mask tail = s.part(limb((38, h + 1, 1.5), (47, h + 5, 3.4), (53, h + 1 + w, 3.6), (56, h - 6 + w, .6)), Slate);
        // The cut-off row carries the same sway as the tail's end, so the pale tip keeps its size
        // as the tail swings.
        s.dye(tail.above(h - 1 + w).rightOf(48), Bone);
        s.fur(tail);
        s.arm(Side.Far, Slate, 2.8);
        s.claws(Side.Far);
        s.beastLegs(Blue, 4.4, shin: Slate);
        // The spiky mane on the back is joined to the torso before painting, so that both share
        // one shading and outline.
        Mask trunk = s.part(
            s.torso(9, 5) | poly(36, t - 6, 44, t - 5, 42, t - 2, 47, t, 44, t + 2, 36, t + 4),
            Slate,
            gloss: true
        );
        s.fur(trunk);
        // The chest patch ends in uneven points, and `edge: false` leaves off its outline, so it
        // reads as fur and not as a bib.
        s.fur(
            s.part(
                poly(
                    24,
                    t + 1,
                    35,
                    t + 1,
                    35,
                    t + 7,
                    33,
                    t + 6,
                    32,
                    t + 11,
                    30,
                    t + 10,
                    29,
                    t + 14,
                    27,
                    t + 9,
                    25,
                    t + 10
                ),
                Bone,
                edge: false
            )
        );
        // The trunk has just covered the top of the blue thighs, so the waistband has to come
        // after it to tie the trousers together.
        s.part(box(28, h - 1, 11, 3), Blue, flat: true);
        s.fur(s.arm(Side.Near, Slate, 3.2, gloss: true));
        // The elbow shifts with the pose, so the tuft asks the rig for it instead of using fixed
        // columns.
        var (x, y) = s.elbowOf(Side.Near);
        s.grid(x + 2, y - 2, "22.. 2221 21.. 221.", Slate);
        s.claws(Side.Near, 3);
        return s;
    }
}
