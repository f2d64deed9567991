namespace Grubkin.Content.Ui;

/// <summary>The plain shapes that the game stretches and tints.</summary>
static class Basics
{
    [Painter(Sheet.Main)]
    static void paint(Atlas atlas)
    {
        atlas.add("white_block", Picture.of(32, 32, (_, _) => Rgba.white));

        var point = new Canvas(16, 16);
        point.part(oval(7.5, 7.5, 6), Grey, gloss: true);
        atlas.add("check_point", point);
    }
}
