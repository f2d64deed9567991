namespace Grubkin.Game;

// A looking glass adrift among the stars, and the countdown.
public sealed partial class MirrorScene
{
    const int STAR_TRIES = 100;
    const int STAR_CHANCE = 50;
    const float MAX_STAR_DELAY = 2;
    const float MARGIN = 10;
    const int SKY_ORDER = -32767;
    const float SKY_SIZE = 100;

    /// <summary>The world units across the screen's shorter side: the field and its frame fit in it with a margin.</summary>
    const float FIELD_VIEW = 10;

    static readonly Vector2[] isletPlaces = [(-6.9f, 1.9f), (6.6f, 2.6f), (-6.2f, -2.7f), (7.2f, -2)];

    public Node starsPanel = null!;
    public Node lblRemainTime = null!;

    /// <summary>The looking glass that the barrels stand on, gilt frame and all.</summary>
    public Node floor = null!;

    /// <summary>On a phone the countdown stands on a dark plate, clear of the stars behind it.</summary>
    Node? remainTimePlate;

    public override void initByResolution()
    {
        base.initByResolution();
        fitFieldInView();
        var label = lblRemainTime.require<UiText>();
        label.fontSize = label.maxFontSize = GameManager.isResolutionLargeForPC() ? 60 : 30;
        lblRemainTime.height(label.fontSize + MARGIN);
        (remainTimePlate.alive() ?? lblRemainTime).at(MARGIN, GameManager.getGeneralToolbarHeight() + MARGIN);
    }

    /// <summary>
    /// A screen taller than wide is zoomed out until the whole field fits across it, and the camera that follows the
    /// avatar there is held to that view, so that no barrel and no part of the frame ever leaves the screen.
    /// </summary>
    void fitFieldInView()
    {
        mainCamera.orthographicSize = FIELD_VIEW / 2 * MathF.Max(1, MyUtils.getScreenRatio());
        worldSize = MyUtils.getWorldSize();
        var follower = mainCamera.node.require<SmoothCamera2D>();
        (follower.minX, follower.maxX) = (-worldSize.x / 2, worldSize.x / 2);
        (follower.minY, follower.maxY) = (-worldSize.y / 2, worldSize.y / 2);
    }

    public void updateRemainTime() =>
        MyUtils.changeText(
            lblRemainTime,
            MyUtils.fieldLine(MyUtils.getString("S_REMAIN_TIME"), $"<color='#f55'>{remainTime}</color>")
        );

    public void createRandomStars()
    {
        Vector2 half = worldSize / 2;
        for (int i = 0; i < STAR_TRIES; i++)
        {
            if (!MyUtils.chance(STAR_CHANCE))
                continue;

            var (x, y) = (MyUtils.randomWithin(-half.x, half.x), MyUtils.randomWithin(-half.y, half.y));
            after(MyUtils.random(MAX_STAR_DELAY), () => createStar(x, y));
        }
    }

    public void createStar(float x, float y) =>
        MyUtils.setSortingOrder(MyUtils.loadTemplate("Shine Animation")?.instantiate((x, y), starsPanel), 1);

    [Scene("MirrorScene", 9)]
    static void build()
    {
        var scene = layOut<MirrorScene>();
        scene.playerTemplate = MyUtils.loadTemplate("Player");
        scene.starsPanel = new Node("Stars");
        var countdown = Kit.label().named("Remain Time").outlined().keep(out scene.lblRemainTime);
        if (!GameManager.isResolutionForPC())
        {
            countdown = scene.remainTimePlate = Kit.row(countdown)
                .named("Remain Time Plate")
                .padded(Theme.GAP, 0)
                .on(Surface.Dark);
        }
        scene.hud.add(countdown);

        var sky = TitleArt.picture("mirror_sky", SKY_ORDER).require<SpriteRenderer>();
        (sky.drawMode, sky.size) = (SpriteDrawMode.Tiled, Vector2.one * SKY_SIZE);
        scene.floor = TitleArt.picture("mirror_floor", SKY_ORDER + 1);
        foreach (var (index, place) in isletPlaces.Index())
        {
            Node islet = TitleArt.picture($"mirror_islet_{index % 2 + 1}", SKY_ORDER + 1);
            (islet.position, islet.bTurned) = (place, index >= 2);
            Tweens.moveY(islet, place.y + 0.25f, 2 + 0.3f * index).loops(Tween.FOREVER, LoopMode.Yoyo);
        }
    }
}
