/*
 * Shows and refreshes what lies over the adventure: panels, the joystick, both maps, messages and
 * the row of companions. updateUIs turns the main parts on or off together and leaves the joystick
 * and minimap to methods that also weigh the player's preferences. The companion row is built by
 * showCompanionsInfoPanel, which fills hpBars with one entry per block in the same order. The
 * later refreshes of health and potions work through that list, so blocks and entries must be made
 * and cleared together.
 */
namespace Grubkin.Game;

// Keeping the panels, labels and maps up to date.
public sealed partial class AdventureScene
{
    const float COMPANION_GAP = 6;
    const float POTION_ICON_SIZE = 20;
    const float TOUCH_TEXT_FADE_TIME = 1;
    const float BLOOD_TIME = 0.1f;

    /// <summary>By joystick mode: the key of its letter, and how far across the screen the stick stands. Mode 0 is off.</summary>
    static readonly (string letter, float across)[] JOYSTICK_MODES =
    [
        ("", 0),
        ("S_JOYSTICK_LEFT", 0.03f),
        ("S_JOYSTICK_CENTRE", 0.5f),
        ("S_JOYSTICK_RIGHT", 0.97f),
    ];

    /// <summary>
    /// Entry i belongs to child i of companionsInfoPanel and keeps its nodes at hand, so that a
    /// health refresh needs no search by name.
    /// </summary>
    readonly List<(Monster monster, UiRect track, UiRect bar, Node knockedOut)> hpBars = [];

    static bool hasJoystick => !GameManager.isPlatformSteam() && !GameManager.isResolutionForPC();

    /// <summary>
    /// Clamped because it indexes JOYSTICK_MODES: a stored 7 reads as 3 and a stored -1 as 0.
    /// </summary>
    static int joystickMode => Math.Clamp(UserPref.getJoystickMode(), 0, JOYSTICK_MODES.Length - 1);

    static int maxCompanionBlocks =>
        GameManager.getResolutionType() switch
        {
            Const.ResolutionType.PC => MAX_INFO_PANEL_MONSTERS_PC,
            Const.ResolutionType.Tablet => MAX_INFO_PANEL_MONSTERS_TABLET,
            _ => MAX_INFO_PANEL_MONSTERS,
        };

    public void updateUIs(bool bVisible)
    {
        setShown(bVisible, baseLayer, statusPanel, funcArea, bottomPanel);
        updateMinimapUI(bVisible);
        if (bVisible)
            updateJoystick();
        else
            setShown(false, joystickObj.node, joystickCanvas);
    }

    public void updateJoystick()
    {
        if (bTutorialEnabled)
            return;

        var (letter, across) = JOYSTICK_MODES[joystickMode];
        bool bOn = joystickMode > 0;
        // The mode says what the player wants, but the stick also needs a device that uses one and
        // a game that is neither paused nor being left. The button below follows the mode alone.
        setShown(hasJoystick && bOn && !bPaused && !bLeaving, joystickObj.node, joystickCanvas);
        arrangeJoystickAndBoard(across);

        MyUtils.changeChildText(btnJoystick, bOn ? MyUtils.getString(letter) : "", "Text");
        btnJoystick.find("Text")!.setActive(bOn);
        if (bOn)
            MyUtils.resetMaterial(btnJoystick.find(IMAGE));
        else
            MyUtils.grayscale(btnJoystick.find(IMAGE));
    }

    public void doSwitchJoystick()
    {
        SoundManager.playClickButton();
        // The remainder brings the last mode back to off: (3 + 1) % 4 = 0.
        UserPref.setJoystickMode((joystickMode + 1) % JOYSTICK_MODES.Length);
        updateJoystick();
    }

    public void updateMinimapUI(bool bVisible)
    {
        bool bWanted = UserPref.getShowMiniMap();
        // The minimap and the button that offers it take turns: with the preference on, the panel
        // and its camera show, otherwise only the button does.
        setShown(bVisible && bWanted, minimapPanel, minimapCamera.node);
        btnShowMap.setActive(bVisible && !bWanted);
    }

    public void showBigMap()
    {
        if (player == null)
            return;

        // The land found so far fills the map, with a margin, however much or little of it there is.
        var found = mazeGenerator.getRevealedArea();
        // With nothing revealed yet, a unit square around the player gives the camera a centre to
        // look at.
        if (found.bEmpty)
            found = Rect.fromCenter(player.position, Vector2.one);
        bigmapCamera.position = found.center;
        // The size is half the longer side plus the margin, so an area of 30 by 20 gives 15 +
        // BIGMAP_MARGIN. MINIMAP_REACH is the lower limit, which keeps a small area from being
        // blown up.
        bigmapCamera.orthographicSize = MathF.Max(
            MINIMAP_REACH,
            MathF.Max(found.width, found.height) / 2 + BIGMAP_MARGIN
        );
        bigmapCamera.bEnabled = true;
        bigmapPanel.setActive(true);
        // The fight's texts rise out from under the map and would seem to belong to it.
        mainCamera.nearDepth = uiLayer.depth / 2;
    }

    public void hideBigMap()
    {
        bigmapPanel.setActive(false);
        bigmapCamera.bEnabled = false;
        // Undoes the near limit set by showBigMap; left in place, it would go on cutting the
        // fight's texts from the main view.
        mainCamera.nearDepth = float.NegativeInfinity;
    }

    public void showRemainTime(int remainTime)
    {
        lblRemainTime.setActive(remainTime > 0);
        MyUtils.changeText(lblRemainTime, MyUtils.fieldLine(MyUtils.getString("S_REMAIN_TIME"), remainTime));
    }

    public void showNextWave(int wave, int remainTime)
    {
        string next = MyUtils.getString("S_NEXT_WAVE", wave);
        // The wave's name stays up without a countdown once no time remains, unlike the label of
        // showRemainTime, which disappears at zero.
        MyUtils.changeText(lblNextWave, remainTime > 0 ? MyUtils.withAside(next, remainTime) : next);
        lblNextWave.setActive(true);
    }

    public void showTips()
    {
        MyUtils.changeChildText(tipPanel, GameManager.getTipString(-1), "Text");
        stackAbove(tipPanel, loadingPanel);
        tipPanel.setActive(true);
    }

    public void hideTips()
    {
        MyUtils.changeChildText(tipPanel, "", "Text");
        tipPanel.setActive(false);
    }

    public void showBossMessage()
    {
        lblBossShowUpMsg.setActive(true);
        // The music stays paused until hideBossMessage resumes it, so the two calls belong in
        // pairs.
        SoundManager.pauseBGM();
        SoundManager.play("boss_warning");
    }

    public void hideBossMessage()
    {
        lblBossShowUpMsg.setActive(false);
        SoundManager.resumeBGM();
    }

    public void showTouchScreenText()
    {
        // Made transparent before it is activated, so that it doesn't flash up at full strength
        // ahead of the fade.
        MyUtils.setOpacity(lblTouchScreen, 0);
        lblTouchScreen.setActive(true);
        Fade.In(lblTouchScreen, TOUCH_TEXT_FADE_TIME);
    }

    public void flashBloodyMask()
    {
        if (!bShowHurtEffect)
            return;

        bloodyMask.setActive(true);
        // Each flash hides the mask after its own time, as before; a finished wait waits again, so that blows make
        // nothing new, and a flash that comes while the others still wait adds a wait to those kept.
        hideBloodyMask ??= () => bloodyMask.alive()?.setActive(false);
        // Stays null when every kept wait is still running; Stage.after then starts a new one.
        Routine? idle = null;
        foreach (var wait in bloodyMaskWaits)
        {
            if (!wait.bRunning)
            {
                idle = wait;
                break;
            }
        }
        var started = Stage.after(BLOOD_TIME, hideBloodyMask, idle);
        // A reused wait comes back as the same object and is already in the list. The list
        // therefore grows only to the largest number of flashes that overlapped: three at once
        // leave three entries, and a later single flash uses the first.
        if (started != idle)
            bloodyMaskWaits.Add(started);
    }

    /// <summary>
    /// Made once and kept, so that a blow allocates no new delegate. It checks that the mask is
    /// alive because the wait may end after the mask is gone.
    /// </summary>
    Action? hideBloodyMask;
    readonly List<Routine> bloodyMaskWaits = [];

    public void showClickingPower()
    {
        // A panel already showing is left alone, since a reset would throw away the power gathered
        // so far.
        if (clickingPowerPanel.node.bActiveSelf)
            return;

        clickingPowerPanel.node.setActive(true);
        clickingPowerPanel.reset();
    }

    public void hideClickingPower() => clickingPowerPanel.node.setActive(false);

    public float getClickingPower() => clickingPowerPanel.getPower();

    public float getClickingPowerFactor() => clickingPowerPanel.getPowerFactor();

    public void showCompanionsInfoPanel()
    {
        companionsInfoPanel.destroyChildren();
        // Cleared along with the blocks, because the entries point at nodes that have just been
        // destroyed.
        hpBars.Clear();
        var listed = monsters.Where(isListed);
        foreach (var (i, actor) in listed.Take(maxCompanionBlocks).Index())
            addCompanionBlock(actor.dataobj, i);
        updateCompanionsInfoPanelHpBar();
    }

    public void updateCompanionsInfoPanelHpBar()
    {
        foreach (var (monster, track, bar, knockedOut) in hpBars)
        {
            // The width is taken from the track each time, not from the bar's last size, so
            // changes don't add up. With 30 of 120 health the bar covers a quarter of the track;
            // Math.Max avoids a division by zero, and the clamp holds the bar inside the track.
            bar.size = track.size * new Vector2(Math.Clamp((float)monster.hp / Math.Max(1, monster.maxHp), 0, 1), 1);
            // The comparison with zero binds first, so this asks whether the mark disagrees with
            // the monster's state and touches the node only on a change.
            if (knockedOut.bActiveSelf != monster.hp <= 0)
                knockedOut.setActive(monster.hp <= 0);
        }
    }

    public void doClickCompanion()
    {
        // The click carries no argument, so the companion is read from the selected block, where
        // addCompanionBlock stored it. A selection without a block or a monster does nothing.
        if (bLeaving || MyUtils.getSelectedGUI()?.getComponent<MonsterBlock>()?.dataobj is not { } monster)
            return;

        pause();
        showMonsterInfo(monster, ItemInfoDialog.Mode.Unknown);
    }

    static void setShown(bool bShown, params ReadOnlySpan<Node> nodes)
    {
        foreach (var part in nodes)
            part.setActive(bShown);
    }

    void addCompanionBlock(Monster monster, int index)
    {
        float side = GameManager.getGeneralButtonSize();
        Node block = templateCompanionBlock
            .clone(companionsInfoPanel)
            .named($"Companion {index + 1}")
            .size(side, side)
            .pin(TextAnchor.LowerLeft, (side + COMPANION_GAP) * index + COMPANION_GAP, BUTTON_PADDING);
        block.setActive(true);
        block.require<MonsterBlock>().dataobj = monster;
        showPortrait(block.find("Portrait/Monster Image")!, monster, side);
        hpBars.Add(
            (
                monster,
                block.find("HP Panel")!.addRect(),
                block.find("HP Panel/Image")!.addRect(),
                block.find(KNOCKED_OUT)!
            )
        );

        showPotions(block, monster, side);
    }

    /// <summary>
    /// After a drink, the potions that each companion has left. The blocks stay as they are where they still stand for
    /// the companions listed, as they do in a fight; the panel is built again where they don't.
    /// </summary>
    public void showPotionsLeft()
    {
        float side = GameManager.getGeneralButtonSize();
        var blocks = companionsInfoPanel.children;
        int listed = 0;
        foreach (var actor in monsters)
        {
            if (listed == maxCompanionBlocks || !isListed(actor))
                continue;
            // The companions must match the entries one by one and in order; a newcomer or a swap
            // makes the row out of date.
            if (listed >= hpBars.Count || hpBars[listed].monster != actor.dataobj)
            {
                showCompanionsInfoPanel();
                return;
            }
            listed++;
        }
        // Also catches companions who have left, a panel whose blocks no longer match the entries,
        // and a button size that has changed since the row was built. An empty row passes without
        // looking at a first block.
        if (listed != hpBars.Count || blocks.Count != listed || blocks.Count > 0 && blocks[0].rect!.size.x != side)
        {
            showCompanionsInfoPanel();
            return;
        }

        for (int i = 0; i < listed; i++)
            showPotions(blocks[i], hpBars[i].monster, side);
        updateCompanionsInfoPanelHpBar();
    }

    /// <summary>
    /// A null actor fails the pattern and is not listed. Building the row and checking it both use
    /// this test, so they agree on who belongs in it.
    /// </summary>
    static bool isListed(MonsterSprite actor) =>
        actor is { bFake: false, bSummoned: false, bAlly: false } && actor.dataobj.isMonster(bIncludeTransformed: true);

    /// <summary>A picture for each potion, in order from the left; pictures already there show the potion now in their place.</summary>
    static void showPotions(Node block, Monster monster, float side)
    {
        var panel = block.find("Potions Panel")!;
        var icons = panel.children;
        float potionSize = POTION_ICON_SIZE * side / Const.DEFAULT_BUTTON_SIZE;
        var potions = monster.potions;
        for (int i = 0; i < potions.Count; i++)
        {
            // A potion without a sprite gets the blank picture, so the slot doesn't go on showing
            // the potion that was there before.
            if (i < icons.Count)
                icons[i].require<UiImage>().sprite = potions[i].getSprite() ?? Kit.art("blank");
            else
                panel.add(
                    Kit.picture($"Potion {i + 1}", potionSize, potions[i].getSprite())
                        .pin(TextAnchor.LowerLeft, side / 4 * i)
                );
        }
        // Ends because destroying a picture shortens icons, which has to be the panel's live list.
        // Removing from the end keeps the remaining pictures matched to their potions.
        while (icons.Count > potions.Count)
            icons[^1].destroy();
    }

    // A head is painted in its place on a whole figure's canvas, so the block looks at the top of that.
    static void showPortrait(Node picture, Monster monster, float side)
    {
        const float ZOOM = 2.2f;
        const float DROP = 0.3f;
        // A custom drawing counts only for a style of zero or less. Failing that, the head is used
        // if there is one, and otherwise the body.
        Sprite? drawing = monster.style <= 0 ? monster.getCustSprite() : null;
        MyUtils.changeSprite(
            picture,
            drawing ?? (monster.hasHeadImage() ? monster.getHeadSprite() : null) ?? monster.getBodySprite()
        );
        // Full opacity is forced, so a monster whose display colour is translucent still shows
        // clearly in its block.
        picture.tinted(monster.getDisplayColor().withAlpha(1));
        // A custom drawing fits the block exactly, while a head or body is enlarged and shifted: a
        // side of 50 gives a picture of 110, moved by 15.
        if (drawing != null)
            picture.size(side, side).pin(TextAnchor.MiddleCenter);
        else
            picture.size(side * ZOOM, side * ZOOM).pin(TextAnchor.MiddleCenter, y: side * DROP);
    }
}
