namespace RvFramework.Core;

/// <summary>A pooled ball under assembly, showing as many of its parts as the player has installed.</summary>
public class PoolNode_PartialBall : PoolNode, IUIObjectRenderTarget
{
    public SceneObject[] parts = [];

    /// <summary>Where <see cref="plane"/> lies, and how large it is, with one part, two parts and so on.</summary>
    public Vector3[] planePos = [];
    public Vector3[] planeScale = [];

    /// <summary>The cut face that closes the unfinished ball.</summary>
    public Transform plane = null!;

    /// <summary>Shown while there is no part at all.</summary>
    public SceneObject none = null!;

    public void SetCount(int _len)
    {
        for (int i = 0; i < parts.Length; i++)
            parts[i].SetActiveEco(i < _len);
        none.SetActiveEco(_len <= 0);
        if (_len <= 0)
            plane.LocalScale = Vector3.Zero;
        else
            (plane.LocalPosition, plane.LocalScale) = (planePos[_len - 1], planeScale[_len - 1]);
    }

    public void SetParentWithReset(Transform _parent) => PlaceAtOriginOf(_parent);

    public void SetRenderLayer(int _layer) { }
}
