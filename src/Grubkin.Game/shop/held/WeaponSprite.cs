namespace Grubkin.Game;

/// <summary>A weapon that its holder swings or jabs, reporting every strike.</summary>
public class WeaponSprite : ItemSprite
{
    public enum AnimationType
    {
        None,
        Waving,
        Shaking,
    }

    public delegate void AnimationCallback(WeaponSprite weapon);

    /// <summary>Weapons are drawn pointing to the top left; this turn aims one straight ahead.</summary>
    const float LEVELLING_TURN = 45;
    static readonly Vector2 CROSSBOW_SCALE = new(0.5f, 0.7f);

    const float WAVE_ANGLE = 15;
    static readonly Vector2 SHAKE_OFFSET = new(-0.02f, 0);

    public AnimationCallback? animCB;
    public AnimationType animType;
    public float waveAngle = WAVE_ANGLE;

    /// <summary>The pivot of the swing, from the starting position and before scaling.</summary>
    public Vector2 waveAnchorOffset;

    /// <summary>The jab of a holder that faces left.</summary>
    public Vector2 shakeOffset = SHAKE_OFFSET;
    public int sortingOrderOffset;

    bool bAnimating;

    /// <summary>The last half-stroke was a strike.</summary>
    bool bAnimFinished;
    Vector2 orgPos;
    Routine? animCorutine;

    public Weapon.Type type => (dataobj as Weapon)?.type ?? Weapon.Type.Unknown;

    public virtual void init(bool bFacingRight = false)
    {
        initAnimation();
        initOffset(bFacingRight);
        initWaveAnchorOffset();
    }

    public void initAnimation() =>
        animType = type switch
        {
            Weapon.Type.Sword or Weapon.Type.Axe or Weapon.Type.Staff or Weapon.Type.Maul => AnimationType.Waving,
            Weapon.Type.Bow or Weapon.Type.Spear or Weapon.Type.Dagger or Weapon.Type.Crossbow => AnimationType.Shaking,
            _ => animType,
        };

    public virtual void initOffset(bool bFacingRight)
    {
        (offsetX, offsetY) = type switch
        {
            Weapon.Type.Axe => (-0.47f, 0.75f),
            Weapon.Type.Bow => (-0.37f, 0.544f),
            Weapon.Type.Spear => (-0.688f, 0.544f),
            Weapon.Type.Dagger => (-0.555f, 0.544f),
            Weapon.Type.Crossbow => (-0.466f, 0.544f),
            _ => (-0.444f, 0.75f),
        };
        if (type is Weapon.Type.Bow or Weapon.Type.Spear or Weapon.Type.Dagger or Weapon.Type.Crossbow)
            node.localRotation = bFacingRight ? -LEVELLING_TURN : LEVELLING_TURN;
        if (type == Weapon.Type.Crossbow)
            node.localScale = CROSSBOW_SCALE;
    }

    public virtual void initWaveAnchorOffset() => waveAnchorOffset = new(0, -0.355f);

    public override bool flipHorizontalAsRight()
    {
        if (!base.flipHorizontalAsRight())
            return false;

        waveAngle = -waveAngle;
        return true;
    }

    public bool isAnimating() => bAnimating;

    /// <summary>A weapon put away and taken up again stands as a new one does, before it is placed in a hand.</summary>
    public void takeUpAgain()
    {
        stopAnimation();
        forgetHolder();
        (animCB, animType, waveAngle, waveAnchorOffset) = (null, AnimationType.None, WAVE_ANGLE, Vector2.zero);
        (shakeOffset, sortingOrderOffset, bAnimFinished, orgPos) = (SHAKE_OFFSET, 0, false, Vector2.zero);
    }

    /// <summary>Strikes once in every <paramref name="duration"/>, until stopped.</summary>
    public void startAnimation(float duration, AnimationCallback? callback, float delay = 0)
    {
        animCB = callback;
        bAnimating = true;
        orgPos = position;
        animCorutine?.stop();
        if (animType == AnimationType.None)
        {
            animCorutine = null;
            return;
        }
        // A swing started again from its own strike, as a tool's may be, takes strokes of its own.
        if (keptStrokes is { bStriking: true })
            (keptStrokes, strokesRun) = (null, null);
        var steps = (keptStrokes ??= new Strokes(this)).from(duration, delay);
        animCorutine = strokesRun = startRoutine(steps, strokesRun);
    }

    /// <summary>The strokes of the last swing and their routine, to swing again at the next blow.</summary>
    [NotCloned]
    Strokes? keptStrokes;

    [NotCloned]
    Routine? strokesRun;

    public void stopAnimation()
    {
        animCorutine?.stop();
        animCorutine = null;
        bAnimating = false;
    }

    /// <summary>The weapon is drawn back.</summary>
    public virtual void onAnimStart() { }

    /// <summary>The weapon strikes.</summary>
    public virtual void onAnimFinish()
    {
        shoot(null, true);
        animCB?.Invoke(this);
    }

    /// <summary>The shot of a ranged weapon, at the holder's enemy unless a target is given.</summary>
    public void shoot(MonsterSprite? target, bool bPlaySoundEffect)
    {
        if (dataobj is not Weapon weapon || master == null)
            return;

        if (weapon.isStaff && weapon.getPrimaryElementalType() == Const.ElementalType.Lightning)
            master.castLightning(target.alive() ?? master.targetEnemy, this);
        else if (bulletOf(weapon) is { } bullet)
            shootBullet(bullet, target, bPlaySoundEffect);
    }

    public void shootBullet(Bullet.Type bullet, MonsterSprite? target, bool bPlaySoundEffect) =>
        master.alive()?.shootBullet(bullet, target.alive() ?? master!.targetEnemy, this, bPlaySoundEffect);

    static Bullet.Type? bulletOf(Weapon weapon) =>
        (weapon.type, weapon.getPrimaryElementalType()) switch
        {
            (Weapon.Type.Bow, _) => Bullet.Type.Arrow,
            (Weapon.Type.Crossbow, _) => Bullet.Type.Crossbow_Arrow,
            (Weapon.Type.Staff, Const.ElementalType.Fire) => Bullet.Type.Fireball,
            (Weapon.Type.Staff, Const.ElementalType.Ice) => Bullet.Type.IceArrow,
            (Weapon.Type.Staff, Const.ElementalType.Poison) => Bullet.Type.PoisonCloud,
            _ => null,
        };

    /// <summary>
    /// After the delay, a half-stroke every half of the duration, until stopped: drawn back, then a strike.
    /// </summary>
    sealed class Strokes(WeaponSprite weapon) : IEnumerator<Wait>
    {
        float duration;
        float delay;
        int step;

        public Wait Current { get; private set; }

        /// <summary>Whether a half-stroke, and what it calls back, is under way.</summary>
        public bool bStriking { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        public Strokes from(float newDuration, float newDelay)
        {
            (duration, delay, step) = (newDuration, newDelay, 0);
            return this;
        }

        public bool MoveNext()
        {
            if (step == 0 && delay > 0)
            {
                step = 1;
                Current = Wait.seconds(delay);
                return true;
            }
            if (step == 2)
            {
                bStriking = true;
                try
                {
                    weapon.halfStroke();
                }
                finally
                {
                    bStriking = false;
                }
            }
            step = 2;
            Current = Wait.seconds(duration / 2);
            return true;
        }

        public void Reset() => step = 0;

        public void Dispose() { }
    }

    void halfStroke()
    {
        if (animType == AnimationType.Waving)
            swing(bAnimFinished ? -waveAngle : waveAngle);
        else
            position = bAnimFinished ? orgPos : orgPos + jab;

        bAnimFinished = !bAnimFinished;
        if (bAnimFinished)
            onAnimFinish();
        else
            onAnimStart();
    }

    Vector2 jab => master != null && master.bFaceRight ? shakeOffset.withX(-shakeOffset.x) : shakeOffset;

    void swing(float angle)
    {
        Vector2 pivot = orgPos + waveAnchorOffset * node.localScale;
        float reach = Vector2.distance(pivot, position);
        position = MyUtils.getPosWithAngleFromPos(pivot, MyUtils.getAngle(pivot, position) + angle, reach);
        node.rotation += angle;
    }
}
