/*
 * Paints the two stretchable dialog frames and the title plate. Both frames come from one helper
 * that takes the height of the top band: HEADER leaves room for a grained wooden header, SIDE
 * gives a thin rim. The helper builds on Plates, and its fill and stamp calls change the picture
 * in place, which is why their results can be dropped.
 */
namespace Grubkin.Content.Ui;

/// <summary>The wooden frames of dialogs, with their brass corners and title plate.</summary>
static class Frames
{
    const int SIZE = 144;
    const int SIDE = 5;
    const int HEADER = 26;

    const string BRACKET = """
        444444443
        433333322
        43413222.
        43112....
        4332.....
        432......
        432......
        432......
        32.......
        """;

    [Painter(Sheet.Ui)]
    static void paint(Atlas atlas)
    {
        Mask headerGrain =
            box(13, 7, 22, 1)
            | box(8, 19, 14, 1)
            | box(26, 14, 26, 1)
            | box(96, 8, 24, 1)
            | box(104, 20, 14, 1)
            | box(58, 21, 20, 1);
        atlas.add(
            "frame_dialog",
            frame(HEADER).fill(headerGrain, Wood.tone(1)),
            border: new Border(24, 12, 24, HEADER + 3)
        );
        atlas.add("frame_popup", frame(SIDE), border: 12);

        // The red plate sits 4 in from the sides and 2 from top and bottom. Studs in column 2 are
        // mirrored about 11.5 to column 21, so both stay within the 6-wide side borders.
        var title = Plates
            .plate(24, 20, Gold.tone(2), Gold.tone(4), Gold.tone(1))
            .stamp(
                Plates.plate(16, 16, Red.tone(1), Red.tone(1).mix(Red.tone(2), .5), Red.tone(1), border: Red.tone(0)),
                4,
                2
            )
            .fill(dots(2, 5, 2, 13).symmetric(11.5), Gold.tone(4))
            .fill(dots(2, 6, 2, 14).symmetric(11.5), Gold.tone(1));
        atlas.add("plate_title", title, border: new Border(6, 4, 6, 4));
    }

    static Picture frame(int top)
    {
        // With a top of 26 the panel is 134 by 112 and ends at row 137, leaving six rows of wood
        // for the lower rim and lip.
        var inside = Plates.plate(SIZE - 2 * SIDE, SIZE - top - SIDE - 1, Plum.tone(2), Plum.tone(1), Plum.tone(2));
        var frame = Plates.raised(SIZE, SIZE, Wood, lip: 2).stamp(inside, SIDE, top);
        for (int y = HEADER + 4; y < SIZE - 20; y += 13)
            frame.fill(box(2, y, 1, 6) | box(SIZE - 3, y + 4, 1, 6), Wood.tone(1));

        Picture corner = Canvas.typed(BRACKET, Gold);
        int far = SIZE - corner.width;
        frame.stamp(corner).stamp(corner.flippedY(), 0, far).stamp(corner.turned(2), far, far);
        // Under a header, the fourth corner belongs to the close button.
        return top == HEADER ? frame : frame.stamp(corner.flippedX(), far, 0);
    }
}
