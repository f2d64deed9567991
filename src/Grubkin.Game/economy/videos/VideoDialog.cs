/*
 * Plays a six-second sketch, then grants the reward and closes itself. play stores onClosed and
 * starts perform, which moves the actor, the slogans and the bar frame by frame. onReward is
 * called at the end of perform, whereas onClosed comes from didHide, whatever hid the dialog.
 */
namespace Grubkin.Game;

/// <summary>A little advertisement for the shop itself, in which a grubkin walks past the wares.</summary>
public sealed class VideoDialog : MyDialog
{
    /// <summary>Well within the time that <see cref="ADManager"/> waits for a reward.</summary>
    public const float DURATION = 6;

    public const int SLOGANS = 3;
    const float STEPS_PER_SECOND = 5;
    const float STAGE_WIDTH = 540;
    const float STAGE_HEIGHT = 288;
    const float ACTOR_SIZE = 144;

    Node actor = null!;
    Node lblSlogan = null!;
    ValueBar progress = null!;
    Action? onClosed;

    public void play(Action onReward, Action onClosed)
    {
        this.onClosed = onClosed;
        show(AnimationMode.Immediately, bPlaySoundEffect: false);
        // Above the mask and the loading sign that cover the scene meanwhile.
        node.setAsLastSibling();
        startRoutine(perform(onReward));
    }

    public override void didHide()
    {
        base.didHide();
        onClosed?.Invoke();
    }

    IEnumerator<Wait> perform(Action onReward)
    {
        Sprite?[] strides = [MyUtils.getSpriteFromSheet("grubkin"), MyUtils.getSpriteFromSheet("grubkin_walk")];
        string[] slogans = [.. Enumerable.Range(1, SLOGANS).Select(n => MyUtils.getString($"S_VIDEO_SLOGAN_{n}"))];
        // The strict comparison keeps share below 1, and so the slogan's index below SLOGANS: at
        // 5.9 seconds it is 2.95, cut to 2.
        for (float elapsed = 0; elapsed < DURATION; elapsed += Time.deltaTime)
        {
            float share = progress.fraction = elapsed / DURATION;
            // The offset from the right grows from 0 towards 396, the stage's width less the
            // actor's; after 3 seconds it is 198.
            actor.pin(TextAnchor.LowerRight, share * (STAGE_WIDTH - ACTOR_SIZE), Theme.GAP);
            // Five steps a second over two pictures swap the picture every 0.2 seconds.
            MyUtils.changeSprite(actor, strides[(int)(elapsed * STEPS_PER_SECOND) % strides.Length]);
            MyUtils.changeText(lblSlogan, slogans[(int)(share * SLOGANS)]);
            yield return Wait.nextFrame;
        }

        // Comes before hide, so that the reward is reported before the closing, which makes
        // ADManager load the next video.
        onReward();
        hide(bPlaySoundEffect: false);
    }

    [Template("VideoDialog")]
    static VideoDialog build() =>
        Kit.dialog<VideoDialog>(
            "S_VIDEO_DLG_TITLE",
            dlg =>
                [
                    Kit.plate(
                            "Stage",
                            "video_stage",
                            Kit.picture("Actor", ACTOR_SIZE).pin(TextAnchor.LowerRight).keep(out dlg.actor)
                        )
                        .height(STAGE_HEIGHT),
                    Kit.paper(Kit.label().centred().keep(out dlg.lblSlogan)),
                    Kit.bar(Hue.Gold, 0).keep(out dlg.progress),
                    Kit.caption("S_VIDEO_HINT").centred(),
                ]
        );
}
