/// <summary>Dresses a ground, and the holes on it, in one of the ground skins.</summary>
public class SkinMaterial : Component
{
    public MeshRenderer Ground = null!;

    /// <summary>-1 until a skin has been applied.</summary>
    public int SkinId = -1;

    /// <summary>One of the skin's materials, as cached at start-up.</summary>
    public static Material? Find(SkinAsset skin, string name) =>
        CacheManager.Material.GetObject<Material>($"{skin.root}/{name}", null);

    public void SetSkin(GameManager _manager, int _id)
    {
        SkinAsset skin = DataTables.I.GetFromArray<SkinAsset>(_id);
        if (_id != SkinId)
        {
            SkinId = _id;
            Ground.Material = Find(skin, "Ground");
        }
        foreach (MoveGroup group in _manager.allGroups)
            group.SetHoleSkin(_id, skin);
    }
}
