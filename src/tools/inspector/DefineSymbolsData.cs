namespace Rv.DefineSymbols;

/// <summary>The compiler symbols that an editor offers as switches.</summary>
public sealed class DefineSymbolsData
{
    public List<DefineSymbolsDataNode> list = [];
}

/// <summary>One symbol, and whether it is defined.</summary>
public sealed class DefineSymbolsDataNode
{
    public bool status;
    public string name = "";
    public string desc = "";
}
