/// <summary>
/// Covers the labels that show numbers: counting animations, allocation, cutting and shortening of
/// values, two numbers in one format, and values read from a data table. A label rewrites its Text
/// when its number or format is set, so most tests set a value and read Text straight away.
/// </summary>
public class NumberTextTests : WidgetTest
{
    [Fact]
    public void ASecondCountStartsFromTheFirstOnesTargetEvenWhilePaused()
    {
        RvTextNumber label = null!;
        Show(() => Kit.Number(out label, format: "+{0:N0}"));
        // With the clock stopped, the count can only advance if it runs on unscaled time.
        Clock.Scale = 0;

        label.AnimationTo(1000, 1);
        RunSeconds(0.2f);
        Assert.InRange(label.number, 1, 999);
        // The first count is still under way here. Starting the second one puts the label at
        // 1,000, the first target, before it goes on to 2,500.
        label.AnimationTo(2500, 1);
        Assert.Equal("+1,000", label.Text);
        RunSeconds(1.1f);
        Assert.Equal("+2,500", label.Text);
    }

    [Theory]
    [InlineData("on the canvas")]
    [InlineData("in the scene")]
    public void ANumberThatKeepsChangingAllocatesNothing(string where)
    {
        RvTextNumber onCanvas = null!;
        RvTextNumberSpace inScene = null!;
        if (where == "in the scene")
            inScene = new SceneObject("Score").Add(new RvTextNumberSpace { format = "{0} pts" });
        else
            Show(() => Kit.Number(out onCanvas, format: "{0} pts"));
        Action<int> show = where == "in the scene" ? n => inScene.number = n : n => onCanvas.number = n;
        int next = 0;

        long bytes = BytesOnceWarm(() =>
        {
            for (int i = 0; i < 100; i++)
                show(next++);
        });

        Assert.Equal(0, bytes);
        // BytesOnceWarm decides how often the loop runs, so the last number shown is worked out
        // from next instead of being fixed.
        Assert.Equal($"{next - 1} pts", where == "in the scene" ? inScene.Text : onCanvas.Text);
    }

    /// <summary>
    /// With no decimals the value is cut towards zero, -2.7 to -2, and -0.5 gives "0" without a
    /// minus sign.
    /// </summary>
    [Theory]
    [InlineData(0, -2.7f, "-2")]
    [InlineData(0, -0.5f, "0")]
    [InlineData(2, -2.7f, "-2.70")]
    public void FloatsAreCutOrGivenTheirDecimals(int decimals, float value, string text) =>
        Assert.Equal(text, new NumberText { floatlen = decimals, number = value }.Text);

    /// <summary>
    /// Shortening starts at 1000 and leaves negative numbers alone. 2e24 is written as 2000 of the
    /// 1e21 unit, not with a larger one.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(-5000, "-5000")]
    [InlineData(2e24f, "2000Sx")]
    public void LargeNumbersAreMadeCompact(float value, string text) =>
        Assert.Equal(text, new NumberTextWithConvert { number = value }.Text);

    [Fact]
    public void TwoNumbersShareAFormatAndOneAloneEmptiesTheLabel()
    {
        NumberText_Two label = null!;
        SceneObject box = Show(() => Kit.Layer(Kit.Text(out label).Named("Score")));
        label.numberFormat = "{0}/{1}";

        label.FormatTwoNumber(3, 8);
        Assert.Equal("3/8", label.Text);
        // The label is found under the box by its child name. Its format needs two numbers, so a
        // single one is stored but the text becomes empty.
        NumberText.ChangeNumber(box, 5, childName: "Score");
        Assert.Equal((5, ""), (label.number, label.Text));
    }

    [Theory]
    [InlineData("", "25 coins")]
    [InlineData("{0}*4/100", "1 coins")]
    public void ATableValuePassesThroughItsFormula(string formula, string text)
    {
        // The table is registered under its full type name before the label is shown, while the
        // path uses the short name and the field. The formula turns 25 into 25 * 4 / 100 = 1, and
        // an empty one leaves it at 25.
        DataTables.GetInstance().Add(typeof(GameConfig).FullName!, new GameConfig { reward = 25 });
        RvTextNumber_DataTable label = null!;
        Show(() =>
            Kit.Text(out label)
                .Set<Label>(_ =>
                    (label.dataPath, label.Formula, label.format) = ("GameConfig/reward", formula, "{0} coins")
                )
        );
        Assert.Equal(text, label.Text);
    }
}
