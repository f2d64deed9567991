/*
 * Supplies the small pictures used around customers: a parcel, request icons, a growing thought
 * bubble, snores and a book being read. Still icons are typed as character grids, whereas the
 * animated ones are computed per frame and stored under names numbered from 1. Frames of one
 * animation share a canvas size, and the bubble and snores a fixed pivot as well, so the picture
 * doesn't jump as it plays.
 */
namespace Grubkin.Content.Customers;

/// <summary>What a customer carries, thinks in and asks for.</summary>
static class Errands
{
    // The waiting bubble shows these at 0.5 and 0.6 of their size.
    const double CHECKOUT_RESOLUTION = 16;
    /// <summary>
    /// Both resolutions come to 32 pixels per unit once the bubble has scaled them: 16 / .5 and
    /// 19.2 / .6. Changing a scale there calls for a matching change here.
    /// </summary>
    const double SERVICE_RESOLUTION = 19.2;

    [Painter(Sheet.Main)]
    static void bag(Atlas atlas) =>
        atlas.add(
            "package",
            Canvas.typed(
                """
                ....aaaa....
                ...a....a...
                ...a....a...
                444b4444b332
                433b3333b322
                433333333322
                433i3333i321
                4333iiih3321
                433i#ii#g321
                433iiihhg321
                4333hhgg3221
                333333332221
                .2222222111.
                """,
                Sand,
                Wood,
                Leaf
            )
        );

    [Painter(Sheet.Main)]
    static void requests(Atlas atlas)
    {
        // Adds the icon_ prefix and passes the resolution on, so that requests shown at different
        // scales can still have pixels of equal size.
        void add(string name, double resolution, string grid, params Ramp[] ramps) =>
            atlas.add($"icon_{name}", Canvas.typed(grid, ramps), pixelsPerUnit: resolution);

        add(
            "checkout",
            CHECKOUT_RESOLUTION,
            """
            ...43.43.3....
            ....43332.....
            ....iihhg.....
            ...4433322....
            ..443333222...
            .44333333221..
            .43333333eed..
            4433333eedddc.
            433333eedbddcb
            433333eddbdecb
            333332eddbdecb
            .33222dddddecb
            ..22211dceecb.
            ........cbb...
            """,
            Wood,
            Gold,
            Red
        );
        add(
            "repair_item",
            SERVICE_RESOLUTION,
            """
            ........443...
            .......432....
            .......42...43
            .......432.432
            ......43333321
            .....4332221..
            ....edc1......
            ...edcb.......
            ..edcb........
            .edcb.........
            edcb..........
            dcb...........
            """,
            Steel,
            Red
        );
        add(
            "enchant_item",
            SERVICE_RESOLUTION,
            """
            .........4....
            ..j.....443...
            .j*i.4444*3333
            ..i...44*3332.
            .......43332..
            ......4332332.
            .....e32...22.
            ....edb.......
            ...edb.....j..
            ..edb.....j*i.
            .edb.......i..
            .cb...........
            """,
            Gold,
            Violet,
            Ice
        );
        add(
            "upgrade_item",
            SERVICE_RESOLUTION,
            """
            .....43.....
            ....4432....
            ...443332...
            ..44333332..
            .4433333322.
            443333333221
            ...433321...
            ...433321...
            ...322221...
            ............
            ...eedddc...
            ...dcccbb...
            """,
            Leaf,
            Gold
        );
    }

    [Painter(Sheet.Main)]
    static void thoughtBubble(Atlas atlas)
    {
        // Size 0 is a real frame: it shows the trail alone before the cloud appears.
        double[] growth = [0, .45, .8, 1];
        foreach (var (frame, size) in growth.Index())
            atlas.add($"think_dlg_{frame + 1}", cloud(size), new Pivot(.5, 17 / 36.0));
    }

    /// <summary>
    /// Draws the bubble at a size from 0 to 1. The body grows about (21.5, 15) while the trail
    /// stays put, and the canvas has room for the full size and its outline.
    /// </summary>
    static Picture cloud(double size)
    {
        // Seven puffs sit on an ellipse, turned by a quarter step. The query is lazy, so at size 0
        // no puff is built at all.
        var puffs = Enumerable
            .Range(0, 7)
            .Select(i => (i + .25) * Math.Tau / 7)
            .Select(angle => oval(21.5 + 9 * size * Math.Cos(angle), 15 + 7 * size * Math.Sin(angle), 5.2 * size));
        Mask trail = clippedBox(35, 25, 4, 4) | box(33, 31, 2, 2);
        // The size test keeps ovals of zero radius out of the mask.
        Mask shape = size > 0 ? union(puffs) | oval(21.5, 15, 9 * size) | trail : trail;
        var c = new Canvas(44, 36).fill(shape, White, 4).darken(shape.edge(0, 1) | shape.edge(1, 0), 2);
        // The outline is made by laying a grown copy of the whole shape underneath, which is why
        // the picture's own outline is turned off.
        return c.picture(outline: false).underlay(shape.grow(), Palette.ink);
    }

    [Painter(Sheet.Main)]
    static void snores(Atlas atlas)
    {
        (int x, int y, string letter)[] letters =
        [
            (9, 19, "444 .3. 332"),
            (14, 11, "4444 ..3. .3.. 3332"),
            (20, 2, "444443 ...33. ..33.. .33... 333322"),
        ];
        // There is one frame more than there are letters. Take(4) simply returns the three that
        // exist, so the last frame repeats the full row.
        for (int frame = 1; frame <= letters.Length + 1; frame++)
        {
            var c = new Canvas(28, 28);
            foreach (var (x, y, letter) in letters.Take(frame))
                c.grid(x, y - frame % 2, letter, Ice);
            atlas.add($"zzz_{frame}", c, new Pivot(.15, .5));
        }
    }

    [Painter(Sheet.Main)]
    static void book(Atlas atlas)
    {
        // One entry per frame. The three empty masks hold the open book still for half the loop;
        // then the page lifts on the right, stands nearly upright and falls to the left.
        Mask[] turningPage =
        [
            Mask.none,
            Mask.none,
            Mask.none,
            poly(10, 13, 10, 6, 16, 2, 16, 9),
            poly(9, 13, 9, 6, 11, 1, 12, 8),
            poly(10, 13, 10, 6, 4, 2, 4, 9),
        ];
        foreach (var (frame, page) in turningPage.Index())
        {
            // A fresh canvas for each frame keeps the previous page from showing through.
            var c = new Canvas(20, 18);
            c.part(box(1, 7, 18, 8) | box(8, 15, 4, 1), Violet, flat: true);
            c.grid(
                2,
                5,
                """
                .44444....43333.
                4444443244333333
                4111143243111133
                4444443243333333
                4114143243dd3113
                4444443243dd3333
                4111143243333113
                3333333233333332
                """,
                Paper,
                Red
            );
            c.fill(page, Paper, 4).darken(page.rim, 2);
            atlas.add($"reading_book_{frame + 1}", c);
        }
    }
}
