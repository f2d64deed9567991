/*
 * Checks how a ShownFrame works out which parts of the window must be drawn again. The tests hand
 * it lists built by frame, which differ from the remembered one by the change named, and compare
 * the areas and the bSlight flag that come back. remember has to come before findChanges, which
 * answers false while nothing is remembered.
 */
using Xna = Microsoft.Xna.Framework;

namespace Grubkin.Desktop.Tests;

public class ShownFrameTests
{
    static readonly Xna.Rectangle WINDOW = new(0, 0, 1280, 720);
    static readonly Texture picture = new(8, 8);

    /// <summary>
    /// An area joins a quad's old and new places and adds a pixel on each side. The large quad
    /// moved from x 100 to 110 covers 100 to 410, which gives a start of 99 and a width of 312.
    /// Growth is slight while the quad keeps its middle or the centre of its foot; growing with a
    /// shift of that centre from 250 to 252 is not.
    /// </summary>
    public static TheoryData<string, string, bool> cases =>
        new()
        {
            { "nothing", "", true },
            { "a large quad moved", "(99, 99) + (312, 202)", false },
            { "a small quad moved", "(599, 99) + (26, 22)", true },
            { "a large quad recoloured", "(99, 99) + (302, 202)", true },
            { "a large quad grown a little about its middle", "(98, 98) + (304, 204)", true },
            { "a large quad grown a little from its foot", "(99, 99) + (302, 208)", true },
            { "a large quad grown a little and moved", "(99, 99) + (305, 208)", false },
            { "a quad put in between", "(699, 399) + (102, 102)", false },
            { "a quad gone", "(599, 99) + (22, 22)", true },
        };

    [Theory]
    [MemberData(nameof(cases))]
    public void onlyWhatChangedIsDrawnAgainAndSlightChangesAreToldApart(string change, string areas, bool bSlight)
    {
        var shown = new ShownFrame();
        shown.remember(frame(""), WINDOW);
        var changes = new ChangedAreas();

        // The limit is 368,640 square pixels and the largest case changes 305 by 208, or 63,440,
        // so the limit turns none of them down.
        Assert.True(shown.findChanges(frame(change), WINDOW, changes, mostArea: 0.4f * 1280 * 720));

        Assert.Equal(areas, string.Join(" ", changes.all.ToArray()));
        Assert.Equal(bSlight, shown.bSlight);
    }

    [Fact]
    public void aResizedWindowOrChangesOverMuchOfTheScreenAreDrawnWhole()
    {
        var shown = new ShownFrame();
        var changes = new ChangedAreas();
        Assert.False(shown.findChanges(frame(""), WINDOW, changes, mostArea: 1e9f));

        shown.remember(frame(""), WINDOW);
        Assert.False(shown.findChanges(frame(""), new(0, 0, 1920, 1080), changes, mostArea: 1e9f));
        // The move changes 312 by 202, or 63,024 square pixels, well over the 1000 allowed here.
        Assert.False(shown.findChanges(frame("a large quad moved"), WINDOW, changes, mostArea: 1000));
    }

    /// <summary>A large quad, a small one and a third, with one change.</summary>
    static DrawList frame(string change)
    {
        var list = new DrawList { clip = Screen.area };
        list.add(
            picture,
            new(0, 0, 8, 8),
            change switch
            {
                "a large quad moved" => new(110, 100, 300, 200),
                "a large quad grown a little about its middle" => new(99, 99, 302, 202),
                "a large quad grown a little from its foot" => new(100, 100, 300, 206),
                "a large quad grown a little and moved" => new(101, 100, 302, 206),
                _ => new(100, 100, 300, 200),
            },
            Affine.identity,
            change == "a large quad recoloured" ? new Color32(200, 0, 0) : Color32.white
        );
        // Being added second, it pushes the later quads one place down the list, and they must
        // still be matched with their old selves.
        if (change == "a quad put in between")
            list.fill(new(700, 400, 100, 100), Affine.identity, Color32.white);
        if (change != "a quad gone")
            list.add(
                picture,
                new(0, 0, 8, 8),
                new(change == "a small quad moved" ? 604 : 600, 100, 20, 20),
                Affine.identity,
                Color32.white
            );
        list.fill(new(900, 600, 50, 50), Affine.identity, new Color32(0, 0, 0));
        return list;
    }
}
