namespace Grubkin.Game.Tests;

/// <summary>What may keep a player from seeing what the tutorial is about.</summary>
static class TutorialSight
{
    public static IEnumerable<string> findProblems()
    {
        var view = Pupil.scene.tutorialView;
        if (view is not { bActiveAndEnabled: true })
            yield break;

        string where = $"state {view.state}";
        bool bPointing = Pupil.arrow is { focusArea: not null };
        if (Pupil.arrow is { target: { } target, destination: null } arrow && arrow.focusArea != null)
        {
            // The corners of a leaning arrow's box are empty.
            var drawn = arrow.drawnArea.grown(-EMPTY_CORNER * arrow.drawnArea.width);
            if (drawn.xMin < 0 || drawn.xMax > Screen.width || drawn.yMin < 0 || drawn.yMax > Screen.height)
                yield return $"{where}: the arrow is cut off at {drawn}";
            if (!Indicator.screenAreaOf(target).grown(1).contains(arrow.position))
                yield return $"{where}: the arrow's tip misses {target.name}";
            if (AdventureScene.instance is { } land && target.getComponent<MonsterSprite>() is { } actor)
            {
                if (land.isHiddenByScenery(actor))
                    yield return $"{where}: {target.name} stands behind the scenery";
            }
        }

        if (view.getFocus() is not { } seen)
            yield break;

        foreach (var figure in (StorySpeaker[])[view.teacher, view.student])
        {
            if (!figure.node.bActiveInHierarchy)
                continue;
            if (figure.speakDlg.bActiveSelf && covers(figure.bubbleArea, seen, bPointing ? 0 : MOST_OF_A_DIALOG))
                yield return $"{where}: the {figure.node.name}'s bubble covers what the talk is about";
            if (figure.figureArea.overlaps(seen.grown(-1)) && !figure.bSeeThrough)
                yield return $"{where}: the {figure.node.name} stands in front of what the talk is about";
        }
    }

    const float EMPTY_CORNER = 0.05f;

    /// <summary>How much of a dialog a bubble may hide, where the screen leaves it no room beside the dialog.</summary>
    const float MOST_OF_A_DIALOG = 0.25f;

    static bool covers(Rect cover, Rect seen, float share)
    {
        var hidden = cover.intersection(seen.grown(-1));
        return !hidden.bEmpty && hidden.width * hidden.height > share * seen.width * seen.height;
    }
}
