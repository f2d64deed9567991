/*
 * Turns a finished run, an expedition or the haul so far into lines that appear one after another.
 * The mode rests on bForPioneer and bOnlyCollectInfo, which must be set before the dialog is
 * shown; with neither, the result is final and gets banked. show clears the old lines,
 * handleResult adds hidden ones to resultPanelList, and showNextResult reveals them by index,
 * coming round again through processShowingNextResult. A tap, seen in onFrame, sets bFaster and
 * shortens the waits. After the last line, a final result calls readyToLeave on the adventure
 * scene.
 */
namespace Grubkin.Game;

/// <summary>
/// Counts out what an adventure has brought home, and banks it. It also shows the haul so far during a run, and what
/// an expedition has returned with; those two bank nothing.
/// </summary>
public sealed partial class AdventureResultDialog : MyDialog
{
    public const float SHOW_NEXT_RESULT_DELAY = 0.4f;
    public const float SHOW_RESULT_DURATION = 0.3f;

    /// <summary>
    /// An unhurried number takes 0.3 + 0.4 = 0.7 seconds, so ten of them need about 7 seconds,
    /// against 0.3 when hurried.
    /// </summary>
    const float HURRIED_DELAY = 0.03f;

    /// <summary>The red of a loss.</summary>
    const string LOSS_INK = "E0574A";

    /// <summary>A press that scrolls less than this is a tap.</summary>
    const float TAP_TOLERANCE = 0.1f;

    public Node monsterTemplateBlock = null!;
    public Node lblCollectField = null!;
    public Node lblCollectValue = null!;
    public bool bForPioneer;
    public bool bOnlyCollectInfo;

    readonly List<Node> resultPanelList = [];
    int index;
    bool bFaster;
    bool bScrolling;
    float currPosY;
    float collectFactor;
    Dictionary<ItemMaterial.Type, int>? tempDisplayMaterialDic;
    Routine? showingRoutine;

    bool isFinalResult => !bForPioneer && !bOnlyCollectInfo;

    /// <summary>The last press was a drag, or has not ended yet.</summary>
    public bool isScrolling() => bScrolling;

    /// <summary>
    /// A final result cannot be escaped: its way on is readyToLeave, called after the last line.
    /// </summary>
    public override bool isEscapable() => !isFinalResult;

    public override void initText()
    {
        MyUtils.changeTextWithKey(
            lblTitle,
            bForPioneer ? "S_ADVENTURE_RESULT_DLG_TITLE_EXPEDITION" : "S_ADVENTURE_RESULT_DLG_TITLE"
        );
        MyUtils.changeText(lblCollectField, MyUtils.fieldText(MyUtils.getString("S_COLLECT_PERCENT")));
        lblCollectField.parent!.setActive(bForPioneer);
    }

    /// <summary>An expedition's result.</summary>
    public bool show(float aCollectFactor, Dictionary<ItemMaterial.Type, int> materials)
    {
        (bForPioneer, collectFactor, tempDisplayMaterialDic) = (true, aCollectFactor, materials);
        // handleResult reads the materials within this call, so the reference can be dropped
        // straight after it.
        bool bShown = show(AnimationMode.Slide);
        tempDisplayMaterialDic = null;
        return bShown;
    }

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        // A dialog that does not open has to return here, before handleResult banks anything.
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        initText();
        // Only a final result is counted out slowly; the other kinds hurry from the start and show
        // the close button.
        bFaster = !isFinalResult;
        btnClose!.setActive(bFaster);
        resultPanelList.ForEach(panel => panel.destroy());
        resultPanelList.Clear();
        index = 0;
        handleResult();
        displayPanel.addRect().anchoredPosition = Vector2.zero;
        // The first line comes in with the dialog: an empty well reads as a journey that brought nothing.
        showNextResult();
        return true;
    }

    protected override void onFrame()
    {
        base.onFrame();
        float scrolled = displayPanel.localPosition.y;
        // A press counts as scrolling until its release proves it a tap, so after a drag
        // bScrolling stays set until a later tap. The hurry takes hold from the next line; a
        // number already counting keeps its usual pace.
        if (Input.wasPressed(MouseButton.Left))
            (currPosY, bScrolling) = (scrolled, true);
        if (Input.wasReleased(MouseButton.Left) && bScrolling && MathF.Abs(scrolled - currPosY) < TAP_TOLERANCE)
            (bFaster, bScrolling) = (true, false);
        bFaster |= Input.wasReleased(Key.Keypad0);
    }

    static void bankMaterial(ItemMaterial.Type type, int amount)
    {
        if (GameData.instance.checkAcceptedJobsWithMaterial(type) is { } job)
        {
            // Read before the job is credited. If the job lacks 5, a haul of 8 leaves 3 for the
            // stock; a haul of 3 gives -2, and nothing is stored.
            int lacking = job.getLackedNumber();
            job.increaseFinishedNumber(amount);
            amount -= lacking;
        }
        if (amount > 0)
            GameData.instance.increaseMaterial(type, amount);
    }

    static void addShopItem(Item item)
    {
        // Without a chest the expression is null, which is not true, so a missing chest and a
        // refused item both lead to the lost items.
        if (GameData.instance.getASuitableChest(item)?.addItem(item) == true)
            return;

        MyUtils.log("there is no suitable rack! create a lost item.");
        GameData.instance.addLostItem(item);
    }

    static void bankHaul(GameData game)
    {
        if (game.pickedMoney > 0)
            game.increaseMoney(game.pickedMoney);
        if (game.pickedGems > 0)
            game.increaseGem(game.pickedGems);
        if (game.pickedTokens > 0)
            game.increaseToken();
        foreach (var (type, amount) in inOrder(game.pickedMaterials))
            bankMaterial(type, amount);
        game.pickedItems.ForEach(addShopItem);
        game.pickedRecipes.ForEach(recipe => recipe.process());
        // Emptied last, so that a second showing does not bank the same haul again.
        game.clearPickedResource();
    }

    /// <summary>
    /// Sorting by type gives the lines a fixed order, whatever order the dictionary was filled in.
    /// </summary>
    static IEnumerable<KeyValuePair<ItemMaterial.Type, int>> inOrder(Dictionary<ItemMaterial.Type, int> materials) =>
        materials.Where(entry => entry.Value > 0).OrderBy(entry => entry.Key);

    void handleResult()
    {
        TempData run = TempData.instance;
        foreach (var monster in (bForPioneer ? run.finishedTravelCompanions : run.companions) ?? [])
        {
            if (monster.isMonster() && monster.bCustomer)
                createMonsterResultPanel(
                    monster,
                    run.killCountDic.GetValueOrDefault(monster),
                    run.earnedExpDic.GetValueOrDefault(monster)
                );
        }

        if (bForPioneer)
            listMaterials(tempDisplayMaterialDic ?? []);
        else
            listHaul(GameData.instance);
        // Comes after listHaul, since banking empties the picked resources that the lines are made
        // from. All is banked before the first line shows, so the counting is display only.
        if (isFinalResult)
            bankHaul(GameData.instance);
    }

    void listHaul(GameData game)
    {
        createResultPanel(Icon.gold.sprite, game.pickedMoney, MyUtils.getString("S_HAUL_GOLD"));
        // Gold that the purse spilled under blows and that was left behind is gone: a wipe should not be a silent loss.
        if (isFinalResult && AdventureScene.instance.alive() is { moneyDropped: > 0 and var dropped })
            createResultPanel(
                Icon.gold.sprite,
                MyUtils.buildColorfulText($"-{MyUtils.amount(dropped)}", LOSS_INK),
                MyUtils.getString("S_HAUL_GOLD_DROPPED")
            );
        createResultPanel(Icon.gem.sprite, game.pickedGems, MyUtils.getString("S_HAUL_GEMS"));
        createResultPanel(
            MyUtils.getSpriteFromSheet("challenge_token"),
            game.pickedTokens,
            MyUtils.getString("S_HAUL_TOKEN")
        );
        listMaterials(game.pickedMaterials);
        foreach (var item in game.pickedItems)
            createResultPanel(item.getSprite(), 1, MyUtils.buildColorfulText(item.getName(), item.getColorByQuality()));
        createResultPanel(
            MyUtils.getSpriteFromSheet("recipe"),
            game.pickedRecipes.Count,
            MyUtils.getString("S_HAUL_RECIPES")
        );
    }

    void listMaterials(Dictionary<ItemMaterial.Type, int> materials)
    {
        foreach (var (type, amount) in inOrder(materials))
            createResultPanel(ItemMaterial.getSpriteByType(type), amount, ItemMaterial.getNameByType(type));
    }

    void createMonsterResultPanel(Monster monster, int killCount, int earnedExp)
    {
        Node panel = addPanel(monsterTemplateBlock, "Monster Result Panel");
        string key = monster.isLevelExceed() ? "S_ADVENTURE_RESULT_MONSTER_2" : "S_ADVENTURE_RESULT_MONSTER";
        panel.find("Picture")!.add(monster.createImageObj(PORTRAIT_SIZE).pin(TextAnchor.MiddleCenter));
        MyUtils.changeChildText(panel, MyUtils.getString(key, killCount, MyUtils.amount(earnedExp)), "Text");
    }

    /// <summary>
    /// Zero and below add no line, so the list names only what was found.
    /// </summary>
    void createResultPanel(Sprite? sprite, int number, string name)
    {
        if (number > 0)
            createResultPanel(sprite, $"{number}", name);
    }

    void createResultPanel(Sprite? sprite, string amount, string name)
    {
        // Without a sprite the line is left out; banking does not depend on it.
        if (sprite == null)
            return;

        Node panel = addPanel(templateBlock, "Result Panel");
        MyUtils.changeChildImage(panel, sprite, "Icon");
        MyUtils.changeChildText(panel, name, "Name");
        MyUtils.changeChildText(panel, amount, "Text");
    }

    Node addPanel(Node template, string name)
    {
        // Copies start hidden, and the order of adding is the order in which showNextResult
        // reveals them.
        Node panel = template.copyInto(displayPanel).named(name).hidden();
        resultPanelList.Add(panel);
        return panel;
    }

    void showNextResult()
    {
        // With an empty list this is reached on the first call, inside show. A collectFactor of
        // 0.5 reads 50.0%.
        if (index >= resultPanelList.Count)
        {
            MyUtils.changeText(lblCollectValue, FormattableString.Invariant($"{collectFactor * 100:F1}%"));
            if (isFinalResult)
                AdventureScene.instance.alive()?.readyToLeave();
            return;
        }

        Node panel = resultPanelList[index++];
        // Both templates need a child named Text, as the number to count up to is read back from
        // it.
        Node text = panel.find("Text")!;
        panel.setActive(true);
        if (bFaster)
        {
            processShowingNextResult(HURRIED_DELAY);
        }
        else if (MyUtils.tryParseAmount(MyUtils.getTextFromComponent(text), out int number))
        {
            text.getOrAddComponent<MyCountingText>()
                .startCounting(0, number, SHOW_RESULT_DURATION, () => processShowingNextResult(SHOW_NEXT_RESULT_DELAY));
        }
        else
        {
            SoundManager.play("counting");
            processShowingNextResult(SHOW_NEXT_RESULT_DELAY);
        }
    }

    void processShowingNextResult(float delay)
    {
        // Keeps one step pending at a time; a second would run through the list alongside the
        // first.
        showingRoutine?.stop();
        showingRoutine = after(delay, showNextResult);
    }
}
