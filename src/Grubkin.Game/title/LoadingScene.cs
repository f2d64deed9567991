namespace Grubkin.Game;

/// <summary>The first scene of a run: a lantern lights up the shop's sign, and a new player picks a language.</summary>
public sealed class LoadingScene : MyScene
{
    public const float DURATION = 0.7f;
    const float LIGHT_RADIUS = 15;
    const float LINGER = 3;
    const float OFF_SCREEN = 0.5f;

    // How far into the light's fade the farthest corner of the view lies: a wide window dims towards its far side
    // instead of ending in a black crescent.
    const float FARTHEST_CORNER = 0.6f;

    public Node ligthObj = null!;
    public AudioClip? lightSoundClip;
    public float elapsedTime;
    public float beginDelay;
    public LanguageDialog? languageDlg;

    RadialLight light = null!;
    Node sign = null!;

    public static LoadingScene? instance => instanceOf<LoadingScene>();

    // The lantern's first glow is the player's first sight of the game: the save and the tables wait for it.
    protected override bool bServicesAfterFirstFrame => true;

    /// <summary>A choice of language asks twice, and only the first time counts.</summary>
    public void goNextScene()
    {
        if (bLeaving)
            return;

        bLeaving = true;
        GameManager.Instance.changeScene("MainScene");
    }

    protected override void onWake()
    {
        base.onWake();
        if (!claimInstance(this))
            return;

        SoundManager.stopBGM();
        SoundManager.Instance.clearCurrBgmName();
        // The lantern lights at once: its first glow is the player's first sight of the game.
        beginDelay = 0;
        UserPref.setDeveloperMode(false);
    }

    protected override void onFirstFrame()
    {
        const float SIGN_SCALE_TALL_PHONE = 0.8f;
        const float SIGN_SCALE_PC = 4f / 3;
        base.onFirstFrame();
        // A wait of nothing ends in the next step, which comes after this frame has been shown.
        after(0, GameManager.startServices);
        after(beginDelay, () => SoundManager.PlayAudioClip(lightSoundClip, getCameraPos(), UserPref.getSFXVolume()));
        if (GameManager.isResolutionForPC())
            sign.localScale = Vector2.one * SIGN_SCALE_PC;
        else
            ligthObj.position = ligthObj.position.withX(-(worldSize.x / 2 + OFF_SCREEN));
        if (GameManager.isResolutionForMobileX())
            sign.localScale = Vector2.one * SIGN_SCALE_TALL_PHONE;
        light.radius = 0;
        light.reach = MathF.Max(1, farthestCornerFromLight() / (LIGHT_RADIUS * FARTHEST_CORNER));

        after(beginDelay + LINGER, string.IsNullOrEmpty(UserPref.getLanguageCode()) ? askForLanguage : goNextScene);
    }

    protected override void onFrame()
    {
        base.onFrame();
        // The language list stands over the sign, whose scraps would show round its frame.
        bool bDialogUp = GameManager.getVisibleDialogs().Count > 0;
        if (sign.alive() is { } art && art.bActiveSelf == bDialogUp)
            art.setActive(!bDialogUp);
        elapsedTime += Time.deltaTime;
        if (elapsedTime > beginDelay)
            light.radius = MathF.Min(1, (elapsedTime - beginDelay) / DURATION) * LIGHT_RADIUS;
    }

    float farthestCornerFromLight()
    {
        var offset = ligthObj.position - getCameraPos();
        return new Vector2(MathF.Abs(offset.x) + worldSize.x / 2, MathF.Abs(offset.y) + worldSize.y / 2).length;
    }

    void askForLanguage()
    {
        dialog(ref languageDlg).didHideCB = _ => goNextScene();
        languageDlg.show(MyDialog.AnimationMode.Slide);
    }

    [Scene("LoadingScene", 0)]
    static void build()
    {
        var scene = layOut<LoadingScene>();
        scene.lightSoundClip = AudioClip.load("Sounds/light_on_sound");
        scene.light = new RadialLight();
        scene.sign = TitleArt.picture("title_logo", order: 1);
        scene.ligthObj = TitleArt.picture("loading_lantern", order: 1).named("Light").with(scene.light);
        scene.ligthObj.position = (-5.6f, 1);
        TitleArt.band("loading_wall", bottom: -5, order: 0);
    }
}
