/*
 * Lets the player mark monsters, by clicks up to a limit or by loading a saved team, and hands the
 * confirmed party to the current scene. After show(int) sets the limit, marking goes through
 * selectMonsterBlock and unselectMonsterBlock, which keep tmpSelectedList in step with the blocks,
 * and updateTotals refreshes title, force and cost. doOkay checks the marks, copies them to
 * selectedList, delivers them and hides the dialog. The scene's type decides whether teams and
 * cost appear, which parties are refused and who receives the result.
 */
namespace Grubkin.Game;

/// <summary>Picks a party from the roster: for a journey, an adventure, a hero challenge or the arena.</summary>
public sealed partial class CompanionListDialog : MonsterListDialog
{
    /// <summary>
    /// Team numbers are one-based and run from 1 to this; the layout makes one button for each.
    /// </summary>
    const int TEAMS = 6;
    const int LEVEL_TIPS = 5;

    protected override bool bFitsItsRows => false;
    const int MARKED_LESSON = 112;
    const int CONFIRMED_LESSON = 114;

    public Node lblTeam = null!;
    public Node[] teamButtons = [];
    public Node lblCostField = null!;
    public Node lblCostValue = null!;
    public Node lblForceField = null!;
    public Node lblForceValue = null!;
    public Node btnOkay = null!;

    /// <summary>The party that was confirmed last.</summary>
    public List<Monster> selectedList = [];

    /// <summary>Those marked now, in the order of their marking.</summary>
    public List<Monster> tmpSelectedList = [];
    public int totalCost;
    public int totalForce;
    /// <summary>
    /// The team on view. It reaches GameData only in doOkay, so looking through teams without
    /// confirming leaves the remembered choice alone.
    /// </summary>
    public int selectedTeamIdx;
    public int maxCount;

    bool bOffersTeams => scene is MapScene or ChallengeScene;

    public bool show(int aMaxCount)
    {
        // Set before the base dialog opens, because updateTitle subtracts the marks from it.
        maxCount = aMaxCount;
        setFunction(Function.PickTeammate);
        if (!show(AnimationMode.Slide))
            return false;

        growlLongPressTip();
        var game = GameData.instance;
        // A stored number outside 1 to TEAMS falls back to team 1, so later lookups by team start
        // from a valid one.
        if (game.selectedTeamIndex is < 1 or > TEAMS)
            game.selectedTeamIndex = 1;
        selectedTeamIdx = game.selectedTeamIndex;

        // The label's parent is the whole row, so the team buttons vanish with it.
        lblTeam.parent!.setActive(bOffersTeams);
        lblCostField.parent!.setActive(scene is MapScene or GameScene);
        updateTotals();
        return true;
    }

    public override bool hide(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.hide(mode, bPlaySoundEffect))
            return false;

        // Reached only once the base has agreed to hide. selectedList is left as it is, so the
        // confirmed party outlives the marks.
        tmpSelectedList.Clear();
        totalCost = totalForce = 0;
        return true;
    }

    public override void didFinishShowData()
    {
        // After a sort the marks are put back by looking up each monster's block again. The copy
        // keeps the loop independent of tmpSelectedList, which selectMonsterBlock may change.
        if (bSorting)
            selectBlocksOf([.. tmpSelectedList]);
        else if (bOffersTeams && GameManager.getVisibleDialogs().Contains(this))
            selectTeam(GameData.instance.selectedTeamIndex);
        base.didFinishShowData();
    }

    public override void didLeftClickMonsterBlock(Node block)
    {
        var holder = block.require<MonsterBlock>();
        // A travelling monster can't be marked by a click; selectTeam filters such monsters out as
        // well.
        if (holder.dataobj!.bTraveling)
        {
            SoundManager.playError();
            return;
        }

        if (holder.bSelected)
        {
            unselectMonsterBlock(block);
            SoundManager.play("beep");
        }
        else if (tmpSelectedList.Count < maxCount)
            enlist(block, holder.dataobj);
        else
            scene.growlError(scene is MapScene ? "S_GROWL_COMPANIONS_FULL" : "S_GROWL_TEAMMATES_FULL");
        updateTotals();
    }

    public override bool selectMonsterBlock(Node? block)
    {
        if (!base.selectMonsterBlock(block))
            return false;

        Monster monster = block!.require<MonsterBlock>().dataobj!;
        // Marking a monster that is already listed, as after a sort, must not enter it twice, or
        // it would count double in the totals and the title.
        if (!tmpSelectedList.Contains(monster))
            tmpSelectedList.Add(monster);
        return true;
    }

    public override bool unselectMonsterBlock(Node? block)
    {
        if (!base.unselectMonsterBlock(block))
            return false;

        tmpSelectedList.Remove(block!.require<MonsterBlock>().dataobj!);
        return true;
    }

    public override void unselectAllMonsterBlocks()
    {
        base.unselectAllMonsterBlocks();
        tmpSelectedList.Clear();
        updateTotals();
    }

    public void doOkay()
    {
        // A second click, as the picker slides away, would replace the party with an empty one.
        if (bAnimating)
            return;

        SoundManager.play("beep");
        // An objection leaves the dialog open with its marks intact, so the player can correct
        // them.
        if (findObjection() is { } objection)
        {
            scene.alertError(objection);
            return;
        }

        // A copy is needed, since hiding clears tmpSelectedList. Delivery also has to come before
        // hide(), which sets the totalCost that the map receives to zero.
        selectedList = [.. tmpSelectedList];
        handOverParty();
        if (bOffersTeams)
        {
            GameData.instance.selectedTeamIndex = selectedTeamIdx;
            // Confirming overwrites the chosen team with the current marks, stored as guids, even
            // if they were changed by hand after the team was loaded.
            GameData.instance.setTeamData(selectedTeamIdx, [.. selectedList.Select(monster => monster.guid)]);
        }
        hide();
    }

    public void doChooseTeam()
    {
        if (MyUtils.getSelectedGUI().alive()?.getComponent<MyObject>() is not { } button)
            return;

        selectTeam(button.custValue);
        SoundManager.playClickButton();
    }

    public void selectTeam(int teamIdx)
    {
        // Clears the old marks first; otherwise the new team would be added to them.
        unselectAllMonsterBlocks();
        unhighlightAllTeamButtons();
        highlightTeamButton(teamIdx);
        selectBlocksOf(GameData.instance.getTeamMonsterList(teamIdx).Where(monster => !monster.bTraveling));
        selectedTeamIdx = teamIdx;
        updateTotals();
    }

    public void calculateForce()
    {
        totalForce = GameManager.calculateMonstersForce(tmpSelectedList);
        MyUtils.changeText(lblForceValue, MyUtils.amount(totalForce));
    }

    public void calculateCost()
    {
        // In scenes without a cost the total keeps its value, which is 0 after a hide.
        totalCost = scene switch
        {
            MapScene => MapScene.calculateCompanionsCost(tmpSelectedList),
            GameScene shop => shop.calculateCompanionsCost(tmpSelectedList),
            _ => totalCost,
        };
        MyUtils.changeText(lblCostValue, MyUtils.amount(totalCost));
    }

    /// <summary>
    /// Shows the places still free: with maxCount 4 and one monster marked, the title gets 3.
    /// </summary>
    public void updateTitle(int count) =>
        MyUtils.changeText(lblTitle, MyUtils.getString("S_TEAMMATE_LIST_DLG_TITLE", maxCount - count));

    public void highlightTeamButton(int teamIdx)
    {
        if (teamIdx is < 1 or > TEAMS)
            MyUtils.log("index exceeds boundary!");
        else
            paintTeamButton(teamButtons[teamIdx - 1], bChosen: true);
    }

    public void unhighlightAllTeamButtons()
    {
        foreach (Node button in teamButtons)
            paintTeamButton(button, bChosen: false);
    }

    void enlist(Node block, Monster monster)
    {
        const string LEVEL_TIP = "S_GROWL_MONSTER_LEVEL_EXCEED";

        selectMonsterBlock(block);
        SoundManager.play("beep");
        if (scene.bTutorialEnabled)
            scene.playTutorial(MARKED_LESSON);
        // The tip count goes up only for monsters that pass the level test, as && stops before it
        // for others. The tip shows while the returned count is at most LEVEL_TIPS.
        if (monster.isLevelExceed() && GameData.instance.increaseTipCount(LEVEL_TIP) <= LEVEL_TIPS)
            scene.growl(LEVEL_TIP);
    }

    void selectBlocksOf(IEnumerable<Monster> monsters)
    {
        foreach (Monster monster in monsters)
        {
            // A monster without a block in the list is logged and skipped, and the rest are still
            // marked.
            if (getBlockByData(monster) is { } block)
                selectMonsterBlock(block);
            else
                MyUtils.log("cannot find monster block!");
        }
    }

    void updateTotals()
    {
        updateTitle(tmpSelectedList.Count);
        calculateForce();
        calculateCost();
    }

    /// <summary>
    /// Returns the text key of the reason to refuse the party, or null to accept it. The arena
    /// wants exactly maxCount monsters and GameScene at least one. The map accepts an empty party
    /// except in the tutorial, and even there when the roster has nobody to offer.
    /// </summary>
    string? findObjection() =>
        scene switch
        {
            MapScene { bTutorialEnabled: true } when tmpSelectedList.Count == 0 && dataList.Count > 0 =>
                "S_ALERT_TUTORIAL_MUST_CHOOSE_COMPANION",
            ArenaScene when tmpSelectedList.Count != maxCount => "S_ALERT_TEAMMATE_NOT_ENOUGH",
            GameScene when tmpSelectedList.Count == 0 => "S_ALERT_TEAMMATE_ZERO",
            _ => null,
        };

    /// <summary>
    /// Relies on doOkay having filled selectedList. Only the map is also given the cost.
    /// </summary>
    void handOverParty()
    {
        switch (scene)
        {
            case MapScene map:
                if (map.bTutorialEnabled)
                    map.playTutorial(CONFIRMED_LESSON);
                map.didPickCompanions(selectedList, totalCost);
                break;
            case ChallengeScene camp:
                camp.didPickCompanions(selectedList);
                break;
            case ArenaScene arena:
                arena.didChooseTeammate(selectedList);
                break;
            case GameScene shop:
                shop.didChooseTeammate(selectedList);
                break;
        }
    }
}
