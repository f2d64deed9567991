namespace Grubkin.Game;

/// <summary>Removes a particle effect after its own duration, or after a time that its creator sets.</summary>
public sealed class ParticleEffectAutoDestroy : Component
{
    public float delay;

    float remainTime;
    Routine? processRoutine;

    public void setRemainTime(float val)
    {
        processRoutine?.stop();
        remainTime = val;
        processRoutine = startRoutine(destroySelf(val));
    }

    protected override void onFirstFrame()
    {
        if (remainTime == 0)
            setRemainTime((node.getComponentInChildren<ParticleEmitter>()?.duration ?? 0) + delay);
    }

    IEnumerator<Wait> destroySelf(float delayTime)
    {
        yield return Wait.seconds(delayTime);
        node.destroy();
    }
}
