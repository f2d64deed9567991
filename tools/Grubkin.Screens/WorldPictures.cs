/*
 * Prepares a late game's data and then opens the street, the map or a paused shop on it. explore
 * clears quests and pioneers and unlocks the lands from 1 up to a limit, and each picture adds
 * what it needs to the GameData returned before calling openMap, since the scene is loaded there.
 * Dialogs are opened on the scene afterwards, with a short run to let them arrive. The first visit
 * skips explore and takes a newly started game.
 */
namespace Grubkin.Screens;

/// <summary>The market street, the world map, and the dialogs of lands, jobs and reviews.</summary>
static class WorldPictures
{
    [Picture("world/market")]
    static void market(GameHost game) => openMarket(game);

    [Picture("world/job-list")]
    static void jobList(GameHost game)
    {
        var street = openMarket(game);
        street.dialog(ref street.jobListDlg).show(MyDialog.AnimationMode.Slide);
        game.run(1.5f);
        // A job is taken by clicking its row, which asks first.
        game.click("Job 2");
        game.run(0.6f);
    }

    [Picture("world/job-info")]
    static void jobInfo(GameHost game)
    {
        SampleGames.late();
        var job = Job.getInstance(Job.Type.OrderItems);
        // Half done, rounded down: a target of 5 gives 2, so the progress shows as partly filled.
        job.finishedNumber = job.targetNumber / 2;
        Stage.pausedShop(game).addDialog<JobInfoDialog>(nameof(JobInfoDialog)).show(job);
        game.run(1);
    }

    [Picture("world/reviews")]
    static void reviews(GameHost game)
    {
        SampleGames.late();
        Stage.pausedShop(game).addDialog<ReviewListDialog>(nameof(ReviewListDialog)).show(MyDialog.AnimationMode.Slide);
        game.run(1);
    }

    [Picture("world/map-first-visit")]
    static void firstVisit(GameHost game)
    {
        SampleGames.started();
        openMap(game);
    }

    [Picture("world/map")]
    static void map(GameHost game)
    {
        var data = explore(upTo: 24);
        data.clearKillBossDic();
        // The party is made of the first four customers, and 24 unlocked lands cover the five that
        // get quests below.
        data.pioneers.Add(Pioneer.getInstance([.. data.customers.Take(4)], 2));
        int[] lands = [3, 4, 16, 17, 18];
        // Gives each land a different quest type, counting from value 1: land 3 gets 1 and land 18
        // gets 5. Adding a sixth land needs a type of value 6.
        foreach (var (i, index) in lands.Index())
            data.addQuest(Quest.getInstance((Quest.Type)(i + 1), index));
        openMap(game);
    }

    [Picture("world/land")]
    static void land(GameHost game)
    {
        var data = explore(upTo: Land.TOTAL);
        data.setTeamData(data.selectedTeamIndex, [.. data.customers.Take(4).Select(member => member.guid)]);
        // Leaves the first two materials unrevealed and reveals the rest, so the dialog shows both
        // kinds.
        foreach (var kind in Land.getInstance(30).getMaterialTypes().Skip(2))
            data.addLandRevealedMaterial(30, kind);
        var scene = openMap(game);
        scene.showLandInfoDlg(scene.landDic[30]);
        game.run(1);
    }

    [Picture("world/quest")]
    static void quest(GameHost game)
    {
        explore(upTo: Land.TOTAL);
        var scene = openMap(game);
        // The highest land is used, which explore has unlocked because its limit is the same
        // number.
        scene.showLandInfoDlgByQuest(Quest.getInstance(Quest.Type.Attack_Village, scene.landDic[Land.TOTAL]));
        game.run(1);
    }

    [Picture("world/expedition")]
    static void expedition(GameHost game)
    {
        var data = explore(upTo: 20);
        // The companions are set before the map loads, so that touching a land finds a party under
        // way. Land 16 is within the 20 unlocked.
        TempData.instance.travelCompanions = [.. data.customers.Take(4)];
        var scene = openMap(game);
        scene.didTouchLand(scene.getLandSpritesByIndex(16)[0]);
        game.run(1);
    }

    static GameData explore(int upTo)
    {
        var data = SampleGames.late();
        data.clearQuests();
        data.clearPioneers();
        data.unlockedLandIndexs = [.. Enumerable.Range(1, upTo)];
        data.setMapCenter(-15, 15);
        data.setSettingVal(MapScene.SETTING_ZOOM_IN_KEY, 0);
        return data;
    }

    static MapScene openMap(GameHost game)
    {
        game.loadScene("MapScene");
        game.run(1);
        return MapScene.instance!;
    }

    static MarketScene openMarket(GameHost game)
    {
        var data = SampleGames.late();
        // Tops the jobs up to at least five before the street loads, which the job list picture
        // needs for its click on Job 2. The loop ends only because generateJob adds to the list.
        while (data.jobs.Count < 5)
            data.generateJob();
        game.loadScene("MarketScene");
        game.run(4);
        return MarketScene.instance!;
    }
}
