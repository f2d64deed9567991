/*
 * Arranges the gallery's pictures of a land's hazards, projectiles, containers, resources and
 * large objects. Each method marked with Picture first creates its own SampleFight, because stand
 * puts objects into the scene found at AdventureScene.instance. It then makes or stands its
 * objects and advances the game until they are in the phase to be pictured. The four pictures of
 * plain, rocky, forest and swamp share resources and differ only in the land index.
 */
using static Grubkin.Testing.SampleFight;

namespace Grubkin.Screens;

/// <summary>All that stands, lies and rages in a land, lined up on its first floor.</summary>
static class LandObjectPictures
{
    [Picture("land/hazards")]
    static void hazards(GameHost game)
    {
        // Things are made at staggered moments so that each has its own age in the picture. The
        // runs add up to 3.6 seconds: the first bomb, the pool, the tornado and the trap get all
        // of it, the first fire column 2.7, the second and the thunder 1.15, the rock 0.25.
        // Changing one run shifts the age of all that was made before it.
        var fight = new SampleFight(game);
        AdventureScene scene = fight.scene;
        Bomb.getInstance((2, 0), (2.5f, 1), 1, bJump: true, bPlaySoundEffect: false);
        scene.createPoisonPool((-2.5f, -2));
        scene.createTornado((-3, 0.5f));
        Trap.getInstance((0, -2.5f), bJumpRight: true);
        game.run(0.9f);
        FireColumn.getInstance((3.4f, -2.5f));
        game.run(1.55f);
        FireColumn.getInstance((1.5f, -1));
        Bomb.getInstance((1, 1), (1, 2), 1, bJump: true, bPlaySoundEffect: false);
        Bomb.getInstance((0, 1), (0, 2), 0.5f, bJump: true, bPlaySoundEffect: false);
        scene.createThunder((-1.3f, 2));
        MyLightningBolt.getInstance((-1.5f, -0.8f));
        game.run(0.9f);
        scene.createRollingRock((3.5f, 2.5f));
        game.run(0.25f);
    }

    [Picture("land/projectiles")]
    static void projectiles(GameHost game)
    {
        var fight = new SampleFight(game);
        // Each bullet type gets a row of its own from x -4 to 4, the rows 0.8 apart: row 0 lies at
        // y -3.5, row 5 at 0.5.
        foreach (var (row, type) in Enum.GetValues<Bullet.Type>().Index())
            Bullet.getInstance(type, (-4, row * 0.8f - 3.5f), (4, row * 0.8f - 3.5f), null, null, null);
        toughen(fight.foe((3, 0)));
        NeedleRain.getInstance((3, 0));
        game.run(0.5f);
    }

    [Picture("land/containers")]
    static void containers(GameHost game)
    {
        AdventureScene scene = new SampleFight(game).scene;
        List<OpenableObject> lowerRow = [];
        foreach (float y in (float[])[2, -2])
        {
            // Clearing at the start of each pass leaves only the second row, at y -2, in the list
            // after the loop, so the call to open below does not reach the upper one.
            lowerRow.Clear();
            for (var quality = Chest.Quality.Normal; quality <= Chest.Quality.Epic; quality++)
                Chest.createInstance(scene, quality, chest => lowerRow.Add(chest.require<Chest>()));
            lowerRow.Add(Barrel.getInstance(scene));
            foreach (var (index, container) in lowerRow.Index())
            {
                stand(container, containerSpot(index, lowerRow.Count, y));
                container.initContent();
            }
        }
        lowerRow.ForEach(container => container.open());
        game.run(0.5f);
    }

    const float CONTAINER_SPACING = 1.6f;
    const float NARROW_CONTAINER_SPACING = 1.3f;
    const float NARROW_ROW_SPACING = 1.3f;

    /// <summary>The column of action buttons down the right side of a phone, in world units.</summary>
    const float BUTTONS_WIDTH = 0.8f;

    /// <summary>
    /// A row of containers across the middle; on a screen too narrow for it, two rows of fewer between the buttons,
    /// the further one out from the middle.
    /// </summary>
    static Vector2 containerSpot(int index, int count, float y)
    {
        var view = MyUtils.getCameraBounds();
        float width = view.width - BUTTONS_WIDTH;
        // Five containers run from x -3.2 to 3.2, centred on 0.
        if (width >= count * CONTAINER_SPACING)
            return (index * CONTAINER_SPACING - 3.2f, y);

        // The pause button takes the upper left corner as the buttons take the right.
        int columns = Math.Max(1, (int)((width - BUTTONS_WIDTH) / NARROW_CONTAINER_SPACING));
        // A view 5.6 wide leaves 4 units and so 3 columns. Container 3 then starts the second row:
        // for y 2 it stands at 3.0, beyond container 0 at 1.7, and for y -2 the sign turns these
        // into -3.0 and -1.7.
        float left = view.center.x - (columns - 1) * NARROW_CONTAINER_SPACING / 2;
        float outward = index / columns * NARROW_ROW_SPACING * MathF.Sign(y);
        return (left + index % columns * NARROW_CONTAINER_SPACING, y + outward - MathF.Sign(y) * 0.3f);
    }

    [Picture("land/plain")]
    static void plain(GameHost game) => resources(game, landIndex: 1);

    [Picture("land/rocky")]
    static void rocky(GameHost game) => resources(game, landIndex: 3);

    [Picture("land/forest")]
    static void forest(GameHost game) => resources(game, landIndex: 2);

    [Picture("land/swamp")]
    static void swamp(GameHost game) => resources(game, landIndex: 8);

    [Picture("land/giants")]
    static void giants(GameHost game)
    {
        AdventureScene scene = new SampleFight(game).scene;
        stand("tree_huge", (-2.5f, -1));
        stand("rock_huge", (2.8f, -1));
        scene.stopTickRoutine();
        scene.showClickingPower();
        scene.clickingPowerPanel.power = 60;
        game.step(2);
    }

    [Picture("land/set-pieces")]
    static void setPieces(GameHost game)
    {
        _ = new SampleFight(game);
        stand("village", (-2, 1));
        stand("summon_gate", (2.8f, 0.5f));
        stand("carriage", (-2.6f, -3));
        stand("Tower", (1.3f, -3));
        stand("Wall", (3, -3));
        game.step(2);
        // stand returns nothing, so the buildings are looked up among the nodes.
        Node.findComponents<Building>().ForEach(building => building.setTemporary(false));
    }

    static void resources(GameHost game, int landIndex)
    {
        _ = new SampleFight(game, landIndex);
        stand("tree_1", (-3, 0.8f));
        stand("tree_2", (2.8f, 0.8f));
        stand("rock_1", (-2.6f, -1));
        stand("rock_2", (2.4f, -1));
        stand("exit_area", (-1.5f, -3));
        stand("portal", (1.2f, -3.4f));
        game.run(0.3f);
    }

    static void stand(string templateName, Vector2 foot) =>
        stand(Templates.find(templateName)!.instantiate<MyObject>(), foot);

    static void stand(MyObject obj, Vector2 foot)
    {
        obj.node.setParent(AdventureScene.instance!.getObjectLayer());
        // Half the height is added to the foot: an object 2 units tall with its foot at y -3 gets
        // position y -2. The sorting order is set only once it has its place.
        obj.position = foot + Vector2.up * obj.getSize().y / 2;
        obj.initSortingOrder();
    }
}
