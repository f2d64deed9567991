/*
 * Runs the life of a building from blueprint to collapse, leaving cost, health, duration, colours
 * and pictures to the subclasses. Waking fills in the scene and the hit points, and the first
 * frame starts a routine that ages the building and marks it as temporary. consumeMaterials pays
 * for it and records what was taken, and setTemporary(false) fixes it in place. Old age in
 * periodCall and damage in hurt both end in destroySelf, which hands the recorded materials back
 * if the building is still temporary.
 */
namespace Grubkin.Game;

/// <summary>Something put up in a land from the materials picked up there. It stands for a while, then collapses.</summary>
public abstract class Building : MyObject
{
    public enum Type
    {
        Unknown,
        Wall,
        Tower,
    }

    /// <summary>
    /// Seconds between two ticks, and also the time that each tick adds to elapsedTime, so a
    /// duration of 30 takes about 300 ticks.
    /// </summary>
    public const float PERIOD_CALL_INTERVAL = 0.1f;

    protected static readonly Color BLUEPRINT = new Color32(17, 127, 255, 160);

    const int DRAGGING_ORDER = 32000;
    const float SETTLE_DURATION = 0.03f;

    /// <summary>
    /// A template has to set this before onWake, which hooks up the click callback without a null
    /// check.
    /// </summary>
    public MyObject clickableObj = null!;
    public Type type;
    public int hp;
    public AdventureScene? scene;
    public float elapsedTime;

    /// <summary>Still being placed: it can be dragged, and gives its materials back when it goes.</summary>
    public bool bTemporary = true;

    /// <summary>Where the last drag began.</summary>
    public Vector2 orgPos;
    /// <summary>
    /// What consumeMaterials took, by exact material. The requirements name only kinds, so they
    /// could not tell which materials to give back.
    /// </summary>
    public readonly Dictionary<ItemMaterial.Type, int> consumedMatDic = [];

    Routine? periodCallRoutine;

    public abstract void initHp();

    public abstract Dictionary<ItemMaterial.Kind, int> getReqMaterails();

    public abstract void showGrowlMessage();

    public abstract float getWorkingDuration();

    public abstract Node getPrimaryObject();

    public abstract Color getTempColor();

    public abstract Color getPresentColor();

    /// <summary>False once the building's time is over.</summary>
    public virtual bool periodCall(float interval)
    {
        if (!isValid)
            return false;
        // The age is tested before it grows, so the collapse comes on the tick after the limit is
        // reached.
        if (elapsedTime >= getWorkingDuration())
        {
            destroySelf(bPlaySoundEffect: false);
            return false;
        }

        elapsedTime += interval;
        return true;
    }

    /// <summary>Pays for the building in full, or else says what it needs and takes nothing.</summary>
    public bool consumeMaterials()
    {
        if (chooseMaterials() is not { } chosen)
        {
            showGrowlMessage();
            return false;
        }

        foreach (var (material, amount) in chosen)
        {
            GameData.instance.decreasePickedMaterial(material, amount);
            consumedMatDic.increase(material, amount);
        }
        // The scene and the position are read when the delay ends, not when the payment is made.
        delayProcess(0.1f, () => scene.alive()?.showFlyingMaterials(chosen.Keys, position, 0.5f));
        return true;
    }

    public void restoreMaterails()
    {
        foreach (var (material, amount) in consumedMatDic)
            GameData.instance.increasePickedMaterial(material, amount);
        // Emptied so that a second call cannot give the same materials back twice.
        consumedMatDic.Clear();
    }

    public void setTemporary(bool bIsTemporary)
    {
        bTemporary = bIsTemporary;
        if (bTemporary)
            makeDraggable();
        else
            removeDraggable();
        setColor(bTemporary ? getTempColor() : getPresentColor());
    }

    public void hurt(int dmg)
    {
        if (dmg <= 0)
            return;

        hp -= dmg;
        if (hp <= 0)
            destroySelf(bPlaySoundEffect: true);
    }

    public virtual void destroySelf(bool bPlaySoundEffect)
    {
        periodCallRoutine?.stop();
        stopAllRoutines();
        // A building that has been fixed in place gives nothing back.
        if (bTemporary)
            restoreMaterails();
        // The smoke hangs on the parent node, so it can outlast this one, which goes 0.1 seconds
        // later.
        playSmokeAnimation(bPlaySoundEffect: false);
        if (bPlaySoundEffect)
            SoundManager.play("hit");
        node.destroyAfter(0.1f);
    }

    public virtual Vector2 getSmokePosition() => position;

    public void playSmokeAnimation(bool bPlaySoundEffect)
    {
        MyUtils.createParticleEffectObject(
            "anim_smoke_puff_tmpl",
            getSmokePosition(),
            node.parent,
            smoke =>
            {
                smoke.named("Smoke Animation").localScale = Vector2.one * getSize().x;
                // Layers take consecutive orders, three of them for a tower, so 4 more puts the
                // smoke in front of them all.
                MyUtils.setSortingOrder(smoke, getSortingOrder() + 4);
            }
        );
        if (bPlaySoundEffect)
            SoundManager.play("smoke_puff");
    }

    public override Vector2 getCenterBottomPos() =>
        base.getCenterBottomPos() + Vector2.up * MyUtils.getColliderSize(node).y / 2;

    public override void setSortingOrder(int z)
    {
        // The first layer gets z and each later one gets one more, so the order of layers decides
        // what covers what.
        foreach (Node layer in layers)
            MyUtils.setSortingOrder(layer, z++);
    }

    public virtual void setColor(Color color)
    {
        foreach (Node layer in layers)
            MyUtils.setColor(layer, color);
    }

    public virtual void setOpacity(float opacity)
    {
        foreach (Node layer in layers)
            MyUtils.setOpacity(layer, opacity);
    }

    public void enableCollision() => node.require<NavObstacle>().bEnabled = true;

    public void disableCollision() => node.require<NavObstacle>().bEnabled = false;

    public bool isDraggable() => getComponent<Draggable>() != null;

    public bool isDragging() => getComponent<Draggable>() is { } draggable && draggable.isDragging();

    public virtual void makeDraggable()
    {
        // Without this test a repeated call would add a second Draggable beside the first.
        if (!isDraggable())
            node.addComponent(
                new Draggable
                {
                    onDragCB = onDrag,
                    onDropCB = onDrop,
                    onDraggingCB = onDragging,
                }
            );
    }

    public virtual void removeDraggable() => getComponent<Draggable>().alive()?.destroy();

    public virtual void onClick(MyObject obj) { }

    public virtual void onDragging(Vector2 pos) { }

    public virtual void onDrag()
    {
        orgPos = position;
        // Lifts the building above the scenery while it is carried; initSortingOrder in onDrop
        // undoes this.
        setSortingOrder(DRAGGING_ORDER);
        disableCollision();
    }

    public virtual void onDrop()
    {
        SoundManager.play("something_dropped");
        // The obstacle stays off while the agent is on the same node, and comes back only after
        // the agent has been destroyed.
        disableCollision();
        var agent = node.addComponent<NavAgent>();
        after(
            SETTLE_DURATION,
            () =>
            {
                agent.destroy();
                enableCollision();
                initSortingOrder();
            }
        );
    }

    /// <summary>The building's pictures, from back to front.</summary>
    protected abstract Node[] layers { get; }

    /// <summary>The bottom layer of a template, with the ground that it blocks.</summary>
    protected static Node buildFooting(string picture, Vector2 footprint)
    {
        Node footing = Props.picture(picture);
        return footing.with(Props.standingBox(footprint, MyUtils.getBoundarySize(footing).y)).with(new NavObstacle());
    }

    protected override void onWake()
    {
        base.onWake();
        scene = AdventureScene.instance;
        initHp();
        // onClick is virtual, so a subclass that overrides it gets the clicks without hooking up
        // anything itself.
        clickableObj.onClickCB = onClick;
    }

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        periodCallRoutine = startRoutine(work());
        // A setTemporary(false) made before the first frame would be undone here.
        setTemporary(true);
    }

    IEnumerator<Wait> work()
    {
        while (true)
        {
            yield return Wait.seconds(PERIOD_CALL_INTERVAL);
            // The wait goes on during a pause but no tick is made, so paused time does not age the
            // building.
            if (scene != null && !scene.isPaused())
                periodCall(PERIOD_CALL_INTERVAL);
        }
    }

    /// <summary>
    /// Plans the payment without touching the player's stock. A single kind that falls short makes
    /// the whole plan null.
    /// </summary>
    Dictionary<ItemMaterial.Type, int>? chooseMaterials()
    {
        Dictionary<ItemMaterial.Type, int> chosen = [];
        foreach (var (kind, required) in getReqMaterails())
        {
            int need = required;
            foreach (var (material, amount) in GameData.instance.pickedMaterials)
            {
                if (need < 1 || amount < 1 || ItemMaterial.getKindByType(material) != kind)
                    continue;

                chosen[material] = Math.Min(amount, need);
                // The whole stack is subtracted, so need can drop below zero. With 10 wood needed
                // and stacks of 6 and 7, the first gives 6 and leaves 4, the second gives 4 and
                // leaves -3, and the test above then skips the rest.
                need -= amount;
            }
            if (need > 0)
                return null;
        }
        return chosen;
    }
}
