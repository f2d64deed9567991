/*
 * Handles the buttons by which the player steers the party: the command, the places round the
 * avatar, potion drinking and recall. The command and the potion setting live in TempData, so they
 * are not tied to this scene object. A switch changes its setting first and then redraws its
 * button, and the actors are told through forEach. GameData counts the tips, so that explanations
 * stop after a few times.
 */
namespace Grubkin.Game;

// What the player tells the party.
public sealed partial class AdventureScene
{
    const int TUTORIAL_COMMAND_GIVEN = 160;
    const int TIMES_EXPLAINED = 2;

    /// <summary>
    /// The invariant culture keeps the text keys built from this the same in every device language.
    /// </summary>
    static string commandName => TempData.instance.command.ToString().ToUpperInvariant();

    public Const.Command getCommand() => TempData.instance.command;

    public string getCommandString() => MyUtils.getString($"S_COMMAND_{commandName}");

    public bool isPotionDrinkable() => TempData.instance.bPotionDrinkable;

    public void updateCommandIcon() =>
        MyUtils.changeChildImage(
            btnCommand,
            MyUtils.getSpriteFromSheet($"icon_command_{Kit.nameOf(getCommand())}"),
            IMAGE
        );

    public void updateDrinkableButton() =>
        MyUtils.setColor(btnSwitchDrinkable.find(IMAGE), isPotionDrinkable() ? MyColor.white : MyColor.darkgray);

    public void doSwitchCommand()
    {
        SoundManager.playClickButton();
        // Must come first: the icon and the tip's key below are built from the new command, which
        // also gives each command its own tip count.
        TempData.instance.switchCommand();
        forEach(monsters, actor => actor.onCommandChange());
        updateCommandIcon();
        if (isWorthExplaining($"S_GROWL_COMMAND_CHANGED_{commandName}"))
            growl(MyUtils.getString("S_GROWL_COMMAND_CHANGED", getCommandString()));
        if (bTutorialEnabled)
            playTutorial(TUTORIAL_COMMAND_GIVEN);
    }

    /// <summary>Every companion moves on to the next place round the avatar.</summary>
    public void doSwitchMonsterIndex()
    {
        const string TIP = "S_GROWL_CHANGE_COMPANIONS_INDEX";
        SoundManager.playClickButton();
        btnChangeIndex.find(IMAGE)!.localRotation = btnChangeIndex.require<MyCustValue>().num1 += 90;
        if (isWorthExplaining(TIP))
            growl(TIP);

        var ring = monsters.FindAll(actor => actor.dataobj.isMonster(bIncludeTransformed: true) && !actor.bFake);
        // With three companions the places 0, 1 and 2 become 1, 2 and 0; an index already past the
        // end goes to 0 as well.
        foreach (var actor in ring)
            actor.initFollowOffset(actor.followIndex + 1 < ring.Count ? actor.followIndex + 1 : 0);
    }

    public void doSwitchPotionDrinkable()
    {
        const string TIP = "S_GROWL_SWITCH_POTION_DRINKABLE";
        SoundManager.playClickButton();
        TempData.instance.bPotionDrinkable = !isPotionDrinkable();
        updateDrinkableButton();
        // Only switching off is explained: switching on neither growls nor counts the tip.
        if (isPotionDrinkable() || GameData.instance.getTipCount(TIP) > TIMES_EXPLAINED)
            return;

        GameData.instance.increaseTipCount(TIP);
        growl(TIP);
    }

    public void onRecall(MyButton? button = null)
    {
        SoundManager.playClickButton();
        MyUtils.setColor(btnRecall.find(IMAGE), MyColor.buttonPressedColor);
        recallMonsters();
    }

    public void onStopRecall(MyButton? button = null)
    {
        MyUtils.setColor(btnRecall.find(IMAGE), MyColor.white);
        stopRecallMonsters();
    }

    public void recallMonsters()
    {
        bRecalling = true;
        forEach(monsters, actor => actor.recall());
        player.alive()?.recall();
    }

    public void stopRecallMonsters()
    {
        bRecalling = false;
        forEach(monsters, actor => actor.stopRecall());
        player.alive()?.stopRecall();
    }

    public void onPlayerMoving() => forEach(monsters, static actor => actor.onPlayerMoving());

    static bool isWorthExplaining(string tip) => GameData.instance.increaseTipCount(tip) <= TIMES_EXPLAINED;

    /// <summary>Visits those that still exist; the visit may add to the list.</summary>
    static void forEach<T>(List<T> list, Action<T> visit)
        where T : Component
    {
        // Count is read on every turn, so actors added by a visit are visited too; a foreach would
        // throw when the list changes.
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] != null)
                visit(list[i]);
        }
    }
}
