namespace Grubkin.Game;

// Money-sign eyes: a human after a bribe, an employee after its salary.
public partial class MonsterSprite
{
    const float MONEY_EYES_PERIOD = 0.4f;
    const float MONEY_EYES_BULGE = 1.2f;

    public virtual void showMoneyEyes()
    {
        if (
            moneyEyes == null
            && MyUtils.getSpriteFromSheet($"{dataobj.getFilename()}-money_eyes", Const.MONSTER_SPRITE_SHEET_NAME)
                is { } eyes
        )
        {
            // The picture is as large as the figure's, with its pivot between the eyes.
            var gaze = (eyes.pivot - Vector2.one / 2) * eyes.size;
            moneyEyes = attachSprite(eyes, "Money Eyes", head.alive() ?? body.alive() ?? node, gaze);
        }

        moneyEyes.alive()?.setActive(true);
        initSortingOrder(SORTING_ORDER_OFFSET);
        stopRoutine(ref moneyEyesRoutine);
        moneyEyesRoutine = startRoutine(playMoneyEyeAnimation(MONEY_EYES_PERIOD));
    }

    public IEnumerator<Wait> playMoneyEyeAnimation(float duration)
    {
        while (moneyEyes != null)
        {
            moneyEyes.localScale = Vector2.one * (moneyEyes.localScale.x < MONEY_EYES_BULGE ? MONEY_EYES_BULGE : 1);
            yield return Wait.seconds(duration / 2);
        }
    }

    public void hideMoneyEyes()
    {
        moneyEyes.alive()?.destroy();
        moneyEyes = null;
        stopRoutine(ref moneyEyesRoutine);
    }

    public void attractByMoney(Gold? g)
    {
        if (g == null || bControlling || !dataobj.isHuman() || bFake || !isActionable || !chance(BRIBE_CHANCE))
            return;

        showMoneyEyes();
        // Before the walk, since one that fails at once switches it off again.
        enableCollider(bForce: true);
        steerTo(g.position);
    }

    public void unattract()
    {
        if (!bControlling || !dataobj.isHuman() || bFake)
            return;

        hideMoneyEyes();
        bControlling = false;
        bReProcessAction = true;
        disableCollider();
    }
}
