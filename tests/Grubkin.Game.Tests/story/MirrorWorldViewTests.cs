namespace Grubkin.Game.Tests;

/// <summary>However the screen stands, every barrel and the whole frame are in sight, from the preview to the hunt.</summary>
public sealed class MirrorWorldViewTests
{
    /// <summary>World units between the frame and the screen's edge.</summary>
    const float MARGIN = 0.25f;

    [Theory]
    [InlineData(640, 1136, true)]
    [InlineData(768, 1024, true)]
    [InlineData(1280, 720, false)]
    public void theWholeFieldStaysOnScreenWhileTheAvatarRuns(int width, int height, bool bPhone)
    {
        using var host = new GameHost(width, height, bPhone: bPhone);
        host.openQuietShop().playEnterMirrorWorldAnimation();
        host.runUntil(() => MirrorScene.instance is { barrels.Count: > 0 });
        var mirror = MirrorScene.instance!;
        assertInView(mirror, "preview");

        host.runUntil(() => mirror.bStartGame);
        // The far corners, where a following camera would carry the other side of the field off the screen.
        Vector2[] corners = [(-3, -3), (3, 3)];
        foreach (var corner in corners)
        {
            var barrel = mirror.barrels.First(barrel => barrel.position == corner);
            barrel.type = Barrel.Type.Normal;
            mirror.onTriggerOpenableObject(barrel);
            host.run(2);
            assertInView(mirror, $"by the barrel at {corner}");
        }
    }

    static void assertInView(MirrorScene mirror, string when)
    {
        var view = MyUtils.getCameraBounds();
        foreach (var barrel in mirror.barrels)
        {
            Rect picture = MyUtils.getDrawnArea(barrel.node);
            Assert.True(holds(view, picture), $"{when}: {barrel.node.name} at {picture} leaves {view}");
        }

        var inner = view.grown(-MARGIN);
        Rect frame = MyUtils.getDrawnArea(mirror.floor);
        Assert.True(holds(inner, frame), $"{when}: the frame {frame} leaves {inner}");
    }

    static bool holds(Rect outer, Rect inner) => outer.union(inner) == outer;
}
