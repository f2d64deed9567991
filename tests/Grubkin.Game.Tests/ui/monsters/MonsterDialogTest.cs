/*
 * Gives the monster dialog tests a late sample game, with the monster page's help counted as seen
 * and no regular away. A test first adjusts the game data, then calls enter to load a scene, and
 * from there works the dialogs through the click helpers. The questions and alerts are taken from
 * the current scene, so those helpers also serve outside the shop.
 */
namespace Grubkin.Game.Tests;

/// <summary>A thriving shop whose dialogs are worked by clicks.</summary>
public abstract class MonsterDialogTest : IDisposable
{
    protected readonly GameHost host;
    protected readonly GameData game = SampleGames.late();

    protected MonsterDialogTest()
        : this(new GameHost()) { }

    protected MonsterDialogTest(GameHost host)
    {
        this.host = host;
        game.setTipCount(MonsterInfoDialog.TIP_KEY, 1);
        game.customers.ForEach(regular => regular.bTraveling = false);
    }

    protected static GameScene shop => GameScene.instance!;

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void enter(string sceneName = "GameScene")
    {
        host.loadScene(sceneName);
        settle();
    }

    protected void settle() => host.run(0.7f);

    protected void click(params string[] controls)
    {
        foreach (string control in controls)
        {
            host.click(control);
            // A step after each click lets the next control be looked up in the state this one
            // left.
            host.step();
        }
    }

    /// <summary>Presses a control that asks a question, and says yes.</summary>
    protected void agreeTo(Node control)
    {
        host.click(control);
        settle();
        host.click(GameManager.Instance.currentScene!.confirmDlg!.btnOkay);
        settle();
    }

    protected void assertSays(string key) => Assert.True(host.shows(MyUtils.getString(key)), key);

    protected void dismissAlert(string key)
    {
        assertSays(key);
        host.click(GameManager.Instance.currentScene!.alertDlg!.btnOkay);
        settle();
    }
}
