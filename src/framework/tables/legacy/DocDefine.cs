namespace RvFramework.Core;

/// <summary>The name of the cache group that holds loaded documents, and of two of its entries.</summary>
public static class DocDefine
{
    public const string GlobalData = "GlobalData";
    public const string Level = "Level";
    public const string BossProgress = "BossProgress";
}
