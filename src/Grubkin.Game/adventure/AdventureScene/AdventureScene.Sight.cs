namespace Grubkin.Game;

// Which companions the player can see among the land's trees and rocks.
public sealed partial class AdventureScene
{
    /// <summary>
    /// A companion to show the player, and none of the land's trees or rocks in front of it. When each of them stands
    /// behind one, one steps out into the open beside the avatar.
    /// </summary>
    public MonsterSprite? getMonsterInSight()
    {
        var inSight = monsters.FindAll(actor => !isHiddenByScenery(actor));
        if (inSight.Count > 0)
            return MyUtils.pickFrom(inSight);
        if (getRandomMonster() is not { } companion || player == null)
            return null;

        var home = companion.getFootPos();
        foreach (var spot in spotsAround(player.getFootPos()))
        {
            standAt(companion, NavMap.nearestWalkable(spot));
            if (!isHiddenByScenery(companion))
                return companion;
        }
        standAt(companion, home);
        return companion;
    }

    /// <summary>The chest still shut that lies nearest the middle of the screen, on the screen, if one shows at all.</summary>
    public Rect? shutChestInSight()
    {
        Rect? nearest = null;
        float best = float.MaxValue;
        foreach (var container in openableObjs)
        {
            if (container.alive() is not Chest { bOpened: false, node.bActiveInHierarchy: true } chest)
                continue;
            var area = Indicator.screenAreaOf(chest.node);
            float away = Vector2.distance(area.center, Screen.area.center);
            if (Screen.area.contains(area.center) && away < best)
                (nearest, best) = (area, away);
        }
        return nearest;
    }

    /// <summary>The avatar and its party, on the screen: where a lesson's bubble leaves the player in sight.</summary>
    public override void gatherStations(List<Rect> into)
    {
        if (player.alive() is { } avatar)
            into.Add(Indicator.screenAreaOf(avatar.node));
        foreach (var companion in monsters)
        {
            if (companion.alive() is { } shown)
                into.Add(Indicator.screenAreaOf(shown.node));
        }
    }

    /// <summary>Whether a tree or a rock drawn over the actor, or over a chest or a barrel, hides a good part of it.</summary>
    public bool isHiddenByScenery(MyObject actor) => resourceObjs.Exists(thing => hides(thing, actor));

    /// <summary>
    /// Every tree or rock that hides a good part of the avatar, of one of its party or of a foe in the fight, and every
    /// chest or barrel that hides one of them.
    /// </summary>
    public void gatherSceneryInFrontOfParty(HashSet<MyObject> into)
    {
        if (player.alive() is { } avatar)
            gatherSceneryInFrontOf(avatar, into);
        foreach (var companion in monsters)
        {
            if (companion.alive() is { node.bActiveInHierarchy: true } shown)
                gatherSceneryInFrontOf(shown, into);
        }
        foreach (var foe in visibleEnemies)
        {
            if (foe.alive() is { node.bActiveInHierarchy: true } shown)
                gatherSceneryInFrontOf(shown, into);
        }
    }

    /// <summary>
    /// Looked for at every frame: only what stands near enough to be drawn over the actor is measured, and the actor
    /// once.
    /// </summary>
    void gatherSceneryInFrontOf(MonsterSprite actor, HashSet<MyObject> into)
    {
        Rect? body = null;
        foreach (var thing in resourceObjs)
            gatherIfInFront(thing, actor, ref body, into);
        foreach (var thing in openableObjs)
            gatherIfInFront(thing, actor, ref body, into);
    }

    void gatherIfInFront(MyObject thing, MonsterSprite actor, ref Rect? body, HashSet<MyObject> into)
    {
        // Farther than this, nothing of a land reaches over the actor.
        const float NEAR = 8;
        if (
            thing.alive() is { node.bActiveInHierarchy: true }
            && thing.getSortingOrder() > actor.getSortingOrder()
            && (thing.position - actor.position).length < NEAR
            && covers(drawnAreaAtFrame(thing.node), body ??= figureOf(actor), SEE_THROUGH_SHARE)
        )
            into.Add(thing);
    }

    /// <summary>A tree or a rock drawn over a good share of what stands behind it.</summary>
    static bool hides(MyObject thing, MyObject actor)
    {
        return thing.node.bActiveInHierarchy
            && thing.getSortingOrder() > actor.getSortingOrder()
            && covers(drawnArea(thing.node), actor is MonsterSprite figure ? figureOf(figure) : drawnArea(actor.node));
    }

    /// <summary>
    /// Where a figure's own body is drawn, from its feet up: its pictures are drawn with a wide empty margin, and a bar
    /// or a bubble over it is no part of what a tree may hide.
    /// </summary>
    static Rect figureOf(MonsterSprite actor)
    {
        Vector2 size = actor.getSize() * MathF.Abs(actor.node.localScale.y);
        Vector2 feet = actor.getFootPos();
        return new Rect(feet.x - size.x / 2, feet.y, size.x, size.y);
    }

    /// <summary>A good part of a figure or a thing, which the player should see at once.</summary>
    const float HIDDEN_SHARE = 0.25f;

    /// <summary>Scenery turns see-through sooner: over a short figure's legs, as a barrel hides them.</summary>
    const float SEE_THROUGH_SHARE = 0.15f;

    static bool covers(Rect thing, Rect body, float share = HIDDEN_SHARE)
    {
        return thing.intersection(body) is { bEmpty: false } covered
            && covered.width * covered.height >= share * body.width * body.height;
    }

    static Rect drawnArea(Node thing) => MyUtils.getDrawnArea(thing);

    readonly List<Renderer> partsAtFrame = new(32);

    /// <summary>What <see cref="drawnArea"/> measures, into a list kept for it: it is asked for at every frame.</summary>
    Rect drawnAreaAtFrame(Node thing)
    {
        partsAtFrame.Clear();
        thing.getComponentsInChildren(partsAtFrame);
        Rect? area = null;
        foreach (var part in partsAtFrame)
        {
            if (part.bEnabled && part.node.bActiveInHierarchy)
                area = area is { } sofar ? sofar.union(part.bounds) : part.bounds;
        }
        return area ?? Rect.fromCenter(thing.position, Vector2.zero);
    }

    static IEnumerable<Vector2> spotsAround(Vector2 centre)
    {
        const int DIRECTIONS = 8;
        foreach (float distance in (float[])[1, 1.5f, 2, 3])
        {
            for (int i = 0; i < DIRECTIONS; i++)
                yield return MyUtils.getPosWithAngleFromPos(centre, 360f * i / DIRECTIONS, distance);
        }
    }
}
