namespace Grubkin.Game;

// Growing, shrinking and taking another shape.
public partial class MonsterSprite
{
    const int GIANT_POINTS = 50;
    const float GIANT_SIZE = 1.5f;
    const float TINY_SIZE = 0.5f;
    const int RESIZE_STEPS = 11;
    const float SHAPE_SMOKE_DELAY = 0.5f;
    const float SHAPE_SHOW_DELAY = 1;

    /// <summary>
    /// The size the figure is drawn at when no spell has made it grow or shrink: smaller where a scene has a crowd to
    /// show in a narrow view. Giants and dwarfs are sized from it.
    /// </summary>
    public float normalSize { get; private set; } = 1;

    public void setNormalSize(float size)
    {
        normalSize = size;
        node.localScale = Vector2.one * size;
    }

    public void becomeGiant(int duration, float delay)
    {
        affectEffect(Effect.Type.Giant, duration, GIANT_POINTS);
        startRoutine(processChangeSizeRoutine(GIANT_SIZE * normalSize, delay));
    }

    public void becomeTiny(float delay) => startRoutine(processChangeSizeRoutine(TINY_SIZE * normalSize, delay));

    public void restoreNormalSize(float delay) =>
        startRoutine(processChangeSizeRoutine(normalSize, isAlive() ? delay : 0));

    public void changeShape()
    {
        bTransform = true;
        startRoutine(processChangeShapeRoutine(DRINK_DELAY));
    }

    public void restoreShape(float delay)
    {
        bTransform = false;
        startRoutine(processRestoreShapeRoutine(isAlive() ? delay : 0));
    }

    /// <summary>The size pulses towards its goal: every other step falls back half the way.</summary>
    public IEnumerator<Wait> processChangeSizeRoutine(float sizeFactor, float delay)
    {
        if (delay > 0)
            yield return Wait.seconds(delay);

        stepOutOfFight();
        float start = scaleX;
        float growth = (sizeFactor - start) / (RESIZE_STEPS / 2 + 1);
        for (int step = 0; step < RESIZE_STEPS; step++)
        {
            float pulse = step % 2 == 0 ? 1 : 0.5f;
            node.localScale = Vector2.one * (start + pulse * growth * (step / 2 + 1));
            yield return Wait.seconds(1f / RESIZE_STEPS);
        }
        node.localScale = Vector2.one * sizeFactor;
        initAnimator();
        resumePose();
        rejoinFight();
    }

    public IEnumerator<Wait> processChangeShapeRoutine(float delay)
    {
        if (orgDataobj != null)
        {
            logWarning("the monster has already been changed shape...");
            yield break;
        }

        yield return Wait.seconds(delay);
        stepOutOfFight();
        orgDataobj = dataobj;
        playSmokeAnimation();
        yield return Wait.seconds(SHAPE_SMOKE_DELAY);

        var shape = new Monster();
        shape.initWithType(dataobj.isHuman(bIncludeTransformed: true) ? Monster.Type.Angel : Monster.Type.Demon, true);
        shape.assignLevel(dataobj.level, bLearnMagic: true);
        GameData.instance.unlockCreatureType(shape.type);
        wear(shape);
        yield return Wait.seconds(SHAPE_SHOW_DELAY);
        rejoinFight();
    }

    public IEnumerator<Wait> processRestoreShapeRoutine(float delay)
    {
        if (delay > 0)
            yield return Wait.seconds(delay);
        if (orgDataobj is not { } own)
        {
            logWarning("the monster has not been changed shape yet...");
            yield break;
        }

        stepOutOfFight();
        orgDataobj = null;
        playSmokeAnimation();
        wear(own);
        yield return Wait.seconds(SHAPE_SHOW_DELAY);
        rejoinFight();
    }

    /// <summary>The new record takes over the working potion and how full the bars are.</summary>
    void wear(Monster shape)
    {
        // Nothing would count down the effects of the record that is put aside.
        dataobj.removeAllEffectsFunction();
        shape.setShares(dataobj.getShares());
        shape.workingPotion = dataobj.workingPotion;
        dataobj = shape;

        if (head == null && characterPanel != null && shape.hasHeadImage())
            head = spritePart("Head", characterPanel);
        init();
        resumePose();
        onTransformCB?.Invoke(this);
    }

    void resumePose()
    {
        if (!isAlive())
        {
            die();
            return;
        }

        stand();
        initSortingOrder(SORTING_ORDER_OFFSET);
    }
}
