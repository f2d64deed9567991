namespace Grubkin.Game;

/// <summary>
/// The opening, played in the title's countryside: on his way to market the shopkeeper is set upon by two soldiers,
/// runs for it, and has an idea.
/// </summary>
public sealed class StoryScene : MainScene
{
    /// <summary>How far the shopkeeper runs, and the camera after him.</summary>
    public const float SHIFT_X_DISTANCE = -15;

    const int EXTRA_COLUMNS = 19;
    const int WALKING_STATE = 2;
    const int FLEEING_STATE = 7;
    const float BEAT = 2.5f;
    const float MEETING_DISTANCE = 2;
    const float RUNNING_SPEED = 7;
    const float STROLLING_SPEED = 1;
    const int PANICKED_TURNS = 5;
    const float TURN_INTERVAL = 0.5f;
    const int HUT_ORDER = -5;

    /// <summary>
    /// How long a finished line stays before the next, by its length: nobody can go back to a line, so a slow reader
    /// must get to its end. Never less than the beat.
    /// </summary>
    const float READING_PAUSE = 1.5f;
    const float SECONDS_PER_LETTER = 0.06f;
    const float SECONDS_PER_CHARACTER = 0.22f;

    /// <summary>Here the bubble is all there is to read, so it is larger than in the shop.</summary>
    const float BUBBLE_ZOOM = 2;
    const float BUBBLE_ZOOM_TALL_PHONE = 1.5f;

    /// <summary>
    /// Where each soldier waits, beyond the right edge, and where he stands to strike: side by side at the
    /// shopkeeper's right, a body apart, so that the three read as three and the shopkeeper's words as his.
    /// </summary>
    static readonly (Vector2 post, Vector2 reach)[] soldiers =
    [
        ((1.2f, -4.5f), (0.9f, -0.2f)),
        ((1.7f, -3.5f), (1.5f, 0.25f)),
    ];

    public Node lblTouchScreen = null!;

    /// <summary>The step being played; -1 before the first.</summary>
    public int state = -1;
    public bool bReadyToLeave;

    public static StoryScene? theInstance { get; private set; }

    /// <summary>Set while a line is being typed: a click shows the rest of it.</summary>
    bool bTyping;

    /// <summary>The wait after a typed line, which a click cuts short to go on at once.</summary>
    Routine? reading;

    Player avatar => player!;

    public override void updateUIs() { }

    public override void initToolbar() { }

    public override void initByResolution() { }

    public override void OnPlayerArrived(MonsterSprite ms)
    {
        if (state == FLEEING_STATE)
            nextStepAfter(0.1f);
    }

    // Only for show: the avatar stands for the saved player, who must not start the game wounded.
    public override void OnHumanArrived(MonsterSprite ms) => ms.attack(avatar, bSimulate: true);

    protected override void onWake()
    {
        base.onWake();
        if (!bDestroyed)
            theInstance = this;
    }

    protected override void onFirstFrame()
    {
        GameManager.Instance.setCurrentScene(this);
        SoundManager.playBGM_Main();
        createDirts(0, 0, bPaused: false, EXTRA_COLUMNS);
        createClouds(0);
        createTreesAndRocks();
        createPlayer(() => avatar.idle());
        foreach (var (post, _) in soldiers)
            createHuman(human => station(human.require<MonsterSprite>(), post));
        pauseParallaxObjects();
        nextStepAfter(BEAT);
    }

    protected override void onFrame()
    {
        if (bLeaving || !Input.wasPressed(MouseButton.Left))
            return;

        if (bReadyToLeave)
        {
            (bReadyToLeave, bLeaving) = (false, true);
            GameManager.Instance.changeScene("GameScene");
        }
        else if (bTyping)
        {
            // A click shows the whole line, which then stays its reading time, or until the next click.
            avatar.dialogue.alive()?.find("Message")?.getComponent<TextTyper>()?.displayFull();
        }
        else if (reading is { bRunning: true })
        {
            reading.stop();
            reading = null;
            nextStep();
        }
    }

    protected override void onPhysicsStep()
    {
        if (state == WALKING_STATE && Vector2.distance(avatar.getFootPos(), humans[^1].getFootPos()) < MEETING_DISTANCE)
            nextStep();
    }

    void station(MonsterSprite human, Vector2 post)
    {
        human.dataobj.feedHumanItems();
        human.setFootPos(post + (worldSize.x / 2, 0));
        human.initSortingOrder();
    }

    void nextStepAfter(float delay) => after(delay, nextStep);

    void nextStep()
    {
        // The invitation to click stands under a line that has been typed, and at the end.
        lblTouchScreen.setActive(false);
        switch (++state)
        {
            case 0 or 1:
                say(line: state + 1);
                break;
            case WALKING_STATE:
                resumeParallaxObjects();
                break;
            case 3:
                halt();
                avatar.showEmotion(MonsterSprite.Emotion.Surprise);
                nextStepAfter(BEAT);
                break;
            case 4:
                say(line: 3);
                break;
            case 5:
                sufferAmbush();
                break;
            case 6:
                say(line: 4);
                break;
            case FLEEING_STATE:
                flee();
                break;
            case 8:
                parallaxLayer.clone().position = (SHIFT_X_DISTANCE, 0);
                shiftCamera((SHIFT_X_DISTANCE, 0));
                nextStepAfter(BEAT);
                break;
            case 13:
                avatar.changeDirection(bRight: true);
                say(line: 9);
                break;
            case <= 18:
                say(line: state - 4);
                break;
            default:
                goLeft(STROLLING_SPEED);
                StoryOverlay.fadeIn(lblTouchScreen);
                bReadyToLeave = true;
                break;
        }
    }

    void halt()
    {
        pauseParallaxObjects();
        avatar.idle();
    }

    // The bubble stays until the next step: one that went in mid-sentence would never report the end of its line.
    void say(int line)
    {
        halt();
        float zoom = GameManager.isResolutionForMobileX() ? BUBBLE_ZOOM_TALL_PHONE : BUBBLE_ZOOM;
        string key = $"S_STORY_BEGIN_{line}";
        bTyping = true;
        avatar.speak(key, bSpeedUp: false, duration: 0, callback: read);
        avatar.zoomSentence(zoom);

        void read()
        {
            bTyping = false;
            StoryOverlay.fadeIn(lblTouchScreen);
            reading = after(readingTime(MyUtils.getString(key)), nextStep);
        }
    }

    public static float readingTime(string sentence)
    {
        float perLetter = GameManager.isAsiaLanguage() ? SECONDS_PER_CHARACTER : SECONDS_PER_LETTER;
        return MathF.Max(BEAT, READING_PAUSE + RichText.withoutTags(sentence).Length * perLetter);
    }

    void sufferAmbush()
    {
        avatar.hideDialogue();
        for (int turn = 0; turn < PANICKED_TURNS; turn++)
        {
            bool bRight = turn % 2 == 1;
            after(turn * TURN_INTERVAL, () => avatar.changeDirection(bRight));
        }

        foreach (var (human, (_, reach)) in humans.Zip(soldiers))
        {
            human.activate();
            human.moveTo(avatar.getFootPos() + reach);
        }
        nextStepAfter(BEAT);
    }

    void flee()
    {
        goLeft(RUNNING_SPEED);
        foreach (var human in humans)
        {
            human.stopHoldingWeaponAnim();
            human.idle();
        }
        pauseParallaxObjects(bForce: true);
    }

    void goLeft(float speed)
    {
        avatar.setWalkSpeed(speed);
        avatar.moveTo(avatar.getFootPos() + (SHIFT_X_DISTANCE, 0));
    }

    [Scene("StoryScene", 2)]
    static void build()
    {
        var scene = layOut<StoryScene>();
        scene.layOutWorld();
        scene.layOutHud();
        scene.hud.setActive(false);
        scene.UICanvas.add(
            StoryOverlay.touchLabel().pin(TextAnchor.UpperCenter, y: Screen.height / 4f).keep(out scene.lblTouchScreen)
        );
        TitleArt.picture("story_hut", HUT_ORDER).position = (SHIFT_X_DISTANCE + 3, -3.3f);
    }
}
