namespace Grubkin.Content.Transitions;

/// <summary>The shop's wooden blinds, which close between two scenes.</summary>
static class Blinds
{
    const int WIDTH = 160;
    const int HEIGHT = 24;
    const int TAPE_WIDTH = 10;

    [Painter(Sheet.Ui)]
    static void paint(Atlas atlas)
    {
        atlas.add("blinds_slat", slat().picture(outline: false));
        atlas.add("blinds_tape", tape().picture(outline: false));
    }

    /// <summary>Repeats from left to right. Dark wood, so that a scene change never flashes.</summary>
    static Canvas slat()
    {
        var c = new Canvas(WIDTH, HEIGHT);
        c.fill(
            c.all,
            Earth,
            (_, y) =>
                y switch
                {
                    0 => 4,
                    < 3 => 3,
                    < HEIGHT - 5 => 2,
                    < HEIGHT - 2 => 1,
                    _ => 0,
                }
        );
        c.darken(box(6, 7, 38, 1) | box(30, 8, 22, 1) | box(58, 14, 34, 1) | box(118, 6, 30, 1) | box(132, 15, 24, 1));
        c.lighten(box(12, 13, 18, 1) | box(66, 6, 24, 1) | box(138, 10, 14, 1));
        c.darken(oval(106, 11, 6, 3).rim | box(105, 10, 3, 1) | box(92, 11, 8, 1) | box(112, 10, 9, 1));
        return c;
    }

    /// <summary>The cloth that holds the slats, with a brass tack for each.</summary>
    static Canvas tape()
    {
        var c = new Canvas(TAPE_WIDTH, HEIGHT);
        c.fill(c.all, Red, (x, y) => x is 0 or TAPE_WIDTH - 1 || y >= HEIGHT - 2 ? 0 : 1);
        c.lighten(box(1, 0, TAPE_WIDTH - 2, 1) | box(1, 1, 1, HEIGHT - 5));
        c.grid(3, 8, ".32. 3421 2221 .11.", Gold);
        return c;
    }
}
