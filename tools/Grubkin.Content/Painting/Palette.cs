/*
 * Turns a ramp and a tone number into an opaque colour. When the class is initialised, the hex
 * codes of every ramp are split into a table of colours, and tone only looks up that table
 * afterwards. The ink and shadow colours come from the same table, so they depend on the order in
 * which the fields are set.
 */
namespace Grubkin.Content;

/// <summary>The colours of the ramps. Shadows lean violet and highlights lean cream.</summary>
public static class Palette
{
    public const int HIGHLIGHT = 4;

    /// <summary>
    /// The row index is the ramp's numeric value, which works because GetValues sorts by value and
    /// Ramp counts up from 0 without gaps. A ramp that codes doesn't list throws here, and the
    /// whole class then fails to initialise.
    /// </summary>
    static readonly Rgba[][] colours = [.. Enum.GetValues<Ramp>().Select(r => codes(r).Select(Rgba.hex).ToArray())];

    /// <summary>
    /// Has to stay below the table, because static fields are set in textual order and tone reads
    /// it.
    /// </summary>
    public static readonly Rgba ink = Ink.tone(0);

    /// <summary>The translucent shade that grounds creatures and furniture.</summary>
    public static readonly Rgba shadow = ink.faded(.35);

    /// <summary>
    /// Tones beyond either end are held there, so callers may add or subtract steps freely: Leaf at
    /// 6 gives 0xd0f080 and at -1 gives 0x1b3833.
    /// </summary>
    public static Rgba tone(this Ramp ramp, int tone) => colours[(int)ramp][Math.Clamp(tone, 0, HIGHLIGHT)];

    /// <summary>
    /// Each row needs a value for every tone from 0 to HIGHLIGHT, or the lookup in tone would run
    /// past its end.
    /// </summary>
    static int[] codes(Ramp ramp) =>
        ramp switch
        {
            Leaf => [0x1b3833, 0x2f6b42, 0x559e48, 0x8ccf54, 0xd0f080],
            Moss => [0x2a3029, 0x4f6139, 0x7d9448, 0xadc166, 0xdfe59b],
            Teal => [0x16303f, 0x1d6069, 0x2a978c, 0x58cfaa, 0xb6f5d6],
            Blue => [0x1f2352, 0x2e489b, 0x3f7cd6, 0x6cb6f2, 0xc4eeff],
            Violet => [0x2b1a45, 0x572e82, 0x8b4ab8, 0xbf7ee2, 0xeec8f8],
            Rose => [0x4a1c3c, 0x92306a, 0xd2548e, 0xf58cb0, 0xffd0d8],
            Red => [0x421830, 0x88253a, 0xc93c3f, 0xf0705a, 0xffb391],
            Ember => [0x521e22, 0xa8432a, 0xe3762c, 0xfbab42, 0xffe28a],
            Gold => [0x4f2c1f, 0x9f6424, 0xdba030, 0xfad655, 0xfff8c0],
            Wood => [0x331e22, 0x683c2d, 0xa0653a, 0xd09a5a, 0xf0cf92],
            Skin => [0x4d2733, 0x9c5549, 0xd68a65, 0xf5b98c, 0xffe3c0],
            Bone => [0x3f3142, 0x8a7878, 0xc2b19d, 0xeadfc4, 0xfffbea],
            Steel => [0x23283f, 0x505c7e, 0x8695b2, 0xbfcdde, 0xf4faff],
            Slate => [0x1f1a29, 0x3e384d, 0x655e72, 0x948d9b, 0xc6c1c7],
            Sand => [0x4d3529, 0xa37a4e, 0xd4ab6a, 0xefd391, 0xfff3c4],
            Ice => [0x2a3a66, 0x5f8fc0, 0x97c8e6, 0xcdeff7, 0xf7ffff],
            Pine => [0x10262e, 0x1a4648, 0x256b58, 0x3f9468, 0x86c486],
            Earth => [0x271a22, 0x4a2f2c, 0x6f4a38, 0x966a48, 0xbd9464],
            Copper => [0x3d1f24, 0x7d3b2c, 0xb5633a, 0xde9459, 0xffd09a],
            Lime => [0x2c3a1e, 0x5c8420, 0x98c42a, 0xcdee48, 0xf6ffa8],
            Night => [0x15122b, 0x25234d, 0x3a3d78, 0x5c66a8, 0x98a4d8],
            Plum => [0x1a1220, 0x271b2b, 0x3a2838, 0x563c4a, 0x7d5c68],
            Paper => [0x75502f, 0xb8966a, 0xdcc193, 0xf3e2ba, 0xfffdf5],
            Grey => [0x443e52, 0x948fa2, 0xc8c6cc, 0xe6e4e2, 0xfffffa],
            Ink => [0x1a1220, 0x1a1220, 0x1a1220, 0x1a1220, 0x1a1220],
            White => [0xfffdf5, 0xfffdf5, 0xfffdf5, 0xfffdf5, 0xfffdf5],
            _ => throw new ArgumentOutOfRangeException(nameof(ramp)),
        };
}
