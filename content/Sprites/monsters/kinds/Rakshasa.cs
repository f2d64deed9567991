/*
 * Draws the rakshasa and registers one posed body with five heads. The robe's mask is the base of
 * the clothing: hem, lapels and sash are cut to it, so they keep to its shape if the robe is
 * altered. Sleeves replace the rig's plain arms, the far one painted before the robe and the near
 * one after everything else.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A tiger in a silk robe.</summary>
static class Rakshasa
{
    const string BOX = """
        ...4444444dd44333...
        ...3333333dd33222...
        ...3333333cc33222...
        ...3#3#3333333222...
        ...3###3333333222...
        ...33333333333222...
        .444444444444433322.
        4444444444444..33322
        """;

    static readonly Head head = new(
        [Ember, Bone, Leaf, Rose],
        11,
        (11, 3),
        [(4, 8), (11, 8)],
        (6, 15),
        """
        ...332.........3332....
        ..3ee32.......33ed22...
        ..3ed33333333333dc22...
        ..33344#4#4#3333322....
        ...34444###33333#22....
        ..3444444#43333##222...
        ..3eee44443eeee33222...
        ..#####443#####3###22..
        ..3j#i4443j#ii3332222..
        .#3i#44443i#ih33####2d.
        .e334444333333333322ddc
        ee3essssre33333###2ddc.
        .eeeesrreeeee3333dddccc
        ee#eee#eee#eeeeddddcc..
        .eee##e###eeeddddccbb..
        ..d.*eee*eeddddccb.b...
        ....deeeeddddccb.......
        ......ddddccb..........
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "rakshasa",
            body,
            head,
            h => h,
            h => h.turban(Teal, Red),
            h => h.crown(Gold, Teal).monocle(),
            h => h.fez(Violet).darkGlasses(),
            h => h.wear(-9, -7, BOX, Wood, Paper)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 29, waist: 44, shoulder: 8, armLength: 13);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        // The first three joints are still and the last two sway, so the tail moves from its upper
        // half.
        Mask tail = s.part(
            limb((40, 53, 1.8), (49, 54, 1.8), (53, 48, 1.8), (51 + w, 41, 1.8), (54 + w, 37, 1.8)),
            Ember
        );
        // Stripes two wide in every five along a diagonal. Adding Rig.SIZE matters because y
        // exceeds x at the root: at (40, 53) the difference is -13, and -13 % 5 is -3, which would
        // pass the test and ink the tail solid there.
        s.dye(tail.where((x, y) => (x - y + Rig.SIZE) % 5 < 2), Ink);
        s.sleeve(Side.Far, Violet, Gold, Ember);
        s.legs(Bone, 3.6, Ember, toe: 4);
        Mask robe = s.part(s.robe(8, 10, bottom: 54), Violet, gloss: true);
        // In C# the & binds tighter than |, so the last limb is clipped to the robe like the one
        // before it, even without brackets. The front seam's lower end moves with w.
        s.dye(
            robe.below(53)
                | (robe & limb((35, t, .8), (29, t + 11, .8), (28 + w, 54, .8)))
                | limb((25, t + 2, .7), (29, t + 10, .7)) & robe,
            Gold
        );
        // Painted after the lapels, so the chest fills the V between them.
        s.part(poly(27, t, 33, t, 29, t + 7), Bone, edge: false);
        s.dye(dots(34, t + 19, 38, t + 21, 25, t + 20, 33, t + 22), Gold);
        // A box as wide as the canvas, cut by the robe, gives a sash exactly as wide as the robe
        // at that height. The loose end is fixed at the knot, and its lower corners sway.
        s.part(
            (robe & box(0, h - 3, 64, 3)) | poly(31, h - 1, 34, h - 1, 35 + w, h + 6, 32 + w, h + 5),
            Teal,
            flat: true
        );
        s.sleeve(Side.Near, Violet, Gold, Ember);
        return s;
    }
}
