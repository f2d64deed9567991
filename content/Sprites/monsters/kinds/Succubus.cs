/*
 * Builds the sprites of a winged, horned fiend. `paint` hands the body, the typed head and five
 * head styles to `addCreature`, which paints the body once for each pose and places the heads by
 * the neck of the standing one. A style runs twice, for the small head and again for the finer
 * close-up, so neither it nor `body` may depend on what an earlier call did.
 */
namespace Grubkin.Content.Monsters;

/// <summary>Bat's wings, a heart-tipped tail and a knowing look.</summary>
static class Succubus
{
    static readonly Head head = new(
        [Rose, Night, Gold, Red],
        9,
        (9, 1),
        [(2, 8), (8, 8)],
        (4, 14),
        """
        .....ddddddc.......
        ...ddeeeedddcc.....
        ..deeeddddddccc....
        .deedddddcdddccb...
        .dedddcc444cddcb...
        deddcc444444cdcb..4
        ddc4444444444dcb.43
        #####44#####4#cb432
        d4i#444*i#i443c3322
        c4i#4444i#i433c322.
        .4444444443333cb...
        .3443444334332cb...
        .444444444#332cb...
        ..44rqqr443322b....
        ..444rr443322......
        ...44443332........
        .....3332..........
        """
    );

    /// <summary>
    /// `recolour` turns the fringe typed in Night to another ramp, but hair behind the head takes
    /// its ramp as an argument, so both must name the same one.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "succubus",
            body,
            head,
            h => horns(h.longHair(Night), Bone),
            h => horns(h.recolour(Night, Red).ponytail(Red), Slate),
            h => horns(h.recolour(Night, Bone).pigtails(Bone), Red),
            h => horns(h.recolour(Night, Violet).bun(Violet), Gold).spectacles(Red),
            h =>
                horns(h.recolour(Night, Gold).longHair(Gold), Red)
                    .wear(-5, -9, "..444443.. 43......32 ..333322..", Gold)
        );

    static Portrait horns(Portrait h, Ramp ramp) =>
        h.wear(
            -8,
            -4,
            ".4...........4. 43...........43 43..........432 432........4332 .332......4332. ..32......322..",
            ramp
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 28, waist: 43, shoulder: 6, armLength: 11);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        // The wing roots at row t + 4 stay on the back; only the outer points carry w, so the
        // wings beat without coming loose.
        s.batWing(Night, Violet, (28, t + 4), (17, t - 5 + w), (8, t + 1 + w), (12, t + 9 + w), (20, t + 10));
        s.batWing(Night, Violet, (36, t + 4), (48, t - 7 + w), (59, t - 1 + w), (55, t + 9 + w), (46, t + 11));
        s.part(limb((36, h, .9), (42, h + 9, .7), (48, h + 10, .7), (51, h + 6 + w, .7)), Rose, dark: 1);
        // The heart shares the tail end's sway. Its lowest pixel is in column 48 + 3 and row h + 5
        // + w, right above the tail's tip at (51, h + 6 + w).
        s.grid(48, h + 1 + w, ".43.32. 4433332 .33322. ..322.. ...2...", Red);
        s.arm(Side.Far, Rose, 1.5, cuff: Night);
        s.legs(Rose, 2.7, Night, cuff: 6);
        Mask trunk = s.part(s.torso(5, 3), Rose);
        s.lighten(trunk);
        // One union, so that bodice and skirt are shaded as a single garment; it follows the
        // lightening, which therefore shows on bare skin only.
        s.part(
            trunk.below(t + 5)
                | oval(30, t + 6, 4, 2)
                | poly(30, h - 3, 36, h - 3, 40 + w, h + 5, 34, h + 3, 27 + w, h + 5),
            Red,
            gloss: true
        );
        s.grid(29, h - 3, "44333221 .32.....", Gold);
        s.arm(Side.Near, Rose, 1.6, cuff: Night);
        return s;
    }
}
