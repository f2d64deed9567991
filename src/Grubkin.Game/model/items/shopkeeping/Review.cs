/*
 * Records a customer's verdict and words the message that goes with it. Each generator picks a
 * topic, and say joins it to the name of the score to form a text key, filling in an item or spell
 * name where one is given. Complaints pass through complain first, which caps the score. The
 * finished text is stored, not the key, so a saved review keeps its wording.
 */
namespace Grubkin.Game;

/// <summary>What one customer thought of a visit, and what that customer looked like.</summary>
public sealed class Review : MyJsonObject
{
    /// <summary>
    /// The names are part of the text keys and the numbers go into the save, so renaming a member
    /// breaks its texts and renumbering changes old reviews.
    /// </summary>
    public enum Score
    {
        Unknown,
        Poor,
        Bad,
        Normal,
        Good,
        Excellent,
    }

    /// <summary>Messages per score after a purchase: one for each kind of item, then the general ones.</summary>
    public const int REIVEW_MESSAGE_TYPE_COUNT = 7;

    /// <summary>
    /// Numbers from 4 to 7 are the general messages; the lower ones are reached through the number
    /// of the item's kind.
    /// </summary>
    const int FIRST_GENERAL_MESSAGE = 4;
    const int MENTION_ITEM_CHANCE = 50;
    public const int COMPLAINT_COUNT = 3;

    public Monster.Type monsterType;
    public int monsterStyle = 1;
    public Color monsterDisplayColor = MyColor.white;
    public Score score;
    public string message = "";
    /// <summary>
    /// Set when the object is made and replaced by the saved time on loading.
    /// </summary>
    public DateTime createdTime = MyUtils.getNowDate();

    public static Review getInstance(
        Monster.Type monsterType,
        int monsterStyle,
        Color color,
        string? message,
        int score
    ) =>
        new()
        {
            monsterType = monsterType,
            monsterStyle = monsterStyle,
            monsterDisplayColor = color,
            message = message ?? "",
            score = (Score)checkScore(score),
        };

    /// <summary>
    /// A score of 0 becomes Poor and 9 becomes Excellent, so the result is never Unknown.
    /// </summary>
    public static int checkScore(int score) => Math.Clamp(score, (int)Score.Poor, (int)Score.Excellent);

    /// <summary>
    /// Without an item the message is general; with one, half the rolls name it. Score 4 and an
    /// item whose kind is number 2 lead to "S_REVIEW_MSG_GOOD_2".
    /// </summary>
    public static string generateMessageByScoreAndItem(int score, Item? item) =>
        item != null && MyUtils.chance(MENTION_ITEM_CHANCE)
            ? say(score, $"{(int)item.kind}", inSentence(item))
            : say(score, $"{MyUtils.randomIntWithin(FIRST_GENERAL_MESSAGE, REIVEW_MESSAGE_TYPE_COUNT)}");

    public static string generateMessageByNoPurchaseScore(int score) => complain(score, "NO_PURCHASE");

    public static string generateMessageByNoCheckoutScore(int score) => complain(score, "NO_CHECKOUT");

    public static string generateMessageByTrainingScore(int score) => say(score, "TRAINING");

    public static string generateMessageByMagicTrainingScore(int score, Magic.Type magicType) =>
        say(score, "MAGIC_TRAINING", Magic.getNameByType(magicType));

    public static string generateMessageByDIYScore(int score, Item? item) =>
        say(score, "DIY", item != null ? inSentence(item) : "");

    /// <summary>An item's name as a sentence says it: "my spear", where a name on its own is written "Spear".</summary>
    static string inSentence(Item item) =>
        GameManager.isEnglish() ? item.getDefaultName().ToLowerInvariant() : item.getDefaultName();

    /// <summary>
    /// Someone who left without buying or paying gives no praise: a score of 5 drops to Bad, while
    /// 1 stays Poor. One of three wordings is then drawn, as in "S_REVIEW_MSG_BAD_NO_PURCHASE_2".
    /// </summary>
    static string complain(int score, string topic) =>
        say(Math.Min(score, (int)Score.Bad), $"{topic}_{MyUtils.randomIntWithin(1, COMPLAINT_COUNT)}");

    /// <summary>
    /// Clamps the score itself, so generators can pass theirs unchecked and the key still names a
    /// real score.
    /// </summary>
    static string say(int score, string topic, params ReadOnlySpan<object?> arguments) =>
        MyUtils.getString(
            $"S_REVIEW_MSG_{((Score)checkScore(score)).ToString().ToUpperInvariant()}_{topic}",
            arguments
        );

    public override JsonObject toJSON() =>
        new()
        {
            ["monsterType"] = (int)monsterType,
            ["monsterStyle"] = monsterStyle,
            ["monsterDisplayColor"] = new JsonArray(
                monsterDisplayColor.r,
                monsterDisplayColor.g,
                monsterDisplayColor.b
            ),
            ["score"] = (int)score,
            ["message"] = message,
            ["createdTime"] = MyUtils.getTimestamp(createdTime),
        };

    protected override void readJSON(JsonObject json)
    {
        json.read("monsterType", out monsterType);
        json.read("monsterStyle", out monsterStyle);
        json.read("monsterDisplayColor", out JsonArray rgb);
        // Relies on the order in which toJSON writes the array: red, green, blue. Alpha is not
        // saved.
        monsterDisplayColor = new Color(rgb[0].to<float>(), rgb[1].to<float>(), rgb[2].to<float>());
        json.read("score", out score);
        json.read("message", out message);
        json.read("createdTime", out createdTime);
    }

    public override string ToString() => $"[Review: {score}] {message}, by {monsterType}";
}
