/*
 * Paints a strongbox as a grey body and separate fittings, each added to the atlas under its own
 * name. Every piece starts from layer(), so all share one size and one origin and line up when
 * laid over each other without offsets. Only the body is given a shadow.
 */
namespace Grubkin.Content.Workshop;

/// <summary>The strongbox. Its body is grey, to take the shop's colour; the fittings are layers on top.</summary>
static class Depository
{
    const string NAME = "store_depository";

    [Painter(Sheet.Store)]
    static void paint(Atlas atlas)
    {
        atlas.add(NAME, body());
        atlas.add(
            $"{NAME}-trim",
            layer().grid(4, 13, "43 32", Gold).grid(4, 23, "43 32", Gold).grid(18, 17, "43 43 32 32", Gold)
        );
        atlas.add($"{NAME}-bar", bar());
        atlas.add($"{NAME}-locker", layer().grid(10, 18, ".ddc. .d.b. 44433 43#32 43#22 32221", Gold, Steel));
        // A lit square two pixels wide steps along the eight inner columns, 9 to 16: its x is 9,
        // 11, 13 and 15 in the four frames. A fifth frame would land on the rim.
        atlas.addFrames(
            $"{NAME}-password",
            frame =>
                layer()
                    .grid(8, 12, "4444444443 4bbbbbbbb2 4bbbbbbbb2 3222222222", Steel, Slate)
                    .fill(box(9 + frame * 2, 13, 2, 2), Lime, 4)
        );
        atlas.add($"{NAME}-top_panel", crown());
    }

    static Canvas layer() => new(26, 32);

    static Picture body()
    {
        Canvas c = layer();
        // The feet go first, because the body's last row, 27, has to cover their top one.
        c.part(box(3, 27, 4, 3) | box(19, 27, 4, 3), Grey, dark: 2, flat: true);
        c.part(clippedBox(2, 5, 22, 23), Grey, flat: true);
        c.fill(box(3, 6, 20, 3), Grey, 4).fill(box(2, 9, 22, 1), Grey, 2);
        c.part(box(5, 11, 16, 15), Grey, flat: true);
        return c.picture().shadow(box(2, 28, 24, 4));
    }

    static Picture bar()
    {
        Canvas c = layer();
        c.part(box(1, 20, 24, 3), Steel, flat: true);
        return c.fill(dots(3, 21, 22, 21), Slate, 1);
    }

    static Picture crown()
    {
        Canvas c = layer();
        c.part(box(1, 5, 24, 4) | poly(7, 5, 10, 1, 16, 1, 19, 5), Gold, flat: true);
        return c.grid(11, 3, ".43. 4*32 .21.", Red).fill(dots(4, 6, 21, 6), Teal, 3);
    }
}
