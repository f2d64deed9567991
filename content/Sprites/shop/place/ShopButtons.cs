/*
 * Draws the shop's interface art: stretchable button plates, toolbar icons, switch icons and three
 * signposts. The four painters work independently and hand their results to the atlas under fixed
 * names. Icons are typed as grids of characters in which digits take tones from the first ramp,
 * the letters up to e from the second, those up to j from the third and those up to t from the
 * fourth. The order of the ramps after a grid therefore decides its colours. The signposts alone
 * depend on a strict order, since a canvas is mirrored halfway through its drawing.
 */
using Grubkin.Content.Ui;

namespace Grubkin.Content.Place;

/// <summary>The shop's toolbar, switches and signposts.</summary>
static class ShopButtons
{
    [Painter(Sheet.Ui)]
    static void plates(Atlas atlas)
    {
        // A border of 4 on a plate of 12 leaves a middle of 4 pixels to stretch; the badge of 8
        // with a border of 3 leaves 2. Keep the border under half the plate when resizing.
        var plate = Plates.raised(12, 12, Slate);
        atlas.add("shop_button", plate, border: 4);
        // Works on a copy, so the plain button keeps its middle. The middle is erased before the
        // faded fill; otherwise the tint would lie over solid pixels and the centre would not turn
        // see-through.
        atlas.add(
            "shop_button_rim",
            plate.copy().erase(box(1, 2, 10, 8)).fill(box(1, 2, 10, 8), Slate.tone(3).faded(.3)),
            border: 4
        );
        atlas.add("shop_badge", Plates.raised(8, 8, Red), border: 3);
    }

    [Painter(Sheet.Main)]
    static void toolbar(Atlas atlas)
    {
        // Adds the shared name prefix, so the calls below pass only the last part. In the grids,
        // the closing quotes set the margin: indentation up to them is not part of the picture.
        void add(string name, string grid, params Ramp[] ramps) =>
            atlas.add($"icon_shop_{name}", Icons.typed(grid, ramps));

        // Digits give the Leaf face, b to d the Red clothes below it and i the Gold tips. Swapping
        // two ramps recolours whole parts without any error.
        add(
            "staff",
            """
            ..ii......ii..
            ..ii3....3ii..
            .....3..3.....
            ....443333....
            ..4443333332..
            .443*#33*#322.
            .333##33##322.
            ..3333333322..
            ...33000032...
            ....222221....
            ..33d2222c32..
            .33.ddddcc.22.
            .32.ddiicc.21.
            ....dccccb....
            """,
            Leaf,
            Red,
            Gold
        );
        // Three knobs joined by Bone lines. The upper one uses digits for Gold, the left one g to
        // j for Lime and the right one q to t for Blue, so the knobs can be recoloured separately.
        add(
            "skills",
            """
            .....4433.....
            ....4*3332....
            ....433322....
            .....3221.....
            ......ed......
            ......dc......
            ..eddddddddc..
            ..dc......dc..
            ..dc......dc..
            .jjii....ttss.
            j*iiih..t*sssr
            jiiihh..tsssrr
            .ihhg....srrq.
            """,
            Gold,
            Bone,
            Lime,
            Blue
        );
        // The bars are 5, 8 and 11 rows high, in Red, Gold and Lime from left to right. They stand
        // on a Bone base line that spans the full width.
        add(
            "chart",
            """
            ..........443.
            ..........432.
            ..........432.
            ......eed.432.
            ......edc.432.
            ......edc.432.
            ..jji.edc.432.
            ..jih.edc.432.
            ..jih.edc.432.
            ..jih.edc.432.
            ..ihg.dcb.321.
            ttttttttttttts
            ssssssssssssrr
            """,
            Lime,
            Gold,
            Red,
            Bone
        );
        // The Violet face is typed in digits; horns and the two teeth use letters and so take the
        // Bone ramp.
        add(
            "customers",
            """
            e............d
            ed..........dc
            edd.444333.ddc
            .dd44433333dc.
            ..4443333332..
            ..4003333002..
            ..43*#33*#22..
            ..33##33##22..
            ..3333333322..
            ..3e333333e2..
            ..3d000000d1..
            ...32222221...
            ....211111....
            """,
            Violet,
            Bone
        );
        // Four Ice arrows point away from a Wood block in the middle, with see-through pixels
        // between them so that the parts stay distinct.
        add(
            "arrange",
            """
            ......43......
            .....4433.....
            ....443332....
            ......32......
            ..4........3..
            .44..eeed..33.
            4433.eddc.3332
            3332.eddc.2222
            .32..dccb..21.
            ..2........1..
            ......43......
            ....433322....
            .....3221.....
            ......21......
            """,
            Ice,
            Wood
        );
        // Pairs of digits and letters alternate along the hood, which gives Bone and Red stripes;
        // the bed and wheels use g to j for Wood.
        add(
            "carriage",
            """
            ...44dd44dd3..
            ..444dd44dd33.
            ..444dd44dd33.
            ..433cc33cc22.
            ..333cc33cc22.
            jjjjjjjjjjjjji
            .ihhhhhhhhhhg.
            ..jiih..jiih..
            ..i..g..i..g..
            ..i..g..i..g..
            ..hggg..hggg..
            """,
            Bone,
            Red,
            Wood
        );
    }

    /// <summary>White, since the game tints a switch by its state.</summary>
    [Painter(Sheet.Main)]
    static void switches(Atlas atlas)
    {
        // Takes no ramps, unlike the toolbar's helper: Grey is fixed here, so a switch grid may
        // use digits only.
        void add(string name, string grid) => atlas.add($"icon_switch_{name}", Icons.typed(grid, Grey));

        add(
            "hauling",
            """
            44............
            .4..44444444..
            .4..43333334..
            .4..43444434..
            .4..43333334..
            .4..43333334..
            .4..44444444..
            .4............
            .4444444444444
            ..............
            ..444....444..
            ..4.4....4.4..
            ..444....444..
            """
        );
        // One tint covers the whole icon, so the see-through column between cuff and hand, and the
        // step from tone 3 to 4, are what separate the shapes.
        add(
            "recommend",
            """
            .......44.....
            ......444.....
            ......444.....
            .....444......
            ....444444444.
            333.4444444444
            333.444444333.
            333.4444444444
            333.444444333.
            333.444444444.
            333..4444333..
            """
        );
        add(
            "solicit",
            """
            ........44...4
            ......4444..4.
            ....444444....
            4444444444....
            4434444444.444
            4434444444....
            4444444444....
            .33.444444..4.
            .33...4444...4
            .33.....44....
            .333..........
            """
        );
        // The lens is joined to the body by the row of 3s, while the empty row keeps the reels
        // apart from the body.
        add(
            "camera",
            """
            .444..444.....
            44.4444.44....
            44.4444.44....
            .444..444.....
            ..............
            4444444444..44
            4444444444.444
            44333333444444
            4444444444.444
            4444444444..44
            """
        );
        add(
            "help",
            """
            ..444444..
            .44444444.
            444....444
            444....444
            ......4444
            ....44444.
            ...4444...
            ...444....
            ..........
            ...444....
            ...444....
            """
        );
    }

    [Painter(Sheet.Main)]
    static void signposts(Atlas atlas)
    {
        // Holds just the arrow at first, with its tip on the left at x = 1 and rows 15 to 24 in
        // use, which leaves the space above free for a drawing.
        var leftward = new Canvas(20, 26);
        leftward.part(poly(1, 20, 6, 15, 6, 18, 18, 18, 18, 22, 6, 22, 6, 24), Gold, flat: true);
        // Must come before either grid is drawn: only the arrow is mirrored here, and the map
        // added below stays the right way round. Drawing on one canvas afterwards leaves the other
        // alone.
        var rightward = leftward.flippedX();
        // The stall fills columns 3 to 16 and rows 1 to 11, just above the arrow. Red and Bone
        // alternate in the awning, Wood makes the frame and Lime some of the goods.
        leftward.grid(
            3,
            1,
            """
            .44dd44dd44dd.
            444dd44dd44ddd
            333cc33cc33ccc
            .3..c.3..c.3c.
            .i..........h.
            .i..........h.
            .i.ts.ts.dc.h.
            .i.sr.sr.cb.h.
            jjjjjjjjjjjjji
            ihhhhhhhhhhhhg
            ihhhhhhhhhhhhg
            """,
            Red,
            Bone,
            Wood,
            Lime
        );
        // A Paper sheet with Leaf land and Blue water; the Red letters form a trail and a cross.
        rightward.grid(
            3,
            1,
            """
            4444......4443
            44443333344443
            4dd4333334i4i3
            dddd3333344i43
            4dd4333i34i4i3
            444433i3344443
            44i4i33334tt43
            4i443333ttttt3
            44443dd33ttt43
            3333dddd333332
            ....22222.....
            """,
            Paper,
            Leaf,
            Red,
            Blue
        );
        atlas.add("shop_way_market", leftward);
        // Mirrors the finished sign, stall included, so this one points right with its drawing
        // reversed.
        atlas.add("way_market_right", leftward.flippedX());
        atlas.add("shop_way_map", rightward);
    }
}
