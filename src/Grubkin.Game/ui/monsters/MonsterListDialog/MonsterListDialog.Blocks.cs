/*
 * Fills the grid with one block per monster and keeps each block's picture, labels and marks in
 * step with the current view. showNextData takes monsters from remainList, and createBlock copies
 * the template, attaches the monster and adds the picture, labels and marks in that order. Three
 * things decide what a block shows: whether the info view is on, whether this is the handbook, and
 * func, the purpose the list was opened for. Later changes go through the highlight, blacklist,
 * opacity and update methods, which find child nodes by path, so those names must match the
 * template.
 */
namespace Grubkin.Game;

// Making the grid's blocks, and what they show.
public partial class MonsterListDialog
{
    const int COLUMNS = 5;
    const int HANDBOOK_COLUMNS = 4;
    const float DIMMED = 0.2f;
    const string BLACKLIST_ICON = "Blacklist Icon";
    const float BLACKLIST_ICON_SIZE = 64;

    static readonly Color highlightColor = Color.fromBytes(255, 171, 88);
    /// <summary>
    /// Alpha 0 makes the background of an unlit block invisible.
    /// </summary>
    static readonly Color restingColor = Color.fromBytes(43, 43, 43, 0);
    static readonly Color blacklistColor = Color.fromBytes(255, 0, 0, 160);
    /// <summary>
    /// These paths begin with the name that addPicture gives the figure; change one and the other
    /// must follow, or fading misses it.
    /// </summary>
    static readonly string[] pictureParts = ["Picture/Head", "Picture/Body", "Picture/Cust"];

    static readonly string[] fadingParts =
    [
        "Level Panel/Text",
        "Money Panel/Icon",
        "Money Panel/Text",
        "Favorite Icon",
        "Stronger Icon",
        "Max Symbol",
    ];

    /// <summary>
    /// Searched anew on each read, so it reflects the blocks made so far; keep the result when it
    /// is needed more than once.
    /// </summary>
    protected List<MonsterBlock> blocks => displayPanel.getComponentsInChildren<MonsterBlock>();

    /// <summary>Makes one block a frame, so that a long list never holds up the game.</summary>
    public virtual IEnumerator<Wait> showNextData()
    {
        int columns = bHandbook ? HANDBOOK_COLUMNS : COLUMNS;
        float width = displayPanel.addRect().width;
        // The cast comes before the division, so the side is whole: a width of 516 in 5 columns
        // gives 103, and the 1 left over makes 4 gaps of 0.25.
        int side = (int)width / columns;
        // What whole blocks leave of the width is shared out between the columns, so the grid spans the panel.
        float gap = (width - columns * side) / (columns - 1);
        // Sized once for the final list, counting monsters still waiting: 12 in 5 columns make 3
        // rows, 309 for a side of 103. The float division matters, as a whole-number one would
        // lose the part-filled row.
        if (bFitsItsRows)
            fitToList(side * MathF.Ceiling((float)(total + remainList.Count) / columns), side);
        while (remainList.Count > 0)
        {
            // The running count gives the cell: at 7 with 5 columns it is column 2 of row 1, so
            // with side 103 and gap 0.25 the block lands at 206.5, 103.
            createBlock(remainList[0], side).at(total % columns * (side + gap), total / columns * side);
            remainList.RemoveAt(0);
            // Both the list and the count are updated before the yield, so their sum still stands
            // for the whole list while other code runs.
            total++;
            setContentHeight(side * MathF.Ceiling((float)total / columns));
            yield return Wait.nextFrame;
        }
        didFinishShowData();
    }

    public virtual void didFinishShowData() => bSorting = false;

    /// <summary>
    /// A list of its own is as tall as its rows; the party picker and the rack's rules keep their height, the first
    /// over the land that it picks for, the second round the rules above its list.
    /// </summary>
    protected virtual bool bFitsItsRows => true;

    public Node? getBlockAt(int index)
    {
        // Children stand in the order in which they were added; an index outside them is logged
        // and answered with null, so callers must check.
        if (index >= 0 && index < displayPanel.childCount)
            return displayPanel.children[index];

        MyUtils.logWarning(
            $"the index exceeds the children count... index: {index}, children count: {displayPanel.childCount}"
        );
        return null;
    }

    public Node? getMonsterBlockAt(int index) => getBlockAt(index);

    /// <summary>
    /// Gives null when no block holds the monster, which is also the case while its block is still
    /// waiting to be made.
    /// </summary>
    public Node? getBlockByData(Monster data) => blocks.Find(block => block.dataobj == data).alive()?.node;

    public void highlightMonsterBlock(Node block) => paintBlock(block, bLit: true);

    public void unhighlightMonsterBlock(Node block) => paintBlock(block, bLit: false);

    public void showBlacklistMonsterBlock(Node block)
    {
        // An existing mark is used again, so repeated calls do not stack icons; hiding only
        // switches it off for that reason.
        Node? mark =
            block.find(BLACKLIST_ICON).alive()
            ?? showIconOnMonsterBlock(block, new Icon("icon_close_light").sprite, BLACKLIST_ICON_SIZE, BLACKLIST_ICON);
        mark.alive()?.tinted(blacklistColor).setActive(true);
    }

    public void hideBlacklistMonsterBlock(Node block)
    {
        if (block.find(BLACKLIST_ICON) is { } mark)
            mark.setActive(false);
        else
            MyUtils.log("cannot find icon!");
    }

    /// <summary>Brings a block into line with the info view.</summary>
    public virtual void updateMonsterBlock(MonsterBlock block, bool bForce)
    {
        showLabels(block.node, block.dataobj!);
        // A travelling monster's picture keeps the dimming from markAsTraveling in either view.
        if (!block.dataobj!.bTraveling)
            updatePictureOpacity(block.node, bShowingInfo ? DIMMED : 1);
    }

    public void updatePictureOpacity(Node block, float opacity) => fade(block, pictureParts, opacity);

    public void updateAllBlocksOpacity(float opacity)
    {
        foreach (var block in blocks)
            fade(block.node, [.. pictureParts, .. fadingParts], opacity);
    }

    public virtual void markAsTraveling(MonsterBlock block)
    {
        updatePictureOpacity(block.node, DIMMED);
        // Adds a label on every call, so call it once per block.
        block.node.add(travellingLabel());
    }

    public void updateMonsterBlockName(Monster monster) =>
        MyUtils.changeChildText(getBlockByData(monster), monster.name, "Name Panel/Text");

    public Node? showIconOnMonsterBlock(Node? block, Sprite? iconSprite, float size, string? name)
    {
        // Refuses a node that is not a monster block, as well as a missing block or sprite, and
        // returns null.
        if (block == null || iconSprite == null || block.getComponent<MonsterBlock>() == null)
            return null;

        Node mark = Kit.picture(name ?? "Icon", size, iconSprite).pin(TextAnchor.MiddleCenter);
        block.add(mark);
        return mark;
    }

    public void removeIconOnMonsterBlock(Node? block, string name) => MyUtils.removeChild(block, name);

    Node createBlock(Monster monster, float side)
    {
        Node block = templateBlock.copyInto(displayPanel).size(side, side);
        var holder = block.require<MonsterBlock>();
        // Set before the steps below, because addPicture reads both the monster and bLocked from
        // the holder. addMarks comes last, since the dimming of a traveller needs the picture in
        // place and must override the opacity that addPicture sets.
        holder.dataobj = monster;
        // Only the handbook locks blocks, when the creature type has not been unlocked.
        holder.bLocked = bHandbook && !GameData.instance.isUnlockedCreatureType(monster.type);

        addPicture(holder, side);
        writeLabels(block, monster);
        showLabels(block, monster);
        addMarks(holder, monster);
        return block;
    }

    void addPicture(MonsterBlock block, float side)
    {
        // Between the level label and the money label the figure stands on the money, so neither covers it.
        const float HEAD_ROOM = 22;
        const float FOOT_ROOM = 28;
        bool bLabelled = !bShowingInfo && !bHandbook;
        Node picture = block.dataobj!.createImageObj(side, "Picture");
        // With labels, a block of side 103 leaves the figure 103 - 28 - 22 = 53 in height. Without
        // them the negative top lets it reach 7 past the upper edge, giving 97.
        block.node.add(
            picture.fill(left: 3, bottom: bLabelled ? FOOT_ROOM : 13, right: 3, top: bLabelled ? HEAD_ROOM : -7)
        );
        // Placed straight after the stage, so the figure is drawn over it but under the labels
        // that come later.
        picture.siblingIndex = block.node.find("Stage")!.siblingIndex + 1;
        updatePictureOpacity(block.node, bShowingInfo ? DIMMED : picOpacity);
        if (!block.bLocked)
            return;

        // Painting each layer in ink turns a locked creature into a silhouette.
        foreach (Node layer in picture.children)
            MyUtils.fillColor(layer.tinted(Theme.ink));
    }

    static void writeLabels(Node block, Monster monster)
    {
        MyUtils.changeChildText(block, MyUtils.levelText(monster.level), "Level Panel/Text");
        MyUtils.changeChildText(block, MyUtils.amount(monster.money), "Money Panel/Text");
        MyUtils.changeChildText(block, monster.name, "Name Panel/Text");
        MonsterBadge.show(block.find("Stronger Icon")!, monster);
        // The weapon panel then keeps the template's content, which is not seen because showLabels
        // hides the panel for an unarmed monster.
        if (monster.weapon is not { } weapon)
            return;

        MyUtils.changeChildImage(block, weapon.getSprite(), "Weapon Panel/Image");
        MyUtils.changeChildText(block, weapon.getName(), "Weapon Panel/Panel/Text");
        MyUtils.setTextColor(block.find("Weapon Panel/Panel/Text"), weapon.getColorByAttrCount());
    }

    void showLabels(Node block, Monster monster)
    {
        // Level, money and favourite go away in both the info view and the handbook, whereas the
        // stronger and maximum marks depend on the info view alone and so remain in the handbook.
        bool bFigures = !bShowingInfo && !bHandbook;
        block.find("Level Panel")!.setActive(bFigures);
        block.find("Money Panel")!.setActive(bFigures);
        block.find("Favorite Icon")!.setActive(bFigures && monster.bFavorite);
        block.find("Stronger Icon")!.setActive(!bShowingInfo && monster.isStronger());
        block.find("Max Symbol")!.setActive(!bShowingInfo && monster.isLevelExceed());
        block.find("Name Panel")!.setActive(bShowingInfo);
        block.find("Weapon Panel")!.setActive(bShowingInfo && monster.weapon != null);
        // The badge would sit on the name.
        block.find("New Symbol")!.setActive(!bShowingInfo && func == Function.Normal && monster.bNew);
    }

    void addMarks(MonsterBlock block, Monster monster)
    {
        if (monster.bTraveling)
            markAsTraveling(block);

        if (func == Function.ChooseLeader && monster.guid == GameData.instance.leaderGuid)
        {
            // Remembers the current leader's block as the selection, so the list opens with it
            // already chosen and lit.
            selectedBlock = block;
            highlightMonsterBlock(block.node);
        }
        else if (func == Function.PickBlacklist && relatedEq?.isContainBlacklist(monster) == true)
        {
            // The flag and the icon are set together so that the selection agrees with what is
            // seen. Without a related item nothing counts as blacklisted.
            block.bSelected = true;
            showBlacklistMonsterBlock(block.node);
        }
    }

    static void paintBlock(Node block, bool bLit)
    {
        MyUtils.setColor(block, bLit ? highlightColor : restingColor);
        // The stage gives way while the block is lit, and returns when the background goes back to
        // transparent.
        block.find("Stage")!.setActive(!bLit);
    }

    static void fade(Node block, string[] parts, float opacity)
    {
        foreach (string part in parts)
            MyUtils.setOpacity(block.find(part), opacity);
    }
}
