namespace Grubkin.Game;

// What the scene does when its actors are clicked, join, die or come near the avatar.
public sealed partial class AdventureScene
{
    const float UNLOCK_ALERT_LOCK = 1;
    const float UNLOCKED_MONSTER_SIZE = 200;
    const float UNLOCKED_ITEM_SIZE = 130;

    /// <summary>Enemies sleep until the avatar comes near, except in a set battle.</summary>
    bool hasActivationWindow => !isFromQuest() && !isChallengeHero();

    /// <summary>
    /// The first journey's lessons hold the party and the avatar for whole steps, and one of them lets the party loose
    /// while it waits for the player: a lesson must never cost what it teaches, so every foe sleeps, unseen and
    /// where it stands, until the lessons are over.
    /// </summary>
    bool bFoesHeld => bTutorialEnabled;

    public void onMonsterClicked(MyObject obj)
    {
        if (obj is not MonsterSprite { bFake: false, dataobj.hp: > 0 } actor)
            return;

        if (bPaused && isShowingPauseLabel())
            showMonsterInfo(actor.dataobj, ItemInfoDialog.Mode.Unknown);
        else if (actor.bAlly)
            makePlayerGoToTarget(actor.node);
    }

    public void onMonsterJoin(MonsterSprite actor)
    {
        addMonster(actor);
        allys.Remove(actor);
        if (!bPaused)
            actor.activate();
        showCompanionsInfoPanel();
    }

    /// <summary>Whoever is hit in sight is seen, so that no damage is told over the fog.</summary>
    public void onMonsterHurt(MonsterSprite actor, int damage)
    {
        if (actor.isVisible)
            removeFogAt(actor.getBodyPos());
    }

    // A ghost or an illusion of the avatar or of the hero ends nothing.
    public void onMonsterDead(MonsterSprite actor)
    {
        if (actor == player)
            onPlayerDead();
        else if (actor == boss && actor.dataobj.isHero() && isChallengeHero())
            endRunWithAlert("say_yes", "S_ALERT_HERO_IS_DEAD");
        else if (actor.dataobj.isHuman())
            onHumanDead(actor);
    }

    public void onMonsterRemove(MonsterSprite actor)
    {
        if (actor.bEnemy)
            removeEnemy(actor);
        else
            removeMonster(actor);
    }

    public void onMonsterTransform(MonsterSprite actor) => showCompanionsInfoPanel();

    /// <summary>The new kind as the one met looks, with its own head and shade rather than its kind's first.</summary>
    public void showUnlockMonsterAlert(Monster met) =>
        announce(onHide =>
        {
            Node picture = met.createImageObj(UNLOCKED_MONSTER_SIZE, "Cust Panel", bSkipStyleZero: true);
            picture.addRect().pin(Vector2.zero);
            picture.addRect().anchoredPosition = Vector2.zero;
            alert("S_ALERT_UNLOCK_MONSTER", onHide, custPanel: picture);
        });

    public void showUnlockedItemPrototype(string message, string spriteName) =>
        announce(onHide =>
            alertCust(
                message,
                onHide,
                MyUtils.getSpriteFromSheet(spriteName, Const.ITEM_SPRITE_SHEET_NAME),
                null,
                UNLOCKED_ITEM_SIZE
            )
        );

    /// <summary>Wakes those near the avatar and puts far ones to sleep; false where that does not apply.</summary>
    public bool triggerEnemies()
    {
        if (bPaused || !hasActivationWindow || player == null)
            return false;

        // Waking an enemy may add its summons to the list, or tell a story that pauses the scene.
        for (int i = 0; i < enemies.Count && !bPaused && !bFoesHeld; i++)
            wakeOrRest(enemies[i]);
        foreach (var ally in allys)
            showIfNear(ally);
        return true;
    }

    /// <summary>Sends the avatar to a container, resource or ally within its reach, at most once a tick.</summary>
    public bool triggerNearbyObject()
    {
        if (bTriggeredNearbyObj || player == null)
            return false;

        if ((firstInReach(openableObjs) ?? firstInReach(resourceObjs) ?? firstInReach(allys)) is not { } target)
            return false;

        bTriggeredNearbyObj = true;
        player.moveToTargetObject(target.node);
        return true;
    }

    MyObject? firstInReach<T>(List<T> candidates)
        where T : MyObject
    {
        foreach (var obj in candidates)
        {
            if (player!.isWithinReach(obj))
                return obj;
        }
        return null;
    }

    bool isNearPlayer(MonsterSprite actor) => actor.getDistance(player) < TRIGGER_OBJECTS_DISTANCE;

    void wakeOrRest(MonsterSprite enemy)
    {
        enemy.detectClickEvent(false);
        if (!isStanding(enemy))
            return;

        bool bWanted = isNearPlayer(enemy) || (enemy.isVisible && enemy.targetEnemy != null);
        if (bWanted && !enemy.bActive)
        {
            // The party goes for whoever wakes, so the player must see the fight.
            removeFogAt(enemy.getBodyPos());
            enemy.setVisible(true);
            addVisibleEnemy(enemy);
            enemy.activate();
        }
        else if (!bWanted && enemy.isVisible && enemy.dataobj.hp > 0)
        {
            enemy.deactivate();
            enemy.setVisible(false);
            removeVisibleEnemy(enemy);
        }
    }

    void showIfNear(MonsterSprite ally)
    {
        bool bNear = isNearPlayer(ally);
        ally.setVisible(bNear);
        if (bNear && !ally.isAnimStatus(MonsterSprite.AnimStatus.Idle))
            ally.idle();
        else if (!bNear && !ally.isAnimStatus(MonsterSprite.AnimStatus.Stand))
            ally.stand();
    }

    void onPlayerDead()
    {
        // A blow that lands after the run has ended takes nothing.
        if (bLeaving || bPlayerDead)
            return;

        bPlayerDead = true;
        if (!isWaveQuest)
            GameData.instance.decreasePickedResource();
        endRunWithAlert("player_dead", "S_ALERT_PLAYER_DEAD");
    }

    void endRunWithAlert(string sound, string key)
    {
        if (bLeaving)
            return;

        pause();
        SoundManager.play(sound);
        alert(key, processShowResult);
    }

    void onHumanDead(MonsterSprite human)
    {
        GameData game = GameData.instance;
        removeVisibleEnemy(human);
        // A wave's boss made special counts as much as any other special fighter.
        if (human.dataobj.enemyType != Monster.EnemyType.Normal)
        {
            if (MyUtils.chance(Const.DROP_SEPCIAL_MATERIAL_CHANCE))
                createSpecialMaterials(1, human.getFootPos());
            if (
                game.getToken() == 0
                && game.getPickedTokens() == 0
                && MyUtils.chance(Const.DROP_CHALLENGE_TOKEN_CHANCE)
            )
                createChallengeToken(human.getFootPos());
        }
        game.checkAcceptedJobsWithEnemy(human.dataobj)?.increaseFinishedNumber(1);
    }

    /// <summary>Holds the adventure for an alert about something new, which a stray tap cannot close at once.</summary>
    void announce(Action<MyAlertDialog.OnHideDelegate> showAlert)
    {
        if (bPlayerDead)
        {
            MyUtils.log("player is already dead, do nothing...");
            return;
        }

        pause();
        showAlert(() => resume(bForce: true));
        alertDlg.alive()?.setClosableDelay(UNLOCK_ALERT_LOCK);
        SoundManager.play("cast_magic");
    }
}
