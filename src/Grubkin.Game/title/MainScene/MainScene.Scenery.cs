/*
 * Fills the world behind the menu with ground, clouds, trees and rocks that scroll left, before a
 * backdrop of sky, mountains, hills and forest. layOutWorld makes the templates, the layer and the
 * backdrop, so it has to run before the create methods. What scrolls in parallaxLayer carries a
 * MyParallax: a cloud gets a new height and picture through its reset callback, while a tree or
 * rock is destroyed and replaced. Picked positions are measured from paraOffset, and
 * bParallaxPaused records whether the layer and the humans stand still.
 */
namespace Grubkin.Game;

// The countryside that scrolls past behind the menu.
public partial class MainScene
{
    public const int CLOUD_TYPES = 6;

    /// <summary>In place of a coordinate: the scene picks one.</summary>
    public const float ANYWHERE = -9999;

    const int CLOUDS = 10;
    public const int GROUND_ROWS = 4;
    const int SPARE_COLUMNS = 4;
    public const int TILE_LOOKS = 6;
    const float TILE_SCALE = 1.1f;
    const float TILE_MARGIN = 0.95f;
    const float SCROLL_SPEED = -1;
    const int GROUND_ORDER = -999;
    const int PROP_ORDER = -10;

    /// <summary>How much deeper a tree's stump stands than its crown: far less than any two props' feet lie apart.</summary>
    const float STUMP_BEHIND_CROWN = 0.001f;

    public readonly List<Node> dirtList = [];

    /// <summary>The lower left corner of the world.</summary>
    public Vector2 paraOffset;
    public Node parallaxLayer = null!;
    public Node paraCloud = null!;
    public Template? tileDirtTemplate;
    public bool bParallaxPaused;

    float rightEdge => paraOffset.x + worldSize.x;

    public void createDirts() => createDirts(0, 0, bPaused: false, SPARE_COLUMNS);

    public void createDirts(float offsetX, float offsetY, bool bPaused, int columnsOffset)
    {
        // A world 20 wide gives ceil(18.18) = 19 columns, and the default 4 spare ones make it 23.
        // Columns stand 1 apart, though tiles are drawn at a scale of 1.1.
        int columns = (int)MathF.Ceiling(worldSize.x / TILE_SCALE) + columnsOffset;
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < GROUND_ROWS; row++)
            {
                var tile = createDirt(
                    offsetX + column + paraOffset.x,
                    offsetY + row + paraOffset.y,
                    TILE_SCALE,
                    bPaused
                );
                MyUtils.changeSprite(tile, TitleArt.sprite($"title_ground_{row}_{MyUtils.randomInt(TILE_LOOKS)}"));
            }
        }
    }

    /// <summary>
    /// Returns null when there is no template, as is the case until layOutWorld has run. A tile
    /// that is made is also kept in dirtList.
    /// </summary>
    public Node? createDirt(float x, float y, float scale, bool bPaused)
    {
        if (tileDirtTemplate?.instantiate(parallaxLayer) is not { } tile)
            return null;

        (tile.position, tile.localScale) = (new(x, y), Vector2.one * scale);
        MyUtils.setSortingOrder(tile, GROUND_ORDER);
        tile.addComponent(
            new MyParallax
            {
                marginX = TILE_MARGIN,
                speed = SCROLL_SPEED,
                bPaused = bPaused,
            }
        );
        dirtList.Add(tile);
        return tile;
    }

    public void createClouds(float offsetX)
    {
        for (int i = 0; i < CLOUDS; i++)
            createCloud(offsetX);
    }

    public void createCloud(float offsetX)
    {
        var cloud = paraCloud.copyInto(parallaxLayer).require<MyParallax>();
        cloud.onResetPositionCB = OnResetCloudPosition;
        // Run once by hand for a first height and picture. It leaves x alone, which the next line
        // spreads over the world's width so that the sky starts out filled.
        OnResetCloudPosition(cloud);
        cloud.position = cloud.position.withX(MyUtils.randomWithin(paraOffset.x, rightEdge) + offsetX);
    }

    public void OnResetCloudPosition(MyParallax para)
    {
        para.position = para.position.withY(heightWithin(8, 10));
        MyUtils.changeSprite(para, TitleArt.sprite($"cloud_{MyUtils.randomIntWithin(1, CLOUD_TYPES)}"));
    }

    public void createTreesAndRocks()
    {
        for (int i = 0; i < 2; i++)
        {
            createTree(2 * MyUtils.randomInt(4), ANYWHERE);
            createRock(2 * MyUtils.randomInt(4), ANYWHERE);
        }
    }

    /// <summary>
    /// A coordinate above ANYWHERE is used as given, in world units; otherwise one is picked
    /// relative to paraOffset. The two are tested apart, so a caller can fix x and leave y open.
    /// With the right edge at 10, a picked x lies between 13 and 15, from where the tree scrolls
    /// in.
    /// </summary>
    public void createTree(float x, float y) =>
        createProp(
            $"tree_{MyUtils.randomIntWithin(1, Tree.TOTAL_TYPE)}",
            new(x > ANYWHERE ? x : beyondRightEdge(3, 5), y > ANYWHERE ? y : heightWithin(2, 4.5f)),
            onResetPositionTree
        );

    public void createRock(float x, float y) =>
        createProp(
            $"rock_{MyUtils.randomIntWithin(1, Rock.TOTAL_TYPE)}",
            new(x > ANYWHERE ? x : beyondRightEdge(1, 3), y > ANYWHERE ? y : heightWithin(0.7f, 3.5f)),
            onResetPositionRock
        );

    /// <summary>
    /// Replaces the tree rather than moving it back, so its kind and height are drawn anew and the
    /// number of trees stays the same.
    /// </summary>
    public void onResetPositionTree(MyParallax para)
    {
        para.node.destroy();
        createTree(ANYWHERE, ANYWHERE);
    }

    public void onResetPositionRock(MyParallax para)
    {
        para.node.destroy();
        createRock(ANYWHERE, ANYWHERE);
    }

    /// <summary>Stops the scenery and the adventurers; monsters walk on.</summary>
    public void pauseParallaxObjects(bool bForce = false)
    {
        // bForce applies the pause again even when the scene already counts as paused, which
        // reaches things added since.
        if (bForce || !bParallaxPaused)
            setWorldPaused(true);
    }

    public void resumeParallaxObjects(bool bForce = false)
    {
        if (!bForce && !bParallaxPaused)
            return;

        setWorldPaused(false);
        player.alive()?.walk();
    }

    void setWorldPaused(bool bStopped)
    {
        bParallaxPaused = bStopped;
        // The Backdrop isn't in parallaxLayer, so this loop doesn't reach its bands; they hold a
        // reference to the scene instead. Things without a MyParallax are passed over.
        foreach (var thing in parallaxLayer.children.Concat(humans.Select(human => human.node)))
            thing.getComponent<MyParallax>()?.bPaused = bStopped;
    }

    float beyondRightEdge(float least, float most) => rightEdge + MyUtils.randomWithin(least, most);

    float heightWithin(float least, float most) => paraOffset.y + MyUtils.randomWithin(least, most);

    void createProp(string name, Vector2 place, MyParallax.OnResetPosition onLeft) =>
        ResourceObject.createInstance(
            name,
            obj =>
            {
                var prop = obj.require<ResourceObject>();
                parallaxLayer.add(
                    obj.with(
                        new MyParallax
                        {
                            marginX = 1,
                            speed = SCROLL_SPEED,
                            onResetPositionCB = onLeft,
                        }
                    )
                );
                // Set before the depth, which is taken from where the feet then are. Feet 1.2
                // above the corner give depth 1.2 and stand in front of feet at 2.5.
                obj.position = place;
                prop.setSortingOrder(PROP_ORDER);
                // They share one order, so depth puts the nearer in front.
                obj.depth = prop.getCenterBottomPos().y - paraOffset.y;
                if (prop is Tree tree)
                {
                    // A copy of the scenery, as the one the story moves on to, wakes afresh: a tree that sorted
                    // itself would take an order by its height and stand before every rock.
                    tree.bAutoSorting = false;
                    // Its stump, too, a hair behind its own crown, so that a nearer rock hides both and a farther
                    // one neither.
                    MyUtils.setSortingOrder(tree.root, PROP_ORDER);
                    tree.root.depth = STUMP_BEHIND_CROWN;
                }
            }
        );

    /// <summary>Lays out the sky, the far landscape and what the near one is made from.</summary>
    protected void layOutWorld()
    {
        // The orders from back to front are sky -1009, clouds -1008, mountains -1007, hills -1006,
        // forest -1005, ground -999 and props -10. Clouds thus pass behind the mountains.
        const int SKY_ORDER = GROUND_ORDER - 10;
        playerTemplate = MyUtils.loadTemplate("Player");
        monsterTemplate = MyUtils.loadTemplate(MonsterSprite.TEMPLATE);
        tileDirtTemplate = new("Ground Tile", () => TitleArt.picture("title_ground_2_0", GROUND_ORDER));
        parallaxLayer = new Node("Parallax Layer");
        paraCloud = TitleArt.picture("cloud_1", SKY_ORDER + 1).with(new MyParallax { speed = -0.25f, marginX = 1 });
        new Node("Backdrop").add(
            TitleArt.band("title_sky", bottom: -2, SKY_ORDER),
            distant("title_mountains", bottom: -0.85f, SKY_ORDER + 2, speed: 0.05f),
            distant("title_hills", bottom: -1.4f, SKY_ORDER + 3, speed: 0.15f),
            distant("title_forest", bottom: -2, SKY_ORDER + 4, speed: 0.5f)
        );

        // The nearer the band, the greater its speed, 0.05 for the mountains against 0.5 for the
        // forest, which is what makes the landscape look deep.
        Node distant(string name, float bottom, int order, float speed) =>
            TitleArt.band(name, bottom, order).with(new DistantScenery { scene = this, speed = speed });
    }
}
