namespace ScriptRes.Data;

/// <summary>The shop's catalogue: what can be granted, and the cells of its three tabs.</summary>
public class Shop : TableItem
{
    /// <summary>The screen's title, then one for each tab.</summary>
    public string[] ShopTitle = null!;
    public _ShopItem[] ShopItem = null!;
    public _ShopGridItem[] Ball = null!;
    public _ShopGridItem[] Ground = null!;
    public _ShopGridItem[] Tail = null!;
}

/// <summary>Something that can be granted.</summary>
public class _ShopItem : TableItem
{
    /// <summary>Equal to the row's position in <see cref="Shop.ShopItem"/>.</summary>
    public int id;

    /// <summary>A PropItemID value, which decides what a grant does.</summary>
    public int type;

    /// <summary>For a skin, its id within its kind.</summary>
    public int refId;
    public string name = null!;

    /// <summary>The picture's name in <see cref="atlas"/>.</summary>
    public string texture = null!;
    public string atlas = null!;
}

/// <summary>One cell of a shop tab.</summary>
public class _ShopGridItem : TableItem
{
    public int id;
    public string name = null!;

    /// <summary>An index into <see cref="Shop.ShopItem"/>.</summary>
    public int itemId;

    /// <summary>0 is bought with coins, 1 is unlocked by an ad, anything else is not on sale.</summary>
    public int type;
    public int price;
    public bool isNew;
}
