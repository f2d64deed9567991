using Grubkin.Game;

namespace Grubkin.Testing;

// Errands: a player who knows the game goes now and then straight to a place, by the clicks that lead there.
public sealed partial class Monkey
{
    /// <summary>One action in so many is an errand.</summary>
    const int ERRAND_ODDS = 15;

    /// <summary>About how long an errand to the arena or the camp takes, from anywhere.</summary>
    const float SERVER_ERRAND = 35;

    /// <summary>How long a player watches the shop for a customer who wants a service.</summary>
    const float CUSTOMER_PATIENCE = 150;

    /// <summary>Seconds that a player waits behind a loading sign, a little longer than a scene lets it stand.</summary>
    const int SETTLING = 8;

    /// <summary>
    /// Where each dialog is met, and the clicks that lead to it from there. A step names a control; "@" a thing in the
    /// world to click, "@@" one to right-click or, on a phone, to hold; "*" every control of the dialog on top whose
    /// name begins so; "#" the first block of its list, "#8" the first eight; "?" a control that may not be there; "customer:" a customer who waits at that furniture;
    /// "signed up" a party registered in the arena, by the booth's clicks when there is none; "given up" none, by the
    /// opponent list's give-up when there is one; "advice" a customer who takes advice on what to buy; "land" a land on the map; "adventure" the wait for it;
    /// "settle" a wait for what is moving or asked; "esc" the back key; "relaunch" starting the game again after quitting.
    /// </summary>
    static readonly (string dialog, string scene, string[] steps)[] ERRANDS =
    [
        ("SettingDialog", "MainScene", ["S_MAIN_MENU_SETTING"]),
        ("AdventureSettingsDialog", "MainScene", ["S_MAIN_MENU_SETTING", "S_MAIN_MENU_ADVENTURE_SETTING"]),
        ("LanguageDialog", "MainScene", ["S_MAIN_MENU_SETTING", "S_MAIN_MENU_SET_LANGUAGE"]),
        ("ResolutionDialog", "MainScene", ["S_MAIN_MENU_SETTING", "S_SCREEN_RESOLUTION"]),
        ("BGMDialog", "MainScene", ["S_MAIN_MENU_SETTING", "S_BGM"]),
        ("RecordDialog", "MainScene", ["S_MAIN_MENU_DATA", "S_MAIN_MENU_DATA_LOAD"]),
        ("TransformDialog", "GameScene", ["@@Object Layer/eq_transformer"]),
        ("StrategyDialog", "GameScene", ["@@Shop Front/Ad Board"]),
        ("AchievementDialog", "GameScene", ["@Cabinets/Prize Cup"]),
        ("ReviewListDialog", "GameScene", ["@@Shop Front/Store Sign"]),
        ("DrawBoardDialog", "GameScene", ["@@Shop Front/Drawing Board"]),
        ("StashEquipmentListDialog", "GameScene", ["@Depository"]),
        ("DesignShopDialog", "GameScene", ["Arrange Button", "@Design Button"]),
        ("MonsterHandbookDialog", "GameScene", ["@Cabinets/Handbook", "#"]),
        ("ItemMakerDialog", "GameScene", ["@WeaponMaker"]),
        ("UpgradeItemMakerDialog", "GameScene", ["@WeaponMaker", "?Upgrade Button"]),
        ("EquipmentSettingsDialog", "GameScene", ["@@Object Layer/eq_weapon_rack", "?Settings Button"]),
        ("ItemInfoDialog", "GameScene", ["@@Object Layer/eq_weapon_rack", "Item Block"]),
        (
            "EnchantItemDialog",
            "GameScene",
            ["customer:Enchanter", "S_MONSTER_PAGE_GEAR", "settle", "#", "S_ITEM_ACTION_ENCHANT"]
        ),
        ("EquippedItemInfoDialog", "GameScene", ["advice", "Item Block"]),
        ("VideoDialog", "MarketScene", ["@Shops/tavern/area", "Video Button", "Okay Button"]),
        ("LandInfoDialog", "MapScene", ["land"]),
        ("TotemChooseDialog", "MapScene", ["land", "S_LAND_PICK_TOTEMS"]),
        ("AdventureResultDialog", "MapScene", ["land", "Go Button", "?Go Button", "adventure", "Collected"]),
        (
            "TotemInfoDialog",
            "MapScene",
            ["land", "Go Button", "?Go Button", "adventure", "Runes", "Rune Stone Pool/Body/Info"]
        ),
        (
            "RegisterDialog",
            "MainScene",
            ["?Logout Button", "settle", "S_EXIT_APP", "Okay Button", "relaunch", "settle", "Okay Button"]
        ),
        ("CannotLoginDialog", "MainScene", ["?Logout Button", "?Okay Button", "Login Button", "S_CANONOT_LOGIN"]),
        ("JobInfoDialog", "GameScene", ["Job Block"]),
        ("DailyRewardDialog", "GameScene", ["@Gift Box"]),
        ("AnalyticsDialog", "GameScene", ["Analytics Button"]),
        ("SkillTreeDialog", "GameScene", ["Skill Button"]),
        ("EmployeeInfoDialog", "GameScene", ["Employee Button", "#"]),
        ("DrawMonsterDialog", "GameScene", ["Employee Button", "#", "S_EMPLOYEE_DRAW_FACE"]),
        ("DrawTshirtDialog", "GameScene", ["Employee Button", "S_EMPLOYEE_DRAW_TSHIRT"]),
        ("MaterialInfoDialog", "GameScene", ["Material Button", "#"]),
        ("EquipmentInfoDialog", "GameScene", ["@@Object Layer/eq_checkout_counter"]),
        ("MonsterInfoDialog", "GameScene", ["Customer Button", "#"]),
        ("ChooseModelDialog", "GameScene", ["Customer Button", "#", "Model Button"]),
        ("TotemTrainingDialog", "MarketScene", ["@Shops/totems/area"]),
        ("TavernDialog", "MarketScene", ["@Shops/tavern/area"]),
        ("EmployeeHrDialog", "MarketScene", ["@Shops/staff/area"]),
        ("StockMarketDialog", "MarketScene", ["@Shops/stocks/area"]),
        ("SlotMachineDialog", "MarketScene", ["@Shops/slots/area"]),
        ("ModelListDialog", "MarketScene", ["@Shops/gallery/area"]),
        ("JobListDialog", "MarketScene", ["@Shops/jobs/area"]),
        ("IAPDialog", "MarketScene", ["@Shops/gems/area"]),
        ("ExchangeMaterialDialog", "MarketScene", ["@Shops/materials/area"]),
        ("ExchangeGoldDialog", "MarketScene", ["@Shops/pawnshop/area"]),
        ("HeroSummonDialog", "ChallengeScene", ["Token Button"]),
        ("HeroInfoDialog", "ChallengeScene", ["@Tent/area", "Hero 1"]),
        ("ChallengeRewardDialog", "ChallengeScene", ["@Tent/area", "Claim Button"]),
        ("FriendListDialog", "ChallengeScene", ["Friends Button"]),
        ("PendingFriendRequestDialog", "ChallengeScene", ["Friends Button", "S_PENDING_FRIEND_REQUEST_LIST_DLG_TITLE"]),
        ("CompanionListDialog", "ChallengeScene", ["@Register/area"]),
        ("ArenaRuleDialog", "ArenaScene", ["given up", "@Booths/register/area"]),
        (
            "ArenaCategoryDialog",
            "ArenaScene",
            [
                "given up",
                "@Booths/register/area",
                "settle",
                "Rule 1",
                "settle",
                "Party Size Button",
                "settle",
                "Category 2",
                "settle",
                "#8",
                "CompanionListDialog/S_OK",
                "settle",
                "esc",
            ]
        ),
        (
            "ArenaOpponentDialog",
            "ArenaScene",
            ["signed up", "@Booths/register/area", "settle", "Opponent 0/Select Button", "settle", "Fight Button"]
        ),
        ("ArenaRankingDialog", "ArenaScene", ["@Wall Panel/Wall/Ranking Paper"]),
        ("ArenaHistoryDialog", "ArenaScene", ["signed up", "@Wall Panel/Wall/Record Paper"]),
        ("ArenaRewardDialog", "ArenaScene", ["@Booths/gifts/area"]),
    ];

    /// <summary>The clicks from one scene to the next that a player uses to get about.</summary>
    static readonly Dictionary<(string from, string to), string> WAYS = new()
    {
        [("MainScene", "GameScene")] = "Play Button",
        [("GameScene", "MainScene")] = "Toolbar/Back Button",
        [("GameScene", "MarketScene")] = "Market Button",
        [("GameScene", "MapScene")] = "Map Button",
        [("GameScene", "ArenaScene")] = "@Shop Front/Arena Sign",
        [("MarketScene", "GameScene")] = "HUD/Back Button",
        [("MarketScene", "ChallengeScene")] = "Challenge Button",
        [("ChallengeScene", "MarketScene")] = "HUD/Back Button",
        [("MapScene", "GameScene")] = "HUD/Back Button",
        [("ArenaScene", "GameScene")] = "HUD/Back Button",
    };

    int errands;

    /// <summary>With MONKEY_TRACE set, how each errand went, for whoever adds or mends one.</summary>
    static readonly Action<string>? TRACE =
        Environment.GetEnvironmentVariable("MONKEY_TRACE") == null ? null : Console.Error.WriteLine;

    static string shown => string.Join(",", GameManager.getVisibleDialogs().Select(dialog => dialog.GetType().Name));

    void runErrand()
    {
        // A player who has seen that the server does not answer leaves the arena and the camp for later; and so that
        // a visit there can go to its end while the server answers, it waits for a spell that has just begun.
        bool bServerDown = new[] { now, now + SERVER_ERRAND }.Any(time =>
            spellAt(time) is Trouble.SilentServer or Trouble.RefusingServer
        );
        var open = ERRANDS.Where(errand => !bServerDown || errand.scene is not ("ArenaScene" or "ChallengeScene"));
        var known = open.Where(errand => !dialogs.Contains(errand.dialog)).ToArray();
        if (known.Length == 0 || random.Next(3) == 0)
            known = [.. open];
        var (target, scene, steps) = known[random.Next(known.Length)];
        errands++;

        // Told to log in first, a player does.
        if (
            scene is "ArenaScene" or "ChallengeScene"
            && (string.IsNullOrEmpty(UserPref.getUserId()) || string.IsNullOrEmpty(UserPref.getToken()))
        )
            logInFromTheTitle();
        // The arena and the camp ask the server for their papers and lists as the player comes in, and take no clicks
        // behind the loading sign until they have them.
        if (!goTo(scene) || !settle() || !followLesson())
        {
            TRACE?.Invoke($"{target}: not at {scene} but {Scenes.activeName} [{shown}]");
            return;
        }
        foreach (var step in steps)
        {
            if (!take(step))
            {
                TRACE?.Invoke($"{target}: stuck at {step} [{shown}] {string.Join(" | ", host.visibleTexts().Take(8))}");
                return;
            }
        }
        TRACE?.Invoke($"{target}: done [{shown}]");
    }

    /// <summary>Gets to a scene by the ways a player knows, from the title where there is no other.</summary>
    bool goTo(string scene)
    {
        for (int leg = 0; leg < 6 && Scenes.activeName != scene; leg++)
        {
            closeDialogs();

            // The shop's ways out are hidden while its furniture is being arranged, and the back key puts it down.
            if (GameScene.instance is { bEditMode: true })
                escape();
            showTitleMenu();
            string here = Scenes.activeName;
            string next =
                WAYS.Keys.Any(way => way == (here, scene)) ? scene
                : WAYS.ContainsKey((here, "GameScene")) && scene != "MainScene" && here != "GameScene" ? "GameScene"
                : WAYS.ContainsKey((here, "MarketScene")) && scene == "ChallengeScene" ? "MarketScene"
                : WAYS.ContainsKey((here, "MainScene")) ? "MainScene"
                : here == "MainScene" ? "GameScene"
                : "";
            if (next == "")
            {
                startAgain();
                continue;
            }
            string way = WAYS[(here, next)];
            if (!take(way) && !(calm() && take(way)) && !(calm() && take(way)))
            {
                TRACE?.Invoke($"no way from {here} to {next} by {way} [{shown}]");
                return false;
            }

            // The avatar walks to a signpost before the way opens.
            for (int second = 0; second < 15 && Scenes.activeName == here && !SceneTransition.bPlaying; second++)
                host.run(1);
            host.runUntil(() => !SceneTransition.bPlaying && Scenes.activeName != "LoadingScene", timeout: 30);
        }
        closeDialogs();
        return Scenes.activeName == scene;
    }

    // A way under a mask opens once the server has answered and what was closing has gone, and a player waits for that.
    bool calm()
    {
        // An answer may bring a notice of its own a moment later: quiet means quiet twice running.
        int quiet = 0;
        for (int wait = 0; wait < 2 * SETTLING && quiet < 2; wait++)
        {
            waitForAnswers();
            bool bWaiting = GameManager.Instance.getCurrScene() is { loadingAnim: { } sign } && sign.isVisible();
            quiet = !bWaiting && GameManager.getLastVisibleDialog() == null ? quiet + 1 : 0;
            if (GameManager.getLastVisibleDialog() != null)
                host.pressKey(Key.Escape);
            host.run(0.5f);
        }
        host.run(0.5f);
        showTitleMenu();
        return true;
    }

    void logInFromTheTitle()
    {
        if (goTo("MainScene") && press("Login Button") && GameManager.getLastVisibleDialog() is LoginDialog login)
            logInAgain(login);
        closeDialogs();
    }

    bool keepShop()
    {
        if (GameScene.instance is not { } shop)
            return false;

        closeDialogs();
        if (shop.bPaused)
            host.pressKey(Key.Space);
        if (shop.isShopClosed() && touch("Shop Front/Door Switch", bHold: true))
            press("Okay Button");
        return !shop.bPaused && !shop.isShopClosed();
    }

    void closeDialogs()
    {
        for (int tries = 0; tries < 10 && GameManager.getLastVisibleDialog() != null; tries++)
        {
            host.pressKey(Key.Escape);
            host.run(0.5f);
        }
    }

    /// <summary>One step of an errand; false when it cannot be taken, and the errand ends there.</summary>
    bool take(string step)
    {
        bool bTaken = step switch
        {
            ['?', .. var name] => press(name) || true,
            ['*', .. var prefix] => pressEach(prefix),
            "#" => pressBlocks(1) > 0,
            "#8" => pressBlocks(8) >= 0,
            ['@', '@', .. var path] => touch(path, bHold: true),
            ['@', .. var path] => touch(path, bHold: false),
            "signed up" => signUp(),
            "given up" => giveUp(),
            "advice" => advise(),
            "settle" => settle(),
            "esc" => escape(),
            "relaunch" => host.services.bQuitRequested && relaunchNow(),
            "land" => pickLand(),
            "adventure" => awaitAdventure(),
            _ when step.StartsWith("customer:", StringComparison.Ordinal) => serve(
                Enum.Parse<Equipment.Type>(step["customer:".Length..])
            ),
            _ => press(step),
        };
        noteDialogs();
        return bTaken && followLesson();
    }

    // What the record paper tells a player: whether a party is registered. The record and the opponents need one.
    bool signUp()
    {
        if (ArenaScene.instance is not { } arena)
            return false;
        if (arena.arenaData == null)
        {
            string[] steps = ["@Booths/register/area", "settle", "Rule 1", "settle", "#8", "CompanionListDialog/S_OK"];
            if (!steps.All(take))
                return false;
            settle();
            escape();
        }
        return arena.arenaData != null;
    }

    // Only a player without a party meets the rules and the party sizes again.
    bool giveUp()
    {
        if (ArenaScene.instance is not { } arena)
            return false;
        if (arena.arenaData != null)
        {
            string[] steps = ["@Booths/register/area", "settle", "S_GIVE_UP_ARENA", "Okay Button", "settle"];
            if (!steps.All(take))
                return false;
            closeDialogs();
        }
        return arena.arenaData == null;
    }

    bool relaunchNow()
    {
        relaunch();
        return true;
    }

    bool escape()
    {
        host.pressKey(Key.Escape);
        host.run(0.5f);
        return true;
    }

    /// <summary>Waits for what is moving, and for the server's answers behind the loading sign, as far as they go.</summary>
    bool settle()
    {
        host.runUntil(() => !SceneTransition.bPlaying && Scenes.activeName != "LoadingScene", timeout: 30);
        for (int second = 0; second < SETTLING; second++)
        {
            waitForAnswers();
            host.run(second == 0 ? 2 : 1);
            if (GameManager.Instance.getCurrScene() is not { loadingAnim: { } sign } || !sign.isVisible())
                break;
        }
        return true;
    }

    // A lesson that has begun is followed to its end, as a player does who is shown something new.
    bool followLesson()
    {
        static bool bTeaching() => GameManager.Instance.getCurrScene() is { } scene && scene.isShowingTutorial();

        if (!bTeaching())
            return true;
        try
        {
            new Pupil(host).learnUntil(() => !bTeaching());
            return true;
        }
        catch (InvalidOperationException lost)
        {
            TRACE?.Invoke($"lost in a lesson: {lost.Message}");
            return false;
        }
    }

    void noteDialogs()
    {
        foreach (var dialog in GameManager.getVisibleDialogs())
            dialogs.Add(dialog.GetType().Name);
    }

    bool pressEach(string prefix)
    {
        if (GameManager.getLastVisibleDialog() is not { } dialog)
            return false;

        var names = dialog
            .node.getComponentsInChildren<UiControl>()
            .Where(control => control.bUsable && control.node.name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(control => control.node)
            .ToList();
        foreach (var control in names)
        {
            try
            {
                host.clickAt(host.reach(control));
            }
            catch (InvalidOperationException)
            {
                continue;
            }
            host.step(random.Next(5, 20));
        }
        return names.Count > 0;
    }

    /// <summary>Clicks the first blocks of the list of the dialog on top, and tells how many it could.</summary>
    int pressBlocks(int most)
    {
        var blocks = GameManager
            .getLastVisibleDialog()
            ?.displayPanel?.children.Where(child => child.bActiveSelf)
            .Take(most);
        int pressed = 0;
        foreach (var block in blocks?.ToList() ?? [])
        {
            Vector2 point;
            try
            {
                point = host.reach(block);
            }
            catch (InvalidOperationException)
            {
                continue;
            }
            host.clickAt(point);
            waitForAnswers();
            host.run(most == 1 ? 1 : 0.2f);
            pressed++;
        }
        return pressed;
    }

    bool touch(string path, bool bHold)
    {
        var thing = Node.findComponents<MyObject>()
            .Find(thing => thing.node.bActiveInHierarchy && thing.node.path.EndsWith(path, StringComparison.Ordinal));
        if (thing == null || Camera.main is not { } camera)
            return false;

        var point = camera.worldToScreen(thing.getResponsibleArea().center);
        if (!Screen.area.contains(point))
            return false;
        var (shown, scene) = (GameManager.getVisibleDialogs().Count(), Scenes.activeName);
        if (bHold && !Const.PLATFORM_STEAM)
        {
            host.pressAt(point);
            host.run(0.7f);
            host.release();
        }
        else
        {
            host.clickAt(point, bHold ? MouseButton.Right : MouseButton.Left);
        }

        // The avatar may walk over before anything opens.
        for (int second = 0; second < 5; second++)
        {
            waitForAnswers();
            host.run(1);
            if (GameManager.getVisibleDialogs().Count() != shown || Scenes.activeName != scene)
                break;
        }
        return true;
    }

    // The player keeps the shop open and watches for a customer who waits at that furniture, and taps the one found.
    bool serve(Equipment.Type furniture)
    {
        MonsterSprite? waiting = null;
        bool bFound() =>
            (
                waiting = Node.findComponents<MonsterSprite>()
                    .Find(customer =>
                        customer.isWaitingResponse() && customer.getTargetEquipment()?.dataobj.type == furniture
                    )
            ) != null;

        if (!keepShop())
            return false;
        for (double since = Time.time; !bFound() && Time.time - since < CUSTOMER_PATIENCE; )
            watch(1);
        if (waiting == null || Camera.main is not { } camera)
            return false;

        return tapAndWait(camera.worldToScreen(waiting.getResponsibleArea().center));
    }

    // Waiting in the game runs under the spells of trouble as the actions do.
    void watch(float seconds)
    {
        host.run(seconds);
        suffer(spellAt(now));
    }

    // The shopkeeper walks over to the customer, and talks before anything opens.
    bool tapAndWait(Vector2 point)
    {
        host.clickAt(point);
        waitForAnswers();
        for (int second = 0; second < 10 && GameManager.getLastVisibleDialog() == null; second++)
            host.run(1);
        return GameManager.getLastVisibleDialog() != null;
    }

    // Customers who are looking round may take advice, if the shopkeeper is persuasive.
    bool advise()
    {
        if (!keepShop() || GameScene.instance is not { } shop)
            return false;
        if (!shop.isRecommendable())
            press("Recommend Button");
        for (int tries = 0; tries < 12; tries++)
        {
            var browsing = Node.findComponents<MonsterSprite>()
                .FindAll(customer =>
                    customer.node.bActiveInHierarchy
                    && customer.dataobj.status is Monster.Status.Coming or Monster.Status.Shopping
                    && !customer.isEmployee()
                );
            if (browsing.Count == 0 || Camera.main is not { } camera)
            {
                watch(5);
                continue;
            }
            var customer = browsing[random.Next(browsing.Count)];
            if (tapAndWait(camera.worldToScreen(customer.getResponsibleArea().center)))
                return GameManager.getLastVisibleDialog() is ItemListDialog;
        }
        return false;
    }

    bool pickLand()
    {
        if (MapScene.instance is not { } map)
            return false;

        var lands = Node.findComponents<LandSprite>()
            .Select(land => map.mainCamera.worldToScreen(land.node.position))
            .Where(Screen.area.contains)
            .ToList();
        if (lands.Count == 0)
            return false;

        host.clickAt(lands[random.Next(lands.Count)]);
        host.run(1);
        return GameManager.getLastVisibleDialog() is LandInfoDialog;
    }

    bool awaitAdventure()
    {
        for (int second = 0; second < 20 && Scenes.activeName != "AdventureScene"; second++)
        {
            closeDialogs();
            host.run(1);
        }
        if (Scenes.activeName != "AdventureScene")
            return false;

        host.runUntil(
            () => AdventureScene.instance is { bLoading: false } land && land.loadingPanel?.bActiveInHierarchy != true,
            timeout: 60
        );
        host.run(2);
        return true;
    }
}
