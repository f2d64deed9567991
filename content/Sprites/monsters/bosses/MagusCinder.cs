/*
 * Registers the boss under "wizard_boss" with a body for each pose and a human face set before
 * burning hair. body layers cloak, collar, robe and staff, and adds flames wherever something has
 * to burn. Those flames are placed from the ground line, the tip of the staff or the shoulders, so
 * they keep to their places as the pose changes.
 */
namespace Grubkin.Content.Monsters;

/// <summary>The wizards' boss: hair, beard and hem are all on fire.</summary>
static class MagusCinder
{
    [Painter(Sheet.Monsters)]
    static void paint(Atlas atlas) =>
        atlas.addCharacter(
            "wizard_boss",
            body,
            Faces.human,
            h => h.recolour(Skin, Slate).behind(flamingHair).longBeard(Ember).glaring(Gold).circlet(Gold, Red)
        );

    static void flamingHair(Sketch c)
    {
        Mask fire = c.part(
            poly(0, 8, -2, -1, 2, 1, 3, -8, 7, -3, 11, -10, 13, -4, 19, -9, 18, -2, 24, -3, 19, 9),
            Ember,
            edge: false
        );
        // Dyeing the shape shrunk by 2 turns its heart gold and leaves an ember border; the fire
        // has no drawn edge of its own.
        c.dye(fire.shrink(2), Gold);
    }

    static Rig body(Pose pose)
    {
        var s = new Rig(pose, neck: 27, waist: 43, shoulder: 10, armLength: 13);
        var (t, w) = (s.top, pose.sway);
        s.cloak(Plum, reach: 54, bottom: 58);
        Mask collar = s.part(poly(24, t + 4, 13, t - 12, 22, t - 8, 40, t - 8, 49, t - 13, 41, t + 4), Red, dark: 1);
        s.dye(collar.rim, Gold);
        // Slate is also the colour the face is given in paint, so both sleeves and the face have
        // to change together.
        s.sleeve(Side.Far, Red, Gold, Slate);
        Mask robe = s.part(s.robe(8, 13, bottom: Rig.GROUND), Red, dark: 1);
        s.part(poly(28, t + 4, 34, t + 4, 36 + w, 60, 26 + w, 60), Plum, edge: false);
        s.belt(robe, Gold, s.hip - 1);
        // Six flames of uneven size, 6 or 7 columns apart, stand on the row where the robe ends.
        // They come after the robe to hide its hem, and shift sideways with w.
        foreach (var (x, r) in new[] { (20, 2.6), (26, 3.4), (33, 2.5), (39, 3.6), (46, 2.8), (52, 2.2) })
            s.blaze(x + w, Rig.GROUND, r);
        var (tipX, tipY) = s.shaft(Slate, top: 25, lean: 10);
        // The flame is centred on tipX + 1, the middle column of the 11-wide holder that follows.
        // The holder is drawn second so that its prongs close around the fire.
        s.blaze(tipX + 1, tipY - 1, 4.6);
        s.grid(tipX - 4, tipY - 3, "4.........2 43.......32 .443333322. ...43322...", Gold);
        s.sleeve(Side.Near, Red, Gold, Slate);
        s.part(poly(37, t + 1, 50, t, 45, t + 7, 38, t + 6), Gold, gloss: true);
        s.blaze(10, t + 4 + w * 2, 3);
        return s;
    }
}
