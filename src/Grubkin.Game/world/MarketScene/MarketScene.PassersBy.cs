/*
 * Creates, tracks and removes the monsters on the street. They come from `fillStreet` at the
 * start, from the scene's tick, and from the tavern and employment office through
 * `showInvitedMonster`; all pass through `generateMonster`, which adds them to `monsters` and
 * sends them towards one end. The direction in a monster's data picks that end, so it must be
 * decided before the monster is generated. `removeMonster`, hooked to each actor, takes it off the
 * list and destroys its node.
 */
namespace Grubkin.Game;

// The monsters who walk along the street, and those who come out of the tavern and the employment office.
public sealed partial class MarketScene
{
    /// <summary>
    /// The chance grows with the kinds unlocked: 12 kinds give 35 + 35 * 12 / 30 = 49 percent, and
    /// 30 kinds give 70.
    /// </summary>
    public const int GENERATE_MONSTER_CHANCE_MIN = 35;
    public const int GENERATE_MONSTER_CHANCE_MAX = 70;
    const float KINDS_FOR_MAX_CHANCE = 30;
    const int STRANGER_LEVEL_OFFSET = 3;
    const float DESTINATION_INSET = 0.1f;
    const float FADE_IN_TIME = 1;
    /// <summary>
    /// Counted from the start of the fade-in, so the monster stands for 1 more second after the
    /// fade of 1 second.
    /// </summary>
    const float DEPARTURE_DELAY = 2;

    /// <summary>The avatar is not among them.</summary>
    public readonly List<MonsterSprite> monsters = [];

    /// <summary>The chance of a newcomer in each second, in percent.</summary>
    public static int getPasserByChance() =>
        GENERATE_MONSTER_CHANCE_MIN
        + MyUtils.round(
            (GENERATE_MONSTER_CHANCE_MAX - GENERATE_MONSTER_CHANCE_MIN)
                * GameData.instance.countUnlockedMonsterTypes()
                / KINDS_FOR_MAX_CHANCE
        );

    /// <param name="bExisted">Starts in the middle of the street, as if it had been there all along.</param>
    public void generateMonster(Monster? data, bool bExisted, Action<MonsterSprite>? callback = null)
    {
        data ??= createStranger();
        // Without a template nothing is created and the callback does not run.
        if (monsterTemplate?.instantiate<MonsterSprite>(monsterLayer) is not { } actor)
            return;

        actor.node.name = Monster.nameOf(data.type);
        actor.setScene(this);
        actor.initWithData(data);
        actor.onRemoveCB = removeMonsterCallback ??= removeMonster;
        actor.bNPC = actor.bShouldThink = true;
        monsters.Add(actor);

        // A newcomer enters at the end opposite to its heading: one bound for the right starts in
        // a left strip.
        Node start = bExisted ? either(passAreaTop, passAreaBottom) : pickEnd(bRight: !data.bDirectionRight);
        actor.setFootPos(MyUtils.getRandomPosWithin(start));
        actor.initSortingOrder();
        actor.activate();
        monsterPassBy(actor);
        // Runs last, so that a callback such as `stepOut` can override the position, name and
        // activity set above.
        callback?.Invoke(actor);
    }

    /// <summary>
    /// Kept so that all monsters share one delegate instead of each getting a new one.
    /// </summary>
    MonsterSprite.OnRemoveDelegate? removeMonsterCallback;

    /// <summary>
    /// Start and destination strips are drawn separately, so a monster may enter by one street and
    /// leave by the other.
    /// </summary>
    public void monsterPassBy(MonsterSprite monster) =>
        monster.assignDestinationPosition(
            MyUtils.getRandomPosWithin(pickEnd(monster.dataobj.bDirectionRight), DESTINATION_INSET)
        );

    public void removeMonster(MonsterSprite monster)
    {
        // Ignores a repeated call, and also the avatar, which has this method as its callback but
        // is not in the list; its node is therefore not destroyed here.
        if (!monsters.Remove(monster))
            return;
        monster.shelveSentence();
        monster.node.destroy();
    }

    public MonsterSprite? findMonsterSpriteByData(Monster data) => monsters.Find(actor => actor.dataobj == data);

    // Asked at every step of a passer-by on its way out.
    public override bool isMonsterOnTheSpawnArea(MonsterSprite actor) =>
        MyUtils.isPosInsideArea(actor.getFootPos(), leftSpawnArea)
        || MyUtils.isPosInsideArea(actor.getFootPos(), leftSpawnArea2)
        || MyUtils.isPosInsideArea(actor.getFootPos(), rightSpawnArea)
        || MyUtils.isPosInsideArea(actor.getFootPos(), rightSpawnArea2);

    public void showInvitedCustomer(Monster monster) =>
        showInvitedMonster(monster, tavern.find("invited area")!, "Invited Monster", bShowTshirt: false);

    public void showHiredEmployee(Monster monster) =>
        showInvitedMonster(monster, hrCenter.find("invited area")!, "Hired Employee", bShowTshirt: true);

    public void showInvitedMonster(Monster monster, Node area, string objName, bool bShowTshirt)
    {
        // Must come before `generateMonster`, which reads the direction, as does the later
        // departure.
        monster.decideDirection();
        generateMonster(monster, bExisted: true, stepOut);

        void stepOut(MonsterSprite actor)
        {
            actor.node.name = objName;
            // Undoes the activation in `generateMonster`, so the monster stays on the doorstep
            // until `cheerAndLeave` activates it again.
            actor.deactivate();
            actor.setFootPos(area.position);
            // Repeated because the monster has moved since its order was first set.
            actor.initSortingOrder();
            actor.idle();
            if (bShowTshirt)
                showPlainShirt(actor);

            actor.setOpacity(0);
            actor.fadeIn(FADE_IN_TIME);
            Node? sign = actor.showSign();
            MyUtils.setOpacity(sign, 0);
            Fade.In(sign, FADE_IN_TIME);
            startRoutine(cheerAndLeave(actor));
        }
    }

    static Node either(Node first, Node second) => MyUtils.chance(50) ? first : second;

    static Monster createStranger()
    {
        var stranger = GameManager.createNewMonsterData(STRANGER_LEVEL_OFFSET);
        stranger.decideSpeedInShop();
        stranger.decideDirection();
        return stranger;
    }

    Node pickEnd(bool bRight) =>
        bRight ? either(rightSpawnArea, rightSpawnArea2) : either(leftSpawnArea, leftSpawnArea2);

    /// <summary>
    /// Returns a new list, so a monster that leaves in the meantime does not disturb a loop over
    /// it.
    /// </summary>
    protected override List<MonsterSprite> getWalkers() => player != null ? [.. monsters, player] : [.. monsters];

    void fillStreet()
    {
        for (int left = MyUtils.randomIntWithin(4, 6); left > 0; left--)
            generateMonster(null, bExisted: true);
    }

    /// <summary>
    /// The actor may be gone after either wait, hence a check after each. Times run: happy at 1
    /// second, off at 2 seconds with a newly drawn destination.
    /// </summary>
    IEnumerator<Wait> cheerAndLeave(MonsterSprite actor)
    {
        yield return Wait.seconds(FADE_IN_TIME);
        actor.alive()?.showEmotion(MonsterSprite.Emotion.Happy);
        yield return Wait.seconds(DEPARTURE_DELAY - FADE_IN_TIME);
        if (actor == null)
            yield break;

        actor.activate();
        monsterPassBy(actor);
    }
}
