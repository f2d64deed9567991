/*
 * Switches the view's node on and off and nothing more: show turns it on whatever index and flag
 * it is given, and hide turns it off.
 */
namespace Grubkin.Game;

/// <summary>Tells the story of a meeting with a boss.</summary>
public sealed partial class StoryView : Component
{
    public enum Index
    {
        Unknown,
        Begin,
        SwordmanBoss,
        GuardBoss,
        PikemanBoss,
        BowmanBoss,
        KnightBoss,
        WizardBoss,
        PriestBoss,
        LordBoss,
        KingBoss,
        Final,
    }

    public void show(int index, bool endingFlag) => node.setActive(true);

    public void hide() => node.setActive(false);
}
