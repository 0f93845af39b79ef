/*
 * Gives the ordinary and interstitial placement tables of two advertising networks the same
 * columns, while a row class and a list class of its own keep each table a separate type.
 */
namespace Grellhaven;

/// <summary>The id of one placement at an advertising network, at row placement − 1.</summary>
public abstract class AdPlacementRow
{
    public int AdsType;
    public string AdsId = "";
    public string AdsStr = "";
}

public sealed class TableAdmobAds : AdPlacementRow;

/// <summary>
/// Derives directly from Table because ReadingAhead checks only a type's immediate base; with a
/// class in between, the table would not be read ahead.
/// </summary>
public sealed class TableAdmobAdsList : Table<TableAdmobAdsList, TableAdmobAds>;

public sealed class TableAdmobInterstitialAds : AdPlacementRow;

public sealed class TableAdmobInterstitialAdsList : Table<TableAdmobInterstitialAdsList, TableAdmobInterstitialAds>;

public sealed class TableFacebookAds : AdPlacementRow;

public sealed class TableFacebookAdsList : Table<TableFacebookAdsList, TableFacebookAds>;

public sealed class TableFacebookInterstitialAds : AdPlacementRow;

public sealed class TableFacebookInterstitialAdsList : Table<TableFacebookInterstitialAdsList, TableFacebookInterstitialAds>;
