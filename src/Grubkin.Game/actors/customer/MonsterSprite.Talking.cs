namespace Grubkin.Game;

// Stopping for a word, and walking up to somebody to have one.
public partial class MonsterSprite
{
    /// <summary>Interrupts the visit to listen. Without <paramref name="bContinueAction"/> the caller restarts it.</summary>
    public void talking(MyUtils.MyCallback? callback, bool bContinueAction)
    {
        stopNextActionInShopRoutine();
        stop();
        idle();
        delayProcess(
            SPEAKING_DEFAULT_DURATION,
            () =>
            {
                callback?.Invoke();
                if (bContinueAction)
                    processNextActionInShopRoutine(PROCESS_ACTION_IN_SHOP_DELAY, bShouldChangeStatus: false);
            }
        );
    }

    public void talkWith(MonsterSprite? monster, Emotion emotion)
    {
        if (!isValid || monster == null)
            return;

        face(monster);
        showEmotion(emotion);
        if (monster.isPlayer() && bAlly && adventureScene != null)
            joinParty(monster, adventureScene);
    }

    public bool moveToTalk(MonsterSprite? ms) => moveToTalk(ms, NOWHERE);

    /// <summary>Walks to the given spot or, without one, to the near side of the other.</summary>
    public virtual bool moveToTalk(MonsterSprite? ms, Vector2 targetPos)
    {
        if (ms == null || ms == this)
            return false;
        if (gameScene == null && adventureScene == null)
        {
            logWarning("not proceeded...");
            return false;
        }

        return moveTo(isSomewhere(targetPos) ? targetPos : ms.getTalkingPos(position.x < ms.position.x));
    }

    void joinParty(MonsterSprite leader, AdventureScene adventure)
    {
        bAlly = false;
        assignBoss(leader, bSetPosition: false, distanceFactor: 1);
        leader.hideDialogue();
        playSoundEffect("monster_join");
        delayProcess(
            SPEAKING_DEFAULT_DURATION,
            () =>
            {
                onJoinCB?.Invoke(this);
                if (GameData.instance.unlockCreatureType(dataobj.type))
                    adventure.showUnlockMonsterAlert(dataobj);
            }
        );
    }
}
