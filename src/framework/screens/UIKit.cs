namespace RvFramework.Core;

/// <summary>Sets up the managers of screens, toasts and interface effects, and ticks the open screens.</summary>
public sealed class UIKit : FrameworkKit
{
    public UIManager manager = null!;
    public UITostaManager tostaManager = null!;
    public UIEffectManager effectManager = null!;

    public override void OnInit()
    {
        UIManager.instance = manager = Manager<UIManager>();
        manager.Init();
        UITostaManager.instance = tostaManager = Manager<UITostaManager>();
        tostaManager.Init();
        UIEffectManager.I = effectManager = Manager<UIEffectManager>();
        effectManager.Init();
    }

    public override void OnUpdate(float deltaTime) => manager.Logic();
}
