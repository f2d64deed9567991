using Grubkin.Screens;

namespace Grubkin.Game.Tests;

/// <summary>On a phone every dialog of the gallery leaves the gold and gem counters along the top in sight.</summary>
public sealed class PhoneCountersTests
{
    public static TheoryData<string> pictures() => new(Picture.findAll().Select(picture => picture.name));

    [Theory]
    [MemberData(nameof(pictures))]
    public void noDialogCoversTheCounters(string name)
    {
        var picture = Picture.findAll().Single(picture => picture.name == name);
        using var game = GameHost.phone();
        UserPref.setLanguageCode("en");
        picture.arrange(game);
        game.step();

        if (Node.findComponents<PlayerInfoPanel>().Find(panel => panel.node.bActiveInHierarchy) is not { } counters)
            return;

        Rect strip = UiSurvey.screenArea(counters.node);
        var over = shownPanels()
            .Where(panel => UiSurvey.screenArea(panel).overlaps(strip))
            .Select(panel => $"{panel.name} {UiSurvey.screenArea(panel)}")
            .ToList();
        Assert.True(over.Count == 0, $"Over the counters {strip}: {string.Join(", ", over)}");
    }

    /// <summary>The dialogs up, and the pop-ups in which a visitor waits for an answer.</summary>
    static IEnumerable<Node> shownPanels()
    {
        var dialogs = Node.findComponents<MyDialog>()
            .Where(dialog => dialog.isVisible() && !MyUtils.isStretch(dialog))
            .Select(dialog => dialog.node);
        var popups = Node.findComponents<VisitorView>()
            .Where(view => view.node.bActiveInHierarchy)
            .SelectMany(view =>
                view.node.children.Where(child => child.bActiveInHierarchy && child != view.character.node)
            );
        return dialogs.Concat(popups);
    }
}
