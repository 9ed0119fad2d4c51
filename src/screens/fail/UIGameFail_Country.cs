/// <summary>The fail screen of a country level, under the country's banner. Its open data is the reason.</summary>
public partial class UIGameFail_Country : LevelFailScreen
{
    public UIImage_AjustSprite TopBg = null!;
    public Image Title = null!;
    public Label cityName = null!;

    public override void OnOpen(object? _data)
    {
        base.OnOpen(_data);
        btnClose.Interpolation = 0;
        ResultKit.ShowCountry(TopBg, Title, cityName);
    }
}
