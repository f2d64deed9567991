/*
 * Gives developers a panel of test buttons and a message log on the screen. initTestingPanel shows
 * or hides the panel by the developer mode and builds it on first need; closing only hides it, so
 * testingPanel serves again. The numbered buttons call virtual hooks that a scene can override,
 * while the others change sound, language and game time. debugMsg depends on neither the panel nor
 * the mode, and keeps its own box in debugText.
 */
namespace Grubkin.Game;

public partial class MyScene
{
    /// <summary>Shown in developer mode only; nothing else reaches the hooks below.</summary>
    public MyDialog? testingPanel;
    /// <summary>
    /// One counter for all three hooks; an override without the base call leaves it as it is.
    /// </summary>
    protected int testingIndex;

    Node? debugText;

    public virtual void testing1() => testingIndex++;

    public virtual void testing2() => testingIndex++;

    public virtual void testing3() => testingIndex++;

    public virtual void didReceiveDebugMsg(string msg) => MyUtils.log(msg);

    public void doHideTestingPanel() =>
        testingPanel.alive()?.hide(MyDialog.AnimationMode.Immediately, bPlaySoundEffect: false);

    /// <summary>
    /// The music's volume alone decides for both: at 0.8 music and effects go to 0, and at 0 both
    /// go to 0.5, whatever they were before.
    /// </summary>
    public static void tesitng_switchVolume()
    {
        bool bMute = UserPref.getBGMVolume() > 0;
        float volume = bMute ? 0 : 0.5f;
        SoundManager.setBGMVolume(volume);
        SoundManager.setSFXVolume(volume);
        if (bMute)
            SoundManager.stopBGM();
        else
            SoundManager.resumeBGM();
        UserPref.savePeference();
    }

    public static void testing_changeLang() => UserPref.setLanguageCode(GameManager.isEnglish() ? "zh-TW" : "en");

    public void testing_incrGameTime(int seconds)
    {
        GameData.instance.increaseGameElapsedSeconds(seconds, bRealTime: false);
        // Shows the new time at once.
        showGameTime();
    }

    public void debugMsg(string msg)
    {
        if (debugText == null)
        {
            debugText = Kit.box("Debug Msg").with(new UiText { fontSize = 30, bWrap = true }).fill();
            var backing = new UiImage { color = Color.fromBytes(0, 0, 0, 200) };
            UICanvas.add(
                Kit.box("Debug Panel", debugText)
                    .with(backing)
                    .with(new UiClip())
                    .size(640, 120)
                    .pin(TextAnchor.LowerLeft)
            );
        }
        // The newest message goes on top: "a" and then "b" reads "b" over "a". Older lines stay in
        // the text, and the clip hides those that run out of the box.
        MyUtils.changeText(debugText, $"{msg}\n{MyUtils.getTextFromComponent(debugText)}");
    }

    void initTestingPanel()
    {
        if (!UserPref.getDeveloperMode())
        {
            doHideTestingPanel();
            return;
        }

        // Added directly rather than by addDialog, so the panel is not in ownDialogs and
        // setupDialog does not wire it to the scene's mask.
        if (testingPanel == null)
            UICanvas.add((testingPanel = buildTestingPanel()).node);
        testingPanel.scene = this;
        testingPanel.show(MyDialog.AnimationMode.Immediately, bPlaySoundEffect: false);
    }

    MyDialog buildTestingPanel()
    {
        var panel = Kit.popup<MyDialog>(
            Theme.DIALOG_WIDTH,
            0,
            _ =>
                [
                    Kit.footer(
                        Kit.button("1", testing1),
                        Kit.button("2", testing2),
                        Kit.button("3", testing3),
                        Kit.iconButton(Icon.close, doHideTestingPanel, Hue.Red)
                    ),
                    Kit.footer(
                        Kit.button("Mute", tesitng_switchVolume),
                        Kit.button("EN/ZH", testing_changeLang),
                        Kit.button("+1h", () => testing_incrGameTime(MyUtils.SECONDS_PER_HOUR))
                    ),
                ]
        );
        panel.node.pin(TextAnchor.LowerLeft);
        return panel;
    }
}
