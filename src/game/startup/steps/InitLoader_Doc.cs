/*
 * Begin asks for the index of tables, and OnLoad receives that file and every table after it. A
 * result without a TableEntry is the index, and each of its entries becomes a request of its own;
 * a result with an entry is read into DataTables. Once the arrivals reach the number requested,
 * the localization is loaded, and its callback ends the step.
 */
using Rv.Localization;

/// <summary>Loads the index of the data tables, then every table it lists.</summary>
public class InitLoader_Doc : InitLoader, IResLoadCallback
{
    private const string BossProgress = "BossProgress";

    public string CommpentTextPath = "";
    public int loadDocCount;

    /// <summary>The tables that have arrived, and at the very end one more for the localization.</summary>
    public int loadTimes;

    public override void Begin()
    {
        CommpentTextPath = "Data/CommpentText/" + LocalizationManager.I.GetLanagues();
        CacheManager
            .instance.GetGroup("GlobalData", isAutoCreate: true, isDump: true)!
            .SetObject(BossProgress, new DataProgress().Init(0, 4, BossProgress));
        DataTables.Create();
        ResManager.instance.LoadRes(TableReader.IndexPath, 1, this, _isInstantiate: false);
    }

    /// <summary>
    /// The extra one in the divisor stands for the localization: with 9 tables all read this gives
    /// 9 / 10, and 1 once the localization is in.
    /// </summary>
    public override float GetPercent() => loadDocCount == 0 ? 0 : loadTimes / (loadDocCount + 1f);

    public void OnLoad(string path, object? _obj, object? _data) =>
        LoadGuard.Run(() => Read((_obj as TextFile)?.Text, _data as TableEntry));

    public void LoadDoc(TableEntry entry)
    {
        ResManager.instance.LoadRes(entry.Path, 1, this, _isInstantiate: false, entry);
        loadDocCount++;
    }

    public void OnDocComplete()
    {
        RvDebug.Info("OnDocComplete");
        if (++loadTimes < loadDocCount)
            return;
        LocalizationManager.I.Load(() =>
        {
            loadTimes++;
            End();
        });
    }

    private void Read(string? text, TableEntry? table)
    {
        if (table is null)
        {
            Array.ForEach(TableReader.ReadIndex(text), LoadDoc);
            return;
        }
        TableReader.ReadTable(table, text, DataTables.I);
        OnDocComplete();
    }
}
