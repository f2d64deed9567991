/*
 * Builds demonstration scenes from nodes and components, one public method to a group of features:
 * materials, masks, light, effects. addCamera either makes a camera or takes the main one of an
 * open scene, and sets the static origin and order to suit; addGround calls it and then lays tiles
 * where no scene is open. The helpers for sprites and captions read those two fields, so addCamera
 * has to run before them. The fields outlast a call, and the next addCamera replaces them.
 */
namespace Grubkin.Testing;

/// <summary>
/// Scenes that show all that the renderer can do, for the gallery and for checking the window against. Each brings its
/// own camera and ground, unless it is laid over a scene that is open, whose camera and ground it then uses.
/// </summary>
public static class RenderingSamples
{
    static readonly Color GRASS = Color.hex(0x3f7d3a);

    /// <summary>Where the camera looks: the samples are laid out about it.</summary>
    static Vector2 origin;

    /// <summary>Over a scene the samples are drawn above all its figures, and under its panels.</summary>
    static int order;

    /// <summary>
    /// Shows each look twice in one column, as a sprite in the world with a caption and as an image
    /// on the canvas, so that the two ways of drawing can be compared.
    /// </summary>
    public static void materials(bool bOverScene = false)
    {
        addCamera(bOverScene);
        var canvas = new Node("Canvas").with(new Canvas());
        (string name, Material? material, Color tint)[] looks =
        [
            ("normal", null, Color.white),
            ("tinted", null, Color.hex(0xff8080).withAlpha(0.6f)),
            ("grey", Material.grayscale, Color.white),
            ("silhouette", Material.silhouette, Color.hex(0x2a1f3d)),
            ("flash", Material.flash, Color.white),
            ("shine", new(MaterialKind.Shine) { shineWidth = 0.2f, shineLocation = 0.5f }, Color.white),
            ("additive", Material.additive, Color.white),
        ];
        foreach (var (index, (name, material, tint)) in looks.Index())
        {
            // Seven looks put index 3 in the middle: index 0 gives -7.2 and index 6 gives 7.2.
            float x = 2.4f * (index - 3);
            var renderer = addSprite("icon_trophy", (x, 3.6f), 2);
            (renderer.material, renderer.color) = (material, tint);
            addCaption(name, (x, 2.4f));

            var image = new UiImage
            {
                sprite = spriteNamed("icon_market"),
                material = material,
                color = tint,
            };
            new Node(name, canvas).addComponent(image).setNativeSize(3);
            // The image belongs to the canvas, so its world point is turned into screen
            // coordinates to keep it in the column of its sprite. This needs a main camera, hence
            // addCamera at the start.
            image.position = Camera.main!.worldToScreen(origin + (x, 1));
        }
        addPoses(-2.4f);
    }

    public static void masks(bool bOverScene = false)
    {
        addGround(bOverScene);
        // Both windows grow upwards from the node, as their pivot lies on the lower edge: a share
        // of 0.4 opens 0.8 units and 0.6 opens 1.2.
        foreach (var (x, share) in new[] { (-7f, 0.4f), (-4.5f, 0.6f) })
        {
            var window = new Node { position = origin + (x, 1) }.with(
                new SpriteMask { size = (2, 2 * share), pivot = (0.5f, 0) }
            );
            // A child's position counts from its parent, so this uses sprite; addSprite would add
            // origin a second time.
            window.add(sprite("icon_trophy", (0, 1), 2.5f).node);
        }
        new Node { position = origin + (-6, -2) }
            .with(new SpriteMask { size = (2, 2), bRound = true })
            .add(sprite("icon_map", Vector2.zero, 4).node);

        addSprite("icon_bag", Vector2.zero, 2);
        // The mask below is inverted, so this half-transparent black covers what lies outside the
        // circle and leaves the bag clear. It takes the topmost order, not the shared one, to
        // darken the other samples too.
        var shade = new SpriteRenderer { sprite = Sprite.pixel, color = Color.black.withAlpha(0.5f) };
        shade.sortingOrder = SortingOrders.TOPMOST;
        new Node("Spotlight") { position = origin }
            .with(
                new SpriteMask
                {
                    size = (3, 3),
                    bInverted = true,
                    bRound = true,
                }
            )
            .add(new Node { localScale = (200, 400) }.with(shade));

        // bMain is off so that Camera.main goes on meaning the camera which addCamera made or
        // found; this one only feeds the map view.
        var mapCamera = new Node { position = origin }.addComponent(new Camera { bMain = false, orthographicSize = 9 });
        var map = new Node("Map", new Node("Canvas").with(new Canvas())).addComponent<UiCameraView>();
        (map.camera, map.rect.size) = (mapCamera, (320, 200));
        // Half of 320 by 200 is 160 by 100, so a view centred on this point keeps 30 pixels from
        // the corner at Screen.size.
        map.position = Screen.size - new Vector2(190, 130);
    }

    public static void light(bool bOverScene = false)
    {
        addGround(bOverScene);
        addSprite("icon_market", (-2, 0), 3);
        // Stands at the same point as the market icon, which is therefore in the middle of the lit
        // circle.
        new Node { position = origin + (-2, 0) }.with(new RadialLight { radius = 6 });
    }

    /// <summary>Let it run for a quarter of a second.</summary>
    public static void effects(bool bOverScene = false)
    {
        // addCamera returns the camera, so the grass colour can be replaced by a dark one; no
        // tiles are laid here.
        if (!bOverScene)
            addCamera(bOverScene: false).background = Color.hex(0x2a2440);
        // A single burst of 80 particles, whereas the next emitter streams at a rate.
        new Node { position = origin + (-5, 2) }.with(
            new ParticleEmitter
            {
                burst = 80,
                speed = (3, 8),
                size = (2, 4),
                gravity = (0, -6),
                startColor = Color.hex(0xffe066),
                endColor = Color.hex(0xe0402a),
            }
        );
        new Node { position = origin + (4, 1) }.with(
            new ParticleEmitter
            {
                sprites = [spriteNamed("icon_star"), spriteNamed("icon_heart")],
                rate = 60,
                speed = (6, 12),
                direction = (50, 130),
                spin = (-300, 300),
                spawnSize = (2, 0.5f),
                bWorldSpace = true,
            }
        );
        var lightning = new Node().addComponent(new LightningBolt { duration = 1 });
        // The second bolt starts at (-1, -1), where the first ends, so that the two join into one
        // path.
        lightning.strike(origin + (-7, -3), origin + (-1, -1));
        lightning.strike(origin + (-1, -1), origin + (6, -3.5f));
    }

    /// <summary>
    /// Draws four poses in a row at height y, each with its caption 1.4 lower.
    /// </summary>
    static void addPoses(float y)
    {
        addSprite("icon_craft", (-7.2f, y), 2).bFlipX = true;
        addCaption("flipped", (-7.2f, y - 1.4f));
        addSprite("icon_craft", (-4.8f, y), 2).node.localRotation = 30;
        addCaption("rotated", (-4.8f, y - 1.4f));
        foreach (
            var (x, name, mode) in new[]
            {
                (-1f, "panel_paper", SpriteDrawMode.Sliced),
                (4.5f, "icon_gem", SpriteDrawMode.Tiled),
            }
        )
        {
            // Scale stays 1 here, because size has to do the stretching: that is where slicing and
            // tiling differ from plain scaling.
            var panel = addSprite(name, (x, y));
            (panel.drawMode, panel.size) = (mode, (4.2f, 1.8f));
            addCaption(mode.ToString().ToLowerInvariant(), (x, y - 1.4f));
        }
    }

    /// <summary>Tiles whose side is no whole number of screen pixels.</summary>
    static void addTiles()
    {
        const int SIDE = 29;
        for (int i = 0; i < 24 * 14; i++)
        {
            // Turns the running number into a column from -12 to 11 and a row from -7 to 6. For i
            // = 30 that is column -6 and row -6, whose even sum picks the lighter colour.
            var (column, row) = (i % 24 - 12, i / 24 - 7);
            var color = (column + row) % 2 == 0 ? Color.hex(0xb88a55) : Color.hex(0xa2753f);
            new Node
            {
                // The step equals the width of a pixel sprite scaled by SIDE, so neighbours touch
                // and a rounding slip would show as a seam. Tiles lie about world zero, which is
                // also origin whenever they are laid.
                position = new Vector2(column, row) * SIDE / Sprite.PIXELS_PER_UNIT,
                localScale = (SIDE, SIDE),
            }.with(
                new SpriteRenderer
                {
                    sprite = Sprite.pixel,
                    color = color,
                    sortingOrder = SortingOrders.GROUND,
                }
            );
        }
    }

    static void addGround(bool bOverScene)
    {
        addCamera(bOverScene);
        if (!bOverScene)
            addTiles();
    }

    static Camera addCamera(bool bOverScene)
    {
        // Over a scene there must already be a main camera. The samples then centre on its
        // position and draw one step below the overlay order; otherwise they centre on zero with
        // order 0.
        var camera = bOverScene ? Camera.main! : new Node("MainCamera").addComponent(new Camera { background = GRASS });
        (origin, order) = bOverScene ? (camera.position, SortingOrders.OVERLAY - 1) : (Vector2.zero, 0);
        return camera;
    }

    static SpriteRenderer addSprite(string name, Vector2 position, float scale = 1) =>
        sprite(name, origin + position, scale);

    /// <summary>A sprite at a place of its own, for a child that keeps it about its parent.</summary>
    static SpriteRenderer sprite(string name, Vector2 position, float scale = 1) =>
        new Node(name) { position = position, localScale = (scale, scale) }.addComponent(
            new SpriteRenderer { sprite = spriteNamed(name), sortingOrder = order }
        );

    static void addCaption(string text, Vector2 position) =>
        new Node(text) { position = origin + position }.with(
            new WorldText
            {
                text = text,
                anchor = TextAnchor.MiddleCenter,
                sortingOrder = order,
            }
        );

    /// <summary>
    /// The main atlas is searched first, so a name present in both gives the main one's sprite.
    /// </summary>
    static Sprite spriteNamed(string name) =>
        SpriteSheet.find("main_atlas", name) ?? SpriteSheet.get("ui_atlas", name)!;
}
