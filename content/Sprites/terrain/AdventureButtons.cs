/*
 * Paints the small pictures of the adventure's HUD into the atlas. The command icons are typed as
 * character grids and go through one local helper, which colours, centres and names them alike.
 * The joystick, the frame and the blood overlay are built from shapes or from a formula for each
 * pixel instead, and are added under their full names.
 */
namespace Grubkin.Content.Terrain;

/// <summary>The icons and trimmings of the adventure's HUD.</summary>
static class AdventureButtons
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        // The order of the ramps matters. Grids with two ramps use digits and letters up to e, and
        // those with three use letters from g to j as well, so swapping two ramps recolours the
        // icon.
        icon(
            "command_follow",
            """
            .e............
            .d44433.......
            .d43333332222.
            .d433**333322.
            .d43****3322..
            .d333**3322...
            .d33333332222.
            .d22222..2222.
            .d............
            .d............
            .d............
            .c............
            .c............
            ccb...........
            """,
            Leaf,
            Wood
        );
        icon(
            "command_fight",
            """
            44..........44
            443........432
            .443......432.
            ..443....432..
            ...443..432...
            ....443432....
            .....4432.....
            .....4443.....
            .e..432443..d.
            .dd432..443dc.
            ..dd2....4dc..
            ..hdd....dch..
            .hg.dc..dc.hg.
            dc..........dc
            """,
            Steel,
            Gold,
            Red
        );
        icon(
            "command_hold",
            """
            eeeeeeeddddd
            e4433ed3222c
            e4333ed2222c
            e3333ed2222c
            eeeeeeeddddc
            ddddddddcccc
            e3333dc2221c
            d3333dc2221c
            .d333dc221c.
            .d333dc211c.
            ..d33dc21c..
            ...d3dc1c...
            ....ddcc....
            .....dc.....
            """,
            Blue,
            Gold
        );
        icon(
            "change_places",
            """
            ....44443.....
            ..44333333..3.
            .433....33333.
            .43......3332.
            43......33322.
            32............
            ..............
            ............ed
            .eeddd......dc
            .eddd......dc.
            .ddddd....ddc.
            .d..ddddddcc..
            .....dcccc....
            """,
            Teal,
            Gold
        );
        icon(
            "recall",
            """
            .........ed...
            ........e#dc..
            ........e##c..
            .......44e#c..
            ......4433dc..
            .....443332...
            ed.4ed33322...
            dd44dd3322....
            dc33dc322.....
            cc22cb22......
            ...h...h......
            ....hgg.......
            """,
            Bone,
            Gold,
            Red
        );
        icon(
            "drinkable",
            """
            ....iihh....
            ....ihhg....
            ...eedddc...
            ....edcc....
            ....edcc....
            ..eeddddcc..
            .e44333332c.
            e4*33333222c
            e4*33332222c
            d3333322221c
            d3322222211c
            .d22221111c.
            ..dccccccc..
            """,
            Red,
            Ice,
            Wood
        );
        icon(
            "flee",
            """
            ......eeeddc..
            ***...43332...
            .****.43332...
            ..****4dd32...
            ***.**43332...
            ..****4dd32...
            ......43332...
            .jjj..4333333.
            ......43333332
            jjjj..33322222
            ......11.11111
            """,
            Wood,
            Gold,
            Ice
        );
        icon(
            "bribe",
            """
            ...43.43.32...
            ....433332....
            .....hhgg.....
            ....433322....
            ..4433333222..
            .44333ed33222.
            4433eeddd32221
            4333ed33322221
            43333eddd22221
            3333333dc22221
            3333eddcc22211
            .33322dc22211.
            ..2222221111..
            """,
            Violet,
            Gold,
            Gold
        );
        icon(
            "joystick",
            """
            .....4433.....
            ....4*3332....
            ....433322....
            ....333222....
            .....2222.....
            ......dc......
            ......dc......
            ......dc......
            ..iiiidciihh..
            .iiiiigghhhhg.
            .ihhhhhhhhhgg.
            .gggggggggggg.
            """,
            Red,
            Steel,
            Slate
        );

        atlas.add("joystick_base", joystickBase());
        atlas.add("joystick_knob", knob());
        atlas.add("hud_blood", Picture.of(160, 90, blood));

        // Adds the "icon_" prefix, so callers pass the bare name. The grids are at most 14 by 14,
        // which leaves a pixel free on each side once they are centred in 16 by 16.
        void icon(string name, string grid, params Ramp[] ramps) =>
            atlas.add($"icon_{name}", Canvas.typed(grid, ramps).picture().centred(16, 16));
    }

    [Painter(Sheet.Ui)]
    static void frame(Atlas atlas)
    {
        // Only the one-pixel rim is filled. The order counts, as later fills win: the whole ring
        // first, then the lighter top row and left column, and last the four gold corners.
        Mask ring = box(0, 0, 8, 8).rim;
        atlas.add(
            "hud_frame",
            new Picture(8, 8)
                .fill(ring, Wood.tone(2))
                .fill(box(0, 0, 8, 1) | box(0, 0, 1, 7), Wood.tone(3))
                .fill(dots(0, 0, 7, 0, 0, 7, 7, 7), Gold.tone(3)),
            border: 2
        );
    }

    static Picture joystickBase()
    {
        Mask disc = oval(35.5, 35.5, 35);
        // The up and down arrows are written out. The call to symmetric applies to the last
        // triangle alone and mirrors the left arrow about x = 35.5 to give the right one, with its
        // tip at 67.
        Mask arrows =
            poly(35.5, 4, 40, 10, 31, 10)
            | poly(35.5, 67, 40, 61, 31, 61)
            | poly(4, 35.5, 10, 31, 10, 40).symmetric(35.5);
        return new Picture(72, 72).fill(disc, Palette.shadow).fill(disc.rim | arrows, Bone.tone(4).faded(.6));
    }

    static Picture knob()
    {
        var c = new Canvas(32, 32);
        // The knob is painted while the argument is worked out, before darken runs, so the groove
        // of radius 8 lands on top of it.
        c.darken(c.part(oval(15.5, 15.5, 14), Bone, gloss: true) & oval(15.5, 15.5, 8).rim);
        return c.picture().faded(.85);
    }

    // Red creeps in from the screen's edges, in steps.
    static Rgba blood(int x, int y)
    {
        // Distance from the centre, scaled so that the screen counts as a circle: about .99 in the
        // middle of a side and 1.4 in a corner.
        double outward = double.Hypot((x - 79.5) / 80, (y - 44.5) / 45);
        // Floor makes the steps, each .12 stronger. Below .825 the result is zero or negative and
        // is clamped to clear. The middle of the right side gives (.99 - .7) * 8 = 2.3, so two
        // steps or .24, and a corner gives five steps, which is the limit of .6.
        return Red.tone(2).faded(Math.Clamp(Math.Floor((outward - .7) * 8) * .12, 0, .6));
    }
}
