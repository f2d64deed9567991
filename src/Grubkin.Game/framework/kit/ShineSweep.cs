namespace Grubkin.Game;

/// <summary>Moves a band of light across its element, over and over, while the element is on show.</summary>
sealed class ShineSweep : Component
{
    const float INTERVAL = 0.04f;

    Material? material;
    float duration;

    public void restart(Material shine, float sweepDuration)
    {
        (material, duration) = (shine, sweepDuration);
        onEnable();
    }

    protected override void onEnable()
    {
        stopAllRoutines();
        if (material != null)
            startRoutine(sweep(material));
    }

    IEnumerator<Wait> sweep(Material shine)
    {
        yield return Wait.seconds(Const.TINY_DURATION);
        for (float location = 0; ; location += INTERVAL / duration)
        {
            yield return Wait.seconds(INTERVAL);
            if (location > 1)
                location = 0;
            shine.shineLocation = location;
        }
    }
}
