namespace Grubkin.Content.Monsters;

/// <summary>The last boss: golden plate under a sunburst, attended by stolen souls.</summary>
static class KingAurel
{
    const string SOUL = "...4. ..44. .4443 44443 4#4#3 44332 .332.";
    const string CROWN = """
        ........4........
        ....4...4...3....
        4...4..443..3...2
        4...43.443.33...2
        43.443.4d3.332.32
        43.4434ded3332.32
        44444434d33333222
        4d44d33333c33c221
        33333333222222211
        """;

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter(
            "king_boss",
            body,
            Faces.human,
            h => h.flowing(Grey).longBeard(Grey).glaring(Teal).add(0, -5, CROWN, Gold, Red)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 26, waist: 44, shoulder: 12, armLength: 14);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        s.fill(star(30, t - 7, 17, 12, points: 12), Ember, 2).fill(oval(30, t - 7, 12.5), Red, 1);
        s.part(poly(20, t + 2, 45, t + 2, 60 + w, 58, 11 + w, 58), Violet, dark: 1);
        s.darken(line(19, h, 17 + w, 57) | line(49, h, 53 + w, 57));
        s.ermine(limb((11 + w, 58, 1.8), (58 + w, 58, 1.8)));
        s.arm(Side.Far, Gold, 3.4, hand: Steel);
        s.plateLegs(Gold, 4.2, Steel);
        Mask plate = s.part(s.torso(11, 7), Gold, gloss: true);
        s.dye(s.part(poly(27, h - 1, 35, h - 1, 35 + w, h + 9, 31 + w, h + 12, 27 + w, h + 9), Red).edge(0, 1), Gold);
        s.belt(plate, Violet, h - 2, Teal);
        s.ermine(limb((19, t + 4, 4), (31, t + 3, 3), (42, t + 3, 4)));
        s.arm(Side.Near, Gold, 3.6, hand: Steel, cuff: Steel, gloss: true);
        s.pauldron(Gold, 6.5, Red);
        var (x, y) = s.handOf(Side.Near);
        s.sword((x + 3, y - 4), (x + 13, y - 37), 2.7, Teal);
        s.part(oval(x + 1, y, 2.8), Steel, gloss: true);
        s.grid(5, t - 6 + w * 2, SOUL, Teal).grid(7, t + 10 - w * 2, SOUL, Teal);
        return s;
    }
}
