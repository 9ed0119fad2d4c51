/// <summary>
/// The records of one kind of level, in design order. Country levels are looked up by union key,
/// all others by design id.
/// </summary>
public class LevelConfigData
{
    public List<LevelJsonData> levelData = [];
    public readonly Dictionary<int, int> idCache = [];
    public readonly Dictionary<string, int> UnionKeyCache = [];

    /// <summary>Builds the lookup. Throws when there are no records or two share a key.</summary>
    public void InitIdCache()
    {
        bool byUnionKey = levelData[0].Type == nameof(LevelType.Country);
        idCache.Clear();
        UnionKeyCache.Clear();
        for (int i = 0; i < levelData.Count; i++)
        {
            if (byUnionKey)
                UnionKeyCache.Add(levelData[i].UnionKey, i);
            else
                idCache.Add(levelData[i].Id, i);
        }
    }

    public LevelJsonData GetFromDesignId(int disignId) => levelData[DesignId2Index(disignId)];

    /// <summary>The list index of a design id; an unknown id gives the first record's.</summary>
    public int DesignId2Index(int disignId) => idCache.GetValueOrDefault(disignId);

    public LevelJsonData GetFromUnionKey(string unionKey) => levelData[UnionKeyCache[unionKey]];
}
