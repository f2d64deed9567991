/*
 * Lets the player choose a hero and a level and asks the server to create a challenge from them.
 * Pressing a hero in the grid fills the control panel and opens it over the page; the level
 * buttons then update the rewards shown there. After a confirmation, summon sends the hero, and
 * the token is taken once the server has accepted. The chosen level is stored in the user's
 * preferences, so it outlives the dialog, while the chosen hero is forgotten at each opening.
 */
namespace Grubkin.Game;

/// <summary>Spends a challenge token to summon one of the six heroes, at a level of the player's choosing.</summary>
public sealed partial class HeroSummonDialog : CampDialog
{
    public const int NUMBER_PER_ROW = 2;
    public const int LEVEL_ADJUSTMENT_VALUE = 10;

    public Monster.Type selectedHeroType;
    /// <summary>
    /// Replaced in onWake by the level stored in the preferences.
    /// </summary>
    public int level = Challenge.MIN_LEVEL;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        selectedHeroType = Monster.Type.Unknown;
        return true;
    }

    /// <summary>
    /// Returns true if the key was used to close the panel, and false if the panel was closed
    /// already, which leaves the key to the caller.
    /// </summary>
    public override bool processEscFunc()
    {
        if (!controlPanel.bActiveSelf)
            return false;

        switchControlPanel(bOpen: false);
        return true;
    }

    public override void doClickBlock()
    {
        base.doClickBlock();
        if (getPressedBlockNumber() is not { } index)
            return;

        // The index is a position in the same list from which onFirstFrame builds the grid, so
        // that list must have a fixed order.
        selectedHeroType = Monster.getAllHeroTypes()[index];
        HeroCard.describe(controlPanel, selectedHeroType);
        HeroCard.pose(imgPanel, selectedHeroType, bLively: true);
        var skill = Skill.getInstance(Monster.getHeroSkillType(selectedHeroType), null);
        MyUtils.changeText(lblSkillName, skill.getName());
        MyUtils.changeText(lblSkillDesc, skill.getDesc());
        showLevel();
        switchControlPanel(bOpen: true);
    }

    public void doDecrLevel() => chooseLevel(Math.Max(level - LEVEL_ADJUSTMENT_VALUE, Challenge.MIN_LEVEL));

    /// <summary>
    /// The last step may be shorter than 10: from 4 below the maximum, the level rises by 4 and
    /// then stays there.
    /// </summary>
    public void doIncrLevel() => chooseLevel(Math.Min(level + LEVEL_ADJUSTMENT_VALUE, Challenge.MAX_LEVEL));

    public void doHideControlPanel()
    {
        SoundManager.playClickButton();
        switchControlPanel(bOpen: false);
    }

    public void doSubmit()
    {
        SoundManager.playClickButton();
        confirm("S_CONFIRM_CREATE_CHALLENGE", summon);
    }

    protected override void onWake()
    {
        base.onWake();
        level = UserPref.getChallengeHeroLevel();
    }

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        // The heroes don't change, so the grid is filled once and not at each opening.
        refillList(Monster.getAllHeroTypes(), buildBlock, interval: BLOCK_INTERVAL);
    }

    void buildBlock(Monster.Type type, int index)
    {
        Node block = addBlock($"Hero {index + 1}", index);
        HeroCard.pose(block.find("Image Panel")!, type, bLively: false);
        MyUtils.changeChildText(block, Monster.getDefaultName(type), "Name");
    }

    /// <summary>
    /// The mask and the panel are switched together, so that the grid is covered exactly while the
    /// panel is open.
    /// </summary>
    void switchControlPanel(bool bOpen)
    {
        mask!.setActive(bOpen);
        controlPanel.setActive(bOpen);
    }

    void chooseLevel(int newLevel)
    {
        SoundManager.playClickButton();
        // Sets the field and stores the level in one step; showLevel reads the field afterwards.
        UserPref.setChallengeHeroLevel(level = newLevel);
        showLevel();
    }

    void showLevel()
    {
        MyUtils.changeText(lblLevel, MyUtils.levelText(level));
        MyUtils.changeText(lblExtraGem, MyUtils.amount(Challenge.getRewardExtraGem(level)));
        MyUtils.changeText(lblGem, MyUtils.amount(Challenge.getRewardGem(level)));
        MyUtils.changeText(lblMoney, MyUtils.amount(Challenge.getRewardMoney(level)));
        MyUtils.changeText(lblMaterial, $"{Challenge.getRewardMaterial(level)}");
    }

    /// <summary>
    /// Closes the panel but leaves the mask, which is handed to awaitServer for the time of the
    /// request.
    /// </summary>
    void summon()
    {
        controlPanel.setActive(false);
        var hero = Monster.getInstance(selectedHeroType, level, bRandomize: false, bDecideEnemyType: false);
        hero.setAsHero();
        ConnManager.createHeroChallenge(
            UserPref.getUserId(),
            UserPref.getToken(),
            hero,
            camp.awaitServer(onReply, mask)
        );

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            if (bSuccess)
                didSummon(hero);
            else if (code == ConnManager.RESP_CODE_REQUEST_DENY)
                scene.alertError("S_ALERT_YOUR_CHALLENGE_ALREADY_EXISTS");
            else
                scene.alertError("S_ALERT_CONNECTION_ERROR");

            // The dialog closes after a refusal or an error too, unless the player has closed it
            // in the meantime.
            if (isVisible())
                hide();
        }
    }

    /// <summary>
    /// Runs only after the server has agreed, so a failed request costs no token. The game is saved
    /// right after the token is taken, and the saving mask appears only if saveGame returns true.
    /// </summary>
    void didSummon(Monster hero)
    {
        game.decreaseToken();
        if (SaveNotice.saveGame())
            scene.showSavingMask(bAutoHide: true);
        camp.didCreateChallenge(hero.type, hero.level);
        SoundManager.play("okay");
    }
}
