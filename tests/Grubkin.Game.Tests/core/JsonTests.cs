/*
 * Pins down how models, lists and dictionaries go to JSON and back, and what happens to values of
 * the wrong kind. Numbers keep their kind as integer, long or double, and that kind decides
 * whether a reader accepts, skips or zeroes them. The nested Sample model is the subject of the
 * round trips and of the failure cases.
 */
using static Grubkin.Game.MyJsonObject;

namespace Grubkin.Game.Tests;

public class JsonTests
{
    [Fact]
    public void numbersKeepTheirKindAndMembersTheirOrderThroughText()
    {
        JsonObject json = new()
        {
            ["z"] = 2.0,
            ["a"] = 2,
            ["f"] = 3f,
            ["e"] = 1e30,
            ["l"] = 1L << 40,
            ["n"] = float.NaN,
            ["t"] = "店",
        };

        string text = MyUtils.toJSON(json);
        JsonObject parsed = MyUtils.parseJSON(text)!.AsObject();

        // Whole doubles keep their ".0", without which 2.0 would come back as an integer. NaN has
        // no JSON form and is written as 0.0.
        Assert.Equal("""{"z":2.0,"a":2,"f":3.0,"e":1E+30,"l":1099511627776,"n":0.0,"t":"店"}""", text);
        Assert.Equal(text, MyUtils.toJSON(parsed));
        Assert.Equal(json.Select(member => member.Value.kind()), parsed.Select(member => member.Value.kind()));
        Assert.Equal(
            (JsonKind.Double, JsonKind.Integer, JsonKind.Long),
            (parsed["z"].kind(), parsed["a"].kind(), parsed["l"].kind())
        );
    }

    [Fact]
    public void aParsedRowReadAgainGivesItsTextAndNumbersWithoutMakingThemAnew()
    {
        var row = MyUtils.parseJSON("""{"filename":"sword_01","hp":12,"factor":1.5}""")!.AsObject();
        // This first round of reads may allocate while it converts the parsed values. Only the
        // second round is measured.
        string first = row.get("filename", "");
        (_, _) = (row.get("hp", 0), row.get("factor", 0f));

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The tuple is a value type, so it adds nothing to the count of allocated bytes.
        var again = (row.get("filename", ""), row.get("hp", 0), row.get("factor", 0f));
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(("sword_01", 12, 1.5f), again);
        Assert.Same(first, again.Item1);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void aModelReadsBackFromMemoryAndFromText()
    {
        var original = new Sample
        {
            level = 7,
            factor = 0.1f,
            facing = Const.Direction.Up,
            born = new(2024, 1, 5, 10, 0, 3),
        };

        // The same model is read from the nodes it built and from parsed text, since the two may
        // hold their numbers differently.
        foreach (JsonNode? form in new[] { original.toJSON(), MyUtils.parseJSON(original.toJSONString()) })
        {
            var copy = new Sample();
            Assert.True(copy.parseJSON(form));
            Assert.Equivalent(original, copy);
        }
    }

    /// <summary>
    /// Level is required, and the other members may be missing or null. A number of the wrong kind
    /// gives 0 without failing: 55.0 is a double, and 4294967299, which is 2^32 + 3, must not wrap
    /// round to 3. Text, a boolean or a list in place of a number fails the model.
    /// </summary>
    [Theory]
    [InlineData("""{"level":3}""", true, 3, 1)]
    [InlineData("""{"level":3,"factor":2,"born":null}""", true, 3, 2)]
    [InlineData("""{"level":3,"factor":"2"}""", false, 3, 0)]
    [InlineData("""{"level":55.0,"factor":2}""", true, 0, 2)]
    [InlineData("""{"level":4294967299,"factor":true}""", false, 0, 0)]
    [InlineData("""{"level":4294967299}""", true, 0, 1)]
    [InlineData("""{"level":[3]}""", false, 0, 1)]
    [InlineData("""{"factor":2}""", false, 0, 2)]
    [InlineData("{}", false, 0, 1)]
    [InlineData("null", false, 0, 1)]
    public void aMissingOrMistypedMemberFailsTheModelButANumberOfTheWrongKindReadsAsZero(
        string text,
        bool bParsed,
        int level,
        float factor
    )
    {
        // Preset to 1, so that a missing factor, which leaves it alone, can be told from one read
        // as 0.
        var sample = new Sample { factor = 1 };
        Assert.Equal(bParsed, sample.parseJSON(MyUtils.parseJSON(text)));
        // After a failure the members may be half filled, so the level and factor given in those
        // rows are not compared.
        if (bParsed)
            Assert.Equal((level, factor), (sample.level, sample.factor));
    }

    [Fact]
    public void listsSkipElementsOfAnotherKindButFailOnNull()
    {
        JsonNode? mixed = MyUtils.parseJSON("""[1,"2",3.0,4,99999999999,true]""");

        // Besides the text and the boolean, 3.0 is skipped as a double and 99999999999 because it
        // does not fit an int.
        Assert.Equal([1, 4], JsonArray2IntList(mixed));
        Assert.Equal([3.0], JsonArray2DoubleList(mixed));
        Assert.Equal(["2"], JsonArray2StringList(mixed));
        // Enum lists keep the position of elements they cannot read and put 0 there, unlike the
        // number lists above.
        Assert.Equal([1, 0, 0, 4, 0, 0], JsonArray2List<Const.Direction>(mixed).Select(MyUtils.enum2Int));
        Assert.Empty(JsonArray2IntList(new JsonObject()));
        Assert.ThrowsAny<Exception>(() => JsonArray2IntList(MyUtils.parseJSON("[1,null]")));
    }

    [Fact]
    public void aBrokenModelKeepsItsPlaceInAListUnlessOnlyValidOnesAreAsked()
    {
        JsonArray array = List2JsonArray<Sample?>([new() { level = 5 }, null]);

        // The null entry becomes a Sample with default values, so later elements would keep their
        // index.
        Assert.Equal([5, 0], JsonArray2List<Sample>(array).Select(sample => sample.level));
        Assert.Single(JsonArray2List<Sample>(array, bOnlyValid: true));
    }

    [Fact]
    public void dictionariesStoreKeysAsIntegersAndConvertWhatTheyCan()
    {
        static Dictionary<K, V> read<K, V>(string text)
            where K : notnull => JsonObject2Dic<K, V>(MyUtils.parseJSON(text));

        // The entry with a null value is left out, and the key is written as the enum's number, 4
        // for Up.
        Assert.Equal(
            """{"4":"x"}""",
            MyUtils.toJSON(
                Dic2JsonObject(
                    new Dictionary<Const.Direction, string?>
                    {
                        [Const.Direction.Left] = null,
                        [Const.Direction.Up] = "x",
                    }
                )
            )
        );
        // A number outside the enum becomes Unknown, a key that is no number is dropped, and the
        // text "3" is converted to an int.
        Assert.Equal(
            new() { [Const.Direction.Unknown] = 1, [Const.Direction.Up] = 3 },
            read<Const.Direction, int>("""{"9999":1,"abc":2,"4":"3"}""")
        );
        // 1 and "FALSE" convert to booleans, while 2.5 and the object are skipped.
        Assert.Equal(new() { [7] = true, [8] = false }, read<int, bool>("""{"7":1,"8":"FALSE","9":2.5,"10":{}}"""));
        Assert.Equal(6, read<int, Sample>("""{"1":{"level":6}}""")[1].level);
        // Text that is no boolean throws instead of being skipped, and so does a number where a
        // model is expected.
        Assert.ThrowsAny<Exception>(() => read<int, bool>("""{"7":"yes"}"""));
        Assert.ThrowsAny<Exception>(() => read<int, Sample>("""{"7":1}"""));
    }

    sealed class Sample : MyJsonObject
    {
        public int level;
        public float factor;
        public Const.Direction facing;
        public DateTime born;

        public override JsonObject toJSON() =>
            new()
            {
                ["level"] = level,
                ["factor"] = factor,
                ["facing"] = (int)facing,
                ["born"] = MyUtils.getTimestamp(born),
            };

        /// <summary>
        /// Only level goes through the required read. The optional reads take their fields by
        /// reference, so a missing member keeps the value it had.
        /// </summary>
        protected override void readJSON(JsonObject json)
        {
            json.read("level", out level);
            json.readOptional("factor", ref factor);
            json.readOptional("facing", ref facing);
            json.readOptional("born", ref born);
        }
    }
}
