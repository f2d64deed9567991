namespace Grubkin.Game;

// What a fight shows: portraits, strength bars, the clock and the announcements.
public sealed partial class ArenaScene
{
    public const float PERIOD_CALL_INTERVAL = 0.3f;
    const float PORTRAIT_OPACITY = 0.7f;
    const float POTION_SIZE = 20;
    const float POTION_STEP = 0.25f;
    const float BAR_RIM = 2;

    /// <summary>
    /// Where a result lands on a wide screen: over the stands and the far wall, under the scoreboard, so that the
    /// fighters piled in the middle of the sand, and whoever of them speaks, stay in sight.
    /// </summary>
    const float WIDE_RESULT_LANDING = 990;

    /// <summary>
    /// The middle of the stage, where the countdown stands before anyone moves. A phone's narrow screen has its
    /// portraits down both sides of the stands, so its results land here too.
    /// </summary>
    const float MIDDLE_OF_STAGE = 768;

    static float resultLanding => GameManager.isResolutionForPC() ? WIDE_RESULT_LANDING : MIDDLE_OF_STAGE;

    static readonly bool[] BOTH_SIDES = [false, true];

    /// <summary>
    /// The heights, on the stage, at which a result may land: from over the stands, down over the far sand, to over
    /// the outer wall under the sand, where no fighter's face ever is.
    /// </summary>
    static readonly float[] RESULT_LANDINGS = [990, 930, 870, 810, 768, 700, 640, 580, 520, 460, 400, 350, 300];

    /// <summary>How much a landing's distance from its usual height weighs, against a face's area under the banner.</summary>
    const float LANDING_DISTANCE_WEIGHT = 0.02f;

    /// <summary>How much a body under the banner weighs against a face: a little, so that of two clear of faces, the one clear of bodies too is taken.</summary>
    const float BODY_WEIGHT = 0.25f;

    readonly List<(Rect area, float weight)> figuresOnScreen = [];
    static readonly Vector2 RESULT_START = (320, 2000);

    public enum Result
    {
        Defeat,
        Victory,
        TimeUp,
    }

    Routine? periodCallRoutine;
    Routine? resultRoutine;

    public void startPeriodCall(float interval)
    {
        stopPeriodCall();
        periodCallRoutine = startRoutine(refreshBars(interval));
    }

    public void stopPeriodCall() => periodCallRoutine?.stop();

    public void showMonsterInfoPanel(bool bEnemySide)
    {
        if (getParty(bEnemySide) == null)
        {
            MyUtils.logWarning(bEnemySide ? "opponentData is null!" : "arenaData is null!");
            return;
        }

        Node panel = getInfoPanel(bEnemySide);
        panel.destroyChildren();
        var members = getSide(bEnemySide)
            .Where(actor => actor.dataobj.isMonster(bIncludeTransformed: true))
            .Where(actor => !actor.bFake && !actor.bSummoned && (bEnemySide || !actor.bAlly));
        foreach (var (i, actor) in members.Index())
            fillPortrait(templateCompanionBlock.copyInto(panel).named($"Companion {i + 1}"), actor.dataobj);
        updateMonsterInfoPanelHpBar(panel);
    }

    public static void updateMonsterInfoPanelHpBar(Node panel)
    {
        var rows = panel.children;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            Monster monster = row.require<MonsterBlock>().dataobj!;
            Node bar = row.find("HP Panel")!;
            bar.find("Image")!.SetWidth(bar.addRect().width * getShare(monster.hp, monster.maxHp));
        }
    }

    public void showStatusPanel(bool bEnemySide)
    {
        MyUtils.changeChildText(getStatusPanel(bEnemySide), getParty(bEnemySide)?.getDisplayName(), "Name");
        updateStrengthBar(bEnemySide);
    }

    public void updateStrengthBar(bool bEnemySide)
    {
        if (getParty(bEnemySide)?.monsters is not { Count: > 0 } party)
            return;

        float share = getShare(calculateTotalMonsterHp(party), calculateTotalMonsterMaxHp(party));
        Node track = getStatusPanel(bEnemySide).find("Strength Panel")!;
        Node bar = track.find("Bar")!;
        bar.SetWidth((track.addRect().width - BAR_RIM) * share);
        MyUtils.setColor(
            bar,
            share switch
            {
                > 0.6f => MyColor.green,
                > 0.3f => MyColor.yellow,
                _ => MyColor.red,
            }
        );
    }

    public void showScore(bool bEnemySide, int score)
    {
        Node plate = getStatusPanel(bEnemySide).find(SCORE_PLATE)!;
        Node label = plate.find("Score")!;
        MyUtils.changeText(label, "0");
        plate.setActive(true);
        label.require<MyCountingText>().startCounting(0, score, 1);
    }

    public void hideScore(bool bEnemySide) => getStatusPanel(bEnemySide).find(SCORE_PLATE)!.setActive(false);

    public void doClickCompanion()
    {
        if (MyUtils.getSelectedGUI().alive()?.getComponent<MonsterBlock>()?.dataobj is { } monster)
            showMonsterInfo(monster, ItemInfoDialog.Mode.Unknown);
    }

    static float getShare(int part, int whole) => whole > 0 ? Math.Clamp((float)part / whole, 0, 1) : 0;

    static void fillPortrait(Node row, Monster monster)
    {
        row.require<MonsterBlock>().dataobj = monster;
        Node head = row.find("Window/Monster Image")!;
        // Another player's own drawing is not on this machine.
        Sprite? look =
            monster.style <= 0 ? monster.getCustSprite()
            : monster.hasHeadImage() ? monster.getHeadSprite()
            : null;
        MyUtils.changeSprite(head, look ?? monster.getBodySprite());
        MyUtils.setColor(head, monster.getDisplayColor().withAlpha(PORTRAIT_OPACITY));
        foreach (var (i, potion) in monster.potions.Index())
        {
            var image = Kit.picture($"Potion {i + 1}", POTION_SIZE, potion.getSprite())
                .pin(TextAnchor.LowerLeft, x: PORTRAIT_SIZE * POTION_STEP * i);
            MyUtils.setOpacity(image, PORTRAIT_OPACITY);
            row.find("Potions Panel")!.add(image);
        }
    }

    ArenaChallenge? getParty(bool bEnemySide) => bEnemySide ? opponentData : arenaData;

    Node getInfoPanel(bool bEnemySide) => bEnemySide ? enemiesInfoPanel : companionsInfoPanel;

    Node getStatusPanel(bool bEnemySide) => bEnemySide ? rightStatusPanel : leftStatusPanel;

    IEnumerator<Wait> refreshBars(float interval)
    {
        while (true)
        {
            yield return Wait.seconds(interval);
            foreach (bool bEnemySide in BOTH_SIDES)
            {
                updateMonsterInfoPanelHpBar(getInfoPanel(bEnemySide));
                updateStrengthBar(bEnemySide);
            }
        }
    }

    void switchFightDisplays(bool bShown)
    {
        companionsInfoPanel.setActive(bShown);
        enemiesInfoPanel.setActive(bShown);
        topPanel!.setActive(bShown);
    }

    void showRemainTime() =>
        MyUtils.changeText(
            lblTime,
            remainTime is >= 0 and <= MAX_FIGHT_TIME
                ? clockFaces[remainTime] ??= MyUtils.getTimeStringShort(remainTime)
                : MyUtils.getTimeStringShort(remainTime)
        );

    /// <summary>Each second of a fight's clock is written once and kept for the fights after.</summary>
    static readonly string?[] clockFaces = new string?[MAX_FIGHT_TIME + 1];

    void showCountdownText(int count)
    {
        MyUtils.changeText(lblCountdown, $"{count}");
        lblCountdown.localScale = Vector2.zero;
        lblCountdown.setActive(true);
        Tweens.scale(lblCountdown, 1, 0.2f).then(() => Tweens.scale(lblCountdown, 0, 0.2f).delay(0.5f));
    }

    void showDamageFactorLabel()
    {
        MyUtils.changeText(lblDmgFactor, MyUtils.getString("S_ARENA_DAMAGE_FACTOR", damageFactor));
        showInFull(lblDmgFactor);
        lblDmgFactor.localScale = Vector2.zero;
        Tweens.scale(lblDmgFactor, new Vector2(1, 1.5f), 0.3f).then(() => after(1, () => Fade.Out(lblDmgFactor, 1)));
    }

    void showEndResultText(Result mode)
    {
        hideResults();
        Node label = mode switch
        {
            Result.Victory => lblWinResult,
            Result.Defeat => lblLoseResult,
            _ => lblTimeup,
        };
        showInFull(label);
        resultRoutine = startRoutine(dropIn(label));
    }

    /// <summary>The result's banner hides the sentences said behind it.</summary>
    public override bool isCoveredOnScreen(Rect area) =>
        ((Node[])[lblWinResult, lblLoseResult, lblTimeup]).Any(label =>
            label.bActiveInHierarchy && label.rect?.worldArea.overlaps(area) == true
        );

    /// <summary>
    /// Where the banner lands: its usual height when no face is under it there, else the height nearest to it that
    /// covers the least of the faces of those on the sand, standing or fallen.
    /// </summary>
    float landingClearOfFaces(Node label)
    {
        if (label.rect is not { } rect || Camera.main.alive() == null)
            return resultLanding;

        // A banner on its own plate takes the size of its words only when laid out.
        UiLayout.apply(label);

        var shown = rect.worldArea;
        float perUnit = rect.size.y > 0 ? shown.height / rect.size.y : 0;
        figuresOnScreen.Clear();
        foreach (var side in BOTH_SIDES)
        {
            foreach (var fighter in getSide(side))
                addFigure(fighter);
        }
        // And the keepers of the booths under the sand.
        foreach (var booth in (Node[])[register, giftOffice])
            addFigure(booth.alive()?.find("Boss")?.getComponent<MonsterSprite>());

        var (best, bestCost) = (resultLanding, float.PositiveInfinity);
        foreach (float landing in RESULT_LANDINGS)
        {
            var there = shown.shifted((0, (landing - rect.anchoredPosition.y) * perUnit));
            float cost = MathF.Abs(landing - resultLanding) * perUnit * perUnit * LANDING_DISTANCE_WEIGHT;
            foreach (var (area, weight) in figuresOnScreen)
            {
                if (area.overlaps(there) && area.intersection(there) is var covered)
                    cost += weight * covered.width * covered.height;
            }
            if (cost < bestCost)
                (best, bestCost) = (landing, cost);
        }
        return best;
    }

    /// <summary>A figure's face and its body from the feet up, on the screen; for one fallen, the whole of its drawn body.</summary>
    void addFigure(MonsterSprite? figure)
    {
        if (figure == null || !figure.isValid || !figure.node.bActiveInHierarchy)
            return;

        if (figure.canvas.alive()?.find("Face") is { bActiveInHierarchy: true, rect: { } marked } face)
        {
            var drawn = face.toWorld.apply(marked.localArea).shifted(face.drawnShift);
            var feet = figure.node.position + figure.node.drawShift;
            figuresOnScreen.Add((onScreen(drawn), 1));
            figuresOnScreen.Add((onScreen(Rect.fromMinMax((drawn.xMin, feet.y), drawn.max)), BODY_WEIGHT));
        }
        else if (figure.getMainSpriteObject()?.getComponent<SpriteRenderer>() is { } body)
        {
            figuresOnScreen.Add((onScreen(body.bounds.shifted(body.node.drawnShift)), 1));
        }

        static Rect onScreen(Rect world)
        {
            var (a, b) = (MyUtils.getCanvasPos(world.min), MyUtils.getCanvasPos(world.max));
            return Rect.fromMinMax(Vector2.min(a, b), Vector2.max(a, b));
        }
    }

    /// <summary>A winner who says its word on the way to the gate keeps the word in sight.</summary>
    protected override void onLateFrame()
    {
        base.onLateFrame();
        foreach (var side in BOTH_SIDES)
        {
            foreach (var fighter in getSide(side))
            {
                if (fighter.isValid)
                    fighter.keepSentenceInViewAsDrawn();
            }
        }
    }

    void hideResults()
    {
        resultRoutine?.stop();
        foreach (var label in (Node[])[lblWinResult, lblLoseResult, lblTimeup])
            label.setActive(false);
    }

    static void showInFull(Node label)
    {
        label.getComponent<Fade>()?.destroy();
        MyUtils.setOpacity(label, 1);
        label.setActive(true);
    }

    IEnumerator<Wait> dropIn(Node label)
    {
        const float FALL_TIME = 0.7f;
        var rect = label.addRect();
        float landing = landingClearOfFaces(label);
        rect.anchoredPosition = RESULT_START;
        Tweens
            .value(label, RESULT_START.y, landing, FALL_TIME, y => rect.anchoredPosition = RESULT_START.withY(y))
            .ease(Ease.OutBounce);
        SoundManager.play("something_fall");
        yield return Wait.seconds(FALL_TIME + 2);
        Fade.Out(label, 1);
    }
}
