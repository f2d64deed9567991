/*
 * Paints one medal for production speed and two for each kind of goods, one for epic chance and
 * one for extra quality. medal lays down an enamelled disc, a device is drawn over it, and a star
 * or an arrow goes on last to tell the two apart. sword, shield and flask share one signature so
 * that the loop can call them alike.
 */
namespace Grubkin.Content.ItemDialogs;

/// <summary>Medals for the ways in which a maker can improve.</summary>
static class MakerTalents
{
    const int SIZE = 48;
    const string STEM = "item_maker_attribute";

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.add($"{STEM}_production_speed", hourglass(medal(Blue)));
        (string name, Action<Canvas, Ramp> draw)[] goods = [("weapon", sword), ("armor", shield), ("potion", flask)];
        foreach (var (name, draw) in goods)
        {
            // Each picture needs a medal of its own, since draw paints straight onto it. The
            // tuple's name ends the sprite's name: sword yields
            // item_maker_attribute_epic_chance_weapon.
            Canvas epic = medal(Violet);
            draw(epic, Gold);
            epic.part(star(38, 10, 8.5, 4), Gold, gloss: true);
            atlas.add($"{STEM}_epic_chance_{name}", epic);

            Canvas fine = medal(Pine);
            draw(fine, Steel);
            fine.part(poly(38, 2, 46, 11, 41, 11, 41, 18, 35, 18, 35, 11, 30, 11), Lime, flat: true);
            atlas.add($"{STEM}_extra_quality_{name}", fine);
        }
    }

    static Canvas medal(Ramp enamel)
    {
        var c = new Canvas(SIZE, SIZE);
        c.part(oval(24, 25, 21), Copper, flat: true);
        Mask face = oval(24, 25, 18);
        // The rays reach 22 from the centre but the face only 18, so the intersection keeps them
        // off the copper rim.
        return c.fill(face, enamel, 1).lighten(face & star(24, 25, 22, 11, points: 10));
    }

    static Canvas hourglass(Canvas c)
    {
        Mask glass = poly(17, 13, 24, 13, 24, 37, 17, 37, 17, 31, 22, 25, 17, 19).symmetric(24);
        c.part(glass, Ice, flat: true);
        // Sand lies in rows 19 to 24 above the neck and in a heap from 28 down; the shrunken glass
        // keeps both clear of the walls.
        c.dye(glass.shrink() & (box(0, 19, SIZE, 6) | poly(24, 28, 33, 37, 15, 37)), Gold);
        c.part(box(14, 10, 20, 4), Wood, flat: true);
        c.part(box(14, 36, 20, 4), Wood, flat: true);
        return c.fill(box(9, 20, 5, 1) | box(8, 25, 9, 1) | box(9, 30, 5, 1), White, 4);
    }

    static void sword(Canvas c, Ramp metal)
    {
        c.part(limb((29, 30, 1.6), (35, 36, 1.6)), Wood);
        c.part(poly(10, 11, 17, 12, 32, 28, 27, 33, 11, 18), metal, flat: true);
        c.lighten(line(13, 14, 27, 28));
        // Painted after grip and blade, so the guard covers the place where they meet.
        c.part(limb((24, 35, 1.8), (34, 25, 1.8)), Gold);
        c.part(oval(36, 37, 2.5), Red, gloss: true);
    }

    static void shield(Canvas c, Ramp metal)
    {
        Mask plate = poly(12, 14, 24, 11, 24, 41, 15, 34, 12, 26).symmetric(24);
        c.part(plate, metal, flat: true);
        c.fill(plate.shrink(3), Red).darken(plate.shrink(3).rightOf(24));
        c.part(oval(24, 24, 4), metal, gloss: true);
    }

    static void flask(Canvas c, Ramp metal)
    {
        Mask bottle = oval(24, 30, 10) | box(20, 14, 8, 8);
        c.part(bottle, Ice, gloss: true);
        c.dye(bottle.shrink().below(26), Red);
        c.part(box(21, 9, 6, 5), Wood, flat: true);
        c.part(box(18, 14, 12, 3), metal, flat: true);
    }
}
