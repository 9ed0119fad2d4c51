/// <summary>A status image whose status is a tier, with that tier's name written on it.</summary>
public sealed class LeagueTitle : UIStatusImage
{
    public Label caption = null!;

    public override void SetStatus(int s)
    {
        base.SetStatus(s);
        caption.Text = DataTables.I.GetArray<League>().ElementAtOrDefault(s)?.Name ?? "";
    }
}
