/*
 * Builds the node tree that shows one job and writes a job's data into it. build makes the tree
 * with blank texts, and fill looks its parts up by path from the root, so the node names in build
 * and the paths in fill and showRemainTime must change together. No state is kept between calls:
 * tree and job are passed in each time, so a dialog can refill one tree and a list can fill many
 * copies.
 */
namespace Grubkin.Game;

/// <summary>What a job asks, who asks it and what it pays: a row of the job list, and the body of a job's dialog.</summary>
public static class JobDetails
{
    const float PICTURE_SIZE = 80;
    const float PORTRAIT_WIDTH = 60;

    /// <summary>
    /// The root is left unnamed so that each user can name it; the lookup paths start below it and
    /// do not depend on that name.
    /// </summary>
    public static Node build()
    {
        var target = Kit.plate(
                "Frame",
                "block_item",
                Kit.box("Image Panel").size(PICTURE_SIZE, PICTURE_SIZE).pin(TextAnchor.MiddleCenter),
                Kit.label("", Theme.FONT_SMALL).named("Number").outlined().pin(TextAnchor.LowerRight, 9, 3)
            )
            .size(Theme.BLOCK, Theme.BLOCK);
        var portrait = Kit.box("Portrait", ItemKit.headPicture().named("Picture")).size(PORTRAIT_WIDTH, Theme.ICON);
        return Kit.column(
                Kit.row(target, Kit.paragraph("", Theme.FONT_SMALL).named("Message").flex()).named("Data Panel"),
                Kit.row(
                        Kit.row(Kit.caption("S_OFFEROR").named("Field"), portrait).named("Customer Panel"),
                        Kit.spacer(),
                        Kit.row(Kit.icon(Icon.clock, Theme.SMALL_ICON), Kit.label().named("Remain Time Value"))
                            .named("Remain Time Panel")
                    )
                    .named("Line"),
                Kit.row(
                        Kit.caption(MyUtils.fieldText(MyUtils.getString("S_REWARD_2"))).named("Field").flex(),
                        Kit.icon(Icon.gem, Theme.SMALL_ICON),
                        Kit.label().named("Gem Number").tinted(Theme.price),
                        Kit.icon(Icon.gold, Theme.SMALL_ICON),
                        Kit.label().named("Gold Number").tinted(Theme.price)
                    )
                    .named("Reward Panel")
            )
            .gap(Theme.SMALL_GAP)
            .padded(Theme.PADDING, Theme.GAP)
            .on(Surface.Card);
    }

    /// <summary>
    /// Overwrites each job-dependent part, so a tree that showed another job can be filled again.
    /// </summary>
    public static void fill(Node details, Job job)
    {
        showTarget(details.find("Data Panel/Frame/Image Panel")!, job);
        showRemainTime(details, job);
        write("Data Panel/Frame/Number", job.targetNumber.ToString());
        write("Data Panel/Message", job.getMessage());
        write("Reward Panel/Gem Number", MyUtils.amount(job.gems));
        write("Reward Panel/Gold Number", MyUtils.amount(job.money));

        var head = details.find("Line/Customer Panel/Portrait/Picture")!;
        // A job whose character is Unknown hides the picture, and the sprite lookup below is then
        // skipped because there is no head to draw.
        head.setActive(job.characterType != Monster.Type.Unknown);
        if (head.bActiveSelf)
            MyUtils.changeSprite(head, Monster.getHeadSpriteByType(job.characterType, job.characterStyle, false, true));

        void write(string path, string text) => MyUtils.changeText(details.find(path), text);
    }

    /// <summary>
    /// Kept apart from fill so that a countdown can be refreshed without rebuilding the target
    /// image.
    /// </summary>
    public static void showRemainTime(Node details, Job job) =>
        MyUtils.changeText(details.find("Line/Remain Time Panel/Remain Time Value"), getRemainTimeText(job.remainTime));

    /// <summary>The largest unit only.</summary>
    public static string getRemainTimeText(int seconds) => MyUtils.getLargestUnitString(seconds);

    static void showTarget(Node panel, Job job)
    {
        // Clearing first keeps a refill from stacking images. A job without a target image leaves
        // the panel empty or with the badge alone.
        MyUtils.removeAllChildren(panel);
        if (job.createTargetImage(PICTURE_SIZE) is { } image)
            panel.add(image.pin(TextAnchor.MiddleCenter));
        // Only ordered items of Magic quality or better get a badge; for other jobs targetQuality
        // is ignored.
        if (
            job is { type: Job.Type.OrderItems, targetQuality: >= Item.Quality.Magic }
            && GameManager.createQualityIcon(job.targetQuality) is { } badge
        )
            panel.add(badge.at(-12, 0));
    }
}
