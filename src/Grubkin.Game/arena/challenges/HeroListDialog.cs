/*
 * Lists the hero challenges that the player has joined and lets him open one or claim its reward.
 * Each opening of the dialog asks the server for the list, sorts it and builds one block per
 * challenge. Pressing a block or its claim button loads that challenge in full, then passes it
 * either to the hero page or to claim. dataList and the children of displayPanel run in the same
 * order, and tick relies on this to pair them.
 */
namespace Grubkin.Game;

/// <summary>The hero challenges: rewards that wait first, then heroes who still stand, then the rest.</summary>
public sealed partial class HeroListDialog : CampDialog
{
    /// <summary>
    /// Receives a freshly loaded challenge, whose hero is known to be present.
    /// </summary>
    public delegate void LoadDetailDataCallback(Challenge challenge);

    static readonly Color finishedColor = Color.fromBytes(127, 197, 100);
    static readonly Color unfinishedColor = Color.fromBytes(133, 59, 59);

    public List<Challenge> dataList = [];

    /// <summary>The blocks are still being built.</summary>
    public bool bUpdating;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        // Clears the old blocks before the request, so that they can't be pressed while the answer
        // is awaited.
        displayPanel.destroyChildren();
        loadData();
        return true;
    }

    public void showMask() => mask!.setActive(true);

    public void hideMask() => mask!.setActive(false);

    /// <summary>
    /// The entry in the list serves just for its key; the page is opened with the details that the
    /// server returns.
    /// </summary>
    public override void doClickBlock()
    {
        base.doClickBlock();
        if (getPressed(dataList) is { } challenge)
            loadDetailData(challenge.pkey, camp.showHeroInfo);
    }

    public void doClaimReward()
    {
        if (getPressed(dataList) is { } challenge)
            loadDetailData(challenge.pkey, claim);
    }

    /// <summary>
    /// The callback runs only if the reply is an object that yields a challenge with a hero. No
    /// object at all is reported as a connection error, and an unreadable or heroless one as wrong
    /// data.
    /// </summary>
    public void loadDetailData(int pkey, LoadDetailDataCallback callback)
    {
        ConnManager.loadHeroChallengeData(UserPref.getUserId(), pkey, camp.awaitServer(onReply, mask));

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            if (data is not JsonObject)
                scene.alertError("S_ALERT_CONNECTION_ERROR");
            else if (Challenge.getInstance(data) is { hero: not null } challenge)
                callback(challenge);
            else
                scene.alertError("S_ALERT_DATA_FORMAT_WRONG");
        }
    }

    protected override void tick()
    {
        // While blocks are still being added, the countdown rests.
        if (bUpdating)
            return;

        foreach (var (challenge, block) in dataList.Zip(displayPanel.children))
        {
            challenge.remainTime = Math.Max(challenge.remainTime - 1, 0);
            showRemainTime(block, challenge);
        }
    }

    /// <summary>
    /// Whether a reward was already taken is known from the player's own game data, not from the
    /// challenge.
    /// </summary>
    static bool isClaimable(Challenge challenge) =>
        challenge.isFinished() && !game.hasCliamedChallengeReward(challenge.pkey);

    /// <summary>
    /// Claimable rewards come first, in reverse order of receipt; the other two groups keep theirs.
    /// If A and C are claimable, B still runs and D is over, then A, B, C, D becomes C, A, B, D.
    /// This relies on a finished challenge also counting as ended, or it would be listed twice.
    /// </summary>
    static List<Challenge> putInOrder(List<Challenge> received) =>
        [
            .. received.Where(isClaimable).Reverse(),
            .. received.Where(challenge => !challenge.isEnd()),
            .. received.Where(challenge => challenge.isEnd() && !isClaimable(challenge)),
        ];

    static void showRemainTime(Node block, Challenge challenge)
    {
        Node clock = block.find("Bottom Panel/Remain Time Panel")!;
        clock.setActive(!challenge.isEnd());
        MyUtils.changeChildText(clock, MyUtils.getTimeStringShort(challenge.remainTime), "Value");
    }

    /// <summary>
    /// Shows either the claim button or the verdict, not both. Called for challenges that have
    /// ended, whether the hero was beaten or not.
    /// </summary>
    static void showOutcome(Node panel, Challenge challenge)
    {
        Node verdict = panel.find("Done Text")!;
        panel.setActive(true);
        panel.find("Claim Button")!.setActive(isClaimable(challenge));
        verdict.setActive(!isClaimable(challenge));
        MyUtils.changeTextWithKey(verdict, challenge.isFinished() ? "S_FINISHED" : "S_UNFINISHED");
        // Dark red can only be read on paper.
        if (!challenge.isFinished())
            panel.padded(0, Theme.SMALL_GAP).on(Surface.Paper);
        verdict.tinted(challenge.isFinished() ? finishedColor : unfinishedColor);
    }

    void loadData()
    {
        // Emptied at once, so that tick and clicks find no old entries while the request is under
        // way.
        dataList = [];
        ConnManager.loadHeroChallengeList(game.getJoinedChallengePkeyList(), camp.awaitServer(onReply, mask));

        void onReply(bool bSuccess, int code, JsonNode? data)
        {
            // Entries that can't be read come back as null and are dropped by OfType, so one bad
            // entry doesn't cost the whole list.
            if (data is JsonArray entries)
                dataList = putInOrder([.. entries.Select(Challenge.getInstance).OfType<Challenge>()]);
            else
                scene.alertError("S_ALERT_CONNECTION_ERROR");
            updateDisplay();
        }
    }

    void claim(Challenge challenge)
    {
        // Two requests can be under way when the list was reopened while the server was slow.
        if (game.hasCliamedChallengeReward(challenge.pkey))
            return;

        // The claim has to be recorded before the reward is shown; if that fails, nothing is
        // given.
        if (!game.updateJoinedChallengeAsClaimed(challenge.pkey))
        {
            scene.alertError("S_ALERT_CONNECTION_ERROR");
            return;
        }

        // Rebuilds the blocks so that the claim button gives way to the verdict. The list isn't
        // sorted again, so the challenge keeps its place until the next load.
        updateDisplay();
        SoundManager.play("pickup2");
        camp.showGainRewardDlg(challenge);
    }

    /// <summary>
    /// A reply may arrive after the dialog was closed, and then nothing is built.
    /// </summary>
    void updateDisplay()
    {
        if (!node.bActiveInHierarchy)
            return;

        // Set before refillList, whose callback clears it: set afterwards, it could stay true for
        // good if the filling ended at once, and tick would stand still.
        bUpdating = true;
        refillList(dataList, buildBlock, () => bUpdating = false, BLOCK_INTERVAL);
        rewindList();
        if (dataList.Count == 0)
            showEmptyMessage();
    }

    void buildBlock(Challenge challenge, int index)
    {
        Node block = addBlock($"Hero {index + 1}", index);
        Node card = block.find("Data Panel")!;
        HeroCard.describe(card, challenge.heroType);
        HeroCard.pose(card.find("Image Panel")!, challenge.heroType, bLively: !challenge.isEnd());
        MyUtils.changeChildText(card, MyUtils.levelBadge(challenge.level), "Image Panel/Level/Text");

        string fighters = MyUtils.buildColorfulText($"{challenge.fighterNumber}", "#F0F0F0");
        MyUtils.changeChildText(
            card,
            MyUtils.getString("S_CHALLENGE_FIGHTER_NUMBER", fighters),
            "Info Panel/Fighter Number"
        );
        MyUtils.changeChildText(
            card,
            MyUtils.fieldText(MyUtils.getString("S_CHALLENGE_CREATOR")),
            "Info Panel/Creator/Field"
        );
        MyUtils.changeChildText(card, challenge.creator, "Info Panel/Creator/Value");

        Node bar = block.find("Bottom Panel/HP Bar")!;
        HeroCard.showHealth(bar, challenge.hp, challenge.maxHp);
        MyUtils.changeChildText(bar, MyUtils.amount(challenge.hp), "Text");
        showRemainTime(block, challenge);
        if (!challenge.isEnd())
            return;

        // A challenge that is over can't be opened any more. The claim button inside the block is
        // a button of its own and still works.
        block.require<UiButton>().destroy();
        showOutcome(block.find("Bottom Panel/Finished Panel")!, challenge);
    }
}
