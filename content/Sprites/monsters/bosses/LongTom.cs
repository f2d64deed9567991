/*
 * Registers the boss under "pikeman_boss" with a body for each pose and a human face with whiskers
 * and helmet. body sandwiches the legs between the coat's gold layer and its dark tails, then adds
 * the breastplate and calls halberd before the near arm. LIGHTNING is drawn three times, on the
 * chest, in the air and by the axe.
 */
namespace Grubkin.Content.Monsters;

/// <summary>The pikemen's boss: all legs and greatcoat, with lightning on his halberd.</summary>
static class LongTom
{
    const string LIGHTNING = "...44 ..44. .44.. 44444 ..43. .43.. 43... 3....";

    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter(
            "pikeman_boss",
            body,
            Faces.human,
            h =>
                h.glaring(Gold)
                    .sideburns(Night)
                    .type(
                        1,
                        12,
                        "..443.332.. .43.....32. 43.......32 43.......32 4.........2 4.........2 3.........2 3.........1",
                        Night
                    )
                    .morion(Night, Gold)
        );

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 23, waist: 38, shoulder: 8, armLength: 16);
        var (t, h, w) = (s.top, s.hip, pose.sway);
        s.part(poly(26, h - 4, 40, h - 6, 53 + w, 54, 46 + w, 51, 44 + w, 56, 37, 48, 21 + w, 52), Gold, dark: 1);
        s.arm(Side.Far, Night, 2.3, hand: Steel, cuff: Gold);
        s.legs(Bone, 2.6, Night, cuff: 8, toe: 6);
        // The knees are asked of the rig for both sides, so the caps follow the pose; they come
        // after the legs to lie on them.
        foreach (var (x, y) in Rig.sides.Select(s.kneeOf))
            s.part(oval(x, y + 1, 3, 1.5), Steel, gloss: true);
        Mask tail = s.part(
            poly(35, h - 3, 39, h - 4, 49 + w, 52, 40 + w, 49) | poly(27, h - 3, 30, h - 3, 25, 47, 21 + w, 50),
            Night
        );
        s.dye(tail.edge(0, 1), Gold);
        Mask plate = s.part(s.torso(7.5, 4.5), Steel, gloss: true);
        s.grid(27, t + 4, LIGHTNING, Gold);
        s.belt(plate, Red, h - 2);
        // Drawn between trunk and near arm, so that the shaft passes in front of the body and
        // behind the hand.
        halberd(s);
        s.arm(Side.Near, Night, 2.4, hand: Steel, cuff: Gold);
        s.pauldron(Steel, 5, Gold);
        // A sway of 1 drops this bolt by 5 rows, while the one by the axe rises by 3, so the two
        // flicker against each other.
        s.grid(9 + w, t + 4 + w * 5, LIGHTNING, Ice);
        return s;
    }

    static void halberd(Rig s)
    {
        var (x, y) = s.shaft(Slate, top: 8, lean: 7);
        // The blade is an oval from y - 1 to y + 15 with a bite taken out at either end, which
        // leaves a narrow neck and a flared cutting edge. rightOf then removes the half that would
        // stick out behind the shaft.
        Mask axe = s.part(
            (oval(x + 3, y + 7, 8, 8) - oval(x + 2, y - 1, 4, 5) - oval(x + 1, y + 15, 4, 5)).rightOf(x + 1),
            Steel,
            flat: true
        );
        s.dye(axe.edge(2, 0), Ice).lighten(axe.edge(2, 0), 2);
        s.grid(x - 1, y - 7, "..4. ..4. .443 .432 4432 .432 .dc. eddc", Steel, Gold);
        s.grid(x + 3, y + 19 - s.pose.sway * 3, LIGHTNING, Gold);
    }
}
