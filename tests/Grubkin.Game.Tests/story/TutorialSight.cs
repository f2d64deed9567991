using System.Text.RegularExpressions;

namespace Grubkin.Game.Tests;

/// <summary>What may keep a player from seeing what the tutorial is about.</summary>
static class TutorialSight
{
    public static IEnumerable<string> findProblems()
    {
        var view = Pupil.scene.tutorialView;
        if (view == null)
            yield break;

        string where = $"state {view.state}";
        if (Pupil.arrow is { target: { } target, destination: null } arrow && arrow.focusArea != null)
        {
            // The corners of a leaning arrow's box are empty.
            var drawn = arrow.drawnArea.grown(-EMPTY_CORNER * arrow.drawnArea.width);
            if (drawn.xMin < 0 || drawn.xMax > Screen.width || drawn.yMin < 0 || drawn.yMax > Screen.height)
                yield return $"{where}: the arrow is cut off at {drawn}";
            var area = Indicator.screenAreaOf(target);
            // What Granny speaks of in a land is brought into sight: an arrow at the edge points into the fog.
            if (
                Pupil.bListening
                && AdventureScene.instance != null
                && target.rect == null
                && !Screen.area.contains(area.center)
            )
                yield return $"{where}: the arrow points at {target.name} out of sight at {area}";
            // A thing beyond the screen is pointed at from its edge, on the way to it.
            if (target.rect == null && !area.overlaps(Screen.area))
            {
                if (Vector2.distance(arrow.position, area.center) >= Vector2.distance(Screen.area.center, area.center))
                    yield return $"{where}: the arrow points away from {target.name}";
            }
            else if (!area.grown(1).contains(arrow.position))
                yield return $"{where}: the arrow's tip misses {target.name}";
            else if (aimsAside(arrow.position, arrow.heading, area))
                yield return $"{where}: the arrow touches {target.name} but points past its middle";
            if (target.rect != null && neighbourUnderHead(arrow, target) is { } neighbour)
                yield return $"{where}: the arrow's head lies over {neighbour.name} beside {target.name}";
            // One of a grid's cells, as a recipe: the painted point lies well inside it, and the cell is marked.
            if (target.rect != null && besideInItsRow(target))
            {
                var inside = area.grown(-INSIDE_A_CELL * MathF.Min(area.width, area.height));
                if (!inside.contains(paintedTip(arrow)))
                    yield return $"{where}: the arrow's point {paintedTip(arrow)} lies at the edge of {target.name} {area}, between it and its neighbours";
                if (arrow.cellMarkArea is not { } mark || !mark.overlaps(area))
                    yield return $"{where}: {target.name}, among others like it, is not marked";
            }
            if (
                target.getComponentInParent<MyDialog>() is { } dialog
                && wordUnder(arrow, dialog.node, target) is { } word
            )
                yield return $"{where}: the arrow lies over the words \"{word}\" of the dialog";
            // Nor over what is written on a card of a grid, as its level.
            // A phone's cards are small beside the arrow, which hides a word of them from every side.
            else if (
                GameManager.isResolutionForPC()
                && target.rect != null
                && besideInItsRow(target)
                && ownWordUnder(arrow, target) is { } own
            )
                yield return $"{where}: the arrow lies over the words \"{own}\" of {target.name}";
            // One of the scene's own buttons, whose picture fills it, is touched at its frame: the point leaves the
            // picture that says where it leads, as a signpost's house or map, in sight.
            if (
                target.rect != null
                && target.getComponentInParent<MyDialog>() == null
                && !besideInItsRow(target)
                && partUnderPoint(arrow, target) is { } part
            )
                yield return $"{where}: the arrow's point {paintedTip(arrow)} lies on {part.name} of {target.name}";
            if (AdventureScene.instance is { } land && target.getComponent<MonsterSprite>() is { } actor)
            {
                if (land.isHiddenByScenery(actor))
                    yield return $"{where}: {target.name} stands behind the scenery";
            }
        }

        // The arrow points at its target from beside it: its body lies over little of it, so that it can still be seen.
        if (Pupil.arrow is { target: { } aimed, destination: null } pointer && pointer.focusArea != null)
        {
            var aimedArea = Indicator.screenAreaOf(aimed);
            // A place on the map is an unseen box about what is drawn there, into whose middle the arrow goes.
            bool bUnseen = aimed.getComponent<SpriteRenderer>() is { color.a: 0 };
            if (
                !bUnseen
                && aimedArea.overlaps(Screen.area)
                && shareUnderArrow(pointer, aimedArea) > MOST_UNDER_THE_ARROW
            )
                yield return $"{where}: the arrow lies over {shareUnderArrow(pointer, aimedArea):P0} of {aimed.name} {aimedArea}";
        }

        // Over the open scene a long line keeps off the level, gold and gems along the top.
        if (
            view.bActiveAndEnabled
            && GameManager.getLastVisibleDialog() == null
            && Pupil.scene.playerInfoPanel.alive() is { } counters
        )
        {
            foreach (var figure in (StorySpeaker[])[view.teacher, view.student])
            {
                if (!figure.speakDlg.bActiveInHierarchy)
                    continue;
                foreach (var counter in (Node[])[counters.panelLv, counters.panelMoney, counters.panelGem])
                {
                    if (
                        counter is { bActiveInHierarchy: true, rect: { } area }
                        && figure.speechArea.overlaps(area.worldArea)
                    )
                        yield return $"{where}: the {figure.node.name}'s bubble {figure.speechArea} lies over {counter.name} {area.worldArea}";
                }
            }
        }

        // The ring where a drag ends is seen, not hidden under what is said about it.
        if (Pupil.arrow is { markArea: { } drop } && view.bActiveAndEnabled)
        {
            foreach (var figure in (StorySpeaker[])[view.teacher, view.student])
            {
                if (figure.speakDlg.bActiveInHierarchy && covers(figure.bubbleArea, drop, MOST_OF_THE_RING))
                    yield return $"{where}: the {figure.node.name}'s bubble {figure.bubbleArea} lies over the drag's ring {drop}";
            }
        }

        // The ring where a drag ends marks an empty spot of the floor, clear of what stands there and of the floor's name.
        if (Pupil.arrow is { markArea: { } ring } && GameScene.instance is { } shop && Pupil.scene == shop)
        {
            foreach (
                var piece in shop.equipments.Where(piece => !piece.dataobj.bStashed && piece.node.bActiveInHierarchy)
            )
            {
                foreach (var art in piece.node.getComponentsInChildren<Renderer>().Where(art => art.bEnabled))
                {
                    if (covers(ring, onScreen(art.bounds), 0))
                        yield return $"{where}: the drag's ring {ring} lies on the {piece.node.name} already placed";
                }
            }
            if (shop.gridArea.find("Text") is { bActiveInHierarchy: true } label)
            {
                var name = onScreen(label.require<WorldText>().bounds);
                if (ring.overlaps(name))
                    yield return $"{where}: the drag's ring {ring} lies on the floor's name {name}";
            }
        }

        // A step that asks for one slot of a dialog shows it with the arrow.
        if (view.bActiveAndEnabled && SHOWN_BY_STEP.TryGetValue(view.state, out string? asked))
        {
            if (Pupil.arrow?.target?.name != asked)
                yield return $"{where}: the words ask for the {asked} and the arrow shows {Pupil.arrow?.target?.name ?? "nothing"}";
        }

        // A drag's arrow leaves the thing it starts from in sight: the trail's first bead lies on it.
        if (Pupil.arrow is { target: { } dragged, destination: not null } glider && glider.focusArea is { } held)
        {
            if (shareUnderArrow(glider, held) > MOST_OF_THE_DRAGGED)
                yield return $"{where}: the drag's arrow lies over {shareUnderArrow(glider, held):P0} of {dragged.name} {held}";
        }

        // The note that keeps the last words, over the open scene, leaves its buttons to be pressed, as the ways back
        // and to the map in the corners at the foot.
        if (
            GameManager.getLastVisibleDialog() == null
            && view.node.parent?.find("Lesson Note") is { bActiveInHierarchy: true, rect: { } kept } note
        )
        {
            foreach (var button in Node.findComponents<UiButton>())
            {
                if (
                    button.node.rect?.worldArea is not { } control
                    || !button.node.bActiveInHierarchy
                    || button.node.isWithin(view.node)
                    || button.node.isWithin(note)
                    || button.node.getComponentInParent<MyDialog>() != null
                    || control.width * control.height > Screen.width * Screen.height / 4
                )
                    continue;
                if (covers(kept.worldArea, control, MOST_OF_A_BUTTON))
                    yield return $"{where}: the lesson's note {kept.worldArea} lies over the button {button.node.name} {control}";
            }
        }

        // The arrow stays while the figures step aside for the player to do what it shows.
        if (!view.bActiveAndEnabled)
            yield break;

        // A mouse player is told to click, not to press, tap or hold.
        foreach (var figure in (StorySpeaker[])[view.teacher, view.student])
        {
            if (!GameManager.isPlatformSteam() || !figure.speakDlg.bActiveInHierarchy)
                continue;
            string said = RichText.withoutTags(figure.speakDlg.getComponentInChildren<UiText>()?.text ?? "");
            if (PHONE_WORDS.IsMatch(said))
                yield return $"{where}: the {figure.node.name} says \"{said}\" to a mouse player";
        }

        if (view.btnSkip.bActiveInHierarchy)
        {
            var skip = view.btnSkip.rect!.worldArea;
            var parts = GameManager.getLastVisibleDialog()?.node.subtree() ?? [];
            var shown = parts.Where(part => part.bActiveInHierarchy && part.rect != null);
            foreach (
                var part in shown.Where(part =>
                    part.getComponent<UiText>() != null || part.getComponent<UiButton>() != null
                )
            )
            {
                if (part.rect!.worldArea.overlaps(skip))
                    yield return $"{where}: the skip button {skip} covers {part.name} of the dialog";
            }
            if (GameManager.getLastVisibleDialog()?.node.rect?.worldArea is { } frame && frame.overlaps(skip))
            {
                if (!(frame.contains(skip.min) && frame.contains(skip.max)))
                    yield return $"{where}: the skip button {skip} hangs over the edge of the dialog {frame}";
            }
            // Nor across the frame of one of its panels, as if it had slipped off it.
            foreach (
                var panel in parts.Where(part => part.bActiveInHierarchy && part.name == "Panel" && part.rect != null)
            )
            {
                var framed = panel.rect!.worldArea;
                if (framed.overlaps(skip) && !(framed.contains(skip.min) && framed.contains(skip.max)))
                    yield return $"{where}: the skip button {skip} lies across the frame of a panel {framed}";
            }
            // Where the lesson is about a whole phone dialog, what must show of it is what it holds, checked above:
            // the button may lie on its plain ground.
            var topFrame = GameManager.getLastVisibleDialog()?.node.rect?.worldArea;
            bool bOnWholeDialog = !GameManager.isResolutionForPC() && view.getFocus() == topFrame;
            if (view.getFocus() is { } pointed && Pupil.arrow != null && !bOnWholeDialog && pointed.overlaps(skip))
                yield return $"{where}: the skip button {skip} covers what the arrow points at";
            foreach (var figure in (StorySpeaker[])[view.teacher, view.student])
            {
                if (figure.speakDlg.bActiveInHierarchy && figure.bubbleArea.overlaps(skip))
                    yield return $"{where}: the skip button covers the {figure.node.name}'s bubble";
                // A phone shows the speakers as faces along the foot of the screen.
                bool bShown = figure.node.bActiveInHierarchy && figure.figureArea.yMax > 0;
                if (!GameManager.isResolutionForPC() && bShown && figure.figureArea.overlaps(skip))
                    yield return $"{where}: the skip button {skip} lies on the {figure.node.name}'s face";
            }
        }

        // A figure in sight shows its face whole, and stands over none of the scene's own buttons, as the way back.
        foreach (var figure in (StorySpeaker[])[view.teacher, view.student])
        {
            if (!figure.node.bActiveInHierarchy || figure.figureArea.yMax <= 0 || figure.bSeeThrough)
                continue;
            var body = figure.figureArea;
            if (body.yMin < -MOST_BELOW_THE_FOOT * body.height)
                yield return $"{where}: the {figure.node.name} {body} is cut by the foot of the screen above the chin";
            // Once it has slid in to its place.
            var face = headOf(body);
            bool bArrived = figure.position.x == figure.homePos.x;
            if (bArrived && face.overlaps(Screen.area) && (face.xMin < 0 || face.xMax > Screen.width))
                yield return $"{where}: the {figure.node.name}'s head {face} is cut by the side of the screen";
            // On a phone the scene's buttons wait under a dialog, which the figure may need to stand on them to leave.
            bool bUnderDialog = !GameManager.isResolutionForPC() && GameManager.getLastVisibleDialog() != null;
            foreach (var button in bUnderDialog ? new List<UiButton>() : Node.findComponents<UiButton>())
            {
                if (
                    button.node.rect?.worldArea is not { } control
                    || !button.node.bActiveInHierarchy
                    || button.node.isWithin(view.node)
                    || button.node.getComponentInParent<MyDialog>() != null
                    || control.width * control.height > Screen.width * Screen.height / 4
                )
                    continue;
                // Above the head the picture is empty.
                if (covers(Rect.fromMinMax(body.min, (body.xMax, headOf(body).yMax)), control, MOST_OF_A_BUTTON))
                    yield return $"{where}: the {figure.node.name} {body} stands over the button {button.node.name} {control}";
            }
        }

        // A phone's dialog fills the screen: the figures and their bubbles lie on it, but never on its buttons or words.
        if (
            !GameManager.isResolutionForPC()
            && GameManager.getLastVisibleDialog()?.node is { bActiveInHierarchy: true } top
        )
        {
            // Asked to paint, the player needs the canvas, the colours, the tools and the buttons, not the board's name.
            var minor = view.state == DRAWING_STATE ? top.getComponent<MyDialog>()?.lblTitle : null;
            foreach (var (name, control) in dialogControls(top, minor))
            {
                foreach (var figure in (StorySpeaker[])[view.teacher, view.student])
                {
                    if (!figure.node.bActiveInHierarchy)
                        continue;
                    var body = figure.shownArea;
                    var drawn = Rect.fromMinMax(
                        body.min,
                        (body.xMax, MathF.Min(body.yMax, headOf(figure.figureArea).yMax))
                    );
                    if (body.yMax > 0 && covers(drawn, control, MOST_OF_A_CONTROL))
                        yield return $"{where}: the {figure.node.name} {drawn} lies over {name} {control} of the dialog";
                    if (figure.speakDlg.bActiveInHierarchy && covers(figure.bubbleArea, control, MOST_OF_A_CONTROL))
                        yield return $"{where}: the {figure.node.name}'s bubble {figure.bubbleArea} lies over {name} {control} of the dialog";
                }
            }
        }

        // A speaker in sight is seen whole: its bubble leaves its head alone, only the tail reaching towards it.
        foreach (var figure in (StorySpeaker[])[view.teacher, view.student])
        {
            if (!figure.speakDlg.bActiveInHierarchy || !figure.node.bActiveInHierarchy)
                continue;
            var head = drawnHeadOf(figure).intersection(figure.shownArea);
            // A phone's dialogs fill the screen, and a figure ducks below one that leaves it no room.
            if (head.bEmpty || head.yMax <= 0)
            {
                if (GameManager.isResolutionForPC() || roomForAFigure(view, figure))
                    yield return $"{where}: the {figure.node.name} speaks with nobody in sight";
                continue;
            }
            // A phone's bubble, under a sign of the street, may come down on the rim of a bun of hair.
            float grazed = GameManager.isResolutionForPC() ? MOST_OF_THE_HEAD_HIDDEN : MOST_OF_THE_HEAD_GRAZED;
            if (covers(figure.speechArea, head, grazed))
                yield return $"{where}: the {figure.node.name}'s bubble {figure.speechArea} lies over its own head {head}";
        }

        // Words that name a button in sight, as the one to press next, show it with the arrow.
        if (Pupil.arrow == null)
        {
            foreach (var figure in (StorySpeaker[])[view.teacher, view.student])
            {
                if (!figure.speakDlg.bActiveInHierarchy)
                    continue;
                string said = figure.speakDlg.getComponentInChildren<UiText>()?.text ?? "";
                foreach (Match named in EMPHASIS.Matches(said))
                {
                    if (namedButton(named.Groups[1].Value) is { } button)
                        yield return $"{where}: the {figure.node.name} names the button \"{named.Groups[1].Value}\" and no arrow shows {button.name}";
                }
            }
        }

        if (view.getFocus() is not { } seen)
            yield break;

        float size = StorySpeaker.getCharacterSize();
        // Where the talk is about the whole of a phone's dialog, which fills the screen, what must show of it is its
        // buttons and lines, looked at above.
        bool bWholeDialog =
            !GameManager.isResolutionForPC() && GameManager.getLastVisibleDialog()?.node.rect?.worldArea == seen;
        foreach (var figure in (StorySpeaker[])[view.teacher, view.student])
        {
            if (!figure.node.bActiveInHierarchy)
                continue;
            // What the arrow shows is seen whole; a dialog that the talk is about may have no room beside it.
            var shows = Pupil.arrow?.focusArea;
            if (
                !bWholeDialog
                && figure.speakDlg.bActiveSelf
                && covers(figure.bubbleArea, seen, seen == shows ? 0 : MOST_OF_A_DIALOG)
            )
                yield return $"{where}: the {figure.node.name}'s bubble {figure.bubbleArea} covers {seen}, what the talk is about";
            if (
                figure.speakDlg.bActiveSelf
                && shows is { } marked
                && marked != seen
                && covers(figure.bubbleArea, marked, 0)
            )
                yield return $"{where}: the {figure.node.name}'s bubble {figure.bubbleArea} covers {marked}, what the arrow shows";
            // A piece of furniture is drawn whole: a rack's sign and frame stand above the foot it is clicked on.
            if (
                figure.speakDlg.bActiveSelf
                && Pupil.arrow?.target is { rect: null } thing
                && thing.getComponent<EquipmentSprite>() != null
                && drawingOf(thing) is { } art
            )
            {
                if (covers(figure.bubbleArea, art, MOST_OF_A_DRAWING))
                    yield return $"{where}: the {figure.node.name}'s bubble {figure.bubbleArea} covers the drawing of {thing.name} {art}";
            }
            // Where a dialog fills the screen, a faded strip of the sunken figure may still lie over its edge.
            var before = figure.figureArea.intersection(seen.grown(-1));
            float allowed = figure.bSeeThrough ? MOST_OF_A_FADED_FIGURE * size * size : 0;
            if (!bWholeDialog && !before.bEmpty && before.width * before.height > allowed)
                yield return $"{where}: the {figure.node.name} stands in front of what the talk is about";
            bool bInSight = figure.figureArea.yMax > 0;
            // A tail points at the face. On the market street the bubble stands above the row of shop signs and the
            // figure sinks below it, so that neither hides them: there it need only reach the figure.
            var speaker = Pupil.scene is MarketScene ? figure.figureArea : faceOf(figure.figureArea);
            if (figure.speakDlg.bActiveSelf && bInSight && distance(figure.tailTip, speaker) > NEAR_THE_HEAD * size)
                yield return $"{where}: the {figure.node.name}'s bubble floats away from its speaker";
            if (figure.speakDlg.bActiveSelf && !figure.bTailJoined)
                yield return $"{where}: the {figure.node.name}'s tail hangs loose beside its bubble";
            if (figure.speakDlg.bActiveSelf && bInSight && pointsBelowTheFaceBeside(figure))
                yield return $"{where}: the {figure.node.name}'s tail points down past the face beside the bubble";
        }

        // The market's signs say where the player may go: the bubble leaves them to be read, beside them on a desktop,
        // under them on a phone's narrow street.
        // A phone's dialog lies over the street, and the talk is then about the dialog.
        bool bStreetUnderDialog = !GameManager.isResolutionForPC() && GameManager.getLastVisibleDialog() != null;
        if (Pupil.scene is MarketScene && view.teacher.speakDlg.bActiveInHierarchy && !bStreetUnderDialog)
        {
            foreach (var sign in Node.all().Where(part => part.name == "sign" && part.bActiveInHierarchy))
            {
                var drawn = sign.require<WorldText>().bounds;
                var read = Rect.fromMinMax(MyUtils.getCanvasPos(drawn.min), MyUtils.getCanvasPos(drawn.max));
                if (read.overlaps(view.teacher.bubbleArea))
                    yield return $"{where}: the Teacher's bubble covers the sign \"{sign.require<WorldText>().text}\"";
            }
        }

        // In the shop the talk is about the furniture and the customers, which the player serves next: a bubble leaves
        // most of each in sight. A phone's bubble spans the screen, and may have no row clear of them.
        if (
            GameManager.isResolutionForPC()
            && Pupil.scene is GameScene store
            && view.teacher.speakDlg.bActiveInHierarchy
            && GameManager.getLastVisibleDialog() == null
        )
        {
            var seenThings = store
                .equipments.Where(piece => !piece.dataobj.bStashed && piece.node.bActiveInHierarchy)
                .Select(piece => piece.node)
                .Concat(
                    store.getMonsters().Where(visitor => visitor.isWaitingResponse()).Select(visitor => visitor.node)
                )
                .Concat(store.getPlayer() is { node.bActiveInHierarchy: true } keeper ? [keeper.node] : []);
            foreach (var thing in seenThings)
            {
                if (drawingOf(thing) is { } art && covers(view.teacher.bubbleArea, art, MOST_OF_A_STATION))
                    yield return $"{where}: the Teacher's bubble {view.teacher.bubbleArea} covers the {thing.name} {art}";
            }
        }

        // The shop's boards say what the land for sale costs, and its clock the time: a bubble leaves them to be read.
        if (Pupil.scene is GameScene lot && view.bActiveAndEnabled)
        {
            var read = new List<(string, Rect)>();
            // Under a dialog the boards are dimmed, and the talk is about the dialog.
            bool bOpen = GameManager.getLastVisibleDialog() != null;
            foreach (var board in (Node[])[lot.extraLandBoard1, lot.extraLandBoard2])
            {
                if (!bOpen && board.bActiveInHierarchy && drawingOf(board) is { } drawn)
                    read.Add((board.name, drawn));
            }
            // Nor the clock under a phone's board, which the words asking for a painting leave no other room.
            bool bPainting = !GameManager.isResolutionForPC() && bOpen && view.state == DRAWING_STATE;
            if (!bPainting && lot.gameTimeView.alive() is { node: { bActiveInHierarchy: true, rect: { } clock } })
                read.Add(("clock", clock.worldArea));
            foreach (var figure in (StorySpeaker[])[view.teacher, view.student])
            {
                if (!figure.speakDlg.bActiveInHierarchy)
                    continue;
                foreach (var (name, area) in read)
                {
                    if (covers(figure.bubbleArea, area, MOST_OF_A_DRAWING))
                        yield return $"{where}: the {figure.node.name}'s bubble {figure.bubbleArea} covers the shop's {name} {area}";
                }
            }
        }

        // On a land the player must see where the avatar stands, to walk it to where the lesson says.
        if (AdventureScene.instance is { player: { } avatar } && view.teacher.speakDlg.bActiveInHierarchy)
        {
            var stands = Indicator.screenAreaOf(avatar.node);
            if (covers(view.teacher.bubbleArea, stands, MOST_OF_THE_AVATAR))
                yield return $"{where}: the Teacher's bubble {view.teacher.bubbleArea} covers the avatar {stands}";
        }

        // A bubble over the other figure's head would seem to be the other's words. A phone's bubble spans the screen.
        if (!GameManager.isResolutionForPC())
            yield break;
        foreach (
            var (speaker, other) in ((StorySpeaker, StorySpeaker)[])
                [(view.teacher, view.student), (view.student, view.teacher)]
        )
        {
            if (!speaker.speakDlg.bActiveInHierarchy || !other.node.bActiveInHierarchy)
                continue;
            var head = other.figureArea;
            var overHead = Rect.fromMinMax((head.xMin, head.yMax), (head.xMax, Screen.height));
            var over = overHead.intersection(speaker.bubbleArea);
            var bubble = speaker.bubbleArea;
            if (!over.bEmpty && over.width * over.height > MOST_OVER_ANOTHER * bubble.width * bubble.height)
                yield return $"{where}: the {speaker.node.name}'s bubble stands over the {other.node.name}'s head";
        }
    }

    /// <summary>The step whose words ask the player to paint the regular on the board.</summary>
    const int DRAWING_STATE = 7504;

    /// <summary>The slot of a dialog that a step's words ask the player to fill.</summary>
    static readonly Dictionary<int, string> SHOWN_BY_STEP = new() { [7405] = "Target Block" };

    /// <summary>
    /// Whether a figure sunk to its chin could stand somewhere along the foot of a phone's screen, its head on it, with
    /// its bubble, as wide as it gets there and its words wrapped to that, beside or above its face: neither of them
    /// hiding what the talk is about, a button or a line of the dialog outside its lists, nor the skip button where it
    /// stands, and the bubble off the head. A dialog that leaves no such room is spoken over by a speaker out of sight.
    /// </summary>
    static bool roomForAFigure(Tutorial view, StorySpeaker speaker)
    {
        if (GameManager.getLastVisibleDialog()?.node is not { bActiveInHierarchy: true } top)
            return true;
        float size = StorySpeaker.getCharacterSize();
        var controls = dialogControls(top).Select(control => control.area).ToList();
        if (view.getFocus() is { } seen && seen != top.rect?.worldArea)
            controls.Add(seen);
        var skip = view.btnSkip.bActiveInHierarchy ? view.btnSkip.rect!.worldArea : (Rect?)null;
        bool hides(Rect cover) =>
            skip?.overlaps(cover) == true || controls.Any(control => covers(cover, control, MOST_OF_A_CONTROL));
        // How high her head reaches, as her picture draws it.
        var (body, drawnHead) = (speaker.figureArea, drawnHeadOf(speaker));
        float headTop = (drawnHead.yMax - body.yMin) / body.height;
        var bubbles = speaker.bubbleSizesOverDialog().ToList();
        for (float x = -0.2f * size; x <= Screen.width - 0.8f * size; x += STEP)
        {
            var whole = new Rect(x, -MOST_BELOW_THE_FOOT * size, size, size);
            if (hides(new Rect(x, 0, size, whole.yMin + 0.8f * size)))
                continue;
            var (face, head) = (faceOf(whole), headOf(whole));
            head = Rect.fromMinMax(head.min, (head.xMax, MathF.Max(head.yMax, whole.yMin + headTop * size)));
            foreach (var bubble in bubbles)
            {
                float highest = MathF.Min(Screen.height - bubble.y, face.yMax + NEAR_THE_HEAD * size);
                for (float y = 0; y <= highest; y += STEP)
                {
                    for (float left = 0; left + bubble.x <= Screen.width; left += STEP)
                    {
                        var at = new Rect(left, y, bubble.x, bubble.y);
                        bool bNear = gapBetween(at, face) <= NEAR_THE_HEAD * size;
                        if (bNear && !covers(at, head, MOST_OF_THE_HEAD_GRAZED) && !hides(at))
                            return true;
                    }
                }
            }
        }
        return false;
    }

    /// <summary>The step between the places tried for a figure and its bubble, in pixels.</summary>
    const float STEP = 16;

    /// <summary>How much of a dialog's button or line a figure or a bubble may graze, as at the rim of its frame.</summary>
    const float MOST_OF_A_CONTROL = 0.1f;

    /// <summary>
    /// The buttons of a dialog and the lines written on it, outside its lists, as far as they show on the screen.
    /// </summary>
    static IEnumerable<(string name, Rect area)> dialogControls(Node dialog, Node? minor = null)
    {
        foreach (var part in dialog.subtree())
        {
            if (!part.bActiveInHierarchy || part.rect is not { } rect || part == minor)
                continue;
            Rect area;
            if (part.getComponent<UiButton>() is { bEnabled: true })
                area = rect.worldArea;
            else if (
                part.getComponent<UiText>() is { text.Length: > 0 } text
                && RichText.withoutTags(text.text).Trim().Length > 0
            )
            {
                var (box, local) = (rect.worldArea, rect.localArea);
                if (local.width <= 0 || local.height <= 0)
                    continue;
                var scale = new Vector2(box.width / local.width, box.height / local.height);
                area = new Rect(box.min + (text.textArea.min - local.min) * scale, text.textArea.size * scale);
            }
            else
                continue;
            // A list's rows can be scrolled into sight, and may lie under a speaker where the list fills the screen.
            if (part.parent?.getComponentInParent<UiClip>() != null)
                continue;
            area = area.intersection(Screen.area);
            if (area.bEmpty || area.width * area.height > Screen.width * Screen.height / 4)
                continue;
            yield return (part.name, area);
        }
    }

    /// <summary>How much of the thing a drag starts from its arrow may lie over, as at the rim of its feet.</summary>
    const float MOST_OF_THE_DRAGGED = 0.1f;

    /// <summary>A text written on the target, other than its whole face, whose lines the arrow's shaft runs over.</summary>
    static string? ownWordUnder(Indicator arrow, Node target)
    {
        var own = target.rect!.worldArea;
        // A label that fills its button is what the arrow's point touches.
        return wordUnder(
            arrow,
            target,
            part =>
                part == target || part.rect!.worldArea is var box && box.width * box.height > own.width * own.height / 2
        );
    }

    /// <summary>What drawn or written part of the target the painted point of the arrow lies on.</summary>
    static Node? partUnderPoint(Indicator arrow, Node target)
    {
        var tip = paintedTip(arrow);
        foreach (var part in target.subtree())
        {
            if (part == target || !part.bActiveInHierarchy || part.children.Any(child => child.bActiveSelf))
                continue;
            List<Rect> drawn = [];
            Indicator.gatherParts(part, drawn, bInk: true);
            if (drawn.Exists(area => area.contains(tip)))
                return part;
        }
        return null;
    }

    /// <summary>How much of the ring where a drag ends a bubble may graze.</summary>
    const float MOST_OF_THE_RING = 0.1f;

    /// <summary>How much of its target the painted arrow may lie over: its point touches the target, no more.</summary>
    const float MOST_UNDER_THE_ARROW = 0.06f;

    /// <summary>How much of what the arrow points at lies under its painted body, sampled over the body.</summary>
    static float shareUnderArrow(Indicator arrow, Rect target)
    {
        var drawn = arrow.drawnArea;
        float length = MathF.Max(drawn.width, drawn.height) / (MathF.Abs(arrow.heading.x) + MathF.Abs(arrow.heading.y));
        var across = new Vector2(-arrow.heading.y, arrow.heading.x);
        var tip = paintedTip(arrow);
        const int STEPS = 24;
        float covered = 0;
        for (int i = 0; i < STEPS; i++)
        {
            float along = (i + 0.5f) / STEPS;
            // The head widens from its point to the arrow's breadth; the shaft behind it is narrower.
            float half = along < HEAD ? HEAD_WIDTH * along / HEAD : SHAFT;
            for (int j = 0; j < STEPS; j++)
            {
                float aside = -half + 2 * half * (j + 0.5f) / STEPS;
                var point = tip - arrow.heading * (length * along) + across * (length * aside);
                if (target.contains(point))
                    covered += length / STEPS * (2 * half * length / STEPS);
            }
        }
        return covered / MathF.Max(1, target.width * target.height);
    }

    /// <summary>What a line of the lessons sets in colour: the thing it is about.</summary>
    static readonly Regex EMPHASIS = new("<color=[^>]*>(.*?)</color>");

    /// <summary>A button in sight, of a dialog or of the scene, whose label is the word.</summary>
    static Node? namedButton(string word)
    {
        foreach (var button in Node.findComponents<UiButton>())
        {
            if (
                !button.node.bActiveInHierarchy
                || button.node.rect is not { } rect
                || !rect.worldArea.overlaps(Screen.area)
            )
                continue;
            if (button.node.isWithin(Pupil.scene.tutorialView!.node))
                continue;
            foreach (var label in button.node.getComponentsInChildren<UiText>())
            {
                if (
                    label.node.bActiveInHierarchy
                    && RichText.withoutTags(label.text).Trim() == RichText.withoutTags(word).Trim()
                )
                    return button.node;
            }
        }
        return null;
    }

    /// <summary>The head of a figure's picture: its face and the hair or ears above it, below the picture's empty top.</summary>
    static Rect headOf(Rect figure) =>
        Rect.fromMinMax(
            (figure.xMin + 0.2f * figure.width, figure.yMin + 0.35f * figure.height),
            (figure.xMax - 0.2f * figure.width, figure.yMin + 0.8f * figure.height)
        );

    /// <summary>
    /// The head of a speaker as its picture draws it: from the chin up to the highest row drawn across a third of the
    /// middle of the picture, a turban, ears or a bun of hair with it, which may reach near the picture's top. Only
    /// such thin things as antennae or a feather rise above it.
    /// </summary>
    static Rect drawnHeadOf(StorySpeaker figure)
    {
        var body = figure.figureArea;
        var head = headOf(body);
        var image = figure
            .node.getComponentsInChildren<UiImage>()
            .FirstOrDefault(part => part.node.bActiveInHierarchy && part.node.rect?.worldArea == body);
        if (image?.sprite is not { } art)
            return head;
        var (texture, source) = (art.texture, art.source);
        int left = (int)(source.xMin + 0.2f * source.width);
        int right = (int)(source.xMax - 0.2f * source.width);
        // The picture's rows run from its top.
        for (int row = (int)source.yMin; row < (int)source.yMax; row++)
        {
            int lit = Enumerable.Range(left, right - left).Count(x => texture.pixels[row * texture.width + x].a > 0);
            if (lit < (right - left) / 3)
                continue;
            float top = body.yMax - (row - source.yMin) / source.height * body.height;
            return Rect.fromMinMax(head.min, (head.xMax, MathF.Max(head.yMax, top)));
        }
        return head;
    }

    /// <summary>How much of its own head a bubble may lie over, as at the rim of a bun of hair.</summary>
    const float MOST_OF_THE_HEAD_HIDDEN = 0.05f;

    /// <summary>How much of its own head a phone's bubble may lie over, on the top of a bun of hair and no lower.</summary>
    const float MOST_OF_THE_HEAD_GRAZED = 0.15f;

    /// <summary>How far either side of its middle line the arrow's shaft reaches, as a share of its length.</summary>
    const float SHAFT = 0.25f;

    /// <summary>A text of the dialog, other than the target's own, whose lines the arrow's shaft runs over.</summary>
    static string? wordUnder(Indicator arrow, Node dialog, Node target) =>
        wordUnder(arrow, dialog, part => target.subtree().Contains(part));

    static string? wordUnder(Indicator arrow, Node dialog, Func<Node, bool> skipped)
    {
        var drawn = arrow.drawnArea;
        // A tilted arrow's square box stands in a wider one on the screen.
        float length = MathF.Max(drawn.width, drawn.height) / (MathF.Abs(arrow.heading.x) + MathF.Abs(arrow.heading.y));
        var texts = dialog.subtree().Where(part => part.bActiveInHierarchy);
        foreach (var part in texts)
        {
            if (part.getComponent<UiText>() is not { text.Length: > 0 } text || part.rect == null || skipped(part))
                continue;
            var box = part.rect.worldArea;
            var local = part.rect.localArea;
            var scale = new Vector2(box.width / local.width, box.height / local.height);
            var lines = new Rect(box.min + (text.textArea.min - local.min) * scale, text.textArea.size * scale);
            var across = new Vector2(-arrow.heading.y, arrow.heading.x);
            for (float along = 0.15f; along < 0.9f; along += 0.05f)
            {
                foreach (float aside in (float[])[-SHAFT, 0, SHAFT])
                {
                    var point = arrow.position - arrow.heading * (length * along) + across * (length * aside);
                    if (lines.contains(point))
                        return RichText.withoutTags(text.text);
                }
            }
        }
        return null;
    }

    /// <summary>
    /// A control beside the target, of its kind and size, that the broad head of the arrow reaches over: the player
    /// can't tell which of the two is meant, as between two recipes of a grid.
    /// </summary>
    static Node? neighbourUnderHead(Indicator arrow, Node target)
    {
        if (target.parent is not { } row)
            return null;
        var drawn = arrow.drawnArea;
        float length = MathF.Max(drawn.width, drawn.height) / (MathF.Abs(arrow.heading.x) + MathF.Abs(arrow.heading.y));
        var size = target.rect!.worldArea.size;
        var across = new Vector2(-arrow.heading.y, arrow.heading.x);
        foreach (var other in row.children)
        {
            if (other == target || !other.bActiveInHierarchy || other.rect is not { } rect)
                continue;
            var area = rect.worldArea;
            if (area.width < size.x / 1.5f || area.width > size.x * 1.5f || area.height < size.y / 1.5f)
                continue;
            if (area.height > size.y * 1.5f)
                continue;
            // The head widens from its tip to the full breadth of the arrow; its rim may graze a corner.
            var (over, all) = (0, 0);
            for (float along = 0; along <= HEAD; along += 0.05f)
            {
                float half = HEAD_WIDTH * along / HEAD;
                foreach (float aside in (float[])[-half, -half / 2, 0, half / 2, half])
                {
                    all++;
                    if (area.contains(arrow.position - arrow.heading * (length * along) + across * (length * aside)))
                        over++;
                }
            }
            if (over > MOST_OF_THE_HEAD * all)
                return other;
        }
        return null;
    }

    /// <summary>How far inside one cell of a grid the arrow's painted point must lie, as a share of its smaller side.</summary>
    const float INSIDE_A_CELL = 0.15f;

    /// <summary>Where the painted point of the arrow rests: it stops short of its box.</summary>
    static Vector2 paintedTip(Indicator arrow)
    {
        var drawn = arrow.drawnArea;
        float length = MathF.Max(drawn.width, drawn.height) / (MathF.Abs(arrow.heading.x) + MathF.Abs(arrow.heading.y));
        return arrow.position - arrow.heading * (length * 3 / 32);
    }

    /// <summary>Whether a control is a cell of a grid, with others of its kind beside it and above or below it, as a recipe.</summary>
    static bool besideInItsRow(Node target)
    {
        var own = target.rect!.worldArea;
        var alike = (target.parent?.children ?? [])
            .Where(other =>
                other != target
                && other.bActiveInHierarchy
                && other.rect is { } rect
                && MathF.Abs(rect.worldArea.width - own.width) < own.width / 3
                && MathF.Abs(rect.worldArea.height - own.height) < own.height / 3
            )
            .Select(other => other.rect!.worldArea.center - own.center)
            .ToList();
        // A row of buttons, each its own picture, is no grid.
        return alike.Any(way => MathF.Abs(way.y) < own.height / 2)
            && alike.Any(way => MathF.Abs(way.x) < own.width / 2);
    }

    /// <summary>How far from its tip the arrow's head runs, and how far either side of its middle line, as shares of its length.</summary>
    const float HEAD = 0.45f;
    const float HEAD_WIDTH = 0.33f;

    /// <summary>How much of the arrow's head may graze a neighbour of its target.</summary>
    const float MOST_OF_THE_HEAD = 0.1f;

    static Rect onScreen(Rect world) =>
        Rect.fromMinMax(MyUtils.getCanvasPos(world.min), MyUtils.getCanvasPos(world.max));

    /// <summary>All that is drawn of a thing in the world, on the screen, its parts and what it holds too.</summary>
    static Rect? drawingOf(Node thing)
    {
        Rect? drawn = null;
        foreach (var art in thing.getComponentsInChildren<SpriteRenderer>())
        {
            if (!art.bEnabled || !art.node.bActiveInHierarchy || art.color.a == 0)
                continue;
            var bounds = art.bounds;
            var area = Rect.fromMinMax(MyUtils.getCanvasPos(bounds.min), MyUtils.getCanvasPos(bounds.max));
            drawn = drawn is { } before ? before.union(area) : area;
        }
        return drawn;
    }

    /// <summary>How much of a piece of furniture or a waiting customer a bubble may hide, where the shop leaves no room.</summary>
    const float MOST_OF_A_STATION = 0.5f;

    /// <summary>How much of a thing's drawing a bubble may hide, as where it grazes the tip of a sign.</summary>
    const float MOST_OF_A_DRAWING = 0.05f;

    /// <summary>A phone's words for a touch: the stance called Hold is a name, not a touch.</summary>
    static readonly Regex PHONE_WORDS = new(
        @"\b(press|tap|pressing|tapping)\b|\bhold\b(?! makes)|长按|長按",
        RegexOptions.IgnoreCase
    );

    /// <summary>How much of the avatar a bubble may hide on a land, where the screen leaves the bubble no other room.</summary>
    const float MOST_OF_THE_AVATAR = 0.25f;

    /// <summary>How much of a bubble may lie over the other speaker's head before it seems to be the other's.</summary>
    const float MOST_OVER_ANOTHER = 0.25f;

    const float EMPTY_CORNER = 0.05f;

    /// <summary>How much of a figure in sight may lie below the foot of the screen: up to its chin.</summary>
    const float MOST_BELOW_THE_FOOT = 0.32f;

    /// <summary>How much of one of the scene's buttons a figure may lie over, as at the rim of its frame.</summary>
    const float MOST_OF_A_BUTTON = 0.1f;

    /// <summary>How much of a figure may lie faded over a dialog that leaves it no room, as a share of the figure.</summary>
    const float MOST_OF_A_FADED_FIGURE = 0.1f;

    /// <summary>How far from its figure the tip of a bubble's tail may be, as a share of the figure's size.</summary>
    const float NEAR_THE_HEAD = 0.3f;

    static float distance(Vector2 point, Rect area) => (point - area.clamp(point)).length;

    /// <summary>How far apart two areas are at their nearest; 0 where they touch or overlap.</summary>
    static float gapBetween(Rect one, Rect other) =>
        new Vector2(
            MathF.Max(0, MathF.Max(one.xMin - other.xMax, other.xMin - one.xMax)),
            MathF.Max(0, MathF.Max(one.yMin - other.yMax, other.yMin - one.yMax))
        ).length;

    /// <summary>Where the drawn face lies in a figure's picture, whose corners are empty.</summary>
    static Rect faceOf(Rect figure) =>
        Rect.fromMinMax(
            (figure.xMin + 0.2f * figure.width, figure.yMin + 0.3f * figure.height),
            (figure.xMax - 0.2f * figure.width, figure.yMin + 0.85f * figure.height)
        );

    /// <summary>
    /// A bubble beside the speaker's face, on its side of the screen, whose tail hangs from its foot: it points at
    /// whatever lies below the bubble.
    /// </summary>
    static bool pointsBelowTheFaceBeside(StorySpeaker figure)
    {
        var (bubble, face) = (figure.bubbleArea, figure.shownArea);
        bool bLeft = figure.figureArea.center.x < Screen.width / 2f;
        bool bBeside = bLeft ? face.center.x < bubble.xMin : face.center.x > bubble.xMax;
        return bBeside && face.yMax > bubble.center.y && figure.tailTip.y <= bubble.yMin + 0.5f;
    }

    /// <summary>How far from a target's middle the line of its arrow may pass, as a share of its smaller side.</summary>
    const float MOST_ASIDE = 0.2f;

    /// <summary>Whether the arrow, drawn on beyond its tip, would pass the target's middle and lead on to a neighbour.</summary>
    static bool aimsAside(Vector2 tip, Vector2 heading, Rect area)
    {
        var toMiddle = area.center - tip;
        float aside = MathF.Abs(toMiddle.x * heading.y - toMiddle.y * heading.x);
        return aside > MOST_ASIDE * MathF.Min(area.width, area.height);
    }

    /// <summary>How much of a dialog a bubble may hide, where the screen leaves it no room beside the dialog.</summary>
    const float MOST_OF_A_DIALOG = 0.25f;

    static bool covers(Rect cover, Rect seen, float share)
    {
        var hidden = cover.intersection(seen.grown(-1));
        return !hidden.bEmpty && hidden.width * hidden.height > share * seen.width * seen.height;
    }
}
