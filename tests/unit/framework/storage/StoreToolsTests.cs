/// <summary>
/// Writes values through StoreTools and reads them back, after a restart or through the list reader
/// that fills an existing array.
/// </summary>
public class StoreToolsTests : EngineTest
{
    [Fact]
    public void WhatIsSavedSurvivesAKill()
    {
        StoreTools.SetLong("long", long.MinValue);
        StoreTools.SetIntArray("list", [4, -5]);
        StoreTools.SetIntArray("empty", []);
        StoreTools.SetInt("two", 2);
        StoreTools.Save();
        // Without a quit, only what Save has already written can come back.
        RestartEngine(quit: false);

        Assert.Equal((long.MinValue, 7), (StoreTools.GetLong("long"), StoreTools.GetLong("absent", 7)));
        Assert.Equal([4, -5], StoreTools.GetIntArray("list")!);
        Assert.Null(StoreTools.GetIntArray("empty"));
        // A stored 2 reads as false in spite of the default true, which serves an absent key.
        Assert.Equal((false, true), (StoreTools.GetBool("two", true), StoreTools.GetBool("absent", true)));
    }

    [Theory]
    [InlineData("1,2,3", true, 1, 2)]
    [InlineData("1", true, 1, 9)]
    [InlineData(",2", true, 9, 2)]
    [InlineData("", false, 9, 9)]
    public void AListIsFilledOnlyWhereSomethingIsStored(string stored, bool found, int first, int second)
    {
        StoreTools.SetString("list", stored);
        int[] list = [9, 9];
        // Slots without text keep their 9: "1" fills only the first and ",2" only the second.
        Assert.Equal(found, StoreTools.GetIntArray("list", ref list));
        Assert.Equal([first, second], list);
    }
}
