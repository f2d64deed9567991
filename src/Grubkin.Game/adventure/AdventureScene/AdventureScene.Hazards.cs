/*
 * Puts a land's hazards into play and shows effects at a point. createNatureObjects(bool) picks a
 * hazard type from the terrain, and the overload with a count creates that many through the
 * methods for each type. These take an instance and pass it to release, which adopts it into the
 * scene, places it and enters it in natureList; removeNatureObject takes it out again. Thunder
 * takes the same path by way of the fires it lights, while effect packs only go to the effect
 * layer and are not counted as hazards.
 */
namespace Grubkin.Game;

// The weather and the ground's own dangers, and effects that play at a point.
public sealed partial class AdventureScene
{
    const int LEVELS_PER_EXTRA_HAZARD = 40;
    const float POOL_INSET = 2;
    const float ROLLING_ROCK_DISTANCE = 4;
    const float THUNDER_DISTANCE = 3;
    const float THUNDER_HEIGHT = 6;
    const float THUNDER_FIRE_SPACING = 0.4f;

    /// <summary>
    /// Only answers whether there is room; release adds to natureList without asking, so the cap
    /// holds where the caller checks it first.
    /// </summary>
    public bool isAbleToCreateNatureObjects() => natureList.Count < MAX_NATURE_OBJECTS;

    /// <summary>Plains and swamps have their hazards from the start; the other terrains roll for them in every tick.</summary>
    public void createNatureObjects(bool bInit)
    {
        if (isFromQuest() || (!bInit && MyUtils.randomInt(Const.RATE_BASE_VALUE) >= land.natureChance))
            return;

        // Terrain and phase must both match. A pair not named here gives Unknown, for which the
        // other overload makes nothing, so a swamp gets no more pools from later ticks.
        NatureObject.Type type = (land.type, bInit) switch
        {
            (Land.Type.Plain, true) => NatureObject.Type.Tornado,
            (Land.Type.Swamp, true) => NatureObject.Type.PoisonPool,
            (Land.Type.Rocky, false) => NatureObject.Type.RollingRock,
            (Land.Type.Forest, false) => NatureObject.Type.BurningFire,
            _ => NatureObject.Type.Unknown,
        };
        // Integer division raises the upper bound by one for each 40 levels: level 39 gives 1,
        // level 40 gives 2 and level 85 gives 3.
        int most = land.maxMonsterLv / LEVELS_PER_EXTRA_HAZARD + 1;
        createNatureObjects(type, bInit ? land.natureCount : MyUtils.randomIntWithin(1, most));
    }

    /// <summary>The fires that thunder lights are not in the list returned.</summary>
    public List<NatureObject> createNatureObjects(NatureObject.Type type, int count)
    {
        List<NatureObject> made = [];
        for (int i = 0; i < count; i++)
        {
            if (type == NatureObject.Type.BurningFire)
                createThunder();

            NatureObject? hazard = type switch
            {
                NatureObject.Type.Tornado => createTornado(randomSpot()),
                NatureObject.Type.PoisonPool => createPoisonPool(randomSpot(POOL_INSET)),
                NatureObject.Type.RollingRock => createRollingRock(),
                _ => null,
            };
            if (hazard != null)
                made.Add(hazard);
        }
        return made;
    }

    public Tornado? createTornado(Vector2 pos) => release(Tornado.getInstance(), pos);

    public PoisonPool? createPoisonPool(Vector2 pos) => release(PoisonPool.getInstance(), pos);

    public BurningFire? createBuringFire(Vector2 pos, float elapsedTime) =>
        release(BurningFire.getInstance(elapsedTime), pos);

    public RollingRock? createRollingRock() => createRollingRock(getPlayerNearbyPos(ROLLING_ROCK_DISTANCE));

    public RollingRock? createRollingRock(Vector2 pos)
    {
        RollingRock? rock = release(RollingRock.getInstance(), pos);
        // The rock is already at its starting point here, so it rolls from there towards the
        // player; without a rock there is nothing to move.
        rock.alive()?.moveTo(player);
        return rock;
    }

    public void createThunder() => createThunder(getPlayerNearbyPos(THUNDER_DISTANCE));

    public void createThunder(Vector2 pos)
    {
        magicSystem.playLightningAnim(pos + Vector2.up * THUNDER_HEIGHT, pos);
        SoundManager.play("attack_lightning");
        // Remainder and quotient of i by 3, less 1, walk a three by three grid around pos: i = 0
        // lands at (-0.4, -0.4), i = 4 on pos itself and i = 8 at (0.4, 0.4).
        for (int i = 0; i < 9; i++)
            createBuringFire(pos + new Vector2(i % 3 - 1, i / 3 - 1) * THUNDER_FIRE_SPACING, elapsedTime: 0);
    }

    public void removeNatureObject(NatureObject hazard) => natureList.Remove(hazard);

    public void playNeedleRain(Vector2 pos) => playEffectsPack("needle_rain", pos);

    public void playEffectsPack(string name, Vector2 pos) =>
        MyUtils.loadEffectsPackTemplate(
            name,
            template =>
            {
                Node pack = template.instantiate(pos, effectLayer).named(name);
                // The parts go one step above the order the pack gets at its place, so they are
                // drawn over it.
                int order = pack.getOrAddComponent<MyObject>().initSortingOrder();
                foreach (var part in pack.children)
                    MyUtils.setSortingOrder(part, order + 1);
            }
        );

    /// <summary>
    /// Gives null back for a null hazard, so the create methods can pass on whatever getInstance
    /// returned. Adopting comes first, so the hazard has its layer and scene before it is placed.
    /// </summary>
    T? release<T>(T? hazard, Vector2 pos)
        where T : NatureObject
    {
        if (hazard == null)
            return null;

        adopt(hazard).setPosition(pos);
        natureList.Add(hazard);
        return hazard;
    }
}
