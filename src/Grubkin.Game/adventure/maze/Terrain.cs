namespace Grubkin.Game;

/// <summary>How one kind of land looks.</summary>
/// <param name="name">The last word of its sprites' names.</param>
/// <param name="decorations">What litters its floors, the commonest first.</param>
public sealed record Terrain(string name, Color mist, Color mapFloor, Color mapWall, string[] decorations)
{
    public const string GRASS = "Grass";
    public const string STONE = "Stone";
    public const string HOLE = "Hole";
    public const string SKULL = "Skull";

    static readonly Terrain plain = new(
        "plain",
        rgb(0x454c70),
        rgb(0xd9b36a),
        rgb(0x44703c),
        [GRASS, STONE, HOLE, SKULL]
    );
    static readonly Terrain rocky = new(
        "rocky",
        rgb(0x463647),
        rgb(0xc2957a),
        rgb(0x57506a),
        [STONE, HOLE, GRASS, SKULL]
    );
    static readonly Terrain forest = new(
        "forest",
        rgb(0x1e3742),
        rgb(0x86b866),
        rgb(0x1d4f4a),
        [HOLE, GRASS, STONE, SKULL]
    );
    static readonly Terrain swamp = new(
        "swamp",
        rgb(0x2a2347),
        rgb(0x9a6aae),
        rgb(0x214d57),
        [SKULL, HOLE, STONE, GRASS]
    );

    public static Terrain of(Land.Type type) =>
        type switch
        {
            Land.Type.Rocky => rocky,
            Land.Type.Forest => forest,
            Land.Type.Swamp => swamp,
            _ => plain,
        };

    public Sprite? sprite(string part) => MyUtils.getSpriteFromSheet($"{part}_{name}", "terrain_atlas");

    static Color rgb(int code) => Color.fromBytes((byte)(code >> 16), (byte)(code >> 8), (byte)code);
}
