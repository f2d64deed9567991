/*
 * Decides what a click on a card does from the dialog's func and the scene it stands in. A left
 * click first records the card and its monster as the selection, then opens the roster page, hands
 * over to pickInShop in a GameScene, or offers the monster as leader in a ChallengeScene. Right
 * click and long press both end in showClickedMonsterInfo. The select and unselect methods share
 * setSelected, while the blacklist toggle flips the card's flag itself and also changes the
 * Equipment in relatedEq.
 */
namespace Grubkin.Game;

// What a click on a block does, and the selection.
public partial class MonsterListDialog
{
    /// <summary>
    /// The card must already hold a monster, since dataobj is taken as not null. Normal is tested
    /// before the scene, so the roster opens its page in any scene. The selection is stored even
    /// when no branch acts afterwards.
    /// </summary>
    public virtual void didLeftClickMonsterBlock(Node block)
    {
        selectedBlock = block.require<MonsterBlock>();
        selectedMonster = selectedBlock.dataobj!;
        SoundManager.playClickButton();

        if (func == Function.Normal)
            openFromRoster(block, selectedMonster);
        else if (scene is GameScene shop)
            pickInShop(shop, selectedBlock, selectedMonster);
        else if (func == Function.ChooseLeader && scene is ChallengeScene camp)
            offerAsLeader(camp, selectedMonster);
    }

    /// <summary>
    /// Answers on Steam only; on other platforms a long press is the way to the same page.
    /// </summary>
    public virtual void didRightClickMonsterBlock(Node block)
    {
        if (GameManager.isPlatformSteam())
            showClickedMonsterInfo(block);
    }

    public virtual void didLongPressMonsterBlock(Node block) => showClickedMonsterInfo(block);

    /// <summary>
    /// The first three checks only log, while a locked monster gets a message for the player. The
    /// lock is tested last because it needs the MonsterBlock found by the checks before it.
    /// </summary>
    public void showClickedMonsterInfo(Node? block)
    {
        if (block == null)
            MyUtils.logWarning("currobj is null!");
        else if (block.getComponent<MonsterBlock>() is not { } holder)
            MyUtils.logWarning("cannot find MonsterBlock component!");
        else if (holder.dataobj == null)
            MyUtils.logWarning("cannot get monster data!");
        else if (holder.bLocked)
            scene.growlError("S_GROWL_MONSTER_IS_LOCKED");
        else
            scene.showMonsterInfo(holder.dataobj, ItemInfoDialog.Mode.Unknown);
    }

    public virtual bool selectMonsterBlock(Node? block) => setSelected(block, true);

    public virtual bool unselectMonsterBlock(Node? block) => setSelected(block, false);

    public virtual void unselectAllMonsterBlocks()
    {
        foreach (var block in blocks)
            setSelected(block.node, false);
    }

    /// <summary>
    /// Sets the flag and the paint together so that they can't disagree. False means only that
    /// there was no block, not that the state was unchanged.
    /// </summary>
    static bool setSelected(Node? block, bool bSelected)
    {
        if (block == null)
        {
            MyUtils.logWarning("block is null!!");
            return false;
        }

        block.require<MonsterBlock>().bSelected = bSelected;
        paintBlock(block, bSelected);
        return true;
    }

    void openFromRoster(Node block, Monster monster)
    {
        // Only the first opening of a new monster takes this path. The flag is lowered before the
        // toolbar is updated, and a missing GameScene just skips the toolbar.
        if (monster.bNew)
        {
            monster.bNew = false;
            block.find("New Symbol")!.setActive(false);
            GameScene.instance.alive()?.updateToolbar();
        }
        scene.showMonsterInfo(monster, ItemInfoDialog.Mode.ViewFromList);
    }

    void pickInShop(GameScene shop, MonsterBlock block, Monster monster)
    {
        // The guarded Handbook case must stay above the plain one, or locked monsters would open
        // too. Functions without a case, and PickBlacklist without relatedEq, leave the click with
        // no more than the selection.
        switch (func)
        {
            case Function.Handbook when block.bLocked:
                shop.growlError("S_GROWL_MONSTER_IS_LOCKED");
                break;
            case Function.Handbook:
                shop.showMonsterHandbookDlg(monster);
                break;
            case Function.PickBlacklist when relatedEq != null:
                switchBlacklisted(relatedEq, block, monster);
                break;
            case Function.Drawing:
                shop.showDrawMonsterDialog(monster);
                break;
            case Function.Reincarnation:
                shop.showMonsterInfo(monster, ItemInfoDialog.Mode.Reincarnation);
                break;
            case Function.Customize:
                shop.showMonsterInfo(monster, ItemInfoDialog.Mode.CustomizeMonster);
                break;
        }
    }

    void switchBlacklisted(Equipment piece, MonsterBlock block, Monster monster)
    {
        // Flipped first, so the branches read the new state: a card at false becomes true, is
        // marked, and its monster joins the blacklist.
        block.bSelected = !block.bSelected;
        if (block.bSelected)
        {
            showBlacklistMonsterBlock(block.node);
            piece.addBlacklist(monster);
        }
        else
        {
            hideBlacklistMonsterBlock(block.node);
            piece.removeBlacklist(monster);
        }
    }

    void offerAsLeader(ChallengeScene camp, Monster monster)
    {
        // Choosing the present leader again asks nothing and leaves the list open.
        if (monster.guid == GameData.instance.leaderGuid)
            return;

        confirm(
            aboutLeader("S_CONFIRM_CHOOSE_LEADER"),
            () =>
            {
                camp.didChooseLeader(monster);
                hide();
            }
        );
    }
}
