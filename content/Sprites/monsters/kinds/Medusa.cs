/*
 * Draws the medusa and registers her with the atlas as one posed body and five variants of one
 * head. The paint method passes body on as a method, so that it can be run for a given pose, while
 * each lambda alters the head it receives. The loose snakes are not in the head picture: writhing,
 * beehive and hanging sketch them behind it, and share snake for the single animal.
 */
namespace Grubkin.Content.Monsters;

/// <summary>A serpent from the waist down, and from the hairline up.</summary>
static class Medusa
{
    static readonly Head head = new(
        [Teal, Gold, Violet, Red],
        9,
        (9, 1),
        [(2, 7), (9, 7)],
        (5, 14),
        """
        ....hiiiihhhg....
        ..hiijjiihiihhg..
        .hiihhhiihhhihhg.
        .ddeddrdddddcchg.
        .c344crc44333cchg
        .34444c444333hihg
        .0044444000033hhg
        #####44######3hg3
        .3d#444*d#d*33232
        .3d#4444d#d333222
        .3444444443333221
        .34424444433322d.
        .34444444433322e.
        ..34qrrq433322.dc
        ..343ss*33322....
        ...3444333221....
        ....3332211......
        """
    );

    /// <summary>
    /// Snakes are drawn in Violet, so recolour(Violet, ...) sets a variant's snake colour together
    /// with the violet of the head picture. A snake drawn in another ramp would be missed by that
    /// swap.
    /// </summary>
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCreature(
            "medusa",
            body,
            head,
            h => h.behind(writhing),
            h => h.behind(beehive).recolour(Violet, Leaf),
            h => h.behind(hanging).recolour(Violet, Red).darkGlasses(),
            h => h.behind(writhing).recolour(Violet, Ember).crown(Gold, Teal),
            h => h.behind(hanging).recolour(Violet, Blue).turban(Rose, Teal)
        );

    static void writhing(Sketch c)
    {
        snake(c, (5, 2), (0, 3), (-1, -2));
        snake(c, (10, 0), (9, -4), (6, -7));
        snake(c, (14, 1), (18, -2), (16, -7));
        snake(c, (17, 5), (23, 4), (23, -1));
        snake(c, (17, 10), (21, 13), (24, 9));
    }

    static void beehive(Sketch c)
    {
        snake(c, (10, -5), (11, -9), (8, -11));
        // Counts down so that the narrow top coil is painted first and each wider one overlaps it
        // from the front: coil 2 is centred at y -6 with half-width 4, coil 1 at -3 with 6, coil 0
        // at 0 with 8.
        for (int coil = 2; coil >= 0; coil--)
            c.part(oval(10, -coil * 3, 8 - coil * 2, 2), Violet, gloss: true);
        snake(c, (16, 6), (20, 10), (20, 14));
    }

    static void hanging(Sketch c)
    {
        snake(c, (3, 2), (-2, 5), (-2, 12));
        snake(c, (14, 2), (20, 1), (23, 4));
        snake(c, (16, 6), (21, 8), (23, 12));
        snake(c, (16, 9), (18, 14), (20, 19));
    }

    static void snake(Sketch c, (int x, int y) root, (int x, int y) bend, (int x, int y) end)
    {
        c.part(limb((root.x, root.y, 1.4), (bend.x, bend.y, 1.4), (end.x, end.y, 1)), Violet);
        // The snake looks away from the face, so its side of the chin picks one of two mirrored
        // pictures. Both are 7 wide and placed to overlap the neck's end: an end at x -1 fills
        // columns -6 to 0, an end at x 16 fills 15 to 21.
        if (end.x < head.chin)
            c.grid(end.x - 5, end.y - 2, "...443. .44i333 c33#322 ..2221.", Violet, Red, Gold);
        else
            c.grid(end.x - 1, end.y - 2, ".443... 333i43. 223#33c .1222..", Violet, Red, Gold);
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 30, waist: 44, shoulder: 7, armLength: 10);
        var (t, w) = (s.top, pose.sway * 1.5);
        s.arm(Side.Far, Teal, 1.7, cuff: Gold);
        // The tail's tip goes down first and darker, to lie behind the main coil. It moves with w
        // while the coil moves against it, which makes the tail seem to slither.
        s.part(limb((40, 56, 4), (48 + w, 56, 3.2), (52 + w, 51, 2), (50 + w, 46, .6)), Leaf, dark: 1);
        Mask tail = s.part(
            limb((33, s.hip - 2, 4.5), (29 - w, 51, 5.2), (31 - w, 56, 4.4), (42, 57, 3.3)),
            Leaf,
            gloss: true
        );
        // Belly and scales split the tail between them: scales are laid on tail minus belly, so
        // the gold plates stay smooth, with a dark line on every third row.
        Mask belly = tail.edge(-4, 1).leftOf(33);
        s.dye(belly, Gold).darken(belly.where((_, y) => y % 3 == 0));
        s.scales(tail - belly);
        s.part(s.torso(5.5, 3.5), Teal);
        s.grid(26, t + 3, "..d.....d... .ddd...ddd.. d443d.d433d. 34332e333221 23221d232211 .cccdcccbbb.", Red, Gold);
        s.grid(27, s.hip - 2, "443333322221 .33c3222211. ..32........", Gold, Red);
        s.arm(Side.Near, Teal, 1.8, cuff: Gold);
        return s;
    }
}
