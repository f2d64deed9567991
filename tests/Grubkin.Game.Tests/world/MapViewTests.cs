/*
 * Loads the map on two wide screens and one upright phone to check that its picture is larger than
 * the camera's view at both zoom settings, and that a new game opens with land 1 in sight. Each
 * case builds its own host, starts a fresh game and reloads the scene for each setting.
 */
namespace Grubkin.Game.Tests;

public sealed class MapViewTests
{
    static readonly Vector2 NEW_GAME_CENTRE = (-15, 15);

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(720, 1280, true)]
    public void theMapOutgrowsTheViewAtEitherZoomAndANewGameOpensOnTheFirstLand(int width, int height, bool bPhone)
    {
        using var host = new GameHost(width, height, bPhone: bPhone);
        SampleGames.fresh();

        foreach (int zoom in (int[])[0, 1])
        {
            // The setting is stored before the scene is loaded, so that the map opens at that
            // zoom.
            GameData.instance.setSettingVal(MapScene.SETTING_ZOOM_IN_KEY, zoom);
            host.loadScene("MapScene");
            host.run(0.5f);

            Rect picture = MapScene.instance!.map.require<SpriteRenderer>().bounds;
            Rect view = MyUtils.getCameraBounds();
            Assert.True(
                picture.width > view.width && picture.height > view.height,
                $"zoom {zoom}: {picture} in {view}"
            );
        }

        // The loop ends at zoom 1, so the setting is put back before the opening view is judged.
        GameData.instance.setSettingVal(MapScene.SETTING_ZOOM_IN_KEY, 0);
        host.loadScene("MapScene");
        host.run(0.5f);
        Vector2 firstLand = MapScene.instance!.getLandSpritesByIndex(1)[0].position;
        Assert.True(MyUtils.getCameraBounds().contains(firstLand), $"land 1 at {firstLand}");
        // On the phone, land 1 need only be visible; the closer match to the expected centre is
        // asked of the wide screens.
        if (!bPhone)
            Assert.True(Vector2.distance(firstLand, NEW_GAME_CENTRE) < 1, $"land 1 at {firstLand}");
    }
}
