using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>What every headless player does when the game has something to say.</summary>
public static class Reader
{
    static bool bInLesson => Pupil.scene.isShowingTutorial() || Pupil.arrow != null;

    /// <summary>Sits through a lesson, turns a story's page or dismisses an alert; false when none is up.</summary>
    public static bool readOn(this GameHost game)
    {
        MyScene scene = Pupil.scene;
        if (bInLesson)
            new Pupil(game).learnUntil(() => !bInLesson);
        else if (scene.isShowingAlert())
            scene.alertDlg!.doOkay();
        else if (scene.storyView is { bActiveAndEnabled: true } story)
            turnPage(story);
        else if (scene.getTargetTutorialPanel() is { bActiveSelf: true })
            scene.hideTutorialPanel();
        else
            return false;
        return true;
    }

    static void turnPage(StoryView story)
    {
        if (story.btnMercy.bActiveInHierarchy)
            story.doMercy();
        else
            story.doPlayNext();
    }
}
