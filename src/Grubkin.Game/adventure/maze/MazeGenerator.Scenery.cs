namespace Grubkin.Game;

// What the cells look like. All of it lies below whatever stands in the land.
public sealed partial class MazeGenerator
{
    public const int DECORATION_NUMBER = 10;

    const string MAP_PATCH = "Map Patch";

    /// <summary>How many pictures each terrain has of its ground cover, its low plants and its tall ones.</summary>
    const int LOOKS = 3;
    const int LOW_PLANTS_PER_SIDE = 11;
    const int TALL_PLANTS_PER_SIDE = 5;

    public Template dirtTemplate = new("Dirt", () => picture(null, SortingOrders.GROUND).with(new Tile()));
    public Template wallTemplate = new("Wall", () => picture(null, SortingOrders.GROUND_TOP).with(new Tile()));

    List<Template> decorations = [];

    Terrain terrain => Terrain.of(type);

    public void assignType(Land.Type aType)
    {
        type = aType;
        decorations = [.. terrain.decorations.Select(decorationTemplate)];
    }

    static Node picture(Sprite? sprite, int order) =>
        new Node().with(new SpriteRenderer { sprite = sprite, sortingOrder = order });

    static Template decorationTemplate(string name)
    {
        string sprite = name == Terrain.SKULL ? "dirt_skull" : $"dirt_{name.ToLowerInvariant()}_2";
        return new(name, () => picture(MyUtils.getSpriteFromSheet(sprite), SortingOrders.GROUND_DETAIL));
    }

    static void addMapPatch(Tile tile, Color color) =>
        new Node(MAP_PATCH, tile.node) { layer = MapMarks.LAYER }.addComponent(new MapPatch { color = color });

    Sprite? anyLookOf(string part) => terrain.sprite($"{part}_{MyUtils.randomIntWithin(1, LOOKS)}");

    void dressFloor(Tile floor)
    {
        MyUtils.changeSprite(floor, terrain.sprite("tile_dirt"));
        GameManager.Instance.setDirtColor(floor.node, type);
        Node cover = picture(anyLookOf("tile_cover"), SortingOrders.GROUND).named("Cover");
        cover.depth = -0.5f;
        floor.node.add(cover);
        addMapPatch(floor, terrain.mapFloor);
        for (int i = 0; i < DECORATION_NUMBER && decorations.Count > 0; i++)
            decorate(floor, decorations[MyUtils.decideIndex(decorations.Count)]);
    }

    void decorate(Tile floor, Template template)
    {
        Node decoration = template.instantiate(floor.node);
        decoration.position = getARandomPosInTile(floor, 0);
        if (template.name == Terrain.HOLE)
        {
            decoration.localScale = (MyUtils.randomWithin(1, 3), MyUtils.randomWithin(1, 2));
            MyUtils.setOpacity(decoration, 0.5f);
        }
        else if (template.name == Terrain.STONE)
        {
            decoration.localScale = (MyUtils.randomWithin(0.8f, 1.2f), MyUtils.randomWithin(0.7f, 1));
        }
    }

    void dressWall(Tile wall)
    {
        MyUtils.changeSprite(wall, terrain.sprite($"tile_wall_{MyUtils.decideIndex(Const.WALL_TYPE) + 1}"));
        addMapPatch(wall, terrain.mapWall);
        foreach (var side in DIRECTIONS.Where(side => dirtMap.ContainsKey(wall.axis + side)))
        {
            // Plants grow upward from their feet, so those below a floor stand further back.
            var (low, tall) = side.y switch
            {
                > 0 => (0.65f, 2.7f),
                < 0 => (-0.1f, 0.45f),
                _ => (0.25f, 1.15f),
            };
            plantAlong(wall, side, "verge_low", LOW_PLANTS_PER_SIDE, low);
            plantAlong(wall, side, "verge_tall", TALL_PLANTS_PER_SIDE, tall);
        }
    }

    /// <summary>A ragged row that hides the straight edge between a wall and a floor.</summary>
    void plantAlong(Tile wall, Vector2 side, string part, int count, float setBack)
    {
        const float RAGGEDNESS = 0.12f;
        var along = new Vector2(MathF.Abs(side.y), MathF.Abs(side.x));
        for (int i = 0; i < count; i++)
        {
            float share = (i + 0.5f) / count - 0.5f;
            Vector2 foot =
                side * (TILE_SIZE / 2 - setBack + MyUtils.randomWithin(-RAGGEDNESS, RAGGEDNESS))
                + along * (share * TILE_SIZE + MyUtils.randomWithin(-RAGGEDNESS, RAGGEDNESS));
            if (setBack > 1 && isOverFloor(wall.position + foot))
                continue;

            Node plant = picture(anyLookOf(part), SortingOrders.GROUND_TOP).named("Plant");
            plant.localPosition = foot;
            // Among equal orders the lower depth is in front.
            plant.depth = (wall.position.y + foot.y) / 1000 - 1;
            wall.node.add(plant);
        }
    }

    bool isOverFloor(Vector2 foot) => dirtMap.ContainsKey(getTileAxis(foot + Vector2.up * 2.3f));
}
