/*
 * Paints the gladiator: paint registers a body callback and a face with crest drawn behind the
 * helmeted head. The body is layered from back to front, so the order of calls matters. The shaft
 * goes down before the near arm, whose hand then closes over it, and the trident head is placed
 * from the tip that shaft returns.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Cassia: a great crest, a trident and a net.</summary>
static class Gladiator
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter(
            "gladiator",
            body,
            Faces.human,
            h => h.lashes(Teal).plaited(Earth).bascinet(Steel, Gold).behind(crest)
        );

    static void crest(Sketch c)
    {
        // Integer division slopes the cut by one row per two columns: at x = 10 only y below 1 is
        // kept.
        Mask brush = c.part(oval(11, 1, 12, 11).where((x, y) => y < x / 2 - 4), Red, gloss: true);
        c.darken(
            brush
                & (
                    line(10, 2, 4, -9)
                    | line(10, 2, 10, -11)
                    | line(10, 2, 16, -10)
                    | line(10, 2, 21, -6)
                    | line(10, 2, 24, 0)
                )
        );
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 27, waist: 43, shoulder: 9, armLength: 13);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        var (netX, netY) = s.handOf(Side.Far);
        // The net is drawn only while the pose is not reaching. Its mesh is counted in canvas
        // coordinates, so the swaying outline moves over a fixed lattice.
        if (!pose.bReach)
            s.fill(
                poly(netX, netY, netX - 10 + w, netY + 10, netX - 6 + w, netY + 15, netX + 3, netY + 14),
                Sand,
                (x, y) => x % 3 == 0 || y % 3 == 0 ? 3 : 0
            );
        s.arm(Side.Far, Skin, 2.4, cuff: Gold);
        s.legs(Skin, 3.2, Steel, cuff: 3);
        s.darken(s.tunicSkirt(Red, 7, 5, Gold).where((x, _) => x % 3 == 0), 2);
        Mask trunk = s.part(s.torso(7.5, 5), Skin);
        s.part(trunk.below(t + 3).above(t + 10), Gold, gloss: true);
        s.darken(line(29, t + 4, 29, t + 8, 34, t + 9));
        s.belt(trunk, Wood, h - 3);
        var (x, y) = s.shaft(Wood, top: 17, lean: 9);
        // The eleven rows start at y - 11 and end just above the tip; the head's middle columns, 4
        // and 5, land on x and x + 1, the shaft's two columns.
        s.grid(
            x - 4,
            y - 11,
            "....43.... 4...43...3 43..43..32 43..43..32 4...43...2 4...43...2 43..43..32 .44443332. ..333221.. ....dc.... ....dc....",
            Steel,
            Gold
        );
        s.darken(s.arm(Side.Near, Steel, 2.8, hand: Skin, gloss: true).where((_, row) => (row - t) % 3 == 0));
        s.pauldron(Gold, 5, Red);
        return s;
    }
}
