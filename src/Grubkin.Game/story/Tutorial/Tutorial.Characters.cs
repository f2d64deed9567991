namespace Grubkin.Game;

// The teacher and the student: where they stand, how they come and go, and their speech.
public partial class Tutorial
{
    public const float ANIM_DURATION = 0.5f;
    public const float CHARACTER_SIZE = 400;
    public const float PC_SPEAK_DIALOG_SCALE_X = 0.4f;

    const float SUNK_SHARE = 0.125f;
    const float ENTRANCE_SOUND_DELAY = 0.2f;
    static readonly Vector2 PC_BUBBLE_SHARE = (-0.18f, 0.365f);

    public Node? speaker;

    /// <summary>From the start of a speech until all of it shows.</summary>
    public bool speaking;

    Vector2 orgTeacherPos;
    Vector2 orgStudentPos;
    float beginXTeacher;
    float beginXStudent;

    public static float getCharacterSize() => GameManager.isResolutionForPC() ? Screen.height / 2f : CHARACTER_SIZE;

    public void showTeacher(string msgKey) => slideIn(teacher, beginXTeacher, orgTeacherPos, msgKey);

    public void showStudent(string msgKey) => slideIn(student, beginXStudent, orgStudentPos, msgKey);

    public void hideTeacher(bool bImmediately) => slideOut(teacher, beginXTeacher, bImmediately);

    public void hideStudent(bool bImmediately) => slideOut(student, beginXStudent, bImmediately);

    public void speak(string msgKey) => speak(msgKey, teacher);

    /// <summary>One bubble shows at a time, and a speech never interrupts another.</summary>
    public void speak(string msgKey, Node target)
    {
        if (speaking)
            return;

        show();
        silent(listenerOf(target));
        (speaker, speaking) = (target, true);
        target.setActive(true);
        bubbleOf(target).type(MyUtils.getString(msgKey), didSpeak);
    }

    public void silent(Node target)
    {
        if (target == speaker)
            stop();
        bubbleOf(target).node.setActive(false);
    }

    public void displayFullMessage()
    {
        if (speaker != null)
            bubbleOf(speaker).displayFull();
    }

    public void stop()
    {
        if (speaker != null)
            bubbleOf(speaker).stop();
        speaking = false;
    }

    public void didSpeak() => speaking = false;

    /// <summary>Has a guest give this lesson. The next one is the teacher's again.</summary>
    public void changeTeacherPicture(Monster.Type mType, int style)
    {
        if (mType == Monster.Type.Unknown || style <= 0)
            return;

        float width = getCharacterSize();
        var guest = Monster.createImageObjByType(mType, style, Color.white, width);
        setTeacherPicture(guest);
        guest.localPosition = (width / 2, width / 2);
    }

    static SpeechBubble bubbleOf(Node character) => character.find("SpeakDlg")!.require<SpeechBubble>();

    Node listenerOf(Node character) => character == teacher ? student : teacher;

    void setTeacherPicture(Node picture)
    {
        picPanel.destroyChildren();
        picPanel.add(picture);
    }

    void initCharacter()
    {
        float size = getCharacterSize();
        float indent = size * (GameManager.isResolutionForPC() ? 0.9f : 0.8f);
        float y = -size * SUNK_SHARE;
        (orgTeacherPos, beginXTeacher) = ((indent, y), -size);
        (orgStudentPos, beginXStudent) = ((Screen.width - indent, y), Screen.width + size);

        setTeacherPicture(portrait(TEACHER_PORTRAIT));
        place(teacher, orgTeacherPos, size);
        place(student, (beginXStudent, y), size);
    }

    void place(Node character, Vector2 pos, float size)
    {
        Tweens.killAll(character);
        character.size(size, size).setActive(true);
        character.position = pos;
        silent(character);

        var bubble = bubbleOf(character);
        if (!GameManager.isResolutionForPC())
        {
            bubble.node.localPosition = PHONE_BUBBLE_POS;
            return;
        }

        var offset = PC_BUBBLE_SHARE * scene.screenSize;
        bubble.node.localPosition = (MyUtils.round(offset.x), MyUtils.round(offset.y));
        bubble.setWidth(Screen.width * PC_SPEAK_DIALOG_SCALE_X);
    }

    void slideIn(Node character, float fromX, Vector2 home, string msgKey)
    {
        int cue = state;
        show();
        silent(teacher);
        silent(student);
        Tweens.killAll(character);
        character.setActive(true);
        character.position = home.withX(fromX);
        Tweens.move(character, home, ANIM_DURATION).then(arrive);
        MyUtils.delayProcess(ENTRANCE_SOUND_DELAY, () => SoundManager.play("person_show_up"));

        // A quick tap may have moved the talk on meanwhile.
        void arrive()
        {
            if (character.bActiveInHierarchy && state == cue)
                speak(msgKey, character);
        }
    }

    static void slideOut(Node character, float toX, bool bImmediately)
    {
        if (!character.bActiveInHierarchy)
        {
            MyUtils.log($"{character.name.ToLowerInvariant()} is already invisible...");
        }
        else if (bImmediately)
        {
            character.setActive(false);
        }
        else
        {
            Tweens.killAll(character);
            Tweens.moveX(character, toX, ANIM_DURATION).then(() => character.setActive(false));
            SoundManager.play("person_disappear");
        }
    }

    /// <summary>Clears the stage at once, for the player to act.</summary>
    void stepAside()
    {
        hideStudent(bImmediately: true);
        hideTeacher(bImmediately: true);
        hide();
    }
}
