/*
 * Plays a looping scene on the title's road. directEncounter brings in adventurers when the road
 * is empty and starts the fright when one comes near the avatar. From there arrivals drive the
 * play: the avatar flees past the left edge, OnPlayerArrived sends it back with friends, and its
 * next arrival routs the adventurers. Once the friends have drifted off too, both lists are empty
 * and the next round can begin. The humans and monsters lists are thus the play's state, and
 * whoever destroys an actor must also remove it.
 */
namespace Grubkin.Game;

// The title's little play: adventurers scare the shopkeeper off, and he comes back with his customers.
public partial class MainScene
{
    const int ADVENTURERS = 2;
    const int FRIENDS = 4;
    const float ROAD_HEIGHT = 0.8f;
    const float FRIGHT_DISTANCE = 2;
    const float FRIGHT_DURATION = 0.4f;
    const float HIDING_DISTANCE = 1.5f;
    const float OUT_OF_SIGHT = 2;
    const float FLEEING_SPEED = 3;
    const float WALKING_SPEED = 1;
    const float FAREWELL_DELAY = 3;
    const float LAGGING_SPEED = -0.2f;

    public readonly List<MonsterSprite> humans = [];
    public readonly List<MonsterSprite> monsters = [];

    /// <summary>Who walks the road, to be drawn apart where they meet on one spot.</summary>
    void gatherWalkers(List<MonsterSprite> walkers)
    {
        walkers.AddRange(humans);
        walkers.AddRange(monsters);
    }

    /// <summary>Seconds since the adventurers were last looked at.</summary>
    public float elapsedTime;

    public void createPlayer(Action? callback) =>
        createPlayer(
            new Vector2(paraOffset.x + worldSize.x / 2, paraOffset.y + ROAD_HEIGHT),
            _ =>
            {
                player!.disableClickMoving();
                player.changeDirection(bRight: true);
                player.stand();
                player.initSortingOrder();
                player.onArriveCB = OnPlayerArrived;
                player.activate();
                callback?.Invoke();
            }
        );

    public void createHuman(MyUtils.MyCallbackWithObject? callback = null)
    {
        // Without a template there is no actor, and the callback is not called.
        if (createActor(Monster.Type.Swordman) is not { } human)
            return;

        (human.bEnemy, human.onArriveCB) = (true, OnHumanArrived);
        human.idle();
        humans.Add(human);
        // The reset is called once by hand to give the newcomer a height and sorting order; it
        // leaves x alone, which is set below.
        onResetHumanPosition(
            human.node.addComponent(new MyParallax { speed = SCROLL_SPEED, onResetPositionCB = onResetHumanPosition })
        );
        human.setFootPos(human.getFootPos().withX(beyondRightEdge(1, 3)));
        callback?.Invoke(human.node);
    }

    public void createMonster()
    {
        if (player == null || createActor(Monster.Type.Unknown) is not { } monster)
            return;

        // Listed before its spot is chosen, which is why spotBehind has to skip the newcomer.
        monsters.Add(monster);
        monster.node.addComponent(
            new MyParallax
            {
                marginX = 1,
                speed = WALKING_SPEED,
                onResetPositionCB = onResetMonsterPosition,
            }
        );
        monster.setFootPos(spotBehind(player.getFootPos(), monster));
        monster.walk();
        monster.changeDirection(bRight: true);
    }

    /// <summary>
    /// A random spot behind the avatar. One on the feet of the avatar or of a friend already there is traded for the
    /// clearest of a few more, drawn apart from the game's random stream, so that the friends walk side by side
    /// instead of in one another.
    /// </summary>
    Vector2 spotBehind(Vector2 avatar, MonsterSprite newcomer)
    {
        const float ROOM = 0.7f;
        const int TRIES = 12;
        // Up to 2 units behind, and from 0.6 below to 1.2 above the avatar's feet.
        Vector2 first = avatar + (MyUtils.randomWithin(-2, -0.3f), MyUtils.randomWithin(-0.6f, 1.2f));
        if (clearance(first) >= ROOM)
            return first;

        // Seeded from the first spot, so the same first spot leads to the same tries, and the
        // shared random stream advances by two draws however many tries follow.
        var aside = new Random(BitConverter.SingleToInt32Bits(first.x) * 31 ^ BitConverter.SingleToInt32Bits(first.y));
        (Vector2 best, float bestClearance) = (first, clearance(first));
        // Stops at the first spot with enough room. From a clearance of 0.3, tries of 0.5, 0.2 and
        // 0.8 keep 0.5, pass over 0.2 and end with 0.8. If all 12 fall short, the best one is
        // used, however tight.
        for (int i = 0; i < TRIES && bestClearance < ROOM; i++)
        {
            Vector2 spot = avatar + (-2 + 1.7f * (float)aside.NextDouble(), -0.6f + 1.8f * (float)aside.NextDouble());
            if (clearance(spot) is var clear && clear > bestClearance)
                (best, bestClearance) = (spot, clear);
        }
        return best;

        float clearance(Vector2 spot)
        {
            // The avatar counts as well, so even the first friend can be moved: a spot 0.3 behind
            // it and level with it is too close.
            float nearest = Vector2.distance(spot, avatar);
            foreach (var friend in monsters)
            {
                if (friend != newcomer && friend.alive() != null)
                    nearest = MathF.Min(nearest, Vector2.distance(spot, friend.getFootPos()));
            }
            return nearest;
        }
    }

    public void onResetHumanPosition(MyParallax para)
    {
        para.position = para.position.withY(heightWithin(0, 2.5f));
        para.node.require<MonsterSprite>().initSortingOrder();
    }

    public void onResetMonsterPosition(MyParallax para)
    {
        // Leaving the list matters as much as the destruction: directEncounter sends no new
        // adventurers while a friend is listed.
        monsters.Remove(para.node.require<MonsterSprite>());
        para.node.destroy();
    }

    /// <summary>
    /// The place of arrival tells which act has ended. With paraOffset.x at -5, the hiding place at
    /// -6.5 lies left of it and starts the return, while the stop at 0 lies beyond -3 and starts
    /// the rout.
    /// </summary>
    public virtual void OnPlayerArrived(MonsterSprite ms)
    {
        float x = ms.getFootPos().x;
        if (x < paraOffset.x)
            returnWithFriends(ms);
        else if (x > paraOffset.x + OUT_OF_SIGHT)
            routAdventurers();
    }

    public virtual void OnHumanArrived(MonsterSprite ms)
    {
        humans.Remove(ms);
        ms.node.destroy();
    }

    MonsterSprite? createActor(Monster.Type type)
    {
        if (monsterTemplate?.instantiate<MonsterSprite>(monsterLayer) is not { } actor)
            return null;

        actor.initWithType((int)type, level: 1);
        actor.node.name = actor.dataobj.type.ToString();
        return actor;
    }

    void directEncounter()
    {
        // The fright pauses the parallax, which ends the loop, so a second adventurer cannot set
        // it off again.
        for (int i = 0; i < humans.Count && !bParallaxPaused; i++)
        {
            var human = humans[i];
            float x = human.getFootPos().x;
            if (x > worldSize.x + OUT_OF_SIGHT && human.getComponent<MyParallax>() is { speed: < 0 })
            {
                // Removal shifts the next adventurer into this index; stepping back makes the loop
                // visit it.
                humans.RemoveAt(i--);
                human.node.destroy();
            }
            else if (monsters.Count == 0 && player != null && x - player.getFootPos().x < FRIGHT_DISTANCE)
            {
                takeFright(player);
            }
        }

        if (humans.Count > 0 || monsters.Count > 0)
            return;

        for (int i = 0; i < ADVENTURERS; i++)
            createHuman();
    }

    void takeFright(Player avatar)
    {
        pauseParallaxObjects();
        avatar.idle();
        avatar.showEmotion(MonsterSprite.Emotion.Surprise);
        // The short wait lets the surprise show before the avatar runs. Its arrival out of view
        // then continues the play.
        after(
            FRIGHT_DURATION,
            () =>
            {
                avatar.setWalkSpeed(FLEEING_SPEED);
                avatar.moveTo(paraOffset.x - HIDING_DISTANCE, avatar.getFootPos().y);
            }
        );
    }

    void returnWithFriends(MonsterSprite avatar)
    {
        avatar.setWalkSpeed(WALKING_SPEED);
        avatar.moveTo(0, avatar.getFootPos().y);
        for (int i = 0; i < FRIENDS; i++)
            createMonster();
    }

    void routAdventurers()
    {
        // Comes before the loops below, which take the adventurers off the parallax and hold the
        // friends still one by one.
        resumeParallaxObjects();
        foreach (var human in humans)
        {
            if (human.getComponent<MyParallax>() is not { } mover)
                continue;

            // With its parallax gone, only moveTo moves the adventurer. Arriving out of view, it
            // is removed by OnHumanArrived.
            mover.destroy();
            human.activate();
            human.moveTo(rightEdge + OUT_OF_SIGHT, human.getFootPos().y);
        }

        foreach (var monster in monsters)
            monster.node.require<MyParallax>().bPaused = true;
        after(FAREWELL_DELAY, leaveFriendsBehind);
    }

    void leaveFriendsBehind()
    {
        // Ends the pause set by the rout. The friends now drift at their own slow speed until the
        // parallax reset removes them.
        foreach (var mover in monsters.Select(monster => monster.node.require<MyParallax>()))
            (mover.speed, mover.bPaused) = (LAGGING_SPEED, false);

        foreach (var human in humans)
        {
            if (human.getComponent<MyParallax>() is not { } mover)
                continue;

            mover.speed = SCROLL_SPEED;
            human.idle();
            human.changeDirection(bRight: false);
        }
    }
}
