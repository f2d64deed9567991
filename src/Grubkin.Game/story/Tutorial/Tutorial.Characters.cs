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
        teacher.giveWayTo(focus, dialog, shownFigure(student), stations, signs, landmarks);
        student.giveWayTo(focus, dialog, shownFigure(teacher), stations, signs, landmarks);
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
