namespace Grellhaven;

/// <summary>When interstitials are shown, in row 0.</summary>
public sealed class TableADS
{
    /// <summary>The least seconds between two that dialogs bring.</summary>
    public int InterstitialAds_cd;

    /// <summary>Per cent of dialog openings that bring one.</summary>
    public float InterstitialAds1_pro;

    /// <summary>Per cent of vultures that bring one.</summary>
    public int InterstitialAds2_pro;

    /// <summary>The leader's level from which dialogs bring them.</summary>
    public int InterstitialAds_unlock;
}

public sealed class TableADSList : Table<TableADSList, TableADS>;
