/*
 * Settles what the player gains from a beaten boss. playEnding opens the choice panel, a button
 * records the verdict through decide, and showResult pays out gold or an item once and marks the
 * boss in the game data. Killing pays at once, while mercy lets the boss speak first and leaves
 * the payment to the next tap. Closing the result's alert runs didFinish, which hides the story.
 */
namespace Grubkin.Game;

// The fate of a beaten boss: its purse for its life, or a keepsake for mercy.
public sealed partial class StoryView
{
    public enum Choice
    {
        Unknown,
        Kill,
        Mercy,
    }

    const float ITEM_PANEL_HEIGHT = 64;
    const float GOLD_PANEL_HEIGHT = 48;

    public Choice choice;

    /// <summary>The next tap shows the result.</summary>
    public bool bShowResult;
    public bool bDidShowResult;

    /// <summary>Kept from the start, since the boss's body may fade while the player makes up their mind.</summary>
    Monster? bossData;

    static AdventureScene? adventure => GameManager.Instance.getCurrScene().alive() as AdventureScene;

    /// <summary>
    /// Relies on the boss stories standing together in Index, from SwordmanBoss to KingBoss.
    /// </summary>
    bool bAboutBoss => storyIdx is >= Index.SwordmanBoss and <= Index.KingBoss;

    /// <summary>
    /// A thousand for each step of the boss's number, so the lord, number 8, yields 8000; the king,
    /// number 9, breaks the pattern with 10,000.
    /// </summary>
    public int getBossReward() =>
        storyIdx == Index.KingBoss ? 10_000
        : bAboutBoss ? 1000 * getBossIndex()
        : 0;

    public Item? getBossRewardItem() =>
        storyIdx switch
        {
            Index.GuardBoss => bossData?.getArmor(Armor.Type.Shield),
            Index.KnightBoss => bossData?.getArmor(Armor.Type.Body),
            Index.PriestBoss => bossData?.getArmor(Armor.Type.Pants),
            _ => bAboutBoss ? bossData?.weapon : null,
        };

    public void doKill()
    {
        decide(Choice.Kill, "attack_slash");
        showResult();
    }

    /// <summary>
    /// The thanks set speaking, so taps are ignored until the line is done; the next one finds
    /// bShowResult set and goes to showResult.
    /// </summary>
    public void doMercy()
    {
        decide(Choice.Mercy, "human_thank_you");
        speak(getBossText("MERCY"), character);
    }

    public void showResult()
    {
        if (bDidShowResult || adventure.alive() is not { } scene)
            return;

        // Set before anything is paid, so that further taps, which still lead here, cannot pay
        // twice. Without a scene the method returns earlier and leaves the flag clear.
        bDidShowResult = true;
        character.silent();
        if (choice == Choice.Kill)
            takePurse(scene);
        else
            takeKeepsake(scene);
        // Runs after either verdict, so a spared boss is recorded too, even if no keepsake was
        // found.
        game.setBossKilled(getBossType());
    }

    public void didFinish()
    {
        SoundManager.playBGM("BGM_adventure");
        hide();
    }

    void resetVerdict()
    {
        (choice, bShowResult, bDidShowResult) = (Choice.Unknown, false, false);
        bossData = adventure.alive()?.boss.alive()?.dataobj;
        choicePanel.setActive(false);
    }

    void showChoice()
    {
        character.silent();
        choicePanel.setActive(true);
    }

    void decide(Choice verdict, string sound)
    {
        choicePanel.setActive(false);
        SoundManager.play(sound);
        (choice, bShowResult) = (verdict, true);
    }

    void takePurse(AdventureScene scene)
    {
        int money = getBossReward();
        game.increaseMoney(money);
        scene.showPlayerInfo();
        SoundManager.play("money_dropped");
        scene.alertCust("S_STORY_BOSS_RESULT_1", didFinish, Icon.gold.sprite, MyUtils.amount(money), GOLD_PANEL_HEIGHT);
    }

    void takeKeepsake(AdventureScene scene)
    {
        // With no item there is no alert to close, so the story must be ended here directly.
        if (getBossRewardItem() is not { } item)
        {
            MyUtils.logWarning(bossData is null ? "cannot get boss!!" : "cannot get reward item!");
            didFinish();
            return;
        }

        game.addPickedItem(item);
        string message = MyUtils.getString("S_STORY_BOSS_RESULT_2", item.getDefaultName());
        scene.alertCust(message, didFinish, item.getSprite(), null, ITEM_PANEL_HEIGHT);
    }
}
