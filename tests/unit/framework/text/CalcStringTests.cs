/// <summary>
/// Checks CalcString.Calculation on formulas it must evaluate and on ones it must refuse with a
/// FormatException.
/// </summary>
public class CalcStringTests
{
    /// <summary>
    /// Powers group from the left, (2^3)^2 = 64, and bind tighter than a leading minus, -(2^2) =
    /// -4. Angles are in degrees: 0.5 + 0.5 * 1 = 1.
    /// </summary>
    [Theory]
    [InlineData("1 + 2*3", 7)]
    [InlineData("(1+2)*3-1", 8)]
    [InlineData("2^3^2", 64)]
    [InlineData("10/\t4", 2.5)]
    [InlineData("-2^2", -4)]
    [InlineData("-7%3", -1)]
    [InlineData("(1+2)-1", 2)]
    [InlineData("2*(-3)", -6)]
    [InlineData("2^-2", 0.25)]
    [InlineData("2--3", 5)]
    [InlineData("SIN(30)+cos60*tan45", 1)]
    [InlineData("sin-30", -0.5)]
    [InlineData("2(3)", 2)]
    [InlineData("1+2)", 3)]
    [InlineData("1/0", double.PositiveInfinity)]
    public void AFormulaHasItsValue(string formula, double value) =>
        Assert.Equal(value, CalcString.Calculation(formula), 9);

    [Theory]
    [InlineData("")]
    [InlineData("+")]
    [InlineData("(1+2")]
    [InlineData("1(2")]
    [InlineData("2*-(3)")]
    [InlineData("1.2.3")]
    public void ABrokenFormulaFails(string formula) =>
        Assert.Throws<FormatException>(() => CalcString.Calculation(formula));
}
