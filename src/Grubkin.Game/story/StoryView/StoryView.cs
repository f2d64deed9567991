/*
 * Runs the story as a small state machine driven by taps. show sets the story, resets the turn to
 * 1 and plays it; each accepted tap raises state, and playTurn picks the verdict's result, the
 * ending or the meeting. Lines go through giveFloorTo, which raises speaking until didSpeak lowers
 * it. hide slides both speakers out, and didHide then resumes the adventure or, after the closing
 * speech, changes to the end scene.
 */
namespace Grubkin.Game;

/// <summary>
/// Tells the campaign's story a tap at a time: the meeting with a boss, its last words and its fate, and the
/// shopkeeper's closing speech.
/// </summary>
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

    /// <summary>A boss's kind, less this, is the index of its story.</summary>
    public const int BOSS_TYPE_OFFSET = 999;

    public Index storyIdx;
    public bool bEnding;

    /// <summary>While somebody slides or talks, taps are ignored.</summary>
    public bool speaking;
    public StorySpeaker? speaker;

    /// <summary>The turn, from 1.</summary>
    public int state;

    static GameData game => GameData.instance;

    /// <summary>
    /// The swordman's story is 2, so its boss type is 1001.
    /// </summary>
    public Monster.Type getBossType() => (Monster.Type)((int)storyIdx + BOSS_TYPE_OFFSET);

    /// <summary>The boss's number in the text keys.</summary>
    public int getBossIndex() => (int)storyIdx - 1;

    public void show(int index, bool endingFlag)
    {
        (storyIdx, bEnding) = ((Index)index, endingFlag);
        if (getBossType() == Monster.Type.Unknown)
        {
            MyUtils.logWarning("monster type is unknown!");
            return;
        }

        node.setActive(true);
        StoryOverlay.yieldTools(true);
        // The steps from here on read storyIdx, and playTurn comes last because it needs the turn
        // lists and a cleared verdict.
        initByResolution();
        initTurns();
        resetVerdict();
        (speaking, speaker, state) = (false, null, 1);
        playTurn();
    }

    public void doPlayNext()
    {
        if (speaking)
            return;

        state++;
        playTurn();
    }

    public void play()
    {
        // A boss whose story was already told gives one greeting on turn 1, and the second tap
        // hides the view. The closing speech is exempt and plays in full each time.
        if (storyIdx != Index.Final && game.isStoryTriggered((int)storyIdx))
        {
            if (state == 1)
                giveFloorTo(character, MyUtils.getString("S_STORY_BOSS_MEET_AGAIN"));
            else
                hide();
        }
        else if (characterTurns.Contains(state))
        {
            giveFloorTo(character, getLine());
        }
        else if (grubkinTurns.Contains(state))
        {
            giveFloorTo(grubkin, getLine());
        }
        else
        {
            // Marked only once the turns run out, so a story broken off midway is told again from
            // the start.
            game.setStoryTriggered((int)storyIdx);
            hide();
        }
    }

    /// <summary>
    /// Last words on turn 1, a second speech on turn 2 for the king alone, then the choice. Taps
    /// beside the buttons land in the last branch and merely show the panel again.
    /// </summary>
    public void playEnding()
    {
        if (state == 1)
            giveFloorTo(character, getBossText("END"));
        else if (state == 2 && storyIdx == Index.KingBoss)
            giveFloorTo(character, getBossText("END_2"));
        else
            showChoice();
    }

    public void speak(string msg, StorySpeaker target)
    {
        (speaker, speaking) = (target, true);
        target.speak(msg, didSpeak, bAwaitsTap: true);
    }

    public void didSpeak() => speaking = false;

    public void displayFullMessage() => speaker.alive()?.displayFullMessage();

    public void hide()
    {
        // Comes before speaking is raised, so that a didSpeak set off by finishing the message
        // cannot reopen the view to taps.
        displayFullMessage();
        // A tap on the way out must not end the story a second time.
        speaking = true;
        choicePanel.setActive(false);
        grubkin.slideOut();
        character.slideOut(didHide);
    }

    /// <summary>
    /// The result is tested first: once a verdict is given, bEnding still holds and would bring the
    /// choice back.
    /// </summary>
    void playTurn()
    {
        if (bShowResult)
            showResult();
        else if (bEnding)
            playEnding();
        else
            play();
    }

    void giveFloorTo(StorySpeaker target, string msg)
    {
        speaker.alive()?.silent();
        // Raised before the slide, not just in speak, so that a tap during the slide cannot skip
        // the turn.
        speaking = true;
        if (target.bAway)
            target.slideIn(() => speak(msg, target));
        else
            speak(msg, target);
    }

    void didHide()
    {
        node.setActive(false);
        StoryOverlay.yieldTools(false);
        adventure.alive()?.resume();
        if (storyIdx != Index.Final)
            return;

        TempData.instance.bCreditSkippable = false;
        GameManager.Instance.changeScene("TheEndScene");
    }
}
