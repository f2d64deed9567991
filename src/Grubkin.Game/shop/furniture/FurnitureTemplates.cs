/*
 * Builds the node tree for each furniture type listed in the equipment data, and finds the looping
 * clips that go with the pictures. The root carries TEMPLATE_SCALE, so what hangs under it is
 * scaled back by trueSize, either on the picture node or in attach. Parts of the picture go under
 * the picture node, while item panels, lamps, tubes, flames and auras hang from the root. build
 * works in a fixed order: picture and parts, then the footprint, then the extras of racks,
 * decorations or the customizer. The aura is placed by the offset that the footprint sets, so
 * those two steps cannot change places.
 */
namespace Grubkin.Game;

/// <summary>
/// Puts together one template for each kind of furniture. Parts are placed in art pixels from the piece's foot, to
/// match the pictures in content/Sprites/furniture.
/// </summary>
public static class FurnitureTemplates
{
    /// <summary>
    /// Multiplying by this turns art pixels into units, which lets the helpers below take plain
    /// pixel counts.
    /// </summary>
    const float PIXEL = 1f / Const.DEFAULT_PIXELS_PER_UNIT;

    /// <summary>Keeps a collider's corner well inside its first cell.</summary>
    const float COLLIDER_INSET = 0.05f;
    const string CLIP_SUFFIX = "-anim";

    /// <summary>The scale that undoes the root's, so that a part is drawn at the art's own size.</summary>
    static readonly Vector2 trueSize = Vector2.one / EquipmentSprite.TEMPLATE_SCALE;

    public static Sprite? sprite(string name) => MyUtils.getSpriteFromSheet(name, Const.STORE_SPRITE_SHEET_NAME);

    /// <summary>
    /// Each key in the data has to be the name of an Equipment.Type. The key is parsed inside the
    /// builder, so a wrong one throws when its template is built and not while the templates are
    /// listed.
    /// </summary>
    [TemplateSet]
    static IEnumerable<Template> all() =>
        from kind in JsonNode.Parse(MyUtils.readResFile("Data/equipments_data")!)!.AsObject()
        select new Template(kind.Value.get<string>("filename"), () => build(Enum.Parse<Equipment.Type>(kind.Key)));

    /// <summary>"NAME-anim" loops the store's pictures "NAME_loop_1", "NAME_loop_2" and so on.</summary>
    [ClipSource]
    static AnimationClip? findLoop(string name) =>
        name.EndsWith(CLIP_SUFFIX, StringComparison.Ordinal)
            ? Flipbook.findClip(name[..^CLIP_SUFFIX.Length] + "_loop", Const.STORE_SPRITE_SHEET_NAME)
            : null;

    static Node build(Equipment.Type type)
    {
        var model = Equipment.getInstance(type);
        var root = new Node(model.filename!) { localScale = Vector2.one * EquipmentSprite.TEMPLATE_SCALE };
        // The class picked here also decides which extras are added at the end, since that step
        // tests the type of the piece.
        var piece = root.addComponent(
            model.isRack() ? new RackSprite()
            : model.isDecoration() ? new DecorationSprite()
            : new EquipmentSprite()
        );

        // TEMPLATE_SCALE times trueSize is 1, so everything below this node can be placed without
        // thinking of the root's scale.
        piece.theSpriteObj = new Node("sprite", root) { localScale = trueSize };
        piece.theSpriteObj.addComponent(new SpriteRenderer { sprite = model.getSprite() });
        piece.theSpriteObj.add(partsOf(type));
        // The clip is asked for as the filename plus "-anim", the form of name that findLoop
        // answers. A piece without such a clip gets no player and stays a still picture.
        if (Animations.findClip(model.filename + CLIP_SUFFIX) is { } work)
            piece.theSpriteObj.addComponent(new AnimationPlayer { controller = new AnimationController(work) });
        // This has to come before addCharm, which reads basePosOffset to centre the aura. A piece
        // that occupies no cells gets neither collider nor obstacle.
        if (model.getOccupiedCount() > 0)
            addFootprint(piece, model.getOccupiedRowCol() * GameScene.GRID_SIZE);

        if (piece is RackSprite rack)
            addItemsPanel(rack, type);
        else if (piece is DecorationSprite decoration)
            addCharm(decoration, type);
        else if (type == Equipment.Type.CustomizeMachine)
            addCustomizerPanels(piece);
        return root;
    }

    /// <summary>
    /// The foot is the middle of the footprint's front edge. For a size of (2, 1) the offset is (0,
    /// -0.5) and the box is centred on (0, 0.5), before the inset. Size and centre are multiplied
    /// by trueSize because the collider sits on the scaled root.
    /// </summary>
    static void addFootprint(EquipmentSprite piece, Vector2 size)
    {
        piece.basePosOffset = (0, -size.y / 2);
        var box = Rect.fromCenter(-piece.basePosOffset, size).grown(-COLLIDER_INSET);
        piece.node.addComponent(new BoxCollider { size = box.size * trueSize, offset = box.center * trueSize });
        piece.node.addComponent<NavObstacle>();
    }

    /// <summary>The parts that are mirrored with the picture.</summary>
    static Node[] partsOf(Equipment.Type type) =>
        type switch
        {
            Equipment.Type.WeaponRack => [part("Bar", "eq_weapon_rack_2_bar")],
            Equipment.Type.PotionRack => [part("Glass", "store_potion_rack_glass")],
            Equipment.Type.VendingMachine => [part("Glass", "eq_vending_machine_glass")],
            Equipment.Type.Decomposer =>
            [
                window(EquipmentSprite.WINDOW, 0, 37, 18),
                part("Front", "eq_decomposer_front"),
            ],
            Equipment.Type.Transformer =>
            [
                window(EquipmentSprite.WINDOW, 0, 27, 16),
                part("Gear", "eq_transformer_gear", -17, 23).with(new MyRotater()),
                part("Glass", "eq_transformer_glass"),
                signalSlot(),
            ],
            Equipment.Type.Duplicator =>
            [
                window(EquipmentSprite.WINDOW, 0, 26, 15),
                part("Glass", "eq_duplicator_glass"),
                part("Lightning", "eq_spark", 0, 28),
                percentDial(),
            ],
            Equipment.Type.MaterialExchanger =>
            [
                window(EquipmentSprite.WINDOW, 0, 13, 14),
                .. EquipmentSprite.CONSUME_WINDOWS.Select((name, i) => window(name, 12 * (i - 1), 39, 11)),
                part("Lightning", "eq_spark", 0, 14),
            ],
            Equipment.Type.WeaponTrainingRoom =>
            [
                part("woodman", "eq_weapon_training_room_woodman", 2, 13).with(new MyObject()),
                part("Front", "eq_weapon_training_room_front"),
            ],
            _ => [],
        };

    static Node spot(string name, float x, float y) => new(name) { localPosition = new Vector2(x, y) * PIXEL };

    static Node part(string name, string spriteName, float x = 0, float y = 0) =>
        spot(name, x, y).with(new SpriteRenderer { sprite = sprite(spriteName) });

    /// <summary>A square window, one of its own units wide, with a picture behind it.</summary>
    static Node window(string name, float x, float y, float size)
    {
        // The mask is left at its own size and the node is scaled instead, so a size of 18 makes a
        // window 18 art pixels wide. The scale also applies to the picture inside, whose renderer
        // starts without a sprite.
        var frame = spot(name, x, y).with(new SpriteMask());
        frame.localScale = Vector2.one * size * PIXEL;
        return frame.add(new Node("Sprite").with(new SpriteRenderer()));
    }

    static Node signalSlot()
    {
        const int WIDTH = 20;
        var slot = spot("Signal Slot", 0, 9).with(new SpriteMask { size = new Vector2(WIDTH, 4) * PIXEL });
        // The second picture lies exactly one slot width to the left of the first, so the two
        // follow each other at the width of the mask.
        return slot.add(part("Signal", "eq_transformer_signal"), part("Signal 2", "eq_transformer_signal", -WIDTH));
    }

    static Node percentDial()
    {
        const float RIGHT_EDGE = 8 * PIXEL;
        var dial = spot("Dial", 0, 8.5f);
        // The scale is chosen so that a figure at x = PERCENT_X inside the dial lands 8 art pixels
        // right of the dial's centre. The text's characterSize is divided by the same scale, so
        // the letters keep their size if PERCENT_X changes.
        dial.localScale = Vector2.one * RIGHT_EDGE / EquipmentSprite.PERCENT_X;
        var figure = new WorldText
        {
            anchor = TextAnchor.MiddleRight,
            fontSize = 16,
            characterSize = 0.13f / dial.localScale.x,
            color = Theme.good,
        };
        return dial.add(new Node("Percent").with(figure));
    }

    /// <summary>Hangs a node under the root, where it is not mirrored.</summary>
    static Node attach(EquipmentSprite piece, Node child, float scale = 1)
    {
        (child.localPosition, child.localScale) = (child.localPosition * trueSize, trueSize * scale);
        // The child's position was shrunk or stretched by trueSize to cancel the root's scale. Its
        // own earlier scale has been overwritten, so a size has to be passed as the scale argument
        // and not set on the child.
        piece.node.add(child);
        return child;
    }

    static void addItemsPanel(RackSprite rack, Equipment.Type type)
    {
        // Heights are in art pixels above the foot, and the scale enlarges both the items and the
        // distances between their slots. The last row serves every rack kind not named.
        var (y, scale) = type switch
        {
            Equipment.Type.WeaponRack => (25, 0.8f),
            Equipment.Type.ArmorRack => (16, 0.92f),
            Equipment.Type.PotionRack => (16, 1.2f),
            _ => (34, 1.3f),
        };
        rack.itemsPanel = attach(rack, spot("Items Panel", 0, y), scale);
    }

    static void addCustomizerPanels(EquipmentSprite piece)
    {
        // Five lamps stand 6 pixels apart, at -12, -6, 0, 6 and 12, and three tubes 11 pixels
        // apart, at -11, 0 and 11.
        var lamps = attach(piece, spot("signal panel", 0, 6));
        for (int i = -2; i <= 2; i++)
            lamps.add(part("Lamp", "eq_customize_machine_lamp", 6 * i));

        var tubes = attach(piece, spot("tube panel", 0, 45));
        for (int i = -1; i <= 1; i++)
            tubes.add(part("Tube", EquipmentSprite.TUBE_SPRITE, 11 * i));
    }

    static void addCharm(DecorationSprite decoration, Equipment.Type type)
    {
        // The reach multiplies the common aura range, so a vase covers half of it in each
        // direction and a light all of it. A carpet falls under the last row, with a box of 1.1
        // times the range.
        var (shape, reach) = type switch
        {
            Equipment.Type.Decoration_Vase => ("oval", 0.5f),
            Equipment.Type.Decoration_Sculpture => ("oval", 0.75f),
            Equipment.Type.Decoration_Light => ("oval", 1),
            Equipment.Type.Decoration_Painting => ("box", 0.5f),
            _ => ("box", 1.1f),
        };
        // The aura is seen through a window that keeps it to the floor, which is all that it charms.
        var window = attach(decoration, new Node("Aura Window").with(new SpriteMask()));
        window.addComponent<FloorWindow>();
        // Negating basePosOffset moves the aura from the foot to the middle of the footprint.
        var patch = new Node("Aura", window) { localPosition = -decoration.basePosOffset };
        var picture = patch.addComponent(
            new SpriteRenderer
            {
                sprite = sprite($"de_aura_{shape}"),
                drawMode = SpriteDrawMode.Sliced,
                size = new Vector2(DecorationSprite.AURA_RANGE_X_FACTOR, DecorationSprite.AURA_RANGE_Y_FACTOR) * reach,
            }
        );
        decoration.aura = patch.addComponent(new DecorationAura { sr = picture });

        if (type == Equipment.Type.Decoration_Light)
            addFlameAndGlow(decoration);
        else if (type == Equipment.Type.Decoration_Carpet)
            layFlat(decoration);
    }

    static void addFlameAndGlow(DecorationSprite lamp)
    {
        var flicker = new AnimationPlayer { controller = MyUtils.getAnimator("de_flame" + CLIP_SUFFIX) };
        // attach returns the node it hung, so the lamp keeps hold of the flame and the glow. Both
        // are hidden only after they are assigned, and a new lamp starts unlit.
        lamp.fireObj = attach(lamp, part("Fire", "de_flame_loop_1", 0, 29).with(flicker));
        lamp.lightObj = attach(lamp, part("Light", "de_glow", 0, 32).with(new MyRotater { speed = 0.3f }));
        lamp.hideFire();
        lamp.hideLight();
    }

    static void layFlat(DecorationSprite carpet)
    {
        // The picture and the aura get separate ground layers. The aura must already be assigned,
        // which is why addCharm calls this last.
        MyUtils.setSortingOrder(carpet.theSpriteObj, SortingOrders.GROUND_DETAIL);
        MyUtils.setSortingOrder(carpet.aura, SortingOrders.GROUND_TOP);
        carpet.detectClickEvent(false);
    }
}
