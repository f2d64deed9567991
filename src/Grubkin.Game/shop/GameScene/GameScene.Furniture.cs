/*
 * Keeps the shop's furniture in step across three records: the list of sprites on the floor, the
 * grid of occupied cells, and each piece's link from its data to its sprite. showEquipments builds
 * the sprites from GameData, and wireEquipment hands each one the callbacks through which a drag
 * is ruled. While a piece is dragged its footprint moves over the grid; onPutEquipment then
 * settles it in the stash or on the floor, and the two revert callbacks free its cells and claim
 * them again. The lookups start either from the floor list or from GameData, reaching sprites
 * through the link.
 */
namespace Grubkin.Game;

// The furniture on the floor: finding a piece, and the rules of dragging one about.
public partial class GameScene
{
    const float TEMPORARY_DRAG_LOCK = 0.4f;
    /// <summary>
    /// A third of a grid cell, so that the point tested lies within the piece's bottom row and not
    /// on its lower edge.
    /// </summary>
    const float DROP_POINT_LIFT = 0.1f;
    const float SPILL_INTERVAL = 0.1f;

    /// <summary>Makes a sprite for every piece that is not in the stash, in place of those there are.</summary>
    public void showEquipments()
    {
        equipments.ForEach(eqs => eqs.node.destroy());
        equipments.Clear();
        foreach (var piece in GameData.instance.getEquipments())
        {
            (piece as Rack)?.makeAllItemsAppeared();
            if (piece.bStashed || EquipmentSprite.getInstance(piece) is not { } eqs)
                continue;

            eqs.node.setParent(objectLayer);
            eqs.initPosition();
            eqs.initSortingOrder();
            wireEquipment(eqs);
            eqs.updateDisplay();
            equipments.Add(eqs);
            // spriteOfRack goes by this link; without it the rack and chest lookups would pass
            // over the piece.
            piece.presentedSpriteObj = eqs;
        }
    }

    /// <param name="aType">Unknown stands for any.</param>
    /// <param name="bAvailable">Leaves out what a customer has reserved.</param>
    public List<EquipmentSprite> getEquipmentSprites(Equipment.Type aType, bool bAvailable = false) =>
        equipments.FindAll(eqs =>
            (aType == Equipment.Type.Unknown || eqs.dataobj.type == aType)
            && (!bAvailable || eqs.occupiedMonster == null)
        );

    public List<EquipmentSprite> getCheckoutCounters() => getEquipmentSprites(Equipment.Type.CheckoutCounter);

    public EquipmentSprite? getATransformer() => anyPieceOf(getEquipmentSprites(Equipment.Type.Transformer));

    /// <summary>
    /// Can be shorter than GameData's own list, since racks without a living sprite are left out.
    /// </summary>
    public List<RackSprite> getRacks(Item.Kind targetKind, bool bCheckCapable) =>
        spritesOfRacks(GameData.instance.getRacks(targetKind, bPresented: true, bCheckCapable));

    /// <summary>
    /// Adds the racks on the floor that <c>getRacks(Item.Kind.Unknown, false)</c> lists, in its order, to a list the
    /// caller keeps.
    /// </summary>
    public void addRacksOnTheFloor(List<EquipmentSprite> into)
    {
        // GameData's list sets the order here, which can differ from the floor list's: a piece
        // taken from the stash goes to the end of the latter.
        foreach (var piece in GameData.instance.equipments)
        {
            // Being a Rack is not enough, since chests can be of that class too.
            if (
                piece is Rack { bStashed: false } rack
                && rack.isRack()
                && !rack.isChest()
                && spriteOfRack(rack) is { } sprite
            )
                into.Add(sprite);
        }
    }

    /// <summary>Adds what <c>getEquipmentSprites(type, bAvailable: true)</c> lists, in its order.</summary>
    public void addFreePieces(Equipment.Type type, List<EquipmentSprite> into)
    {
        foreach (var piece in equipments)
        {
            // The type is compared as it stands, so Unknown is no wildcard here. Nothing is
            // cleared first: the finds are added to what the list already holds.
            if (piece.dataobj.type == type && piece.occupiedMonster == null)
                into.Add(piece);
        }
    }

    /// <summary>Where a customer weighs the furniture it is drawn to, one customer at a time.</summary>
    public readonly List<EquipmentSprite> furnitureOfInterest = [];

    public List<RackSprite> getChests(bool bCheckCapable) =>
        spritesOfRacks(GameData.instance.getChests(bPresented: true, bCheckCapable));

    public RackSprite? getARandomRack(Item.Kind targetKind, bool bCheckCapable) =>
        anyPieceOf(getRacks(targetKind, bCheckCapable));

    public RackSprite? getASuitableRack(Item? item) => spriteOfRack(GameData.instance.getASuitableRack(item));

    public RackSprite? getASuitableChest(Item? item) => spriteOfRack(GameData.instance.getASuitableChest(item));

    public List<DecorationSprite> getDecorations() => [.. equipments.OfType<DecorationSprite>()];

    /// <summary>That of the best counter on the floor, and 1 without one or outside the shop.</summary>
    public static float getHighestSellingFactor() =>
        instance == null
            ? 1
            : instance.getCheckoutCounters().Select(counter => counter.dataobj.getSellingFactor()).Append(1).Max();

    /// <summary>Puts a piece under the shop's rules of dragging.</summary>
    void wireEquipment(EquipmentSprite eqs)
    {
        eqs.gameScene = this;
        eqs.isAbleToDragCB = isAbleToDragEquipment;
        eqs.notifyDraggingCB = setDraggingObject;
        eqs.onDragBeginCB = onDragBeginEquipment;
        eqs.onDraggingCB = onDraggingEquipment;
        eqs.onPutCB = onPutEquipment;
        eqs.onRevertCB = onRevertEquipment;
        eqs.didRevertCB = didRevertEquipment;
    }

    /// <summary>
    /// Only one piece can be dragged at a time; the one that already holds the lock may carry on.
    /// </summary>
    public bool isAbleToDragEquipment(EquipmentSprite eqs) => draggingObj == null || draggingObj == eqs.node;

    /// <summary>Whether the stash, or a piece further in front, lies between the pointer and a piece on the floor.</summary>
    public bool isCoveredAtPointer(EquipmentSprite eqs) =>
        !eqs.dataobj.bStashed
        && (
            (bEditMode && isInsideStash(MyUtils.getMousePos()))
            || equipments.Exists(other => other.getSortingOrder() > eqs.getSortingOrder() && other.isMousePosInside())
        );

    /// <summary>
    /// Takes the lock that isAbleToDragEquipment checks. A temporary hold lapses after a short
    /// while unless a drag is under way by then; otherwise onPutEquipment lets go of it.
    /// </summary>
    public void setDraggingObject(EquipmentSprite eqs, bool bTemporary)
    {
        draggingObj = eqs.node;
        if (bTemporary)
            after(TEMPORARY_DRAG_LOCK, releaseIdleDragLock);
    }

    /// <summary>
    /// onPutEquipment undoes the scroller and grid changes before it judges the drop, so a refused
    /// drop restores them as well.
    /// </summary>
    public void onDragBeginEquipment(EquipmentSprite eqs)
    {
        stashScroller.disable();
        raiseGrid(true);
        if (eqs.dataobj.bStashed)
            scaleOnStashStrip(eqs, EquipmentSprite.TEMPLATE_SCALE);
        else if (eqs is DecorationSprite decoration)
            restoreGridsWithDecoration(decoration);
    }

    /// <summary>Moves the footprint along, and tells whether the piece could stand here.</summary>
    public bool onDraggingEquipment(EquipmentSprite eqs)
    {
        // Kept because initEquipmentFirstAxis moves the footprint on, while the cells to be freed
        // are the old ones.
        var before = eqs.firstOccupiedAxis;
        if (initEquipmentFirstAxis(eqs) == before)
            return true;

        // Freed before the new cells are claimed, as the footprints can overlap: a piece two
        // columns wide that moves by one still covers an old column, which clearing afterwards
        // would wipe out.
        clearOccupiedGrids(eqs, before);
        // The piece fits only if each of its cells could be claimed: three out of four is a
        // refusal.
        return setOccupiedGrids(eqs) == eqs.dataobj.getOccupiedCount();
    }

    /// <summary>Settles a drop, and tells whether it is accepted.</summary>
    public bool onPutEquipment(EquipmentSprite eqs)
    {
        draggingObj = null;
        stashScroller.enable();
        raiseGrid(false);
        // The piece the shopkeeper is working at is refused before its cells, its items or the
        // stash are touched.
        if (player != null && player.employee != null && player.employee.operatingEqs == eqs)
        {
            alert("S_ALERT_EQUIPMENT_IS_OPERATING");
            return false;
        }

        // The stash is tried first and wins where it overlaps the grid. A drop outside both is
        // refused without putOnFloor claiming anything.
        var point = eqs.getCenterBottomPos() + Vector2.up * DROP_POINT_LIFT;
        bool bAccepted = isInsideStash(point)
            ? putInStash(eqs)
            : MyUtils.isPosInsideArea(point, gridArea) && putOnFloor(eqs);

        // Checked after the drop is settled, because isFurnished reads the floor list that the
        // drop may just have changed.
        if (bTutorialEnabled && isFurnished())
            playTutorial(ShopLesson.FURNISHED);
        else if (bTutorialEnabled && bAccepted && getTutorialState() < ShopLesson.FURNISHED)
            tutorialView.alive()?.showHowToPlace(this);
        return bAccepted;
    }

    /// <summary>
    /// Frees the cells under the spot where the piece was refused; didRevertEquipment then claims
    /// those of its old place.
    /// </summary>
    public void onRevertEquipment(EquipmentSprite eqs) => clearOccupiedGrids(eqs);

    public void didRevertEquipment(EquipmentSprite eqs)
    {
        if (eqs.dataobj.bStashed)
        {
            // A piece in the stash holds no cells, so its footprint is forgotten rather than
            // claimed again.
            eqs.firstOccupiedAxis = EquipmentSprite.NO_AXIS;
            dressForStashStrip(eqs);
            return;
        }

        initEquipmentFirstAxis(eqs);
        setOccupiedGrids(eqs);
        if (eqs is DecorationSprite decoration)
            setupDecoration(decoration, bAuraVisible: true);
    }

    static T? anyPieceOf<T>(List<T> pieces)
        where T : EquipmentSprite => pieces.Count == 0 ? null : MyUtils.pickFrom(pieces);

    /// <summary>
    /// Null for no rack, for one without a sprite, and for one whose sprite has been destroyed.
    /// </summary>
    static RackSprite? spriteOfRack(Rack? rack) => rack?.presentedSpriteObj.alive() as RackSprite;

    static List<RackSprite> spritesOfRacks(List<Rack> racks) => [.. racks.Select(spriteOfRack).OfType<RackSprite>()];

    bool isInsideStash(Vector2 pos) => MyUtils.isPosInsideArea(pos, stashArea.find("Background"));

    bool isFurnished() => hasPlaced(Equipment.Type.WeaponRack) && hasPlaced(Equipment.Type.CheckoutCounter);

    bool hasPlaced(Equipment.Type type) => equipments.Exists(eqs => eqs.dataobj.type == type);

    void releaseIdleDragLock()
    {
        // Also lets go when the held node is gone or is no furniture.
        if (draggingObj.alive()?.getComponent<EquipmentSprite>() is not { bBeingDragged: true })
            draggingObj = null;
    }

    bool putOnFloor(EquipmentSprite eqs)
    {
        var piece = eqs.dataobj;
        clearOccupiedGrids(eqs);
        var firstCell = initEquipmentFirstAxis(eqs);
        if (setOccupiedGrids(eqs) != piece.getOccupiedCount())
            return false;

        // Snaps the piece to the middle of its footprint: two by two cells from cell (4, 2) centre
        // on (5, 3), which is (1.5, 0.9) from the grid's origin.
        eqs.setPosition(getGridAreaOrigin() + (firstCell + piece.getOccupiedRowCol() / 2) * GRID_SIZE);
        if (piece.bStashed)
            takeFromStash(eqs);
        if (eqs is DecorationSprite decoration)
            setupDecoration(decoration, bAuraVisible: true);
        if (piece.isChest())
            eqs.updateDisplay();
        return true;
    }

    void takeFromStash(EquipmentSprite eqs)
    {
        (eqs.dataobj.presentedSpriteObj, eqs.dataobj.bStashed) = (eqs, false);
        eqs.node.setParent(objectLayer);
        eqs.node.localScale = Vector2.one * EquipmentSprite.TEMPLATE_SCALE;
        eqs.pause();
        stashEquipments.Remove(eqs);
        equipments.Add(eqs);
        showStashEquipmentList(bResetOffset: false);
    }

    bool putInStash(EquipmentSprite eqs)
    {
        var piece = eqs.dataobj;
        clearOccupiedGrids(eqs);
        // A piece that came from the stash only has its strip shown again. One from the floor must
        // first give up its items or its work, while its sprite still exists.
        if (!piece.bStashed)
        {
            if (piece is Rack rack)
                spillRack(rack, eqs.getOrgPos());
            else
                eqs.stopOperating();

            hideCraftingItemPanel(piece.guid);
            (piece.bStashed, piece.presentedSpriteObj) = (true, null);
            piece.reset();
            equipments.Remove(eqs);
            // Only the sprite goes; the data lives on in GameData, moved to the end of its list.
            eqs.node.destroy();
            GameData.instance.moveEquipmentToTail(piece);
        }

        showStashEquipmentList(bResetOffset: false);
        return true;
    }

    void spillRack(Rack rack, Vector2 pos)
    {
        // A machine that kept its hold on one of the items would hand it out a second time.
        foreach (var machine in equipments.Where(eqs => rack.items.Exists(eqs.isHolding)))
            machine.stopOperating();

        // Loops over a copy, so that the rack's list may change as items drop. Three items get
        // delays of 0, 0.1 and 0.2.
        foreach (var (index, item) in rack.items.ToList().Index())
            dropItem(item, pos, Vector2.zero, index * SPILL_INTERVAL);
    }
}
