/*
 * Draws the toolbar icons for drawing and the gallery signs. paint() is the one entry point: it
 * combines typed grids with the shared brush() and tray() bases, and its local add() turns each
 * canvas into a centred square picture named icon_ and the tool. The bases return a new canvas per
 * call, so finishing one icon can't mark another.
 */
using Grubkin.Content.Ui;

namespace Grubkin.Content.Drawing;

/// <summary>The tools of the drawing boards and the signs of the gallery.</summary>
static class DrawingTools
{
    /// <summary>
    /// Blank pixels are written as dots because whitespace separates the rows, as the one-line
    /// grids show. The closing quotes set how much indentation is removed.
    /// </summary>
    const string UNDO = """
        ...4........
        ..44........
        .44444443...
        4444444443..
        .4433333443.
        ..43.....443
        ...3.....443
        .........443
        ........443.
        ...4444443..
        ...333333...
        """;

    /// <summary>
    /// The glass is left empty so that a plus or minus can be drawn over it; the two zoom icons
    /// depend on where it sits.
    /// </summary>
    const string LENS = """
        ..33332.....
        .3eeeed2....
        3eeeeeed2...
        3eeeeeed2...
        3eeeeeed2...
        3eeeeedd2...
        2deeeddd1...
        .2ddddd1....
        ..22221ih...
        .......hih..
        ........hih.
        .........hg.
        """;

    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        void add(string name, Canvas icon) => atlas.add($"icon_{name}", icon.picture().centred(Icons.SIZE, Icons.SIZE));
        Canvas typed(string rows, params Ramp[] ramps) => new Canvas(Icons.SIZE, Icons.SIZE).grid(2, 2, rows, ramps);

        // Side is the size of the sample square. Its top is 15 - side, so squares of 2, 4 and 6
        // start at rows 13, 11 and 9 and rest on the same bottom row, 14, clear of the brush.
        foreach (var (number, side) in new[] { (1, 2), (2, 4), (3, 6) })
            add($"brush_{number}", brush().fill(box(1, 15 - side, side, side), White));
        add("undo", typed(UNDO, White));
        // Redo is the mirrored undo arrow, so an edit to UNDO changes both icons.
        add("redo", typed(UNDO, White).flippedX());
        // The minus lies in row 6, where the plus below has its crossbar (top row 4 plus 2), so
        // the sign stays in place between the two icons.
        add("zoom_out", typed(LENS, Gold, Ice, Wood).grid(4, 6, "#####"));
        add("zoom_in", typed(LENS, Gold, Ice, Wood).grid(4, 4, "..#.. ..#.. ##### ..#.. ..#.."));
        add(
            "dropper",
            typed(
                """
                .........43.
                ........4332
                ......3.3322
                ......33322.
                .....ed322..
                ....eedc22..
                ...eedc.....
                ..jiih......
                .jiih.......
                .iih........
                ih..........
                """,
                Red,
                Steel,
                Teal
            )
        );
        add(
            "eraser",
            typed(
                """
                .......44...
                ......4433..
                .....443333.
                ....44333332
                ...ee3333322
                ..eeed33322.
                .eeeddd322..
                eeeddddc2...
                dddddccc....
                .cdddcc.....
                ..cccc......
                """,
                Rose,
                Bone
            )
        );
        // The first ramp colours the board and the other five serve the paint on it, so a new
        // colour belongs at the end of the list.
        add(
            "palette",
            typed(
                """
                ...444443...
                .4443ii3333.
                .4dd3ih3ss32
                44dc3333sr32
                433333333332
                43xx333..332
                43xw333..32.
                333333332...
                .33EE3332...
                .23ED3322...
                ...22222....
                """,
                Sand,
                Red,
                Gold,
                Leaf,
                Blue,
                Violet
            )
        );
        // The arrow's eight rows fill rows 2 to 9 and the tray starts at row 10. A ninth row would
        // paint over the tray; the same holds for the download arrow.
        add(
            "upload",
            tray()
                .grid(
                    3,
                    2,
                    "....43.... ...4433... ..443333.. .44333332. ...4332... ...4332... ...4332... ...3222...",
                    White
                )
        );
        add(
            "download",
            tray()
                .grid(
                    3,
                    2,
                    "...4443... ...4332... ...4332... ...4332... .44433332. ..433332.. ...3322... ....22....",
                    Leaf
                )
        );
    }

    /// <summary>
    /// Drawn towards the upper right, from column 6 and row 1, to leave the lower left corner free
    /// for the sample square that paint() adds.
    /// </summary>
    static Canvas brush() =>
        new Canvas(Icons.SIZE, Icons.SIZE).grid(
            6,
            1,
            """
            .......43
            ......432
            .....432.
            ....432..
            ...ed2...
            ..jdc....
            .jih.....
            .ihh.....
            """,
            Wood,
            Steel,
            Red
        );

    /// <summary>
    /// Shared by upload and download, which differ in the arrow alone.
    /// </summary>
    static Canvas tray() =>
        new Canvas(Icons.SIZE, Icons.SIZE).grid(2, 10, "43........32 43........32 444444444432 222222222221", Gold);
}
