/*
 * Shows one land or quest in a sliding dialog and keeps the party and the price that go with it.
 * Opening runs through show, which stores the land, fills in enemies and subject, and hands the
 * selected team to didPickCompanions. MapScene forwards later choices to that same method, so
 * cards, payment and total change together. The buttons lead back to mapScene, which opens the
 * companion and totem dialogs. The other methods read land unchecked, so a successful show has to
 * come first.
 */
namespace Grubkin.Game;

/// <summary>What awaits in a land or a quest. The player picks the party here and sets out.</summary>
public sealed partial class LandInfoDialog : MyDialog
{
    public const float MATERIAL_ICON_SIZE = 64;
    public const bool TESTING_SHOW_LAND_INDEX = false;

    /// <summary>The player's level from which totems can be trained and taken along.</summary>
    public const int TOTEM_LEVEL = 20;
    const int COMPANION_LESSON = 108;
    const float QUEST_SCROLL_SPEED = 2;
    const float QUEST_SCROLL_DELAY = 2;

    public Land land = null!;

    /// <summary>The land's entry price and the party's fee.</summary>
    public int cost;
    /// <summary>
    /// Already contained in cost: an entry price of 100 and a payment of 30 give a cost of 130.
    /// </summary>
    public int companionPayment;
    public List<Monster> goingMonsterList = [];

    public MapScene mapScene => (MapScene)scene;

    static GameData game => GameData.instance;

    public static bool isAbleToUseTotem() => game.getPlayerLevel() >= TOTEM_LEVEL;

    /// <summary>
    /// Returns false for a null land, before anything slides in, or when the base dialog refuses to
    /// open. In both cases the land set earlier stays in place.
    /// </summary>
    public bool show(Land? aLand)
    {
        if (aLand == null || !show(AnimationMode.Slide))
            return false;

        land = aLand;
        Quest? quest = GameManager.isLandFromQuest(land) ? land.quest : null;
        // A resource-collecting quest is done without companions, so it hides the enemies and the
        // party section and starts with an empty party.
        bool bAlone = quest?.isCollectResource() ?? false;
        MyUtils.changeText(
            lblTitle,
            quest != null ? MyUtils.fieldLine(MyUtils.getString("S_QUEST"), quest.getName()) : land.name
        );
        showEnemies(bNone: bAlone);
        showSubject(bQuest: quest != null);

        // Travelling members go before the fee is worked out, because the first in the list is
        // free. With A travelling and B and C at home, B is free and C is charged; with A left in,
        // both would be charged.
        List<Monster> party = bAlone
            ? []
            : game.getTeamMonsterList(game.selectedTeamIndex).FindAll(member => !member.bTraveling);
        updateCompanionsInfo(!bAlone);
        didPickCompanions(party, MapScene.calculateCompanionsCost(party));

        lblStaminaField.parent!.setActive(!GameManager.isPlatformSteam());
        MyUtils.changeText(lblStaminaValue, GameManager.getReqStamina(land).ToString());
        return true;
    }

    public override bool hide(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.hide(mode, bPlaySoundEffect))
            return false;

        // Reached only once the base has agreed to hide, so a refused hide leaves the story
        // scrolling.
        svQuestDesc.stopAutoScrolling();
        return true;
    }

    public void didPickCompanions(List<Monster> list, int payment)
    {
        // The payment is taken as given and not worked out again from the list, so the caller must
        // price the same members that will be shown.
        companionPayment = payment;
        cost = land.getCost() + payment;
        MyUtils.changeText(lblCost, MyUtils.amount(cost));

        // FindAll makes a new list, so later changes to the caller's list do not alter the party
        // kept here.
        goingMonsterList = list.FindAll(member => !member.bTraveling);
        // Old cards go first, or a second choice would add its cards after those of the first.
        MyUtils.removeAllChildren(companionsPanel);
        foreach (var member in goingMonsterList)
            addCard(member);
    }

    public void updateCompanionsInfo(bool bVisible)
    {
        partySection.setActive(bVisible);
        // Level 19 keeps the button hidden and level 20 shows it, provided that the party section
        // is visible too.
        btnPickTotems.setActive(bVisible && isAbleToUseTotem());
    }

    /// <summary>A question mark until the player has met the kind.</summary>
    public static void createMonsterIcon(Monster.Type kind, Node panel)
    {
        // The icon is appended to whatever the panel holds; showEnemies and showSubject empty
        // their panels before calling.
        Node picture = game.isUnlockedCreatureType(kind)
            ? Monster.createImageObjByType(kind, 1, Color.white, FIGURE_SIZE)
            : Kit.icon(Icon.question);
        panel.add(Kit.box(kind.ToString(), picture.pin(TextAnchor.MiddleCenter)).size(FIGURE_STEP, FIGURE_SIZE));
    }

    public void doPickCompanions()
    {
        mapScene.showCompanionsDlg();
        mapScene.playLessonSoon(COMPANION_LESSON);
    }

    public void doPickTotems() => mapScene.showTotemChooseDlg();

    public void doViewLandTypeDesc()
    {
        if (!isActuallyDragging() && land.quest == null)
            alert(land.getTypeDesc());
    }

    void showEnemies(bool bNone)
    {
        MyUtils.changeText(
            lblEnemyLv,
            bNone ? MyUtils.getString("S_NONE") : MyUtils.getString("S_LV_RANGE", land.minMonsterLv, land.maxMonsterLv)
        );
        enemiesPanel.setActive(!bNone);
        MyUtils.removeAllChildren(enemiesPanel);
        foreach (var kind in land.enemyTypes)
            createMonsterIcon(kind, enemiesPanel);
    }

    /// <summary>A quest's story, or what grows and who lives in a land.</summary>
    void showSubject(bool bQuest)
    {
        questSection.setActive(bQuest);
        landSection.setActive(!bQuest);
        iconType.setActive(!bQuest);
        if (bQuest)
        {
            MyUtils.changeText(cpQuestDesc, land.desc);
            node.settle();
            // Puts the description back to its starting place, since an earlier quest may have
            // left it scrolled.
            cpQuestDesc.addRect().anchoredPosition = Vector2.zero;
            svQuestDesc.startAutoScrolling(QUEST_SCROLL_SPEED, QUEST_SCROLL_DELAY);
            return;
        }

        MyUtils.changeSprite(iconType, new Icon(land.getTypeIconSpriteName()).sprite);
        MyUtils.removeAllChildren(resourcesPanel);
        var revealed = game.getRevealedMaterials(land.index);
        foreach (var kind in land.getMaterialTypes())
            resourcesPanel.add(MapScene.createMaterialIcon(revealed, kind, MATERIAL_ICON_SIZE));

        var native = game.getLandAssociatedMonster(land.index);
        lblNewMonsterField.parent!.setActive(native != Monster.Type.Unknown);
        // Cleared before the check, so a land without a native kind does not keep the icon of the
        // land shown before.
        MyUtils.removeAllChildren(newMonsterPanel);
        if (native != Monster.Type.Unknown)
            createMonsterIcon(native, newMonsterPanel);
    }

    void addCard(Monster member)
    {
        var card = templateBlock.copyInto(companionsPanel).named("Monster");
        // The children are found by name and taken to exist, so renaming one in the template means
        // changing it here as well.
        card.find("ImagePanel")!.add(member.createImageObj(CARD_SIZE).pin(TextAnchor.MiddleCenter));
        MyUtils.changeChildText(card, MyUtils.levelText(member.level), "Level");
        card.find("Favorite Icon")!.setActive(member.bFavorite);
        card.find("Max Symbol")!.setActive(member.isLevelExceed());

        // Super is tested first and wins when both hold; null hides the icon.
        Sprite? rank =
            member.isSuper() ? Monster.getSuperIconSprite()
            : member.isStronger() ? Monster.getStrongerIconSprite()
            : null;
        card.find("Stronger Icon")!.setActive(rank != null);
        MyUtils.changeChildImage(card, rank, "Stronger Icon");
    }
}
