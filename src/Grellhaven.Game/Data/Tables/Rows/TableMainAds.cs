namespace Grellhaven;

/// <summary>The application id at each advertising network: Audience Network in row 0, AdMob in row 1.</summary>
public sealed class TableMainAds
{
    public int AdsType;
    public string AdsAppId = "";
    public string AdsString = "";
}

public sealed class TableMainAdsList : Table<TableMainAdsList, TableMainAds>;
