using StbImageSharp;

namespace Grubkin.Content.Tests;

/// <summary>From painted sprites to pages and their index.</summary>
public sealed class SheetPackerTests
{
    [Fact]
    public void spritesSpillOntoMorePagesWithTheirEdgesExtruded()
    {
        const int SIDE = 1000;
        static Rgba colourOf(int sprite) => new((byte)(sprite % 5), 20, 30, 128);
        var atlas = new Atlas(Sheet.Main);
        for (int i = 0; i < 6; i++)
            atlas.add($"tile {i}", Picture.of(SIDE, SIDE, (_, _) => colourOf(i)));

        var files = SheetPacker.pack("s", atlas.sprites).ToDictionary(file => file.path, file => file.bytes);
        int[][] places =
        [
            .. from line in System.Text.Encoding.UTF8.GetString(files["s.txt"]).TrimEnd().Split('\n')
            select line.Split('\t')[1..4].Select(int.Parse).ToArray(),
        ];

        Assert.Equal([0, 0, 0, 0, 1, 0], places.Select(place => place[0]));
        Assert.Equal(places[0], places[5]);
        ImageResult[] pages = [ImageResult.FromMemory(files["s.0.png"]), ImageResult.FromMemory(files["s.1.png"])];
        foreach (var (sprite, place) in places.Index())
        foreach (int offset in new[] { -1, SIDE })
        {
            var page = pages[place[0]];
            byte[] pixel = [.. page.Data.AsSpan(4 * ((place[2] + offset) * page.Width + place[1] + offset), 4)];
            Assert.Equal(colourOf(sprite), new Rgba(pixel[0], pixel[1], pixel[2], pixel[3]));
        }
    }

    [Fact]
    public void aNameUsedTwiceInOneSheetIsAMistake()
    {
        Atlas[] atlases = [new(Sheet.Main), new(Sheet.Ui), new(Sheet.Main)];
        foreach (var (line, atlas) in atlases.Index())
            atlas.add("hat", new Picture(1, 1), file: "Hats.cs", line: line);

        var problems = new Problems();
        Painters.withoutDuplicates(atlases.SelectMany(atlas => atlas.sprites), problems);

        Assert.StartsWith("Hats.cs(2): error", Assert.Single(problems.lines));
    }
}
