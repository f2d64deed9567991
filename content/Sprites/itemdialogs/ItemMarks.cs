/*
 * Paints three 16-pixel button signs and a 32-pixel burst of two faded violet stars, all for the
 * main sheet. The buttons come from two base drawings, and forbidden turns either of them into its
 * barred version. Each button gets a canvas of its own, because forbidden draws on the one it is
 * handed and returns it.
 */
namespace Grubkin.Content.ItemDialogs;

/// <summary>The small signs on and around an item's picture.</summary>
static class ItemMarks
{
    const int SIZE = 16;

    [Painter(Sheet.Main)]
    static void buttons(Atlas atlas)
    {
        atlas.add("btn_set_for_sale", priceTag());
        atlas.add("btn_not_for_sale", forbidden(priceTag()));
        atlas.add("btn_blacklist", forbidden(customer()));
    }

    [Painter(Sheet.Main)]
    static void transformed(Atlas atlas)
    {
        const int ACROSS = 32;
        const double CENTRE = ACROSS / 2;
        var rays = new Picture(ACROSS, ACROSS)
            .fill(star(CENTRE, CENTRE, 16, 8, points: 8), Violet.tone(3).faded(.7))
            .fill(star(CENTRE, CENTRE, 12, 6, points: 8), Violet.tone(4).faded(.8));
        atlas.add("transformed_effect", rays);
    }

    static Canvas priceTag()
    {
        var c = new Canvas(SIZE, SIZE);
        c.part(poly(1, 8, 5, 3, 15, 3, 15, 13, 5, 13), Gold, flat: true);
        c.erase(box(4, 7, 2, 2));
        return c.darken(box(8, 6, 5, 1) | box(8, 9, 4, 1), 2);
    }

    static Canvas customer()
    {
        var c = new Canvas(SIZE, SIZE);
        c.part(oval(8, 13, 5, 4).above(13), Bone);
        c.part(oval(8, 6, 3), Bone);
        return c;
    }

    static Canvas forbidden(Canvas c)
    {
        Mask disc = oval(8, 8, 7);
        // The disc less its 5.4 core leaves a ring about 1.6 wide. The slanting bar is clipped to
        // the disc so that its ends cannot poke past the rim.
        Mask sign = (disc - oval(8, 8, 5.4)) | (limb((3, 13, 1), (13, 3, 1)) & disc);
        return c.erase(~disc).fill(sign, Red).darken(sign.below(10));
    }
}
