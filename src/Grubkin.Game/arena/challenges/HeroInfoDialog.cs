/*
 * Presents a single hero challenge and lets the player pick a companion and start the fight. show
 * stores the challenge and fills the hero's figures, the damage records and the companions from
 * it; later clicks are turned back into entries of that same challenge. Picking a companion
 * enables the fight button, and doFight then takes the stamina and passes the challenge on through
 * TempData. Pressing a record opens a pop-up with that fighter's share, which a timer closes. tick
 * counts the remaining time down and refreshes how long each companion must still rest.
 */
namespace Grubkin.Game;

/// <summary>One running challenge: the hero, who has hurt him so far, and the companions who would come along.</summary>
public sealed partial class HeroInfoDialog : CampDialog
{
    const string TUTORIAL_TIP = "HeroInfoDialog_Tutorial";
    const float POPUP_TIME = 3;

    /// <summary>
    /// Each key is looked up in the result of calculateReward, and the order here is the order in
    /// the pop-up. A key that the reward doesn't hold would fail there.
    /// </summary>
    static readonly (string key, Icon icon)[] prizes =
    [
        ("gem", Icon.gem),
        ("money", Icon.gold),
        ("material", ChallengeRewardDialog.materialsIcon),
    ];

    /// <summary>
    /// Starts as an empty challenge, not null, because the first show already writes to it before
    /// the real one is put in its place.
    /// </summary>
    public Challenge challenge = new();

    /// <summary>
    /// Blocks of the companions now on the page, kept so that tick can refresh them. showCompanions
    /// must clear the list whenever it destroys the blocks.
    /// </summary>
    readonly List<Node> friendBlocks = [];
    Node? selectedFriendBlock;
    Node? selectedRecordBlock;
    /// <summary>
    /// Closes the reward pop-up. It is null until the first pop-up, and has to be stopped before
    /// another one is shown.
    /// </summary>
    Routine? autoHideTimer;

    /// <summary>
    /// Returns false when the challenge has no hero or the dialog can't open. The hero is tested
    /// first, so that a challenge without one doesn't open an empty page.
    /// </summary>
    public bool show(Challenge aChallenge)
    {
        if (aChallenge.hero is not { } hero || !show(AnimationMode.Slide))
            return false;

        // Clears the pick on the challenge held until now, so it has to come before the swap.
        challenge.selectedFriend = null;
        (challenge, selectedFriendBlock) = (aChallenge, null);
        // Must precede showRecords, which destroys the rows that selectedRecordBlock may still
        // point to.
        dismissRewardPopup();
        showHero(hero);
        showRecords(hero);
        showCompanions();
        // No companion is picked yet; didLeftClickFriend enables the button.
        MyUtils.disableButton(btnFight, bByOpacity: true, "Text");
        offerTutorialPanel(TUTORIAL_TIP);
        return true;
    }

    public override bool hide(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.hide(mode, bPlaySoundEffect))
            return false;

        // The pop-up is a dialog of its own with its own timer, so it would outlast this page if
        // it weren't closed here.
        dismissRewardPopup();
        hideTutorialPanel(bForce: true);
        return true;
    }

    /// <summary>
    /// The old block is put out before the new one is lit. In the reverse order, a second click on
    /// the same companion would leave it unlit though still picked.
    /// </summary>
    public void didLeftClickFriend(Node block)
    {
        selectedFriendBlock.alive()?.find("Highlighted BG")!.setActive(false);
        selectedFriendBlock = block;
        SoundManager.playClickButton();
        challenge.selectedFriend = companionOf(block);
        block.find("Highlighted BG")!.setActive(true);
        MyUtils.enableButton(btnFight, bByOpacity: true, "Text");
    }

    public void didLongPressFriend(Node block) =>
        scene.showMonsterInfo(companionOf(block).monster, ItemInfoDialog.Mode.Unknown);

    /// <summary>
    /// On Steam a right click does what a long press does; elsewhere it is ignored.
    /// </summary>
    public void didRightClickFriend(Node block)
    {
        if (GameManager.isPlatformSteam())
            didLongPressFriend(block);
    }

    /// <summary>
    /// Opens the share of the pressed record, or closes it if it is already open. Pressing row A
    /// shows A, pressing A again hides it, and a third press shows it once more, because the row
    /// still matches but the pop-up is no longer visible. Pressing B while A is open goes straight
    /// to B.
    /// </summary>
    public void doClickRecordBlock()
    {
        if (getPressed(challenge.records) is not { } record)
            return;

        Node block = MyUtils.getSelectedGUI()!;
        // Without this, the timer started for the former record would close the new pop-up too
        // early.
        autoHideTimer?.stop();
        rewardPopupDlg.completeAnimation();
        if (block == selectedRecordBlock && rewardPopupDlg.isVisible())
        {
            rewardPopupDlg.hide();
            markRecord(null);
        }
        else
            showRewardPopup(record, block);
        selectedRecordBlock = block;
    }

    /// <summary>The record whose share is shown is lit, so that the pop-up beside the page reads as its own.</summary>
    void markRecord(Node? block)
    {
        // Every row is compared with the given block, so lighting one puts out the others, and
        // null puts out all of them.
        foreach (var row in displayPanel.children)
            row.find("Highlighted BG")?.setActive(row == block);
    }

    public void doFight()
    {
        // A second click, as the dialog slides away, must not pay again.
        if (scene.bLeaving)
            return;

        // The order matters: decreaseStamina both tests and pays, so it comes after the companion
        // check, and a player who has picked nobody loses no stamina.
        if (challenge.selectedFriend is not { } companion)
            scene.alertError("S_ALERT_CHALLENGE_NO_COMPANION");
        else if (!game.decreaseStamina(Const.STAMINA_CHALLENGE_HERO))
            offerRefill();
        else
        {
            game.markFriendHelp(companion.uid);
            // The challenge carries the picked companion along in selectedFriend, so both must be
            // in place before the camp is left.
            TempData.instance.currChallenge = challenge;
            camp.readyToGo();
        }
    }

    /// <summary>
    /// Each call takes one from the remaining time and stops at zero. It also frees companions
    /// whose wait has run out while the page is open.
    /// </summary>
    protected override void tick()
    {
        challenge.remainTime = Math.Max(challenge.remainTime - 1, 0);
        showRemainTime();
        friendBlocks.ForEach(showHelpWait);
    }

    /// <summary>
    /// num1 is the position that showCompanions wrote on the block, so the companions must keep
    /// their order for as long as their blocks are on the page.
    /// </summary>
    Friend companionOf(Node block) => challenge.companions[block.require<MyCustValue>().num1];

    void showRemainTime() => MyUtils.changeText(lblRemainTime, MyUtils.getTimeStringShort(challenge.remainTime));

    /// <summary>
    /// The rewards shown here depend on the challenge's level alone; what a single fighter gets is
    /// worked out in showRewardPopup.
    /// </summary>
    void showHero(Monster hero)
    {
        HeroCard.describe(infoPanel.parent!, hero.type);
        HeroCard.pose(imgPanel, hero.type, bLively: true);
        HeroCard.showHealth(hpBar, hero.hp, hero.maxHp);
        MyUtils.changeChildText(lblLevel, MyUtils.levelBadge(hero.level), "Text");
        MyUtils.changeChildText(
            infoPanel,
            MyUtils.fieldLine(MyUtils.getString("S_MAX_HP"), MyUtils.amount(hero.maxHp)),
            "Max HP"
        );
        MyUtils.changeText(lblHp, MyUtils.amount(challenge.hp));
        MyUtils.changeText(lblRewardGem, MyUtils.amount(Challenge.getRewardGem(challenge.level)));
        MyUtils.changeText(lblRewardMoney, MyUtils.amount(Challenge.getRewardMoney(challenge.level)));
        MyUtils.changeText(lblRewardMaterial, $"{Challenge.getRewardMaterial(challenge.level)}");
        showRemainTime();
    }

    /// <summary>
    /// Rows are added in the order of challenge.records, the list in which doClickRecordBlock looks
    /// up the pressed one.
    /// </summary>
    void showRecords(Monster hero)
    {
        displayPanel.destroyChildren();
        // The asides are smaller than the figures they follow, yet must still read on the row's mauve.
        string aside = $"<size={Theme.FONT_SMALL}>";
        foreach (var (index, record) in challenge.records.Index())
        {
            Node block = addBlock($"Record {index}", index);
            // The factor 100f keeps the division from dropping the fraction: 250 damage to a hero
            // of 2000 HP gives 12.5%.
            float percent = record.damage * 100f / hero.maxHp;
            MyUtils.changeChildText(
                block,
                $"{record.uid} <color=yellow>{aside}{MyUtils.getString("S_CHALLENGE_FIGHT_COUNT", record.count)}</size></color>",
                "Name"
            );
            MyUtils.changeChildText(
                block,
                $"{MyUtils.amount(record.damage)} <color=#ffa357>{aside}{MyUtils.aside($"{percent:F1}%")}</size></color>",
                "Damage"
            );
        }
        lblNoRecords.setActive(challenge.records.Count == 0);
        rewindList();
    }

    void showCompanions()
    {
        // Without a loaded friend list, no companion gets the friend icon.
        var friends = TempData.instance.friendList ?? [];
        monsterDisplayPanel.destroyChildren();
        friendBlocks.Clear();
        foreach (var (index, companion) in challenge.companions.Index())
        {
            Node block = templateMonsterBlock.copyInto(monsterDisplayPanel).named($"Friend {index}");
            // Has to be attached before showHelpWait runs, since that finds the companion through
            // this value.
            block.addComponent(new MyCustValue { num1 = index, str1 = companion.uid });
            showPortrait(block, companion.monster, PORTRAIT_SIZE);
            MyUtils.changeChildText(block, companion.uid, "Name");
            MyUtils.changeChildText(block, MyUtils.getString("S_LV_SMALL", companion.monster.level), "Level/Text");
            block.find("Friend Icon")!.setActive(friends.Exists(friend => friend.uid == companion.uid));
            showHelpWait(block);
            friendBlocks.Add(block);
        }
        monsterDisplayPanel.getComponentInParent<UiScrollView>()!.scrollTo(Axis.Horizontal, 0);
    }

    /// <summary>
    /// A companion who must still wait shows a clock and can't be clicked. Once the wait is 0 or
    /// less, the clock goes, clicks work again and the mark set by doFight is removed. For a free
    /// companion that removal is repeated on every tick.
    /// </summary>
    void showHelpWait(Node block)
    {
        string uid = companionOf(block).uid;
        int wait = game.getFriendHelpRemainTime(uid);
        block.find("RemainTime Panel")!.setActive(wait > 0);
        block.require<MyMouseClickHandler>().bEnabled = wait <= 0;
        if (wait > 0)
            MyUtils.changeChildText(block, MyUtils.getTimeStringShort(wait), "RemainTime Panel/Time");
        else
            game.unmarkFriendHelp(uid);
    }

    /// <summary>
    /// Callers must stop autoHideTimer first, because the field is overwritten here and the former
    /// timer could no longer be reached.
    /// </summary>
    void showRewardPopup(ChallengeRecord record, Node block)
    {
        var reward = challenge.calculateReward(record.damage);
        rewardPopupDlg.content.destroyChildren();
        // Headed by whose share it is, as its row is.
        Node whose = Kit.label().named("Reward Owner").bold().inked();
        MyUtils.changeText(whose, record.uid);
        rewardPopupDlg.content.add(whose);
        // Prizes of zero are dropped before the numbering, so the names have no gaps: with gems
        // and materials but no money, the blocks are number 0 and 1.
        foreach (var (index, prize) in prizes.Where(prize => reward[prize.key] > 0).Index())
            rewardPopupDlg.content.add(
                Kit.price(prize.icon, out _, MyUtils.amount(reward[prize.key])).named($"Reward Block {index}").inked()
            );

        markRecord(block);
        rewardPopupDlg.show(AnimationMode.Slide);
        // Beside the dialog, level with its record, it leaves the other records and the companions in sight.
        Rect spot = Kit.besidePage(
            Kit.openSize(rewardPopupDlg.node),
            block.addRect().worldArea,
            background.addRect().worldArea
        );
        rewardPopupDlg.position = new(spot.xMin, spot.yMax);
        // When the time is up, the row is also put out and forgotten, leaving the same state as
        // dismissRewardPopup.
        autoHideTimer = after(
            POPUP_TIME,
            () =>
            {
                rewardPopupDlg.hide(AnimationMode.Slide, bPlaySoundEffect: false);
                markRecord(null);
                selectedRecordBlock = null;
            }
        );
    }

    /// <summary>
    /// Closes the pop-up at once and without sound, whether or not one is open. The timer is
    /// stopped first so that it can't fire later on another challenge's records.
    /// </summary>
    void dismissRewardPopup()
    {
        autoHideTimer?.stop();
        rewardPopupDlg.completeAnimation();
        rewardPopupDlg.hide(AnimationMode.Immediately, bPlaySoundEffect: false);
        markRecord(null);
        selectedRecordBlock = null;
    }

    /// <summary>
    /// Nothing is spent here; refillStamina runs once the player has agreed.
    /// </summary>
    void offerRefill()
    {
        SoundManager.playError();
        confirmCust(
            "S_CONFIRM_RESTORE_STAMINA",
            refillStamina,
            null,
            Icon.gem.sprite,
            MyUtils.amount(Const.RESTORE_STAMINA_REQ_GEM_NUMBER)
        );
    }

    /// <summary>
    /// decreaseGem tests and pays in one step, so a refusal leaves both gems and stamina as they
    /// were. A refill doesn't start the fight: the player has to press the button again.
    /// </summary>
    void refillStamina()
    {
        if (!game.decreaseGem(Const.RESTORE_STAMINA_REQ_GEM_NUMBER))
        {
            scene.alertError(MyUtils.getString("S_ALERT_GEM_IS_NOT_ENOUGH", Const.RESTORE_STAMINA_REQ_GEM_NUMBER));
            return;
        }

        game.increaseStamina(GameData.MAX_STAMINA);
        scene.showPlayerInfo();
        camp.updateStamina(bAnimate: true);
        SoundManager.play("restore");
        alert("S_ALERT_STAMINA_IS_RESTORED");
    }
}
