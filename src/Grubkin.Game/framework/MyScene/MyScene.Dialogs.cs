namespace Grubkin.Game;

public partial class MyScene
{
    public MonsterInfoDialog? monsterInfoDlg;
    public MonsterEqDialog? monsterEqDlg;
    public MonsterMagicDialog? monsterMagicDlg;
    public MonsterFamiliarityDialog? monsterFamiliarityDlg;
    public MonsterExtraInfoDialog? monsterExtraInfoDlg;
    public ItemInfoDialog? itemInfoDlg;
    public ItemAttrsDialog? itemAttrsDlg;

    readonly List<MyDialog> ownDialogs = [];

    /// <summary>A dialog that has not been made yet counts as not showing.</summary>
    public static bool isShowing(MyDialog? dlg) => dlg != null && dlg.isVisible();

    /// <summary>Makes one of the scene's own dialogs from its template: hidden, wired, and counted as a pop-up.</summary>
    public T addDialog<T>(string templateName)
        where T : MyDialog => addDialog(MyUtils.loadTemplate(templateName)!.instantiate<T>(UICanvas));

    public T addDialog<T>(T dlg)
        where T : MyDialog
    {
        UICanvas.add(dlg.node);
        dlg.initAlignment();
        adopt(dlg);
        setupDialog(dlg);
        ownDialogs.Add(dlg);
        return dlg;
    }

    /// <summary>The dialog in the field, which is made on first use from the template of its class's name.</summary>
    public T dialog<T>([System.Diagnostics.CodeAnalysis.NotNull] ref T? field)
        where T : MyDialog => field = field.alive() ?? addDialog<T>(typeof(T).Name);

    protected void slideIn<T>([System.Diagnostics.CodeAnalysis.NotNull] ref T? dlg)
        where T : MyDialog => dialog(ref dlg).show(MyDialog.AnimationMode.Slide);

    /// <summary>A dialog that opens is never left beneath an older one. Prompts stay above them all.</summary>
    public void bringToFront(MyDialog dlg)
    {
        if (templatePool != null && dlg.node.parent == UICanvas && dlg.node.siblingIndex < templatePool.siblingIndex)
            stackBelow(dlg.node, templatePool);
    }

    public virtual void setupDialog(MyDialog? dlg)
    {
        if (dlg == null)
            return;

        dlg.node.setActive(false);
        dlg.willShowCB = dialogWillShow;
        dlg.willHideCB = dialogWillHide;
        dlg.didShowCB = dialogDidShow;
        dlg.didHideCB = dialogDidHide;
    }

    public virtual void dialogWillShow(MyDialog dlg)
    {
        if (dlg != alertDlg && dlg != confirmDlg)
            showMask();
    }

    public virtual void dialogDidShow(MyDialog dlg) { }

    /// <summary>A dialog takes those that belong to it along.</summary>
    public virtual void dialogWillHide(MyDialog dlg)
    {
        if (dlg == monsterInfoDlg)
            slideAway(monsterEqDlg, monsterMagicDlg, monsterFamiliarityDlg, monsterExtraInfoDlg);
        else if (
            dlg == monsterEqDlg
            && itemInfoDlg != null
            && !itemInfoDlg.isMode(ItemInfoDialog.Mode.PickForRecommend)
        )
            slideAway(itemInfoDlg);
        else if (dlg == itemInfoDlg)
            slideAway(itemAttrsDlg);
    }

    public virtual void dialogDidHide(MyDialog dlg)
    {
        // One that is just opening has no height yet, but needs the mask all the same.
        if (
            !isShowingPopupDlg()
            && !GameManager
                .getVisibleDialogs()
                .Exists(other => other is { bAnimating: true, willShowCB: not null } and not MyAlertDialog)
        )
            hideMask();
    }

    /// <summary>Each dialog that a newer one covers in part is dimmed, the newest and those beside it are not.</summary>
    protected override void onLateFrame()
    {
        var shown = GameManager.getVisibleDialogs();
        foreach (var dlg in ownDialogs)
        {
            if (!dlg.bDestroyed)
                dlg.dimUnder(shown.Contains(dlg) ? newestOver(dlg, shown) : null);
        }
        foreach (var dlg in shown)
        {
            if (!dlg.bDestroyed && !ownDialogs.Contains(dlg))
                dlg.dimUnder(newestOver(dlg, shown));
        }
        hideWorldWordsCutBy(shown);
    }

    /// <summary>How many frames the list of the world's texts is kept while dialogs stand over them.</summary>
    const int WORLD_WORDS_KEPT = 30;

    List<WorldText>? worldWords;
    int worldWordsAge;
    readonly List<WorldText> cutWorldWords = [];

    /// <summary>The HUD's words that a dialog's edge cuts, such as the title's menu under a dialog.</summary>
    CutWords? hudWords;
    readonly List<Rect> dialogAreas = [];

    /// <summary>
    /// The words of the scene's signs, boards and HUD that a dialog's edge cuts go out of sight while it stands over
    /// them, as the words of a dialog beneath do, whether the dim sheet is up or, under a prompt, not.
    /// </summary>
    void hideWorldWordsCutBy(List<MyDialog> shown)
    {
        if (shown.Count == 0 || mainCamera.alive() is not { } camera)
        {
            foreach (var text in cutWorldWords)
                text.alive()?.bEnabled = true;
            cutWorldWords.Clear();
            foreach (var frame in cutBubbles)
            {
                if (frame.alive() == null)
                    continue;
                frame.bEnabled = true;
                frame.node.find("Tail")?.getComponent<SpriteRenderer>().alive()?.bEnabled = true;
            }
            cutBubbles.Clear();
            showCutSigns();
            worldWords = null;
            hudWords?.showAll();
            return;
        }

        dialogAreas.Clear();
        foreach (var dlg in shown)
        {
            if (!dlg.bDestroyed && dlg.node.parent == UICanvas)
                dialogAreas.Add(UiSurvey.screenArea(dlg.background));
        }
        (hudWords ??= new()).hideUnder(hud, dialogAreas);

        if (worldWords == null || ++worldWordsAge >= WORLD_WORDS_KEPT)
            (worldWords, worldWordsAge) = (Node.findComponents<WorldText>(), 0);
        foreach (var text in worldWords)
        {
            bool bOurs = cutWorldWords.Contains(text);
            if (text.alive() == null || !(text.bEnabled || bOurs))
                continue;

            // A sentence in a speaker's bubble goes with its bubble, typed or not, so that no empty frame is left.
            var bubble = bubbleAround(text);
            var box = bubble != null ? framed(bubble) : text.bounds;
            var words = Rect.fromMinMax(camera.worldToScreen(box.min), camera.worldToScreen(box.max));
            bool bCut = text.node.bActiveInHierarchy && (text.text.Length > 0 || bubble != null) && cutByAny(words);
            text.bEnabled = !bCut;
            if (bubble != null)
                showBubble(bubble, !bCut);
            if (bCut && !bOurs)
                cutWorldWords.Add(text);
            else if (!bCut && bOurs)
                cutWorldWords.Remove(text);
        }
        cutWorldWords.RemoveAll(text => text.alive() == null);
        hideSignsOfCutWords();
    }

    /// <summary>
    /// The scene's boards whose words are read together, as a plot's "For sale" over its price: a dialog's edge that
    /// cuts one of the words puts the whole board out of sight, rather than leave a blank board or a price alone.
    /// </summary>
    public virtual IEnumerable<Node> wordedSigns => [];

    readonly List<Renderer> cutSignParts = [];
    readonly List<Renderer> signParts = [];

    void hideSignsOfCutWords()
    {
        showCutSigns();
        foreach (var sign in wordedSigns)
        {
            if (sign.alive() is not { bActiveInHierarchy: true } shown)
                continue;
            signParts.Clear();
            shown.getComponentsInChildren(signParts);
            bool bCut = false;
            foreach (var part in signParts)
                bCut |= part is WorldText words && cutWorldWords.Contains(words);
            if (!bCut)
                continue;
            foreach (var part in signParts)
            {
                if (part.bEnabled || part is WorldText)
                {
                    part.bEnabled = false;
                    cutSignParts.Add(part);
                }
            }
        }
    }

    /// <summary>The boards put out of sight show again; their words come back only where no dialog cuts them.</summary>
    void showCutSigns()
    {
        foreach (var part in cutSignParts)
        {
            if (part.alive() != null && !(part is WorldText words && cutWorldWords.Contains(words)))
                part.bEnabled = true;
        }
        cutSignParts.Clear();
    }

    /// <summary>The frames of speech bubbles whose sentences a dialog cuts, hidden with them.</summary>
    readonly List<SpriteRenderer> cutBubbles = [];

    /// <summary>The bubble's frame, where the text is a speaker's sentence.</summary>
    static SpriteRenderer? bubbleAround(WorldText text) =>
        text.node.parent is { name: "Dialogue" } bubble
        && bubble.find("Tail") != null
        && bubble.getComponent<SpriteRenderer>() is { } frame
            ? frame
            : null;

    static Rect framed(SpriteRenderer bubble) =>
        bubble.node.find("Tail")?.getComponent<SpriteRenderer>() is { } tail
            ? bubble.bounds.union(tail.bounds)
            : bubble.bounds;

    void showBubble(SpriteRenderer bubble, bool bShown)
    {
        var tail = bubble.node.find("Tail")?.getComponent<SpriteRenderer>();
        if (bShown && cutBubbles.Remove(bubble))
        {
            bubble.bEnabled = true;
            tail.alive()?.bEnabled = true;
        }
        else if (!bShown && bubble.bEnabled)
        {
            if (!cutBubbles.Contains(bubble))
                cutBubbles.Add(bubble);
            bubble.bEnabled = false;
            tail.alive()?.bEnabled = false;
        }
    }

    bool cutByAny(Rect words)
    {
        foreach (var area in dialogAreas)
        {
            if (CutWords.straddles(words, area))
                return true;
        }
        return false;
    }

    MyDialog? newestOver(MyDialog dlg, List<MyDialog> shown)
    {
        if (isPrompt(dlg) || dlg.node.parent != UICanvas)
            return null;

        MyDialog? newest = null;
        foreach (var other in shown)
        {
            bool bAbove = other != dlg && other.node.parent == UICanvas && !isPrompt(other) && !other.bDestroyed;
            if (bAbove && other.node.siblingIndex > dlg.node.siblingIndex && other.isVisible())
                newest = newest == null || other.node.siblingIndex > newest.node.siblingIndex ? other : newest;
        }
        return newest;
    }

    bool isPrompt(MyDialog dlg) => dlg == alertDlg || dlg == confirmDlg;

    /// <summary>The shared pop-ups that are visible, then those made by <see cref="addDialog{T}(T)"/>.</summary>
    public virtual List<MyDialog> getCurrVisibleDialogs() =>
        visibleAmong([
            alertDlg,
            confirmDlg,
            monsterInfoDlg,
            monsterEqDlg,
            monsterMagicDlg,
            monsterFamiliarityDlg,
            monsterExtraInfoDlg,
            itemInfoDlg,
            .. ownDialogs,
        ]);

    public bool isShowingPopupDlg() => getCurrVisibleDialogs().Count > 0;

    public virtual void showMonsterInfo(Monster monster, ItemInfoDialog.Mode mode)
    {
        if (monsterInfoDlg != null && monsterInfoDlg.isDifferentMonster(monster))
            dialogWillHide(monsterInfoDlg);
        if (infoDialog(ref monsterInfoDlg, "MonsterInfoDialog") is not { } dlg)
            return;

        dlg.show(this, monster, mode);
        if (!dlg.isForOperating())
            return;

        pause();
        showPauseLabel();
        updatePauseButton(bPause: false);
    }

    public bool isShowingMonsterInfo() => isShowing(monsterInfoDlg);

    public void hideMonsterInfo() => monsterInfoDlg.alive()?.hide();

    public void showMonsterEquipmentDlg(Monster monster, ItemInfoDialog.Mode mode) =>
        companionDialog(ref monsterEqDlg, "MonsterEquipmentsDialog")?.show(this, monster, mode);

    public void hideMonsterEquipmentDlg() => monsterEqDlg.alive()?.hide();

    public void showMonsterMagicDlg(Monster monster) =>
        companionDialog(ref monsterMagicDlg, "MonsterMagicDialog")?.show(monster, this);

    public void hideMonsterMagicDlg() => monsterMagicDlg.alive()?.hide();

    public void showMonsterFamiliarityDlg(Monster monster) =>
        companionDialog(ref monsterFamiliarityDlg, "MonsterFamiliarityDialog")?.show(monster, this);

    public void hideMonsterFamiliarityDlg() => monsterFamiliarityDlg.alive()?.hide();

    public void showMonsterExtraInfoDlg(Monster monster) =>
        companionDialog(ref monsterExtraInfoDlg, "MonsterExtraInfoDialog")?.show(monster, this);

    public void hideMonsterExtraInfoDlg() => monsterExtraInfoDlg.alive()?.hide();

    public virtual void showItemInfo(Item item, ItemInfoDialog.Mode mode)
    {
        // One still sliding refuses the new item, and keeps what belongs to the old one.
        if (itemInfoDlg != null && !itemInfoDlg.bAnimating && itemInfoDlg.isDifferentItem(item))
            dialogWillHide(itemInfoDlg);
        if (infoDialog(ref itemInfoDlg, "ItemInfoDialog") is not { } dlg)
            return;

        if (monsterEqDlg != null && dlg.node.siblingIndex < monsterEqDlg.node.siblingIndex)
            stackAbove(dlg.node, monsterEqDlg.node);
        dlg.show(this, item, mode, bPlaySoundEffect: true);
    }

    public void hideItemInfo() => itemInfoDlg.alive()?.hide();

    public void showItemAttrsDlg(Item item) =>
        infoDialog(ref itemAttrsDlg, "ItemAttrsDialog", bWire: false)?.show(this, item);

    public void hideItemAttrsDlg() => itemAttrsDlg.alive()?.hide();

    protected static List<MyDialog> visibleAmong(params IEnumerable<MyDialog?> dialogs) =>
        [.. dialogs.Where(isShowing).OfType<MyDialog>()];

    protected static void slideAway(params IEnumerable<MyDialog?> dialogs)
    {
        foreach (var dlg in visibleAmong(dialogs))
        {
            // One that is still opening would refuse, and be left behind without its owner.
            dlg.completeAnimation();
            if (dlg.isVisible())
                dlg.hide(MyDialog.AnimationMode.Slide, bPlaySoundEffect: false);
        }
    }

    void adopt(MyDialog dlg)
    {
        dlg.scene = this;
        dlg.node.setActive(false);
        stackBelow(dlg.node, templatePool);
    }

    T? infoDialog<T>(ref T? field, string templateName, bool bWire = true)
        where T : MyDialog
    {
        if (field != null || (field = createOnCanvas<T>(templateName)) == null)
            return field;

        adopt(field);
        if (bWire)
            setupDialog(field);
        return field;
    }

    /// <summary>A page of the monster dialog. When it is made, it is put over that dialog, foot to foot.</summary>
    T? companionDialog<T>(ref T? field, string templateName)
        where T : MyDialog
    {
        bool bNew = field == null;
        if (infoDialog(ref field, templateName) is { } page && bNew && monsterInfoDlg != null)
        {
            var corner =
                monsterInfoDlg.position - monsterInfoDlg.getActualBoundarySize() * monsterInfoDlg.node.addRect().pivot;
            page.setPosition(corner.x, corner.y);
        }
        return field;
    }
}
