using System.Globalization;
using System.Reflection;

/// <summary>Shows a value of a data table, passed through a formula if it is a number and there is one.</summary>
public class RvTextNumber_DataTable : Label
{
    /// <summary>The table's name and then field names, joined by slashes.</summary>
    public string dataPath = "";
    public string format = "{0}";

    /// <summary>An arithmetic expression in which {0} stands for the value.</summary>
    public string Formula = "";

    public void ParseData() => Text = string.Format(CultureInfo.InvariantCulture, format, Value());

    protected override void Started() => ParseData();

    private object Value()
    {
        if (Formula == "")
            return DataTables.GetInstance().GetFieldByPath(dataPath);
        FieldInfo? field = DataTables.GetInstance().GetFieldByPath(dataPath, out TableItem? record);
        object? value = field?.GetValue(record);
        if (value is not (int or float))
            return DataTables.GetInstance().GetFieldByPath(dataPath);
        // As a decimal, a tiny or huge float is written without an exponent, which the calculator could not read.
        decimal operand = Convert.ToDecimal(value, CultureInfo.InvariantCulture);
        return CalcString.Calculation(string.Format(CultureInfo.InvariantCulture, Formula, operand));
    }
}
