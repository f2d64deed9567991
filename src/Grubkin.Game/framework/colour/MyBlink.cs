namespace Grubkin.Game;

/// <summary>Blinks its sprite, image or text on and off, or pulses it softly.</summary>
public sealed class MyBlink : Component
{
    const float DEFAULT_INTERVAL = 0.5f;

    public float interval = DEFAULT_INTERVAL;
    public float delay;
    public bool bFadeEffect;

    float elapsedTime;
    ITinted? graphic;
    Color color = Color.white;

    public void resetElapsedTime() => elapsedTime = 0;

    protected override void onFirstFrame()
    {
        graphic = getComponent<ITinted>();
        color = graphic?.color ?? color;
    }

    protected override void onFrame()
    {
        if (interval <= 0)
            interval = DEFAULT_INTERVAL;
        if (graphic != null && elapsedTime > delay)
        {
            float phase = elapsedTime / interval;
            graphic.color = color.withAlpha(bFadeEffect ? (MathF.Sin(phase) + 1) / 2 : 1 - MyUtils.round(phase) % 2);
        }
        elapsedTime += Time.deltaTime;
    }
}
