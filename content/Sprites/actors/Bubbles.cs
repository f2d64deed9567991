/*
 * Paints the speech bubbles and the feeling icons into the atlas, under names that begin with
 * speak_ and emotion_. The two painters don't depend on each other. The first builds a bubble from
 * a body mask and an optional tail, laying ink under white. The second draws features typed as
 * rows of characters, laid by a helper over a shaded disc where the feeling has a face.
 */
namespace Grubkin.Content.Actors;

/// <summary>Speech bubbles, and the faces that show a feeling in them.</summary>
static class Bubbles
{
    /// <summary>Emotions are shown at 0.8 of their size.</summary>
    const double EMOTION_PIXELS = 32 * .8;

    [Painter(Sheet.Main)]
    static void bubbles(Atlas atlas)
    {
        atlas.add("speak_dlg", bubble(30, 32, clippedBox(2, 3, 26, 22, 2), tailX: 16));

        // A sentence's bubble stretches to fit it, so its tail is a picture of its own.
        atlas.add("speak_dlg_large", bubble(12, 12, clippedBox(1, 1, 10, 10, 2)), border: 4, pixelsPerUnit: 64);
        // The body spans x -4 to 11 and y -5 to 0, so only its lowest row falls inside this 8 by 6
        // picture. Its sides and their outline stay outside, which leaves the tail open at the
        // top.
        atlas.add("speak_dlg_tail", bubble(8, 6, clippedBox(-4, -5, 16, 6, 2), tailX: 4), pixelsPerUnit: 64);
    }

    // Neutral, since an impatient customer's bubble is tinted.
    static Picture bubble(int width, int height, Mask body, int? tailX = null)
    {
        // The tail is six pixels wide and starts three left of x, so 16 gives columns 13 to 18. It
        // joins the mask before the ink is laid, or a line would part it from the body.
        Mask shape = tailX is { } x ? body | pattern(x - 3, body.bounds.bottom, "###### .####. ..###. ...#..") : body;
        return new Picture(width, height)
            .fill(shape.grow(), Palette.ink)
            .fill(shape, Rgba.white)
            .fill(shape.edge(0, 1) | shape.edge(1, 0), Rgba.hex(0xd8d2e0));
    }

    [Painter(Sheet.Main)]
    static void emotions(Atlas atlas)
    {
        // At 25.6 pixels to a unit an 18 pixel face is about 0.70 units wide; shown at 0.8 that is
        // 18/32 again.
        void add(string name, Picture picture) => atlas.add($"emotion_{name}", picture, pixelsPerUnit: EMOTION_PIXELS);

        add(
            "happy",
            face(
                Gold,
                """
                ..#......#..
                .#.#....#.#.
                ............
                dd........dd
                ..########..
                ..#******#..
                ...#bddb#...
                ....####....
                """
            )
        );
        add(
            "disappoint",
            face(
                Ice,
                """
                ...#....#...
                .##......##.
                ............
                ..##....##..
                ..*.........
                ..*.####....
                ...#....#...
                ............
                """
            )
        );
        add(
            "angry",
            face(
                Red,
                """
                .##......##.
                ..###..###..
                ..*#....#*..
                ............
                ...######...
                ..#*#**#*#..
                ..########..
                """
            )
        );
        add(
            "surprise",
            Canvas.typed(
                """
                e...4433...e
                .e..4332..e.
                ....4332....
                ....4332....
                ee..3332..ee
                ....3322....
                .....32.....
                .....32.....
                ............
                ............
                ....4332....
                ....3332....
                ....3222....
                """,
                Red,
                Gold
            )
        );
        add("talking", Canvas.typed("443...443...443 432...432...432 322...322...322", Blue));
    }

    /// <summary>
    /// The disc covers pixels 1 to 16 of 18 and leaves one on each side for the outline. Twelve
    /// columns of features fill 3 to 14.
    /// </summary>
    static Picture face(Ramp skin, string features)
    {
        var c = new Canvas(18, 18);
        c.part(oval(8.5, 8.5, 7.5), skin, gloss: true);
        return c.grid(3, 5, features, skin, Rose);
    }
}
