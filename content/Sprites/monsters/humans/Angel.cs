/*
 * Paints the angel, a creature with one body callback shared by five faces, each finished by
 * haloed so that the halo lands on top of hair or helmet. The body calls wing twice before
 * anything else, which leaves both wings behind the robe, and then dresses the figure from the far
 * sleeve to the near one.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A human transformed: white wings, a halo and no patience.</summary>
static class Angel
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "angel",
            body,
            Faces.human,
            h => haloed(h.frowning().flowing(Gold)),
            h => haloed(h.lashes().flowing(Ice).circlet(Gold, Red)),
            h => haloed(h.frowning().tanned().tousled(Bone)),
            h => haloed(h.glaring(Ice).bascinet(Gold, Bone)),
            h => haloed(h.serene().ruddy().cropped(Ember).garland(Rose))
        );

    static Portrait haloed(Portrait h) => h.type(2, -9, "...44444333... 443........332 ...33333222...", Gold);

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 28, waist: 44, shoulder: 7, armLength: 12);
        wing(s, root: 28, outward: -1, span: 20);
        wing(s, root: 37, outward: 1, span: 22);
        s.sleeve(Side.Far, Bone, Blue, Gold);
        s.legs(Bone, 2, Gold);
        Mask robe = s.part(s.robe(6, 8, bottom: 56), Bone, gloss: true);
        // The robe ends at row 56, so the dye makes a hem from row 55 down; the folds stop at 54,
        // just short of it, and only their lower ends sway.
        s.dye(robe.below(55), Blue).darken(line(30, s.hip, 28 + pose.sway, 54) | line(35, s.hip, 36 + pose.sway, 54));
        s.part(s.torso(6.5, 4.5).above(s.hip - 3), Gold, gloss: true);
        s.grid(28, s.top + 5, ".4. 432 .2.", Blue);
        s.belt(robe, Blue, s.hip - 3);
        s.sleeve(Side.Near, Bone, Blue, Gold);
        s.pauldron(Gold, 3.8);
        return s;
    }

    /// <summary>
    /// Here outward is -1 or 1 and mirrors the wing. The sway moves the wrist and tips while the
    /// root keeps to the shoulder, which makes the wing beat.
    /// </summary>
    static void wing(Rig s, int root, int outward, int span)
    {
        const int FEATHERS = 5;
        int lift = s.top - 10 + s.pose.sway;
        double wrist = root + outward * span * .55;
        // Counting down paints the top feather last, over the others. Reach shrinks with the
        // square of i: for a span of 20, feather 0 reaches 20 columns and feather 4 only 8.8.
        for (int i = FEATHERS - 1; i >= 0; i--)
            s.part(
                limb(
                    (wrist - outward * i * 1.2, lift + i * 3, 3.6),
                    (root + outward * (span - i * i * .7), lift - 3 + i * 6, 1.8)
                ),
                Grey
            );
        s.part(
            limb((root, s.top + 6, 4.4), (wrist, lift + 2, 4.4), (root + outward * span, lift - 7, .8)),
            Grey,
            gloss: true,
            edge: false
        );
    }
}
