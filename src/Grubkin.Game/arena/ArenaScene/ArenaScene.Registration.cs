/*
 * Takes a party from choosing a rule to facing an opponent. The dialogs call didSelectRule,
 * didSelectCategory and didChooseTeammate in turn, each adding to the draft in tmpChallenge, which
 * is then sent to the server. Once accepted, the registration is read back by loadChallenge and
 * adopted into cache.arenaData, with a copy in arenaData for the scene. Opponents are loaded
 * against that copy and kept in the cache until one is chosen. abandonArenaData undoes the
 * registration on this side.
 */
namespace Grubkin.Game;

// Registering a party, finding it an opponent, and giving it up.
public sealed partial class ArenaScene
{
    const float CACHED_RANKING_DELAY = 0.03f;
    const float RELOAD_DELAY = 0.1f;

    /// <summary>The registration being put together.</summary>
    public ArenaChallenge? tmpChallenge;

    /// <summary>The copy of the player's registration that fights.</summary>
    public ArenaChallenge? arenaData;
    public ArenaChallenge? opponentData;

    /// <summary>
    /// Null until a list has been stored, while an empty list means that none are left to offer.
    /// showOpponentDlg refuses null but opens on an empty list.
    /// </summary>
    public static List<ArenaChallenge>? opponentList
    {
        get => cache.arenaOpponentList;
        set => cache.arenaOpponentList = value;
    }

    /// <summary>The owners whom the registered party has fought already.</summary>
    public static List<string> matchedList => GameData.instance.matchedArenaUidList;

    public void prepareArenaData()
    {
        if (!bLoggedIn || !bOldEnough)
            return;
        // With nothing cached, the server is asked, and didLoadChallenge carries on from there,
        // rankings included.
        if (cache.arenaData == null)
        {
            loadChallenge();
            return;
        }

        arenaData = cache.arenaData.copy();
        generateTeammates();
        after(CACHED_RANKING_DELAY, retrieveRankingList);
    }

    public void loadChallenge()
    {
        if (bLoggedIn && bOldEnough)
            ConnManager.loadArenaChallenge(UserPref.getUserId(), UserPref.getToken(), 0, awaitServer(didLoadChallenge));
    }

    public void didSelectRule(ArenaChallenge.Rule rule)
    {
        // A draft left from an earlier choice is reused, so the rule has to be set again on the
        // next line.
        tmpChallenge ??= ArenaChallenge.getInstance(rule, ArenaChallenge.Category.Unknown);
        tmpChallenge.rule = rule;
        // Goes straight on with four a side. The party picker's size button can lead to another
        // category, which overwrites this one in the same draft.
        if (checkEntryFee(rule))
            didSelectCategory(ArenaChallenge.Category.v44);
    }

    public void didSelectCategory(ArenaChallenge.Category category)
    {
        if (tmpChallenge == null)
            return;

        tmpChallenge.category = category;
        showTeammateDlg();
    }

    public void didChooseTeammate(List<Monster> party)
    {
        slideAway(ruleDlg);
        // Checked again because the gems may have changed since the rule was chosen.
        if (tmpChallenge == null || !checkEntryFee(tmpChallenge.rule))
            return;

        tmpChallenge.monsters = party;
        ConnManager.registerArenaParty(
            UserPref.getUserId(),
            UserPref.getToken(),
            tmpChallenge,
            awaitServer(didRegister)
        );
    }

    /// <param name="targetUid">Asks for one player's party only.</param>
    public void loadOpponents(string? targetUid = null)
    {
        if (arenaData is not { } own)
        {
            MyUtils.logWarning("challenge data is null!");
            return;
        }

        // A failed request and an unreadable reply both reach didLoadOpponents as null; the code
        // tells it which message to give.
        var onReply = awaitServer(
            (bSuccess, code, data) => didLoadOpponents(bSuccess ? readOpponents(data, own) : null, code)
        );
        ConnManager.loadArenaOpponents(UserPref.getUserId(), UserPref.getToken(), own, onReply, targetUid);
    }

    public void showOpponentDlg()
    {
        if (opponentList != null && arenaData != null)
            dialog(ref opponentDlg).show(opponentList, arenaData.category);
        else
            MyUtils.logWarning("opponentList or arenaData is null!");
    }

    public void didChooseOpponent(ArenaChallenge opponent)
    {
        opponentData = opponent;
        generateArenaMonsters(opponent.monsters, bEnemySide: true);
    }

    /// <summary>The server has taken the party off its lists.</summary>
    public void abandonArenaData()
    {
        // Cleared first because the calls below read them: rankedCategory falls back to v44 for
        // the new ranking request, and updateRecordPaper blanks the record.
        cache.arenaData = arenaData = null;
        matchedList.Clear();
        opponentList?.Clear();
        refreshDataList();
        clearFloor();
        btnBack.setActive(true);
        btnFight.setActive(false);
        updateRecordPaper();
    }

    /// <summary>None when the reply cannot be read.</summary>
    static List<ArenaChallenge>? readOpponents(JsonNode? data, ArenaChallenge own)
    {
        if (data is not JsonArray parties)
            return null;

        List<ArenaChallenge> opponents = [];
        foreach (JsonNode? element in parties)
        {
            // One unreadable entry discards the whole reply, whereas an opponent already fought is
            // merely left out.
            if (ArenaChallenge.fromReply(element, bWithStanding: false) is not { } opponent)
                return null;
            if (matchedList.Contains(opponent.uid ?? ""))
                continue;

            opponent.matchTo(own);
            opponents.Add(opponent);
        }
        return opponents;
    }

    /// <summary>
    /// Only the gem rule looks at the player's gems. This tests and alerts but takes no payment.
    /// </summary>
    bool checkEntryFee(ArenaChallenge.Rule rule)
    {
        const int FEE = Const.REGISTER_ARENA_PARTY_GEM_NUMBER;
        if (rule != ArenaChallenge.Rule.GemReward || GameData.instance.gem > FEE)
            return true;

        alertError(MyUtils.getString("S_ALERT_GEM_IS_NOT_ENOUGH_2", MyUtils.amount(FEE)));
        return false;
    }

    void didRegister(bool bSuccess, int code, JsonNode? data)
    {
        if (bSuccess)
        {
            // The party is adopted from what the server sends back, not from the draft.
            after(RELOAD_DELAY, loadChallenge);
            alert("S_ALERT_REGISTER_ARENA_PARTY_SUCCESS");
            playFireworks(1);
            return;
        }

        // Without a draft, didSelectCategory and didChooseTeammate do nothing until a rule is
        // selected again.
        tmpChallenge = null;
        alertError(MyUtils.getString("S_ALERT_REGISTER_ARENA_PARTY_FAILED", code));
    }

    void didLoadChallenge(bool bSuccess, int code, JsonNode? data)
    {
        // The old party leaves the floor whatever the reply. If it fails or cannot be read,
        // arenaData and the cache keep their values.
        clearSide(bEnemySide: false, bFade: false);
        if (bSuccess && ArenaChallenge.fromReply(data, bWithStanding: true) is { } own)
            adoptRegistration(own);
        // Comes after adoption, since rankedCategory reads the category from the cached
        // registration.
        retrieveRankingList();
    }

    void adoptRegistration(ArenaChallenge own)
    {
        // No wins and no losses means the party has yet to fight, so the list of opponents met
        // belongs to an earlier one.
        if (own is { win: 0, lose: 0 })
            matchedList.Clear();
        // Done before the copy is made, so that the cached registration and arenaData both start
        // from adjusted monsters.
        foreach (var monster in own.monsters!)
        {
            monster.verify(bAdjust: true);
            monster.adjustForArena(bResetItemLevel: false);
        }
        cache.arenaData = own;
        arenaData = own.copy();
        generateTeammates();
        updateRecordPaper();
    }

    void offerOpponents()
    {
        // Opponents already loaded are offered again without a request; a null or empty list is
        // fetched anew.
        if (opponentList is { Count: > 0 })
            showOpponentDlg();
        else
            loadOpponents();
    }

    void didLoadOpponents(List<ArenaChallenge>? opponents, int code)
    {
        if (opponents == null)
        {
            MyUtils.logWarning($"load arena opponents failed: {code}");
            SoundManager.playError();
            // A "no data" code is let through and becomes an empty list, so the dialog still
            // opens. Any other code stops here and leaves the earlier list in place.
            if (code != ConnManager.RESP_CODE_NO_DATA)
            {
                alert(MyUtils.getString("S_ALERT_LOAD_OPPONENT_FAILED", code));
                return;
            }
        }
        opponentList = opponents ?? [];
        showOpponentDlg();
    }
}
