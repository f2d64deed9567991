/*
 * Saves the picture as a numbered PNG after each stroke or clearing and loads one back to undo or
 * redo. steps is the current number, maxSteps the newest that redo can reach, and minSteps lies
 * just below the oldest that undo can reach. The folder is shared by the boards and emptied on
 * showing and hiding.
 */
namespace Grubkin.Game;

// Undo and redo. Each step is a file; step 0 is the stored picture.
public partial class DrawBoardDialog
{
    public const int MAX_STEPS = 30;

    int steps;
    int minSteps;
    int maxSteps;

    public static string undoFolder => $"{GameData.getTempDataDirPath()}/DrawingBoard";

    bool bCanUndo => minSteps + 1 < steps;
    bool bCanRedo => steps < maxSteps;

    public void doPrevStep()
    {
        if (bCanUndo)
            goToStep(steps - 1);
    }

    public void doNextStep()
    {
        if (bCanRedo)
            goToStep(steps + 1);
    }

    static string pathOfStep(int step) => $"{undoFolder}/{step}.png";

    static void emptyUndoFolder()
    {
        foreach (string path in PictureFiles.list(undoFolder))
            PictureFiles.delete(path);
    }

    void resetSteps()
    {
        steps = minSteps = maxSteps = 0;
        emptyUndoFolder();
        updateStepButtons();
    }

    void recordStep()
    {
        // A new edit after an undo makes itself the newest step, which puts the undone ones beyond
        // redo.
        maxSteps = ++steps;
        PictureFiles.replace(pathOfStep(steps), texture);
        PictureFiles.delete(pathOfStep(steps - MAX_STEPS));
        // Steps that have been dropped stay out of reach, however far the player has gone back since.
        minSteps = Math.Max(steps - MAX_STEPS, steps == 1 ? -1 : minSteps);
        updateStepButtons();
    }

    void goToStep(int step)
    {
        if (step == 0)
            loadStoredPicture();
        else if (MyUtils.loadPNG(pathOfStep(step)) is { } picture)
            putOnBoard(picture);
        else
        {
            SoundManager.playError();
            return;
        }

        // Moves only after a successful load, so a failed one leaves picture and counter in
        // agreement.
        steps = step;
        updateStepButtons();
    }

    void updateStepButtons()
    {
        setUsable(btnPrevStep, bCanUndo);
        setUsable(btnNextStep, bCanRedo);
    }

    protected static void setUsable(Node button, bool bUsable)
    {
        if (bUsable)
            MyUtils.enableButton(button, targetChildName: "Image");
        else
            MyUtils.disableButton(button, targetChildName: "Image");
    }
}
