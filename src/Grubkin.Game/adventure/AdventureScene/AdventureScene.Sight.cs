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

    /// <summary>Every tree or rock that hides a good part of the avatar or of one of its party.</summary>
    public void gatherSceneryInFrontOfParty(HashSet<ResourceObject> into)
    {
        if (player.alive() is { } avatar)
            gatherSceneryInFrontOf(avatar, into);
        foreach (var companion in monsters)
        {
            if (companion.alive() is { node.bActiveInHierarchy: true } shown)
                gatherSceneryInFrontOf(shown, into);
        }
    }

    /// <summary>
    /// Looked for at every frame: only what stands near enough to be drawn over the actor is measured, and the actor
    /// once.
    /// </summary>
    void gatherSceneryInFrontOf(MonsterSprite actor, HashSet<ResourceObject> into)
    {
        // Farther than this, no tree or rock of a land reaches over the actor.
        const float NEAR = 8;
        Rect? body = null;
        var spot = actor.position;
        foreach (var thing in resourceObjs)
        {
            if (
                thing.node.bActiveInHierarchy
                && thing.getSortingOrder() > actor.getSortingOrder()
                && (thing.position - spot).length < NEAR
                && covers(drawnAreaAtFrame(thing.node), body ??= drawnAreaAtFrame(actor.node))
            )
                into.Add(thing);
        }
    }

    /// <summary>A tree or a rock drawn over a good share of what stands behind it.</summary>
    static bool hides(MyObject thing, MyObject actor)
    {
        return thing.node.bActiveInHierarchy
            && thing.getSortingOrder() > actor.getSortingOrder()
            && covers(drawnArea(thing.node), drawnArea(actor.node));
    }

    static bool covers(Rect thing, Rect body)
    {
        const float HIDDEN_SHARE = 0.25f;
        return thing.intersection(body) is { bEmpty: false } covered
            && covered.width * covered.height >= HIDDEN_SHARE * body.width * body.height;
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
