/*
 * Draws the camp's loose objects and the friends icon. The painters register the dummy, the
 * target, the four fire frames and the icon in an atlas, while the public methods hand their
 * drawings to the yard and tent code instead. Within a drawing, parts are laid from back to front,
 * so moving a line changes which part overlaps which.
 */
namespace Grubkin.Content.Camp;

/// <summary>What stands about the challenge camp, and the mark of friendship.</summary>
static class Props
{
    const int FIRE_FRAMES = 4;

    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        // The shadow is centred on row 49, the last row of the dummy's post; if the post changes
        // length, the oval has to follow.
        atlas.add("camp_dummy", dummy().picture().shadow(oval(19, 49, 11, 2.5)));
        atlas.add("camp_target", target().picture().shadow(oval(20, 43, 16, 2.5)));
        for (int frame = 0; frame < FIRE_FRAMES; frame++)
            atlas.add($"camp_fire_{frame + 1}", fire(frame));
    }

    [Painter(Sheet.Main)]
    static void paintIcon(Atlas atlas) =>
        atlas.add(
            "icon_friends",
            new Canvas(16, 16).grid(
                1,
                2,
                """
                .......d....d.
                .......dddddc.
                .4....4dddddcc
                .44443.d#dd#cc
                4444333ddddccc
                4#43#32dd##ccb
                4333332dccccb.
                33*#*22.cccb..
                .33322.dddccb.
                .43332ddddccbb
                4433322dcccbbb
                4333221.......
                """,
                Lime,
                Rose
            )
        );

    /// <summary>
    /// Draws straight onto the caller's canvas, with x and y as the top left corner. The shape is
    /// symmetric about x + 6.5, which callers need for centring.
    /// </summary>
    public static void shield(Canvas c, int x, int y, Ramp field)
    {
        // Shrinking the gold shape by one pixel leaves a gold rim, since the field and cross below
        // are filled only inside the smaller mask.
        Mask face = c.part(poly(x, y, x + 13, y, x + 13, y + 9, x + 6.5, y + 16, x, y + 9), Gold, flat: true).shrink(1);
        c.fill(face, field, (px, _) => px < x + 7 ? 3 : 2)
            .fill(face & (box(x + 6, y + 3, 2, 9) | box(x + 3, y + 5, 8, 2)), Bone, 4);
    }

    public static Picture banner(Ramp cloth)
    {
        var c = new Canvas(26, 78);
        c.part(box(12, 6, 2, 70), Wood, flat: true);
        c.part(poly(12.5, 1, 15, 7, 10, 7), Steel);
        // The notch at (12.5, 41) between two corners at row 48 gives the cloth its swallow tail.
        Mask flag = c.part(poly(4, 12, 21, 12, 21, 48, 12.5, 41, 4, 48), cloth, flat: true);
        c.dye(flag.rim, Gold).fill(star(12.5, 25, 6.5, 2.8), Gold, 4);
        c.part(box(2, 10, 22, 2), Wood, flat: true);
        return c;
    }

    public static Picture weaponRack()
    {
        var c = new Canvas(50, 50);
        c.part(box(3, 20, 3, 28) | box(44, 20, 3, 28) | box(2, 23, 46, 3), Wood, flat: true);
        c.part(box(11, 10, 2, 36) | box(33, 9, 2, 37), Sand, flat: true);
        c.part(poly(11.5, 1, 15, 10, 11.5, 13, 8, 10), Steel);
        c.part(poly(35, 12, 42, 7, 44, 14, 42, 21, 35, 16), Steel);
        c.part(poly(20, 17, 24, 17, 24, 40, 22, 44, 20, 40), Ice, flat: true);
        c.part(box(17, 15, 11, 2) | box(21, 8, 3, 7), Gold, flat: true);
        // The lower bar comes last so that it passes in front of the shafts and the blade's tip,
        // which makes the weapons look held by the rack.
        c.part(box(2, 42, 46, 3), Wood, flat: true);
        return c;
    }

    public static Picture hayBale()
    {
        var c = new Canvas(28, 20);
        Mask hay = c.part(clippedBox(1, 2, 26, 16, 2), Gold, dark: 1, flat: true);
        // Whole-number division gives three neighbouring columns the same noise, as x 6, 7 and 8
        // all read 2, so the dark marks become short level straws instead of dots.
        c.lighten(hay.above(7)).darken(hay.where((x, y) => Noise.at(x / 3, y) > .78));
        return c.fill(box(7, 2, 1, 16) | box(20, 2, 1, 16), Wood, 1);
    }

    public static Picture log()
    {
        var c = new Canvas(48, 16);
        Mask bark = c.part(limb((7, 8, 5.5), (41, 8, 5.5)), Wood, dark: 1);
        c.darken(bark & (line(16, 7, 28, 7) | line(26, 10, 40, 10)));
        return c.fill(oval(6, 8, 4, 5), Wood, 4).fill(oval(6, 8, 2, 3).rim, Wood, 3);
    }

    static Canvas dummy()
    {
        var c = new Canvas(38, 53);
        c.part(box(17, 30, 4, 20) | box(3, 23, 32, 3), Wood, flat: true);
        c.part(poly(13, 36, 24, 36, 27, 43, 22, 41, 19, 44, 15, 41, 10, 43), Gold);
        c.part(oval(18.5, 29, 8, 9), Sand);
        // Subtraction binds tighter than the union, so this is a ring between radius 3 and 5 plus
        // a dot in the middle.
        c.dye(oval(18.5, 29, 5) - oval(18.5, 29, 3) | oval(18.5, 29, 1), Red);
        c.part(oval(18.5, 14, 7.5, 7), Sand);
        c.grid(14, 13, "#.#...#.# .#.....#. #.#...#.# ......... ..#####..");
        // The plume goes on before the helmet, which then covers its root.
        c.part(limb((19, 4, 1.5), (24, 3, 2), (27, 6, 1)), Red);
        c.part(oval(18.5, 11, 8, 7).above(11) | box(9, 10, 20, 2), Steel, gloss: true);
        return c;
    }

    static Canvas target()
    {
        var c = new Canvas(40, 47);
        c.part(limb((14, 24, 1.2), (8, 43, 1.2)).symmetric(19.5), Wood);
        c.part(oval(19.5, 18, 15), Gold, dark: 1);
        // The discs must run from large to small, because each is painted over the one before and
        // leaves just its outer band showing.
        foreach (var (radius, ramp) in new[] { (12.5, Bone), (9.5, Red), (6.5, Bone), (3.2, Red) })
            c.fill(oval(19.5, 18, radius), ramp, (x, y) => x + y > 46 ? 2 : 3);
        c.fill(line(24, 13, 33, 6), Wood, 1);
        return c.grid(32, 2, ".4.. 44.. 4333 .33.", Blue);
    }

    /// <summary>
    /// Builds one frame from two canvases: stones and logs get the default picture treatment, while
    /// the flames are made without an outline and stamped on top. Frames 0 to 3 form a loop.
    /// </summary>
    static Picture fire(int frame)
    {
        var c = new Canvas(56, 52);
        c.fill(oval(27.5, 42, 14, 5), Ink, 2);
        // Starting at the left and passing the far side first lets the near stones overlap the far
        // ones. The .1 taken off the limit stops rounding from adding a twelfth stone on top of
        // the first.
        for (double angle = Math.PI; angle < 3 * Math.PI - .1; angle += Math.Tau / 11)
            c.part(oval(27.5 + 16 * Math.Cos(angle), 42 + 5.5 * Math.Sin(angle), 3.6, 2.6), Slate);
        c.part(limb((18, 43, 2), (34, 37, 2)), Wood, dark: 1);
        c.part(limb((37, 43, 2), (22, 37, 2)), Wood);

        var flames = new Canvas(56, 52);
        Mask blaze = oval(27.5, 35, 9, 6);
        foreach (var (x, height) in new[] { (21, 12), (28, 22), (34, 14) })
        {
            // Four frames add up to one full turn, so the last leads back into the first. Adding x
            // gives each tongue its own point in the sway.
            double phase = frame * Math.Tau / FIRE_FRAMES + x;
            // The middle leans against the tip, by one sine against two, which bends the tongue
            // into a curve instead of tilting it.
            blaze |= limb(
                (x, 34, 3.5),
                (x - Math.Sin(phase), 34 - height / 2, 3),
                (x + 2 * Math.Sin(phase), 34 - height + 3 * Math.Cos(phase), .5)
            );
        }
        flames
            .fill(blaze, Ember, 2)
            .fill(blaze.shrink(1), Ember, 3)
            .fill(blaze.shrink(3), Gold, 3)
            .fill(blaze.shrink(5), Gold, 4);
        // The left spark climbs through rows 14, 11, 8 and 5. The right one reads 8, 4, 16, 12,
        // the same kind of climb begun two frames later, so the two don't restart together.
        flames.fill(dots(22 + frame % 2, 14 - 3 * frame, 35 - frame % 2, 4 + (3 - frame + 2) % 4 * 4), Gold, 4);
        return c.picture()
            .underlay(oval(27.5, 41, 27, 10), Ember.tone(4).faded(.25))
            .stamp(flames.picture(outline: false));
    }
}
