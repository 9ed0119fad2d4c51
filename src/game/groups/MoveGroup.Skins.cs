// What the group wears: its balls, their trails and its hole.
public partial class MoveGroup
{
    public void SetHoleSkin(int _id, SkinAsset _asset)
    {
        // The id goes back to -1 with the default material, so the next call for another level
        // type sees a changed id and applies its skin again.
        if (LevelSetting.Type == LevelType.Mutistory)
        {
            CurrentSkinId = -1;
            HoleRender.Material = _Hole_Default;
        }
        else if (_id != CurrentSkinId)
        {
            CurrentSkinId = _id;
            HoleRender.Material = SkinMaterial.Find(_asset, HoleKey) ?? _Hole_Default;
        }
    }

    public void ChangeBall(string _res)
    {
        // Once its first ball has a model, a golden group keeps both its balls and its tint,
        // whatever skin is asked for.
        if (isGolden && controllers[0].Ball is not null)
            return;
        foreach (MoveController ball in controllers)
            ball.ChangeBall(isGolden ? "SkinBall/GoldenBall" : _res);
        // Strip and hole share the first ball's colour, or grey when it has none.
        PathRenderer.Tint = HoleRender.Tint = controllers[0].Ball?.FindBelow<BallColor>()?.Color ?? Color.Grey;
    }

    public void ChangeEffect(string _res)
    {
        foreach (MoveController ball in controllers)
            ball.ChangeEffect(_res);
    }

    public void ClearSkinInfo()
    {
        foreach (MoveController ball in controllers)
            ball.ClearSkinInfo();
    }
}
