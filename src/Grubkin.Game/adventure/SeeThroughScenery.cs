namespace Grubkin.Game;

/// <summary>
/// A tree, a rock, a chest or a barrel that stands in front of the avatar, one of its party or a foe it fights turns
/// see-through over it, as the shop's sign does over whoever walks past, so that nobody the player follows is lost
/// behind the land's scenery.
/// </summary>
public sealed class SeeThroughScenery : Component
{
    /// <summary>How much of a tree or a rock shows over a figure behind it.</summary>
    public const float SEE_THROUGH = 0.5f;

    /// <summary>How fast the scenery fades, in opacity a second.</summary>
    const float FADE_SPEED = 4;

    public AdventureScene land = null!;

    /// <summary>Room made ahead, so that a walk allocates nothing when the first tree fades.</summary>
    const int ROOM = 32;

    /// <summary>What is faded now, and how far: each goes back to solid once nobody is behind it.</summary>
    readonly Dictionary<MyObject, float> faded = new(ROOM);
    readonly HashSet<MyObject> inFront = new(ROOM);
    readonly List<MyObject> settled = new(ROOM);
    readonly List<SpriteRenderer> pictures = new(ROOM);

    protected override void onLateFrame()
    {
        inFront.Clear();
        land.gatherSceneryInFrontOfParty(inFront);
        foreach (var thing in inFront)
            faded.TryAdd(thing, 1);

        float step = FADE_SPEED * Time.deltaTime;
        settled.Clear();
        foreach (var (thing, opacity) in faded)
        {
            // An opened chest fades away by itself.
            if (!thing.isValid || thing is OpenableObject { bOpened: true })
            {
                settled.Add(thing);
                continue;
            }
            float wanted = inFront.Contains(thing) ? SEE_THROUGH : 1;
            // A paused land still shows the party at once.
            float next = step <= 0 ? wanted : Math.Clamp(wanted, opacity - step, opacity + step);
            if (next != opacity)
                show(thing, next);
            if (next == 1)
                settled.Add(thing);
            else
                faded[thing] = next;
        }
        foreach (var thing in settled)
            faded.Remove(thing);
    }

    /// <summary>A tree is drawn in parts, its trunk and its crown: all of them fade together.</summary>
    void show(MyObject thing, float opacity)
    {
        pictures.Clear();
        thing.node.getComponentsInChildren(pictures);
        foreach (var picture in pictures)
        {
            // What a chest holds lies hidden inside it, and comes out as solid as it went in.
            if (picture.node.bActiveInHierarchy)
                picture.color = picture.color.withAlpha(opacity);
        }
    }

    /// <summary>Whatever it left see-through is drawn solid again.</summary>
    protected override void onDisable()
    {
        foreach (var thing in faded.Keys)
        {
            if (thing.isValid)
                show(thing, 1);
        }
        faded.Clear();
    }
}
