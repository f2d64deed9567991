/*
 * Tests the dialogs that lay monsters out as a grid of blocks: the shop's roster, its names view,
 * the handbook and the companion pickers. A test shapes the sample customers, enters a scene,
 * opens a dialog and lets it settle, because the grid is filled over several frames. It then
 * compares the blocks with the game data, matching them through the monster each block carries, or
 * measures their rectangles on the screen. Sorting moves the blocks about, so tests that sort look
 * a monster up by its data and not by its place.
 */
using Function = Grubkin.Game.MonsterListDialog.Function;

namespace Grubkin.Game.Tests;

public sealed class MonsterListTests : MonsterDialogTest
{
    static MonsterListDialog list => shop.monsterListDlg!;

    static Monster monsterIn(Node block) => block.require<MonsterBlock>().dataobj!;

    [Fact]
    public void theGridFillsOneBlockAFrameAndKeepsItsOrder()
    {
        enter();
        shop.showMonsterListDialog(Function.Normal);
        host.step(2);
        // After two steps at most three blocks may be there, which a grid filled in one go would
        // exceed with this roster.
        Assert.InRange(list.total, 1, 3);
        settle();

        // Each click moves on to another order, and the third arrives at sorting by level, highest
        // first. The choice must also reach the saved preferences.
        click("Sorting Button", "Sorting Button", "Sorting Button");
        settle();

        Assert.Equal(
            game.customers.Select(regular => regular.level).OrderDescending(),
            list.displayPanel.children.Select(block => monsterIn(block).level)
        );
        Assert.Equal((int)MonsterListDialog.SortingMode.Level, UserPref.getMonsterListSortingMode());

        // The columns span the panel: the last block of a row ends at its right edge, and rows go down by a side.
        float width = list.displayPanel.addRect().width;
        var corners = list.displayPanel.children.Select(block => block.addRect().anchoredPosition).ToList();
        // Five blocks share a row. With a width of 500 the side is 100, so block 4 starts at 400
        // and ends at 500, and block 5 opens the next row at x 0, 100 lower.
        int side = (int)width / 5;
        Assert.Equal((0f, width), (corners[0].x, corners[4].x + side));
        Assert.Equal((0f, -side), (corners[5].x, corners[5].y - corners[0].y));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void aShortRosterStandsInNoEmptyWell(int regulars)
    {
        // Keeps the first regulars and drops the rest, before the scene and the list are built
        // from them.
        game.customers.RemoveRange(regulars, game.customers.Count - regulars);
        enter();
        shop.showMonsterListDialog(Function.Normal);
        settle();

        Rect window = UiSurvey.screenArea(list.displayPanel.parent!);
        var blocks = list.displayPanel.children.Select(UiSurvey.screenArea).ToList();
        Assert.Equal(regulars, blocks.Count);
        float row = blocks[0].height;
        // Integer division rounded up: 1 regular gives (1 + 4) / 5 = 1 row and 8 give 12 / 5 = 2.
        // The window may then be up to half a row taller than its rows.
        int rows = (regulars + 4) / 5;
        Assert.InRange(window.height, rows * row, (rows + 0.5f) * row);
        // Two opposite corners inside the window put the whole block inside; the half unit of
        // growth leaves room for inexact edges.
        Assert.All(
            blocks,
            block => Assert.True(window.grown(0.5f).contains(block.min) && window.grown(0.5f).contains(block.max))
        );
    }

    [Fact]
    public void theInfoViewPutsNamesInPlaceOfFiguresAndLeavesTravellersDimmed()
    {
        (game.customers[0].bNew, game.customers[1].bTraveling) = (true, true);
        enter();
        shop.showMonsterListDialog(Function.Normal);
        settle();
        Node newcomer = list.getBlockByData(game.customers[0])!;
        Node traveller = list.getBlockByData(game.customers[1])!;
        bool shows(Node block, string part) => block.find(part)!.bActiveSelf;

        click("Info Button");
        Assert.True(shows(newcomer, "Name Panel"));
        Assert.False(shows(newcomer, "Level Panel") || shows(newcomer, "New Symbol"));
        // The word that says it is away stands between the two names, in place of the weapon's picture.
        host.step(1);
        // Measures the text as drawn and not its node, whose rectangle may be larger, and brings
        // it into world coordinates so that labels from different panels can be compared. A label
        // without a shown text fails by name.
        Rect ink(string label) =>
            traveller.find(label)!.getComponentsInChildren<UiText>().FirstOrDefault() is { } text
                ? text.node.toWorld.apply(text.textArea)
                : throw new InvalidOperationException(label);
        var away = ink("Travelling");
        // The y axis points up, so the name's lower edge must lie at or above the upper edge of
        // the word.
        Assert.True(ink("Name Panel/Text").yMin >= away.yMax, $"{away} on the name {ink("Name Panel/Text")}");
        Assert.False(shows(traveller.find("Weapon Panel")!, "Image"));
        // The weapon's name is compared only if its panel is up, since a hidden one cannot
        // collide.
        if (shows(traveller, "Weapon Panel"))
            Assert.True(away.yMin >= ink("Weapon Panel/Panel/Text").yMax, $"{away} on the weapon");

        click("Info Button");
        Assert.True(shows(newcomer, "Level Panel") && shows(newcomer, "New Symbol"));
        Assert.False(shows(newcomer, "Name Panel"));
        // Back in the figures view the traveller's picture must still be faint, compared to three
        // decimals.
        Assert.Equal(0.2f, MyUtils.getOpacity(traveller.find("Picture/Body")), 3);
    }

    [Theory]
    [InlineData("Sir Grumbleton Mudfoot", "Brimstone Nimble Mace")]
    [InlineData("Orc", "Sword")]
    public void theNamesViewKeepsTheWeaponsPictureOffBothNames(string name, string weaponName)
    {
        var regular = game.customers[0];
        regular.displayName = name;
        regular.weapon = Weapon.getInstance(Weapon.Type.Sword, 1, Item.Quality.Normal, bRandomFactors: false);
        regular.weapon.name = weaponName;
        enter();
        shop.showMonsterListDialog(Function.Normal);
        settle();
        click("Info Button");
        host.step(2);

        var block = list.getBlockByData(regular)!;
        // World coordinates are needed here because the two names sit in different panels of the
        // block.
        Rect ink(string label) =>
            block.find(label)!.require<UiText>() is var text ? text.node.toWorld.apply(text.textArea) : default;
        var (above, below) = (ink("Name Panel/Text"), ink("Weapon Panel/Panel/Text"));
        Assert.True(above.yMin > below.yMax, $"the names {above} and {below} run into each other");
        // Both are read whole on the card, a long one a step smaller rather than cut.
        foreach (var label in (string[])["Name Panel/Text", "Weapon Panel/Panel/Text"])
            Assert.DoesNotContain("…", block.find(label)!.require<UiText>().text);
        // Where the two names leave room, the picture stands between them; where they don't, it stays out.
        var picture = block.find("Weapon Panel/Image")!;
        if (picture.bActiveInHierarchy)
        {
            var drawn = picture.rect!.worldArea;
            Assert.True(drawn.yMax <= above.yMin && drawn.yMin >= below.yMax, $"{drawn} between {above} and {below}");
        }
        // "Orc" has 3 letters and must leave room for the picture. The long name has 22, so for it
        // the picture may be in or out, as long as it touches neither name.
        if (name.Length < 10)
            Assert.True(picture.bActiveInHierarchy);
    }

    [Fact]
    public void aRegularIsRenamedFavouredAndKickedFromTheRoster()
    {
        Monster regular = game.customers[0];
        (regular.bNew, regular.bFavorite) = (true, false);
        enter();
        shop.showMonsterListDialog(Function.Normal);
        settle();
        host.click(list.getBlockAt(0)!);
        settle();

        click("MonsterInfoDialog/Name");
        // The blanks around the name are there to be trimmed: "  Bob " has to be stored as "Bob".
        shop.monsterInfoDlg!.inputerName.text = "  Bob ";
        click("Done Button", "Favorite Button");
        // The new mark is gone without a control of its own being pressed; opening the page and
        // working on it is enough.
        Assert.Equal(("Bob", true, false), (regular.name, regular.bFavorite, regular.bNew));

        agreeTo(shop.monsterInfoDlg.btnKick);
        Assert.DoesNotContain(regular, game.customers);
        // Looked up by data, since another regular may have moved into the first block.
        Assert.Null(list.getBlockByData(regular));
        Assert.False(shop.isShowingMonsterInfo());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void aRegularsPageNamesItsKindTalentAndSkillAndExplainsThem(string locale)
    {
        // The language is set before the scene loads, so that the scene builds its texts in it.
        UserPref.setLanguageCode(locale, bForce: true);
        enter();
        host.pressKey(Key.C);
        settle();
        Monster regular = monsterIn(list.getBlockAt(0)!);
        // Without a name of its own the monster falls back on the default name of its type, which
        // is what the check below expects.
        regular.displayName = null;
        host.click(list.getBlockAt(0)!);
        settle();

        Assert.All(
            [Monster.getDefaultName(regular.type), regular.talent!.getName(), regular.skill!.getName()],
            text => Assert.True(host.shows(text), text)
        );

        click("MonsterInfoDialog/S_SKILL");
        settle();
        Assert.True(host.shows(regular.skill.getDesc()), regular.skill.getDesc());
        // Lets the skill's explanation run out its time before the talent's is asked for.
        host.run(MonsterInfoDialog.AUTO_HIDE_SKILL_DIALOG_DURATION);
        click("MonsterInfoDialog/S_TALENT");
        settle();
        Assert.True(host.shows(regular.talent.getDesc()), regular.talent.getDesc());
        // Text keys begin with "S_", so one on the screen means a text that was not looked up.
        Assert.DoesNotContain(host.visibleTexts(), text => text.Contains("S_", StringComparison.Ordinal));
    }

    [Fact]
    public void theHandbookOpensOnlyKindsThatHaveBeenMet()
    {
        enter();
        // Clears what the sample game has met, then unlocks the first creature alone, leaving
        // block 1 as a kind not yet met.
        game.clearUnlockedCreatureTypes();
        game.unlockCreatureType(Monster.getAllCreatures()[0].type);
        shop.showMonsterListDialog(Function.Handbook);
        settle();

        host.click(list.getBlockAt(1)!);
        host.click(list.getBlockAt(1)!, MouseButton.Right);
        settle();
        // Neither mouse button may open an unmet kind, so the list is still the one dialog
        // showing.
        Assert.Equal([list], shop.getCurrVisibleDialogs());

        host.click(list.getBlockAt(0)!);
        settle();
        assertSays("S_MONSTER_INTRO_1");
    }

    [Fact]
    public void aPartyIsLimitedLeavesTravellersOutAndSurvivesSorting()
    {
        game.customers[0].bTraveling = true;
        enter();
        var picker = shop.dialog(ref shop.travelDlg);
        picker.show(2);
        settle();
        // Confirming with nobody chosen has to raise the alert and leave the picker usable.
        host.click(picker.btnOkay);
        settle();
        dismissAlert("S_ALERT_TEAMMATE_ZERO");

        // The limit is two. Block 0 is travelling and is not taken, 7 and 6 fill the party, and 8
        // comes too late, which leaves 7 and 6 in the order they were clicked.
        foreach (int index in (int[])[0, 7, 6, 8])
            host.click(picker.getBlockAt(index)!);
        click("Sorting Button");
        settle();

        Monster[] party = [game.customers[7], game.customers[6]];
        Assert.Equal(party, picker.tmpSelectedList);
        Assert.All(party, member => Assert.True(picker.getBlockByData(member)!.require<MonsterBlock>().bSelected));
        Assert.Equal(shop.calculateCompanionsCost(party), picker.totalCost);
    }

    [Fact]
    public void theMapRemembersATeamEvenAfterADoubleClick()
    {
        game.selectedTeamIndex = 7;
        game.setTeamData(2, [game.customers[0].guid, game.customers[1].guid]);
        // This member of team 2 is away, so it has to drop out: the team {0, 1} becomes {1}, and
        // picking block 7 makes it {1, 7}.
        game.customers[0].bTraveling = true;
        enter("MapScene");
        var picker = GameManager.Instance.currentScene!.addDialog<CompanionListDialog>(nameof(CompanionListDialog));
        picker.show(4);
        settle();
        // The remembered index 7 is not taken over; the picker opens on team 1.
        Assert.Equal(1, picker.selectedTeamIdx);

        click("Team 2");
        host.click(picker.getBlockAt(7)!);
        host.click(picker.btnOkay);
        // Stands for the second half of a double click, coming before the picker has had time to
        // close. It must not disturb the team already stored.
        picker.doOkay();

        Assert.Equal(2, game.selectedTeamIndex);
        Assert.Equal([game.customers[1].guid, game.customers[7].guid], game.getTeamData(2));
    }
}
