/*
 * Packs painted sprites in memory, reads the index back and inflates each sprite from its own
 * offset, then checks that a name repeated within one sheet is reported.
 */
using System.IO.Compression;

namespace Grubkin.Content.Tests;

/// <summary>From painted sprites to packed pixels and their index.</summary>
public sealed class SheetPackerTests
{
    [Fact]
    public void eachSpriteUnpacksOnItsOwnAndTwinsShareTheirPixels()
    {
        // Six sprites share five colours, so sprite 5 is the twin of sprite 0.
        static Rgba colourOf(int sprite) => new((byte)(sprite % 5), 20, 30, 128);
        var atlas = new Atlas(Sheet.Main);
        for (int i = 0; i < 6; i++)
            atlas.add($"tile {i}", Picture.of(30, 20, (_, _) => colourOf(i)));

        var files = SheetPacker.pack("s", atlas.sprites).ToDictionary(file => file.path, file => file.bytes);
        // Fields 1 to 3 of a tab-separated index line are the offset, width and height.
        int[][] places =
        [
            .. from line in System.Text.Encoding.UTF8.GetString(files["s.txt"]).TrimEnd().Split('\n')
            select line.Split('\t')[1..4].Select(int.Parse).ToArray(),
        ];

        Assert.Equal(places[0], places[5]);
        foreach (var (place, sprite) in places.Zip(atlas.sprites))
        {
            // The slice runs on to the end of all the pixels; only 4 * 30 * 20 = 2,400 bytes are
            // inflated from it.
            var packed = new MemoryStream(files["s.pixels"][place[0]..]);
            byte[] unpacked = new byte[4 * place[1] * place[2]];
            new DeflateStream(packed, CompressionMode.Decompress).ReadExactly(unpacked);
            Assert.Equal(sprite.picture.bytes, unpacked);
        }
    }

    [Fact]
    public void aNameUsedTwiceInOneSheetIsAMistake()
    {
        // The name at index 1 is in another sheet and may stand; index 2 repeats the one in
        // Sheet.Main, hence Hats.cs(2).
        Atlas[] atlases = [new(Sheet.Main), new(Sheet.Ui), new(Sheet.Main)];
        foreach (var (line, atlas) in atlases.Index())
            atlas.add("hat", new Picture(1, 1), file: "Hats.cs", line: line);

        var problems = new Problems();
        Painters.withoutDuplicates(atlases.SelectMany(atlas => atlas.sprites), problems);

        Assert.StartsWith("Hats.cs(2): error", Assert.Single(problems.lines));
    }
}
