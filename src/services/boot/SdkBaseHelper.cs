namespace Rv.Sdk.Helper;

/// <summary>A service that the root boots and tells of pause and resume.</summary>
public abstract class SdkBaseHelper
{
    public abstract void Init();

    public virtual void OnApplication(bool isPause) { }
}
