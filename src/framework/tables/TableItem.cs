namespace ScriptRes.Data;

/// <summary>
/// The base of every data-table record: a plain bag of public fields, named as the keys of its JSON, filled once by
/// <see cref="TableReader"/> and never changed afterwards.
/// </summary>
public class TableItem;
