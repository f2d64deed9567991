/*
 * Credits the reward of a challenge and reveals it as a list of rows. show resets the state, has
 * handleResult pay and build the rows, and then starts reveal, which switches them on one at a
 * time. Since the payment is made before the first row appears, the animation has no say in what
 * the player gets. bUpdating holds back the close button and escape until the last row is out,
 * while onFrame watches for a tap that sets bFaster and shortens the remaining waits.
 */
namespace Grubkin.Game;

/// <summary>Pays the player's share of a beaten hero's reward at once, and then counts it out row by row.</summary>
public sealed class ChallengeRewardDialog : CampDialog
{
    public const float SHOW_NEXT_RESULT_DELAY = 0.4f;
    public const float SHOW_RESULT_DURATION = 0.3f;
    const float FIRST_RESULT_DELAY = 0.5f;
    const float FAST_RESULT_DELAY = 0.03f;
    const float SCROLL_TOLERANCE = 0.1f;
    const int MATERIAL_DRAWS = 3;

    internal static readonly Icon materialsIcon = "icon_material_random";

    public readonly List<Node> resultPanelList = [];

    /// <summary>Rows are still being revealed.</summary>
    public bool bUpdating;

    bool bFaster;
    float? pressedAtY;
    Routine? revealing;

    /// <summary>
    /// False means that the dialog didn't open and nothing was paid, because handleResult runs only
    /// after that check.
    /// </summary>
    public bool show(Challenge challenge)
    {
        if (!show(AnimationMode.Slide))
            return false;

        (bFaster, bUpdating, pressedAtY) = (false, true, null);
        btnClose!.setActive(false);
        displayPanel.destroyChildren();
        resultPanelList.Clear();
        handleResult(challenge);
        rewindList();
        // An earlier routine would still be walking through resultPanelList, which has just been
        // cleared and refilled, so it mustn't resume.
        revealing?.stop();
        revealing = startRoutine(reveal());
        scene.showPlayerInfo();
        return true;
    }

    public override bool isEscapable() => !bUpdating;

    protected override void onFrame()
    {
        base.onFrame();
        float y = displayPanel.localPosition.y;
        if (Input.wasPressed(MouseButton.Left))
            pressedAtY = y;

        // A release counts as a tap only if the list has hardly moved since the press: from 3 to
        // 3.05 is a tap, from 3 to 3.2 a scroll. A press made before show leaves pressedAtY null,
        // so its release is ignored.
        bool bTapped =
            Input.wasReleased(MouseButton.Left) && pressedAtY is { } was && MathF.Abs(y - was) < SCROLL_TOLERANCE;
        bFaster |= bTapped || Input.wasReleased(Key.Keypad0);
    }

    [Template(nameof(ChallengeRewardDialog))]
    static ChallengeRewardDialog build() =>
        Kit.dialog<ChallengeRewardDialog>(
            "S_REWARD",
            540,
            720,
            dlg =>
                [
                    Kit.scrollList(
                        out dlg.displayPanel,
                        Kit.card(Kit.picture("Icon", 64), Kit.label("", Theme.FONT_LARGE).tinted(Theme.price).flex())
                            .keep(out dlg.templateBlock)
                    ),
                ],
            Icon.trophy
        );

    /// <summary>
    /// The first two draws take a random share and the third takes the rest, so the shares add up
    /// to the amount. For 10 they may be 4, 5 and 1; draws of the same type are merged, and an
    /// amount of 0 gives no shares.
    /// </summary>
    static SortedDictionary<ItemMaterial.Type, int> splitIntoMaterials(int amount)
    {
        SortedDictionary<ItemMaterial.Type, int> shares = [];
        for (int draw = 1; amount > 0; draw++)
        {
            var type = ItemMaterial.getRandomSpecialType();
            int share = draw < MATERIAL_DRAWS ? MyUtils.randomIntWithin(1, amount) : amount;
            shares[type] = shares.GetValueOrDefault(type) + share;
            amount -= share;
        }
        return shares;
    }

    void handleResult(Challenge challenge)
    {
        // A player without a record of their own is reckoned with a damage of 0.
        var own = challenge.records.Find(record => record.uid == UserPref.getUserId());
        var reward = challenge.calculateReward(own?.damage ?? 0);
        // Both kinds of gems are credited as one sum, though they get a row each below.
        game.increaseGem(reward["extra_gem"] + reward["gem"]);
        game.increaseMoney(reward["money"]);
        addResult(Icon.gem.sprite, reward["extra_gem"], extraMark());
        addResult(Icon.gem.sprite, reward["gem"]);
        addResult(Icon.gold.sprite, reward["money"]);
        foreach (var (type, amount) in splitIntoMaterials(reward["material"]))
        {
            game.increaseMaterial(type, amount);
            addResult(ItemMaterial.getSpriteByType(type), amount);
        }
    }

    void addResult(Sprite? sprite, int amount, string mark = "")
    {
        // Leaves out only the row; the payment is made by handleResult and doesn't depend on it.
        if (amount <= 0 || sprite == null)
            return;

        Node row = templateBlock.clone(displayPanel).named("Result Panel");
        MyUtils.changeChildImage(row, sprite, "Icon");
        MyUtils.changeChildText(row, MyUtils.amount(amount) + mark, "Text");
        resultPanelList.Add(row);
    }

    static string extraMark() => $"<color=orange><size=30>{MyUtils.getString("S_EXTRA_MARK")}</size></color>";

    IEnumerator<Wait> reveal()
    {
        yield return Wait.seconds(FIRST_RESULT_DELAY);
        foreach (Node row in resultPanelList)
        {
            row.setActive(true);
            // bFaster is read anew for each row, so a tap takes effect from the next one. A
            // counted row takes 0.3 + 0.4 = 0.7 seconds, a hurried one 0.03, with its final number
            // shown at once.
            yield return Wait.seconds(
                bFaster ? FAST_RESULT_DELAY : countOut(row.find("Text")!) + SHOW_NEXT_RESULT_DELAY
            );
        }
        bUpdating = false;
        btnClose!.setActive(true);
    }

    /// <summary>Returns the seconds that the counting takes.</summary>
    static float countOut(Node label)
    {
        // Text that doesn't read as a plain amount isn't counted up: it gets a sound and adds no
        // time to the wait.
        if (!MyUtils.tryParseAmount(MyUtils.getTextFromComponent(label), out int amount))
        {
            SoundManager.play("counting");
            return 0;
        }

        label.getOrAddComponent<MyCountingText>().startCounting(0, amount, SHOW_RESULT_DURATION);
        return SHOW_RESULT_DURATION;
    }
}
