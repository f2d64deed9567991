namespace Grubkin.Game;

/// <summary>
/// Blinks its sprite, image or text on and off, or pulses it softly. On a node with a <see cref="UiGroup"/> the whole
/// group blinks, so that a badge and its text come and go together.
/// </summary>
public sealed class MyBlink : Component
{
    const float DEFAULT_INTERVAL = 0.5f;

    public float interval = DEFAULT_INTERVAL;
    public float delay;
    public bool bFadeEffect;

    float elapsedTime;
    ITinted? graphic;
    UiGroup? group;
    Color color = Color.white;

    public void resetElapsedTime() => elapsedTime = 0;

    protected override void onFirstFrame()
    {
        group = getComponent<UiGroup>();
        graphic = group == null ? getComponent<ITinted>() : null;
        color = graphic?.color ?? color;
    }

    protected override void onFrame()
    {
        if (interval <= 0)
            interval = DEFAULT_INTERVAL;
        if ((graphic != null || group != null) && elapsedTime > delay)
        {
            float phase = elapsedTime / interval;
            float alpha = bFadeEffect ? (MathF.Sin(phase) + 1) / 2 : 1 - MyUtils.round(phase) % 2;
            if (group != null)
                group.alpha = alpha;
            else
                graphic!.color = color.withAlpha(alpha);
        }
        elapsedTime += Time.deltaTime;
    }
}
