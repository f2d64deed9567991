namespace Grubkin.Game;

/// <summary>A full-screen effect that closes over one scene and opens on the next. The pointer stops at it.</summary>
public abstract class SceneTransition : UiGraphic
{
    const float HALF_DURATION = 0.35f;

    /// <summary>The longest that the effect stays closed over a scene that shows nothing yet.</summary>
    const float MOST_HELD = 3;

    /// <summary>How long the effect has stayed closed over the new scene so far.</summary>
    float held;

    static SceneTransition? playing;

    /// <summary>The scene to load once the screen is covered; null while the effect opens again.</summary>
    string? destination;

    /// <summary>The scene was asked for in the last frame, and has been built in this one.</summary>
    bool bJustLoaded;

    public static bool bPlaying => playing != null;

    /// <summary>How much of the screen the effect covers now, from 0 to 1.</summary>
    public static float covered => playing.alive()?.coverage ?? 0;

    /// <summary>From 0, where the scene shows as it is, to 1, where nothing of it does.</summary>
    protected float coverage { get; private set; }

    protected bool bClosing => destination != null;

    /// <summary>Asked again while it plays, the effect carries on from where it is, towards the newer scene.</summary>
    public static void play(string sceneName, bool bPixelEffect)
    {
        if (playing == null)
        {
            var root = new Node("Scene Transition") { bPersistent = true };
            root.addComponent(new Canvas { sortingOrder = int.MaxValue });
            playing = root.addComponent<SceneTransition>(
                bPixelEffect ? new PixelateTransition() : new BlindsTransition()
            );
        }
        playing.destination = sceneName;
    }

    protected override void onFrame()
    {
        // The scene is swapped only after a frame has been shown fully covered, which hides the time it takes to load.
        if (destination != null && coverage == 1)
        {
            Scenes.load(destination);
            destination = null;
            bJustLoaded = true;
            return;
        }
        if (bJustLoaded)
        {
            bJustLoaded = false;
            Stage.settleHeap();
        }

        // A scene that has not yet put up what it first shows, such as a land in the moment before its loading
        // screen, is a dark field with only the bar above it: opened onto that, the effect would melt the bar's few
        // icons into large coloured blocks.
        if (!bClosing && coverage == 1 && held < MOST_HELD && GameManager.Instance.getCurrScene() is { bBlank: true })
        {
            held += Time.deltaTime;
            return;
        }

        float step = Time.deltaTime / HALF_DURATION;
        coverage = Math.Clamp(coverage + (bClosing ? step : -step), 0, 1);
        if (!bClosing && coverage == 0)
            node.destroy();
    }
}
