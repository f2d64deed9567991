/*
 * Sends the waiting party to a land and shows the parties that are out. While bForTravel is set,
 * didTouchLand calls offerExpedition, which checks the land and asks; agreeing runs
 * confirmedChooseLandForTravel, which takes the money, records a Pioneer and draws it. showPioneer
 * serves both new parties and those that initPioneers finds in the game data. It writes to the
 * tile's Land, so initLands has to run first.
 */
namespace Grubkin.Game;

// Choosing an expedition's destination, and showing those that are out.
public sealed partial class MapScene
{
    const string CARRIAGE_CONTROLLER = "carriage-anim";
    const float CARRIAGE_FRAME_TIME = 0.25f;
    /// <summary>
    /// One below FIGURE_ORDER, so the members are drawn over their carriage.
    /// </summary>
    const int CARRIAGE_ORDER = 30001;
    const float PARTY_SCALE = 0.3f;
    const float RESOURCE_ICON_SIZE = 56;
    const float RESOURCE_PANEL_WIDTH = 512;

    /// <summary>A touch chooses where the party picked in the shop will go.</summary>
    public bool bForTravel;
    public LandSprite? selectedLand;

    public static Node createResPanel(Land land, float iconSize)
    {
        var panel = Kit.row().named("Resources").gap(0).centred().size(RESOURCE_PANEL_WIDTH, iconSize);
        var revealed = game.getRevealedMaterials(land.index);
        foreach (var kind in land.getMaterialTypes())
            panel.add(createMaterialIcon(revealed, kind, iconSize));
        return panel;
    }

    /// <summary>A question mark until the player has found the material in that land.</summary>
    public static Node createMaterialIcon(List<ItemMaterial.Type>? revealed, ItemMaterial.Type kind, float size)
    {
        bool bKnown = revealed?.Contains(kind) == true || TempData.TESTING_SHOW_LAND_MATERIAL;
        return Kit.picture(kind.ToString(), size, bKnown ? ItemMaterial.getSpriteByType(kind) : Icon.question.sprite);
    }

    public void initPioneers()
    {
        foreach (var pioneer in game.pioneers)
            showPioneer(pioneer);
    }

    public void confirmedChooseLandForTravel()
    {
        // The payment stands last, so no money is taken unless there is a party and a land. If it
        // fails, the party goes on waiting.
        if (
            TempData.instance.travelCompanions is not { } party
            || selectedLand == null
            || !game.decreaseMoney(party.Sum(member => member.getPioneerCost()))
        )
            return;

        showPlayerInfo();
        var pioneer = Pioneer.getInstance(party, selectedLand.index);
        game.pioneers.Add(pioneer);
        // LandInfoDialog leaves out members with this flag, so they cannot join an adventure
        // meanwhile.
        foreach (var member in party)
            member.bTraveling = true;
        TempData.instance.travelCompanions = null;

        showPioneer(pioneer);
        SoundManager.play("carriage");
        alert("S_ALERT_TRAVEL_GOING", doBack);
    }

    [ControllerSource]
    static AnimationController? findController(string name) =>
        name == CARRIAGE_CONTROLLER
            ? new(Flipbook.findClip("map_carriage", LandSprite.SHEET, CARRIAGE_FRAME_TIME)!)
            : null;

    void offerExpedition(LandSprite tile)
    {
        selectedLand = tile;
        // The land must have neither a quest nor another party. Locked lands do not get this far,
        // since LandSprite drops their touches.
        if (tile.dataobj is not { quest: null, pioneer: null })
        {
            alertError("S_ALERT_TRAVEL_WRONG_TERRITORY");
            return;
        }

        confirm(
            MyUtils.getString("S_CONFIRM_CHOOSE_TERRITORY_FOR_TRAVEL")
                + Words.separator
                + MyUtils.fieldText(MyUtils.getString("S_TERRITORY_RESOURCES")),
            confirmedChooseLandForTravel,
            custPanel: createResPanel(tile.dataobj, RESOURCE_ICON_SIZE)
        );
    }

    void showPioneer(Pioneer pioneer)
    {
        if (findTile(pioneer.landIndex) is not { } tile)
            return;

        // Marks the land as taken, even if no carriage can be created.
        tile.dataobj.pioneer = pioneer;
        if (createSetPiece("carriage", tile) is { } carriage)
        {
            Props.animate(carriage);
            MyUtils.changeAnimator(carriage, CARRIAGE_CONTROLLER);
            // The negative width mirrors the carriage.
            carriage.localScale = (-PARTY_SCALE, PARTY_SCALE);
            MyUtils.setSortingOrder(carriage, CARRIAGE_ORDER);
        }
        // Members stand 0.25 apart: the first four get x offsets of -0.35, -0.1, 0.15 and 0.4.
        foreach (var (n, member) in pioneer.getMonsters().Index())
            createMonsterSprite(member, tile, ((n - 2) * 0.25f + 0.15f, -0.5f), PARTY_SCALE);
    }
}
