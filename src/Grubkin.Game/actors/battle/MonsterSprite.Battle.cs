namespace Grubkin.Game;

// A fighter's decision routine, and the routine that may take its place.
public partial class MonsterSprite
{
    Routine? targetNextActionRun;

    public virtual void processNextActionInAdventureRoutine()
    {
        if (isValid)
            nextActionInAdventureRoutine = startRoutine(_processNextActionInAdventureRoutine());
    }

    public void stopNextActionInAdventureRoutine() => stopRoutine(ref nextActionInAdventureRoutine);

    public virtual IEnumerator<Wait> _processNextActionInAdventureRoutine()
    {
        yield break;
    }

    public virtual IEnumerator<Wait> processDetectRoutine()
    {
        yield break;
    }

    public void delayReProcessNextActionRoutine(float delay)
    {
        if (delay > 0)
            delayProcess(delay, () => reProcessNextActionRoutine(bInit: false));
        else
            reProcessNextActionRoutine(bInit: false);
    }

    public void assignTargetNextActionRoutine(IEnumerator<Wait>? routine) =>
        targetNextActionRoutine = routine ?? targetNextActionRoutine;

    /// <summary>Goes on from where the routine was stopped.</summary>
    public void processTargetNextActionRoutine()
    {
        if (isValid && targetNextActionRoutine != null)
            restartRoutine(ref targetNextActionRun, targetNextActionRoutine);
    }

    public void stopTargetNextActionRoutine() => stopRoutine(ref targetNextActionRun);

    public void clearTargetNextActionRoutine()
    {
        stopTargetNextActionRoutine();
        targetNextActionRoutine = null;
    }

    public Bullet? shootBullet(Bullet.Type btype, MonsterSprite? target, WeaponSprite? ws, bool bPlaySoundEffect) =>
        null;

    public void castLightning(MonsterSprite? target, WeaponSprite? ws) { }
}
