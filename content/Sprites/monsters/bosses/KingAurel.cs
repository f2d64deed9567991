/*
 * Registers the boss under "king_boss" with a body for each pose and a bearded human face that
 * crowned finishes. The crown exists twice, as the text CROWN and as the shapes in crown, and the
 * portrait's scale decides which is used. body puts the sunburst and cloak at the back, then
 * armour, ermine and sword, and the two souls last.
 */
namespace Grubkin.Content.Monsters;

/// <summary>The last boss: golden plate under a sunburst, attended by stolen souls.</summary>
static class KingAurel
{
    const string SOUL = "...4. ..44. .4443 44443 4#4#3 44332 .332.";
    /// <summary>
    /// Nine rows added at -5 fill rows -5 to 3, so the last three match the band that crown builds
    /// at rows 1 to 3. Keep the two versions in step. Moving the closing quotes to the left would
    /// put spaces into the rows.
    /// </summary>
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
        atlas.addCharacter("king_boss", body, Faces.human, h => crowned(h.flowing(Grey).longBeard(Grey).glaring(Teal)));

    // On a close-up the crown is built, so that its points and stones are cut at the finer pixel.
    static Portrait crowned(Portrait h) => Portrait.bCloseUp ? h.put(crown) : h.add(0, -5, CROWN, Gold, Red);

    static void crown(Sketch c)
    {
        // The feet of the points reach down to 1.5, past the band's top edge at 1, so that points
        // and band merge into one shape.
        Mask points =
            poly(-0.5, 1.5, 0.5, -3.5, 2.5, 1.5)
            | poly(2.5, 1.5, 4.5, -4.5, 6.5, 1.5)
            | poly(5.5, 1.5, 8.5, -5.5, 11.5, 1.5)
            | poly(10.5, 1.5, 12.5, -4.5, 14.5, 1.5)
            | poly(14.5, 1.5, 16.5, -3.5, 17.5, 1.5);
        Mask band = box(0, 1, 17, 3);
        c.part(points | band, Gold, gloss: true);
        c.darken(box(0, 3.4, 17, 0.6) & band);
        c.part(oval(8.5, -1.2, 1.1, 1.5), Red, gloss: true);
        foreach (double x in new[] { 2.0, 5.5, 11.5, 15.0 })
            c.part(oval(x, 2.3, 0.9, 0.8), x < 8 ? Red : Teal, gloss: true);
        // Each bead is centred 0.3 above the tip of its point, so a change to the points must be
        // repeated here.
        foreach (var (x, y) in new[] { (0.5, -3.8), (4.5, -4.8), (8.5, -5.8), (12.5, -4.8), (16.5, -3.8) })
            c.part(oval(x, y, 0.7), Gold, gloss: true);
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 26, waist: 44, shoulder: 12, armLength: 14);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        // The red disc has a radius of 12.5 and the star an inner radius of 12, so the disc hides
        // the star's core and leaves its points showing as rays.
        s.fill(star(30, t - 7, 17, 12, points: 12), Ember, 2).fill(oval(30, t - 7, 12.5), Red, 1);
        s.part(poly(20, t + 2, 45, t + 2, 60 + w, 58, 11 + w, 58), Violet, dark: 1);
        s.darken(line(19, h, 17 + w, 57) | line(49, h, 53 + w, 57));
        // The ermine hem uses the same w as the cloak's lower corners; without it the trim would
        // part from the cloth when it sways.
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
        // The sword has just been drawn over the hand, so a steel fist is painted again on top of
        // the hilt.
        s.part(oval(x + 1, y, 2.8), Steel, gloss: true);
        // The souls bob in opposite directions: a sway of 1 puts the first 2 rows lower and the
        // second 2 rows higher.
        s.grid(5, t - 6 + w * 2, SOUL, Teal).grid(7, t + 10 - w * 2, SOUL, Teal);
        return s;
    }
}
