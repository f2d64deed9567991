/*
 * Describes a ranking prize as the server reports it, tells whether it can still be claimed, and
 * builds its title from the category and the place.
 */
namespace Grubkin.Game;

/// <summary>A prize that the server granted for a place in an arena ranking.</summary>
public sealed class ArenaReward : ArenaRecord
{
    public enum Type
    {
        Unknow,
        Gem,
    }

    /// <summary>
    /// The server's integer is cast straight to this enum, so the order carries meaning: 0 is INIT
    /// and 1 is CLAIMED.
    /// </summary>
    public enum Status
    {
        INIT,
        CLAIMED,
    }

    public int pkey;
    public string? uid;
    public ArenaChallenge.Rule rule;
    public ArenaChallenge.Category category;
    public int ranking;
    public Type type;
    public int amount;
    public Status status;
    public DateTime updatedTime;
    public DateTime createdTime;

    public bool isClaimable() => status == Status.INIT;

    public string generateTitle()
    {
        // A category without a team size gives 0, which leaves the side text of the title empty.
        int side = ArenaChallenge.getTeammateCount(category);
        // The first arm is tested before the places, so a language other than English gets the
        // bare number: place 2 is "2nd" in English and "2" elsewhere.
        string ending = ranking switch
        {
            _ when !GameManager.isEnglish() => "",
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
        return MyUtils.getString(
            "S_ARENA_REWARD_TITLE",
            side > 0 ? MyUtils.getString("S_ARENA_SIDES", side) : "",
            $"{ranking}{ending}"
        );
    }

    public override string ToString() => $"[ArenaReward: {pkey}] {amount} {type} for place {ranking}, {status}";

    protected override void readJSON(JsonObject json)
    {
        pkey = number(json, "pkey");
        uid = text(json, "uid");
        rule = (ArenaChallenge.Rule)number(json, "rule");
        category = (ArenaChallenge.Category)number(json, "category");
        ranking = number(json, "ranking");
        type = (Type)number(json, "type");
        amount = number(json, "amount");
        status = (Status)number(json, "status");
        createdTime = MyUtils.parseTimestamp(text(json, "created_time"));
    }
}
