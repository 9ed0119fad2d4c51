namespace RvFramework.Core;

/// <summary>Shows toasts. They are not queued: each call makes its own.</summary>
public sealed class UITostaManager : Component, IResLoadCallback
{
    public const string ToastPath = "FrameworkRes/Toast/Toast";

    public static UITostaManager instance = null!;

    public Canvas canvas = null!;

    public void Init() => canvas = CanvasAdapter.FitCanvasBelow(this);

    public void ShowToast(string _text) => ResManager.instance.LoadRes(ToastPath, 1, this, true, _text);

    public void OnLoad(string path, object? _obj, object? _data)
    {
        UIToast toast =
            (_obj as SceneObject)?.Get<UIToast>()
            ?? throw new InvalidOperationException("The toast's template is missing.");
        toast.Transform.SetParent(canvas.Transform);
        toast.Begin((string)_data!);
    }
}
