namespace Grubkin.Game;

// The running scene, the way to the next, and the stack of dialogs that the back key works down.
public sealed partial class GameManager
{
    readonly List<MyDialog> visibleDialogs = [];
    MyScene? registeredScene;

    /// <summary>Null from the end of one scene until the first frame of the next.</summary>
    public MyScene? currentScene => registeredScene.alive();

    public MyScene? getCurrScene() => currentScene;

    public void setCurrentScene(MyScene scene)
    {
        registeredScene = scene;
        // A dialog that opened while the last scene was leaving has gone with it.
        visibleDialogs.RemoveAll(dialog => dialog.bDestroyed);
    }

    /// <summary>Lets go of a scene as it is destroyed, so that it can be collected before the next is built.</summary>
    public void forgetScene(MyScene scene)
    {
        if (ReferenceEquals(registeredScene, scene))
            registeredScene = null;
    }

    /// <summary>Leaves the running scene behind closing blinds, or, for another world, a dissolve into pixels.</summary>
    public void changeScene(string sceneName, bool bPixelEffect = false)
    {
        // What it says on its way out would be lost with it: it waits for the next scene.
        if (currentScene.alive() is { } leaving)
        {
            leaving.bExited = true;
            leaving.onExit();
            PlayerNotice.sceneLeaving();
        }
        clearVisibleDialogs();
        SceneTransition.play(sceneName, bPixelEffect);
    }

    public static void reloadScene() => Instance.changeScene(MyUtils.getCurrentSceneName());

    public static void loadNextScene() => Instance._loadNextScene();

    public static void loadPrevScene() => Instance._loadPrevScene();

    public void _loadNextScene() => changeScene(MyUtils.getNextSceneName());

    public void _loadPrevScene() => changeScene(MyUtils.getPrevSceneName());

    /// <summary>Oldest first.</summary>
    public static List<MyDialog> getVisibleDialogs() => Instance.visibleDialogs;

    public static bool addVisibleDialog(MyDialog dialog)
    {
        if (getVisibleDialogs().Contains(dialog))
            return false;

        getVisibleDialogs().Add(dialog);
        return true;
    }

    public static bool removeVisibleDialog(MyDialog dialog) => getVisibleDialogs().Remove(dialog);

    public static void clearVisibleDialogs() => getVisibleDialogs().Clear();

    public static MyDialog? getLastVisibleDialog() => getVisibleDialogs() is [.., var top] ? top : null;

    public static MyDialog? popVisibleDialog()
    {
        var top = getLastVisibleDialog();
        if (top != null)
            removeVisibleDialog(top);
        return top;
    }
}
