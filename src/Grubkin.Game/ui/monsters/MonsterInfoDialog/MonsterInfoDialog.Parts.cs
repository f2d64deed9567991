/*
 * Declares the nodes and widgets of the monster page that the class's methods write to, show and
 * hide. They are declared with null!, so the compiler does not check that they are set; those that
 * updateDisplay touches must be in place before the first show, because it uses them without a
 * null check. Several are also starting points for lookups by child name or by parent component,
 * so their place in the tree matters as much as the reference itself.
 */
namespace Grubkin.Game;

// The parts of the page, from top to bottom.
public sealed partial class MonsterInfoDialog
{
    public Node picture = null!;
    public Node iconStronger = null!;
    public Node iconWorkingPotion = null!;
    public Node workingEffectTime = null!;
    public Node iconMagicalShield = null!;
    public Node lblMagicalShieldPts = null!;

    public Node lblName = null!;
    public Node btnDoneRename = null!;
    public Node lblLevel = null!;
    public Node lblSummitLevel = null!;
    public Node gold = null!;
    /// <summary>
    /// Toggled by doViewExp and closed by hidePopups, so a refresh of the page also closes it.
    /// </summary>
    public Node expPanel = null!;
    public Node expVal = null!;
    public Node expBar = null!;

    public Node hpMpPanel = null!;
    public Node lblHpField = null!;
    /// <summary>
    /// Has to sit beneath a ValueBar: showPool climbs from this label to find the bar it fills. The
    /// same holds for lblMp.
    /// </summary>
    public Node lblHp = null!;
    public Node lblMaxHp = null!;
    public Node lblMpField = null!;
    public Node lblMp = null!;
    public Node lblMaxMp = null!;

    public Node btnTutorial = null!;
    public Node btnKick = null!;
    public Node btnRemoveFriend = null!;
    public Node btnFavorite = null!;
    public Node btnPackage = null!;
    public Node btnChooseModel = null!;
    public Node btnCustAttr = null!;

    /// <summary>
    /// Needs one child per entry of BasicAttr.all, named by its blockName and holding a "Value"
    /// node, since showAttributes looks them up by that path.
    /// </summary>
    public Node attrPanel = null!;
    public Node growPanel = null!;
    public Node custAttrControlPanel = null!;
    public Node custGrowControlPanel = null!;

    public Node attackAttrPanel = null!;
    public Node damage = null!;
    public Node accuracy = null!;
    public Node fireDmg = null!;
    public Node iceDmg = null!;
    public Node lightningDmg = null!;
    public Node poisonDmg = null!;

    public Node DefendAttrPanel = null!;
    public Node armorClass = null!;
    public Node dodge = null!;
    public Node fireResist = null!;
    public Node iceResist = null!;
    public Node lightningResist = null!;
    public Node poisonResist = null!;
    /// <summary>
    /// Its parent is the viewport whose lower edge fitDescWindowToLines moves, and a UiScrollView
    /// must stand above it.
    /// </summary>
    public Node descContent = null!;
    public Node descVal = null!;

    public Node dreamWeaponField = null!;
    public Node dreamWeaponPanel = null!;
    public Node dreamWeaponIcon = null!;
    public Node weaponFamiliarField = null!;
    public Node weaponFamiliarValue = null!;
    public Node talentField = null!;
    public Node talentValue = null!;
    public Node skillField = null!;
    public Node skillValue = null!;
    public Node skillCooldownSymbol = null!;
    public Node adjustmentPanel = null!;

    public Node operationPanel = null!;

    /// <summary>Holds the row of side pages, or the button that ends a rebirth or a customisation.</summary>
    Node foot = null!;
    public Node btnEquipment = null!;
    public Node btnMagicbook = null!;
    public Node btnExtraInfo = null!;
    public Node btnResetSkill = null!;
    public Node btnFinishCustomize = null!;
    /// <summary>
    /// Second page of the help, opened by turnHelpPage with the click that closes tutorialPanel.
    /// </summary>
    public Node tutorialPanel2 = null!;

    /// <summary>The help of a regular's page, in two pages; the shopkeeper's own page has its own.</summary>
    (Node first, Node second) regularsHelp;
    (Node first, Node second) ownHelp;

    public UiInputField inputerName = null!;
    public MyButton btnIncrCustAttr = null!;
    public MyButton btnDecrCustAttr = null!;
    public MyDialog physicalResistPanel = null!;
    public MyDialog popupInfoPanel = null!;

    Node iconRename = null!;
    Node lblRemainPoints = null!;
    Node lblRemainStars = null!;
}
