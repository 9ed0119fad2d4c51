/*
 * Checks how Excel2JsonUtils.ParseValue turns the text of a cell into JSON of a named type and
 * places it in the node passed by reference, under its key in an object or at the end of an array.
 */
using System.Text.Json.Nodes;

public class SpreadsheetCellTests
{
    private static readonly JsonNode Cache = JsonNode.Parse("""{"Items": {"Coin": {"id": 3}, "Gem": 4}}""")!;

    /// <summary>
    /// A single float under a key keeps its digits, while floats in an array are rounded to single
    /// precision. Empty elements become 0, false or "", but an empty cell gives an empty array. The
    /// type long is not known and leaves "old" in place.
    /// </summary>
    [Theory]
    [InlineData("string", "", """{"a":""}""")]
    [InlineData("bool", "tRUE", """{"a":true}""")]
    [InlineData("float", "0.123456789012", """{"a":0.123456789012}""")]
    [InlineData("float[]", "0.123456789012,", """{"a":[0.12345679,0]}""")]
    [InlineData("int[]", "1,,3", """{"a":[1,0,3]}""")]
    [InlineData("int[]", "7", """{"a":[7]}""")]
    [InlineData("int[]", "", """{"a":[]}""")]
    [InlineData("bool[]", ",true", """{"a":[false,true]}""")]
    [InlineData("string[]", "a,,b", """{"a":["a","","b"]}""")]
    [InlineData("ref[]", @"Items/Coin,Items\Gem", """{"a":[{"id":3},4]}""")]
    [InlineData("long", "5", """{"a":"old"}""")]
    public void ACellReplacesTheEntryOfItsKeyWithoutTheClassMark(string type, string text, string expected)
    {
        JsonNode row = new JsonObject { ["a"] = "old" };
        Excel2JsonUtils.ParseValue(ref row, type, "a<Reward>", text, Cache);
        Assert.Equal(expected, row.ToJsonString());
    }

    [Fact]
    public void WithoutAKeyACellIsAppended()
    {
        // The 1 is the first element of the array, not its capacity.
        JsonNode list = new JsonArray(1);
        Excel2JsonUtils.ParseValue(ref list, "float", "", "0.123456789012", Cache);
        Assert.Equal("[1,0.12345679]", list.ToJsonString());
    }

    /// <summary>
    /// An empty int is a fault, although an empty element of int[] counts as 0. "Items/Gem/Cut"
    /// fails because Gem is a plain number with nothing below it.
    /// </summary>
    [Theory]
    [InlineData("int", "")]
    [InlineData("int[]", "1,99999999999")]
    [InlineData("float", "NaN")]
    [InlineData("bool", "yes")]
    [InlineData("ref", "Items/Ruby")]
    [InlineData("ref", "Items/Gem/Cut")]
    public void ABadCellIsNamedAndPlacesNothing(string type, string text)
    {
        JsonNode row = new JsonObject();
        var fault = Assert.Throws<FormatException>(() =>
            Excel2JsonUtils.ParseValue(ref row, type, "price", text, Cache)
        );
        Assert.Contains($"\"{text}\" of column price", fault.Message);
        Assert.Empty(row.AsObject());
    }
}
