/*
 * Gives the economy tests a running game and short verbs for using its dialogs. The constructor
 * builds a host, for phone or desktop, and then starts a sample game; a test opens a dialog or the
 * shop, clicks controls by name and compares the visible texts. The input helpers let the host run
 * on after each click or key, so that animations settle before the next step. Disposing the test
 * disposes the host.
 */
namespace Grubkin.Game.Tests;

/// <summary>The base of tests that click their way through the economy's dialogs.</summary>
public abstract class EconomyTest : IDisposable
{
    protected readonly GameHost host;

    protected EconomyTest(bool bPhone = false)
    {
        host = bPhone ? GameHost.phone() : new GameHost();
        SampleGames.started();
    }

    protected static GameData game => GameData.instance;
    protected static MyScene scene => GameManager.Instance.currentScene!;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        host.Dispose();
    }

    /// <summary>
    /// Adds the dialog under the name of its type, so T must be named exactly like the dialog it
    /// opens.
    /// </summary>
    protected T open<T>(string? sceneName = null)
        where T : MyDialog
    {
        if (sceneName == null)
            BareScene.open(host);
        else
            host.loadScene(sceneName);
        var dialog = scene.addDialog<T>(typeof(T).Name);
        dialog.show(MyDialog.AnimationMode.Slide);
        host.run(1);
        return dialog;
    }

    protected GameScene openShop()
    {
        SampleGames.smallShop();
        host.loadScene("GameScene");
        host.run(1);
        return (GameScene)scene;
    }

    protected void tap(Node fixture)
    {
        host.clickAt(scene.mainCamera.worldToScreen(fixture.position));
        host.run(1.5f);
    }

    /// <summary>Clicks each control in turn, and lets what it opens settle.</summary>
    protected void press(params string[] names)
    {
        foreach (string name in names)
        {
            host.click(name);
            host.run(0.6f);
        }
    }

    protected void pressAndAgree(string name) => press(name, "ConfirmDialog/Okay Button");

    protected void escape()
    {
        host.pressKey(Key.Escape);
        host.run(0.6f);
    }

    /// <summary>
    /// Passes only if one visible text equals the whole formatted string; a longer text that
    /// contains it does not count.
    /// </summary>
    protected void assertShows(string key, params object[] args) =>
        Assert.Contains(MyUtils.getString(key, args), host.visibleTexts());

    protected void dismissAlert(string key, params object[] args)
    {
        assertShows(key, args);
        host.click(scene.alertDlg!.btnOkay);
        host.run(0.6f);
    }
}
