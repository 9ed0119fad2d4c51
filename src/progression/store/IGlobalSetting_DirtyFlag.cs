/// <summary>The flag of one save file: set while it holds changes that have not reached storage.</summary>
public interface IGlobalSetting_DirtyFlag
{
    bool dirty { get; set; }
}
