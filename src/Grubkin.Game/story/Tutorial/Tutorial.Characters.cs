namespace Grubkin.Game;

// The teacher and the student: how they come and go, and their speech.
public partial class Tutorial
{
    public const float ANIM_DURATION = StorySpeaker.SLIDE_DURATION;

    const float ENTRANCE_SOUND_DELAY = 0.2f;

    public StorySpeaker? speaker;

    /// <summary>From the start of a speech until all of it shows.</summary>
    public bool speaking;

    public void showTeacher(string msgKey) => slideIn(teacher, msgKey);

    public void showStudent(string msgKey) => slideIn(student, msgKey);

    public void hideTeacher(bool bImmediately) => slideOut(teacher, bImmediately);

    public void hideStudent(bool bImmediately) => slideOut(student, bImmediately);

    public void speak(string msgKey) => speak(msgKey, teacher);

    /// <summary>One bubble shows at a time, and a speech never interrupts another.</summary>
    public void speak(string msgKey, StorySpeaker target)
    {
        if (speaking)
            return;

        // The desktop says click where a phone says tap or press.
        msgKey = GameManager.forDevice(msgKey);
        show();
        remember(MyUtils.getString(msgKey));
        silent(target == teacher ? student : teacher);
        (speaker, speaking) = (target, true);
        target.node.setActive(true);
        target.speak(MyUtils.getString(msgKey), didSpeak, bAwaitsTap: true);
    }

    public void silent(StorySpeaker target)
    {
        if (target == speaker)
            stop();
        target.silent();
    }

    public void displayFullMessage() => speaker.alive()?.displayFullMessage();

    public void stop()
    {
        speaker.alive()?.stop();
        speaking = false;
    }

    public void didSpeak() => speaking = false;

    /// <summary>Has a guest give this lesson. The next one is the teacher's again.</summary>
    public void changeTeacherPicture(Monster.Type mType, int style)
    {
        if (mType != Monster.Type.Unknown && style > 0)
            teacher.setPicture(Monster.createCloseUpByType(mType, style));
    }

    void initCharacter()
    {
        teacher.initCharacter(Kit.icon("tutor_teacher"));
        student.initCharacter(Kit.icon("tutor_student"));
        teacher.position = teacher.homePos;
    }

    void slideIn(StorySpeaker character, string msgKey)
    {
        int cue = state;
        show();
        silent(teacher);
        silent(student);
        character.node.setActive(true);
        character.position = character.homePos.withX(character.awayX);
        character.slideIn(arrive, ENTRANCE_SOUND_DELAY);

        // A quick tap may have moved the talk on meanwhile.
        void arrive()
        {
            if (character.node.bActiveInHierarchy && state == cue)
                speak(msgKey, character);
        }
    }

    static void slideOut(StorySpeaker character, bool bImmediately)
    {
        if (!character.node.bActiveInHierarchy)
        {
            MyUtils.log($"{character.node.name.ToLowerInvariant()} is already invisible...");
        }
        else if (bImmediately)
        {
            character.node.setActive(false);
        }
        else
        {
            character.slideTo(character.awayX).then(() => character.node.setActive(false));
            SoundManager.play("person_disappear");
        }
    }

    /// <summary>
    /// What the player must see while the characters talk: the arrow and its target, or else the dialog that the talk
    /// is about.
    /// </summary>
    public Rect? getFocus()
    {
        // The transformer's first words are about the whole dialog, whose slot to begin with the arrow only marks.
        if (
            state == TRANSFORMER_SHOWN_STATE
            && scene is GameScene { transformDlg: { } transform }
            && MyScene.isShowing(transform)
        )
            return transform.node.rect?.worldArea;
        foreach (var pointer in scene.indicatorList)
        {
            if (pointer.alive()?.getComponent<Indicator>()?.focusArea is { } pointed)
                return pointed;
        }
        // Asked to paint the regular, the player must see it on the canvas, not only somewhere on the board.
        if (state == DRAWING_STATE && scene is GameScene { drawMonsterDlg: { } board } && MyScene.isShowing(board))
            return board.creatureArea() ?? board.drawingPanel.rect?.worldArea;
        return GameManager.getLastVisibleDialog()?.node.rect?.worldArea;
    }

    /// <summary>The step that speaks of the transform dialog just opened.</summary>
    const int TRANSFORMER_SHOWN_STATE = 7405;

    /// <summary>The step that has the player paint the regular on the board.</summary>
    const int DRAWING_STATE = 7504;

    void giveWayToFocus()
    {
        var (focus, dialog) = (getFocus(), GameManager.getLastVisibleDialog()?.node.rect?.worldArea);
        stations.Clear();
        landmarks.Clear();
        if (dialog == null)
        {
            scene.gatherStations(stations);
            // The figures and their bubbles keep off the signs.
            scene.gatherSigns(landmarks);
        }
        // The ring where a drag should end is read as a sign is: the bubble leaves it in sight. So are the clock and
        // the price of the land for sale.
        signs.Clear();
        signs.AddRange(landmarks);
        if (scene.gameTimeView.alive() is { node: { bActiveInHierarchy: true, rect: { } clock } })
            signs.Add(clock.worldArea);
        // And the level, gold and gems along the top, which a long line would otherwise rise over.
        if (scene.playerInfoPanel.alive() is { } counters)
        {
            foreach (var counter in (ReadOnlySpan<Node>)[counters.panelLv, counters.panelMoney, counters.panelGem])
            {
                if (counter is { bActiveInHierarchy: true, rect: { } area })
                    signs.Add(area.worldArea);
            }
        }
        if (dialog == null && scene is GameScene shop)
            shop.gatherSaleBoards(signs);
        foreach (var pointer in scene.indicatorList)
        {
            if (pointer.alive()?.getComponent<Indicator>()?.markArea is { } ring)
                signs.Add(ring);
        }
        // A phone's dialog fills the screen: the figures stand on it in sight, off its buttons and lines.
        List<(Rect area, float weight)>? controls = null;
        if (bPhone && GameManager.getLastVisibleDialog()?.node is { bActiveInHierarchy: true } shown)
        {
            controls = dialogControls;
            gatherDialogControls(shown);
            if (focus == dialog)
                focus = null;
        }
        // Or on the phone's narrow scene: off its buttons and signs, and rather off what the player visits.
        else if (bPhone)
        {
            controls = dialogControls;
            gatherSceneControls(scene, dialogControls);
            foreach (var sign in signs)
                dialogControls.Add((sign, 1));
            foreach (var station in stations)
                dialogControls.Add((station, LIST_ROW_WEIGHT));
        }
        // And off the skip button, which stays where it stood.
        if (controls != null && skipPlaceBesideFigures() is { } skip)
            controls.Add((skip, 1));
        teacher.giveWayTo(focus, dialog, shownFigure(student), stations, signs, landmarks, controls);
        student.giveWayTo(focus, dialog, shownFigure(teacher), stations, signs, landmarks, controls);
    }

    readonly List<(Rect area, float weight)> dialogControls = [];

    /// <summary>What hiding a row of a list costs, beside a button of the dialog: the list can be scrolled.</summary>
    const float LIST_ROW_WEIGHT = 0.1f;

    /// <summary>What the figures must leave in sight on a phone's scene: the arrow and the scene's own buttons.</summary>
    void gatherSceneControls(MyScene host, List<(Rect area, float weight)> into)
    {
        into.Clear();
        foreach (var pointer in host.indicatorList)
        {
            if (pointer.alive()?.getComponent<Indicator>() is { } arrow)
                into.Add((arrow.drawnArea, 1));
        }
        foreach (var button in Node.findComponents<UiButton>())
        {
            if (
                button.node is { bActiveInHierarchy: true, rect: { } rect }
                && !button.node.isWithin(node)
                && rect.worldArea.width * rect.worldArea.height < Screen.width * Screen.height / 4f
            )
                into.Add((rect.worldArea, 1));
        }
    }

    /// <summary>
    /// What the figures must leave in sight on a phone's dialog: its buttons and written lines as far as they show
    /// in the lists that clip them, and the arrow; and rather the scene's own buttons, which wait under the dialog.
    /// </summary>
    void gatherDialogControls(Node dialog)
    {
        dialogControls.Clear();
        // Asked to paint, the player needs the canvas, the colours, the tools and the buttons: the board's name may
        // lie under the words where there is no other room for them.
        var minor =
            state == DRAWING_STATE && dialog.getComponent<MyDialog>() is DrawMonsterDialog board
                ? board.lblTitle
                : null;
        gatherShown(dialog, Screen.area, 1);
        foreach (var pointer in scene.indicatorList)
        {
            if (pointer.alive()?.getComponent<Indicator>() is { } arrow)
                dialogControls.Add((arrow.drawnArea, 1));
        }
        foreach (var button in Node.findComponents<UiButton>())
        {
            if (
                button.node is { bActiveInHierarchy: true, rect: { } rect }
                && !button.node.isWithin(node)
                && button.node.getComponentInParent<MyDialog>() == null
                && rect.worldArea.width * rect.worldArea.height < Screen.width * Screen.height / 4f
            )
                dialogControls.Add((rect.worldArea, LIST_ROW_WEIGHT));
        }

        void gatherShown(Node part, Rect window, float weight)
        {
            if (!part.bActiveInHierarchy || part.rect is not { } rect)
                return;
            if (part.getComponent<UiClip>() != null)
                (window, weight) = (window.intersection(rect.worldArea), LIST_ROW_WEIGHT);
            if (window.bEmpty)
                return;
            Rect? area = null;
            if (part.getComponent<UiButton>() is { bEnabled: true })
                area = rect.worldArea;
            else if (
                part.getComponent<UiText>() is { text.Length: > 0 } text
                && !string.IsNullOrWhiteSpace(RichText.withoutTags(text.text))
            )
                area = inkOf(rect, text.textArea);
            if (
                area?.intersection(window) is { bEmpty: false } seen
                && seen.width * seen.height < Screen.width * Screen.height / 4f
            )
                dialogControls.Add((seen, part == minor ? LIST_ROW_WEIGHT : weight));
            var children = part.children;
            for (int i = 0; i < children.Count; i++)
                gatherShown(children[i], window, weight);
        }
    }

    static Rect inkOf(UiRect rect, Rect lines)
    {
        var (box, local) = (rect.worldArea, rect.localArea);
        if (local.width <= 0 || local.height <= 0)
            return box;
        var scale = new Vector2(box.width / local.width, box.height / local.height);
        return new(box.min + (lines.min - local.min) * scale, lines.size * scale);
    }

    readonly List<Rect> stations = [];
    readonly List<Rect> landmarks = [];
    readonly List<Rect> signs = [];

    static Rect? shownFigure(StorySpeaker character) => character.node.bActiveInHierarchy ? character.figureArea : null;

    /// <summary>Clears the stage at once, for the player to act.</summary>
    void stepAside()
    {
        hideStudent(bImmediately: true);
        hideTeacher(bImmediately: true);
        hide();
    }
}
