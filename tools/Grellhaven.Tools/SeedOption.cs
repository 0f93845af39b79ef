using System.CommandLine;

namespace Grellhaven.Tools;

/// <summary>The --seed of the tools that play the game.</summary>
sealed class SeedOption : Option<int>
{
    public SeedOption() : base("--seed")
    {
        Description = "Where chance starts; the same seed plays the same game.";
        DefaultValueFactory = _ => 1;
    }
}
