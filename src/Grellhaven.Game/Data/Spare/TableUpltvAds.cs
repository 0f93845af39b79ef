namespace Grellhaven;

// Placement tables that ship with the content and that nothing loads.
public sealed class TableUpltvAds : AdPlacementRow;

public sealed class TableUpltvAdsList : Table<TableUpltvAdsList, TableUpltvAds>
{
    protected override bool MayBeEmpty => true;
}

public sealed class TableUpltvInterstitialAds : AdPlacementRow;

public sealed class TableUpltvInterstitialAdsList : Table<TableUpltvInterstitialAdsList, TableUpltvInterstitialAds>
{
    protected override bool MayBeEmpty => true;
}
