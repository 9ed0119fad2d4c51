using System.Globalization;

/// <summary>A strip that shows the block of three numbers a count is in, lit as far as the count has come.</summary>
public class UIProgress_NumberNode : Component
{
    private const int BlockLength = 3;

    public UIProgress_NumberNodeData[] nodes = [];

    /// <param name="current">Counted from 0; the strip shows it counted from 1.</param>
    public void SetNumber(int current)
    {
        int place = current % BlockLength;
        for (int i = 0; i < nodes.Length; i++)
        {
            nodes[i].SetData((current - place + 1 + i).ToString(CultureInfo.InvariantCulture));
            nodes[i].SetStatus(i <= place);
        }
    }

    protected override void Created() => nodes = [.. FindAllBelow<UIProgress_NumberNodeData>()];
}
