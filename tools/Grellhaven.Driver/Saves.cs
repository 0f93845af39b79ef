namespace Grellhaven;

/// <summary>Saved games to start from. Each fills the store of the current world; add them together with +.</summary>
public static partial class Saves
{
    /// <summary>A player who has seen the intro and every guide, and owns nothing.</summary>
    public static Action Returning => () =>
    {
        Data.Titles = 1;
        FinishTutorial();
    };

    static partial void FinishTutorial();
}
