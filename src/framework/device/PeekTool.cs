using System.Diagnostics.CodeAnalysis;

namespace RvFramework.Core;

/// <summary>Finds what lies under a point of the display, by a ray from the camera on one physics layer.</summary>
public sealed class PeekTool : Singleton<PeekTool>
{
    const float Reach = 100;

    /// <summary>The main camera takes its place whenever it is unset or hidden.</summary>
    public Camera? camera;

    public bool PeekByScreen(Vector3 screenPos, [NotNullWhen(true)] out Collider? collier, int layer)
    {
        if (camera is not { Owner.IsActiveInScene: true })
            camera = Camera.Main;
        collier =
            camera is not null && Physics.Raycast(camera.RayThrough(screenPos.XY), out RayHit hit, Reach, 1 << layer)
                ? hit.Collider
                : null;
        return collier is not null;
    }

    /// <summary>True when the object that was hit carries a <typeparamref name="T"/> itself.</summary>
    public bool PeekByScreen<T>(Vector3 screenPos, [NotNullWhen(true)] out T? obj, int layer)
        where T : class
    {
        obj = PeekByScreen(screenPos, out Collider? hit, layer) ? hit.Get<T>() : null;
        return obj is not null;
    }

    /// <summary>True when the object that was hit, or one above it, carries a <typeparamref name="T"/>.</summary>
    public bool PeekByScreenByParent<T>(Vector3 screenPos, [NotNullWhen(true)] out T? obj, int layer)
        where T : class
    {
        obj = PeekByScreen(screenPos, out Collider? hit, layer) ? hit.FindAbove<T>() : null;
        return obj is not null;
    }
}
