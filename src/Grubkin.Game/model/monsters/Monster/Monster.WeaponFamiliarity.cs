/*
 * Keeps a points total for each weapon kind and turns it into a familiarity level and a
 * damage-style factor. initWeaponFamiliar seeds the totals from dreamWeapon,
 * increaseWeaponFamiliar raises them, and the getters divide them into bands of
 * WEAPON_FAMILIAR_LEVEL_GAP. The WeaponMastery bonus is applied on reading and is not stored in
 * the points. Monster.init runs the seeding after loadPrototypeData, and before it a monster with
 * no points reads as Unknown for each weapon.
 */
namespace Grubkin.Game;

public sealed partial class Monster
{
    /// <summary>How well a monster handles a kind of weapon.</summary>
    public enum WeaponFamiliarLevel
    {
        /// <summary>
        /// The numbers must stay consecutive, because points become a level by adding whole bands
        /// to Terrible.
        /// </summary>
        Unknown = 0,
        Terrible = 1,
        Normal = 2,
        Favorite = 3,
        Expert = 4,
    }

    /// <summary>
    /// The width of one band: 0 to 999,999 points is Terrible, 1,000,000 and up Normal, 2,000,000
    /// and up Favorite.
    /// </summary>
    public const int WEAPON_FAMILIAR_LEVEL_GAP = 1_000_000;
    public const int WEAPON_FAMILIAR_BASE_SCORE = 100;

    /// <summary>Practice ends at Favorite; only the WeaponMastery skill makes an Expert.</summary>
    const int MAX_WEAPON_FAMILIAR = (int)WeaponFamiliarLevel.Favorite * WEAPON_FAMILIAR_LEVEL_GAP - 1;

    /// <summary>The kind of weapon it likes best.</summary>
    public Weapon.Type dreamWeapon;

    /// <summary>Familiarity points for each kind of weapon.</summary>
    public Dictionary<Weapon.Type, int> wepFamiliarDic = [];

    public static WeaponFamiliarLevel getDefaultWeaponFamiliarLevel(Weapon.Type dream, Weapon.Type wepType)
    {
        // An empty row also marks a dream weapon that is Unknown or out of range, and then no kind
        // can be judged.
        Weapon.Type[] related = getRelatedWeaponTypes(dream);
        if (wepType == Weapon.Type.Unknown || related.Length == 0)
            return WeaponFamiliarLevel.Unknown;
        if (wepType == dream)
            return WeaponFamiliarLevel.Favorite;
        return related.Contains(wepType) ? WeaponFamiliarLevel.Normal : WeaponFamiliarLevel.Terrible;
    }

    /// <summary>
    /// Rows are numbered from zero and kinds from one, so kind 1 reads row 0. A kind added below
    /// Weapon.TOTAL_TYPE needs its own row, or the index runs past the table.
    /// </summary>
    static Weapon.Type[] getRelatedWeaponTypes(Weapon.Type dream) =>
        dream is > Weapon.Type.Unknown and <= (Weapon.Type)Weapon.TOTAL_TYPE ? RELATED_WEAPONS[(int)dream - 1] : [];

    /// <summary>The weapons that a creature whose favourite is each weapon in turn handles well enough.</summary>
    static readonly Weapon.Type[][] RELATED_WEAPONS =
    [
        [Weapon.Type.Axe, Weapon.Type.Dagger],
        [Weapon.Type.Sword, Weapon.Type.Dagger],
        [Weapon.Type.Staff, Weapon.Type.Crossbow],
        [Weapon.Type.Dagger, Weapon.Type.Crossbow],
        [Weapon.Type.Axe, Weapon.Type.Spear],
        [Weapon.Type.Bow, Weapon.Type.Crossbow],
        [Weapon.Type.Sword, Weapon.Type.Spear],
        [Weapon.Type.Bow, Weapon.Type.Spear],
    ];

    public void initWeaponFamiliar()
    {
        // Points already present, such as those from a save, are kept. For the same reason a later
        // change of dreamWeapon does not move them.
        if (wepFamiliarDic.Count > 0)
            return;

        // Each creature that comes in is given these: no list is made for them.
        for (var wepType = Weapon.Type.Unknown + 1; (int)wepType <= Weapon.TOTAL_TYPE; wepType++)
        {
            // Counts bands above Terrible: Favorite is 3 - 1 = 2, which stores 2,000,000 points.
            // Unknown gives -1, and the resulting -1,000,000 reads back as Unknown.
            int band = getDefaultWeaponFamiliarLevel(dreamWeapon, wepType) - WeaponFamiliarLevel.Terrible;
            wepFamiliarDic[wepType] = band * WEAPON_FAMILIAR_LEVEL_GAP;
        }
    }

    /// <summary>
    /// A missing kind gives 0, the same as the bottom of Terrible; getWeaponFamiliarLevel tells the
    /// two apart.
    /// </summary>
    public int getWeaponFamiliar(Weapon.Type wepType) => wepFamiliarDic.GetValueOrDefault(wepType);

    public WeaponFamiliarLevel getWeaponFamiliarLevel(Weapon.Type wepType)
    {
        if (wepType == Weapon.Type.Unknown || !wepFamiliarDic.TryGetValue(wepType, out int points))
            return WeaponFamiliarLevel.Unknown;

        // Whole bands only: 1,400,000 points divide to 1, so the level is Normal.
        WeaponFamiliarLevel practised = WeaponFamiliarLevel.Terrible + points / WEAPON_FAMILIAR_LEVEL_GAP;
        // Mastery lifts each known level by one step, so Terrible reads as Normal and Favorite as
        // Expert; Unknown stays as it is.
        bool bMastered = skillType == Skill.Type.WeaponMastery && practised != WeaponFamiliarLevel.Unknown;
        return bMastered ? practised + 1 : practised;
    }

    public WeaponFamiliarLevel getWeaponFamiliarLevel(Weapon? wep) =>
        getWeaponFamiliarLevel(wep?.type ?? Weapon.Type.Unknown);

    public WeaponFamiliarLevel getEquippedWeaponFamiliarLevel() => getWeaponFamiliarLevel(weapon);

    public static float getWeaponFamiliarFactor(WeaponFamiliarLevel familiar) =>
        familiar switch
        {
            WeaponFamiliarLevel.Terrible => 0.75f,
            WeaponFamiliarLevel.Normal => 1,
            WeaponFamiliarLevel.Favorite => 1.25f,
            WeaponFamiliarLevel.Expert => 1.35f,
            _ => 0,
        };

    /// <summary>
    /// With no weapon the level is Unknown and the factor 0, not 1, so a caller that multiplies by
    /// it must handle bare hands itself.
    /// </summary>
    public float getWeaponFamiliarFactor(Weapon? wep) => getWeaponFamiliarFactor(getWeaponFamiliarLevel(wep));

    public float getEquippedWeaponFamiliarFactor() => getWeaponFamiliarFactor(weapon);

    /// <summary>How far it has come towards the next familiarity level.</summary>
    public float getWeaponFamiliarProgress(Weapon.Type wepType) =>
        (float)(getWeaponFamiliar(wepType) % WEAPON_FAMILIAR_LEVEL_GAP) / WEAPON_FAMILIAR_LEVEL_GAP;

    /// <summary>Adds practice. A negative amount stands for one blow, which teaches more the slower the weapon.</summary>
    public void increaseWeaponFamiliar(Weapon.Type wepType, int val = -1)
    {
        if (!isMonster(bIncludeTransformed: true) || !wepFamiliarDic.TryGetValue(wepType, out int points))
            return;

        // At a speed factor of 0.8 one blow is worth 100 / 0.8 = 125 points.
        if (val < 0)
            val = MyUtils.round(
                WEAPON_FAMILIAR_BASE_SCORE / GameManager.Instance.getWeaponBasicAttSpeedFactor(wepType)
            );
        // The sum is made in long so that a huge amount cannot wrap round before the cap is
        // applied. At 3,000,000 points the level would read as Expert without the skill.
        wepFamiliarDic[wepType] = (int)Math.Min((long)points + val, MAX_WEAPON_FAMILIAR);
    }

    public static string? getWeaponFamiliarLevelText(WeaponFamiliarLevel familiar, out Color textColor)
    {
        (string? key, textColor) = familiar switch
        {
            WeaponFamiliarLevel.Unknown => ("S_UNKNOWN", MyColor.gray),
            WeaponFamiliarLevel.Terrible => ("S_WEAPON_FAMILIAR_TERRIBLE", MyColor.red),
            WeaponFamiliarLevel.Normal => ("S_WEAPON_FAMILIAR_NORMAL", MyColor.yellow),
            WeaponFamiliarLevel.Favorite => ("S_WEAPON_FAMILIAR_FAVORITE", MyColor.green),
            WeaponFamiliarLevel.Expert => ("S_WEAPON_FAMILIAR_EXPERT", MyColor.purple),
            _ => ((string?)null, MyColor.gray),
        };
        // Null comes back only for a value outside the enum; the colour is set in either case.
        return key is null ? null : MyUtils.getString(key);
    }
}
