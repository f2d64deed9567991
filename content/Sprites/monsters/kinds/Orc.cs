/*
 * Draws the orc and registers one posed body with five heads. The body is painted on one rig from
 * the far arm forward to the shoulder armour, each piece covering the ones before it. Clothing and
 * armour are placed from the rig's top and hip, so they follow the body when a pose moves it.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Tusks, a spiked shoulder and a red rag.</summary>
static class Orc
{
    static readonly Head head = new(
        [Moss, Bone, Gold, Red],
        10,
        (10, 1),
        [(3, 7), (9, 7)],
        (6, 14),
        """
        .......3333332.........
        .....3344443332........
        ....344444333332.......
        ...34444333333322......
        ...33333333333322....33
        ..4443333444443222..332
        ..00133310000332223321.
        ..2#j0330#jj0332232121.
        ..3#i3443#ii333223121..
        e0333444433330e022221..
        ed03102013330ed0222.i..
        ed03333333330ed0222ih..
        dc0333333330ddc0221....
        0dc000000000dc02221....
        30044433333300322211...
        3333333333333322211....
        .22333333222222111.....
        ..11222222211111.......
        """
    );

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "orc",
            body,
            head,
            h => h,
            h => h.topknot(Red).warPaint(Red),
            h => h.hornedHelm().beard(Ember),
            h => h.bandana(Blue).eyepatch(),
            h => h.featheredHat(Violet).monocle()
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 28, waist: 46, shoulder: 10, armLength: 13);
        var (t, h) = (s.top, s.hip);
        s.arm(Side.Far, Moss, 3.5, cuff: Wood);
        s.legs(Moss, 4, Wood, cuff: 2, toe: 4);
        Mask trunk = s.part(s.torso(10, 8), Moss, gloss: true);
        s.darken(line(23, t + 9, 27, t + 10, 29, t + 8, 31, t + 10, 36, t + 9) | line(29, t + 13, 29, t + 15));
        // The strap is a slanting limb clipped to the trunk, so its round ends can't stick out at
        // the shoulder or side. It is flat and has no outline, which makes it lie on the skin
        // instead of standing off it.
        s.part(limb((38, t + 1, 1.2), (25, t + 15, 1.2)) & trunk, Wood, dark: 1, flat: true, edge: false);
        // The rag's lower edge alternates between long and short points, with the longest at h + 8
        // in the middle. It is painted after the legs to hang in front of them.
        s.part(
            poly(25, h - 1, 41, h - 1, 42, h + 4, 38, h + 3, 35, h + 5, 32, h + 4, 29, h + 8, 26, h + 4, 24, h + 5),
            Red
        );
        // The full-height box just sets the belt's columns, 24 to 41; h - 3 sets the row.
        s.belt(box(24, 0, 18, 64), Wood, h - 3, Bone);
        s.arm(Side.Near, Moss, 3.7, cuff: Wood, gloss: true);
        // The armour must follow the near arm, whose shoulder it covers. The spikes then go on top
        // of it, and a single row of studs at x 38, 41 and 44.
        s.pauldron(Steel, 5.5);
        s.grid(42, t - 4, "...4 ..43 .432 .332", Bone);
        s.grid(38, t + 4, "4..4..3", Gold);
        return s;
    }
}
