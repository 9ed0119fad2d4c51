/// <summary>Whoever opens a <see cref="UIGiftPackage"/>.</summary>
public interface IUIGiftPackageController
{
    /// <summary>Grants what is in the package, and starts its <see cref="UIGiftPackage.Play"/>.</summary>
    void OnOpen(UIGiftPackage ui);
}
