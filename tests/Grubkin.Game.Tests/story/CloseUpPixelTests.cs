namespace Grubkin.Game.Tests;

/// <summary>Every face that talks to the player at a corner of the screen is drawn at the world's pixel, or finer.</summary>
public sealed class CloseUpPixelTests : NewGameTest
{
    /// <summary>
    /// A close-up is as many pixels across as shows each at the world's pixel, beside the figures in the world (see
    /// <see cref="BossStoryTests"/>), and it is painted at that pixel: not a figure of the world drawn three times
    /// larger, whose colours change only between whole blocks of three.
    /// </summary>
    [Fact]
    public void everyCloseUpAPlayerMeetsIsDrawnAtTheWorldsPixel()
    {
        var coarse = closeUps()
            .Select(c => (c.name, c.sprite, share: blockiness(c.sprite)))
            .Where(c => c.sprite.pixelSize != (SIDE, SIDE) || c.share >= BLOCKY)
            .Select(c => $"{c.name} {c.sprite.pixelSize} {c.share:P0}");
        Assert.Empty(coarse);

        // A figure of the world laid three times larger on a close-up's square is found out.
        Sprite figure = Monster.getBodySpriteByType(Monster.Type.Orc)!;
        Assert.True(blockiness(enlarged(figure, 3)) >= BLOCKY);
    }

    const float SIDE = 160;

    /// <summary>
    /// The share of changes of colour on one column and one row in three, at and above which a drawing is in blocks: all
    /// of them for a figure enlarged three times, about a third where a drawing uses its own pixel throughout, and
    /// somewhat more where typed features keep the lines of the world's grid.
    /// </summary>
    const double BLOCKY = 0.62;

    /// <summary>Everyone who may speak in a story, a lesson, a visit or the quiz.</summary>
    static IEnumerable<(string name, Sprite sprite)> closeUps()
    {
        foreach (string name in (string[])["tutor_teacher", "tutor_student", "grubkin_grandpa_closeup"])
            yield return (name, MyUtils.getSpriteFromSheet(name)!);
        for (var boss = Monster.Type.Swordman; boss <= Monster.Type.King; boss++)
            yield return ($"{boss} boss", Monster.getCloseUpSpriteByType(boss, bBoss: true)!);
        // Visitors and guest teachers are of the kinds a player may have unlocked, in any of their styles.
        foreach (var kind in Monster.getAllMonsterTypes())
            for (int style = 1; style <= 5; style++)
                yield return ($"{kind} {style}", Monster.getCloseUpSpriteByType(kind, style)!);
    }

    static Color32 pixelOf(Sprite sprite, int x, int y)
    {
        Rect r = sprite.source;
        return x < 0 || y < 0 || x >= r.width || y >= r.height
            ? default
            : sprite.texture.pixels[((int)r.y + y) * sprite.texture.width + (int)r.x + x];
    }

    static Sprite enlarged(Sprite small, int factor)
    {
        var texture = new Texture((int)SIDE, (int)SIDE);
        for (int y = 0; y < SIDE; y++)
        for (int x = 0; x < SIDE; x++)
            texture.pixels[y * (int)SIDE + x] = pixelOf(small, x / factor, y / factor);
        return new Sprite("enlarged", texture);
    }

    /// <summary>
    /// The share of the changes of colour between neighbouring drawn pixels, across and down, that fall before one
    /// column and one row in three.
    /// </summary>
    static double blockiness(Sprite sprite)
    {
        var (w, h) = ((int)sprite.pixelSize.x, (int)sprite.pixelSize.y);
        var (across, down) = (new int[3], new int[3]);
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            Color32 c = pixelOf(sprite, x, y);
            if (c.a == 0)
                continue;
            if (pixelOf(sprite, x + 1, y) is { a: > 0 } right && right != c)
                across[(x + 1) % 3]++;
            if (pixelOf(sprite, x, y + 1) is { a: > 0 } below && below != c)
                down[(y + 1) % 3]++;
        }
        int all = across.Sum() + down.Sum();
        return all == 0 ? 1 : (across.Max() + down.Max()) / (double)all;
    }
}
