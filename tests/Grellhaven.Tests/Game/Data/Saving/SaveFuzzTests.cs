using CsCheck;
using Grellhaven.SaveFuzz;

namespace Grellhaven.Tests;

/// <summary>Random damage to sound saves that play made, each launched twice; `./dev fuzz-saves` runs the same for longer.</summary>
public sealed class SaveFuzzTests
{
    /// <summary>Enough inputs to meet every kind of damage a few times, and few enough to keep the tests quick.</summary>
    const int Inputs = 150;

    static readonly Lazy<SaveSeed[]> seeds = new(SaveProperty.Seeds);

    [Fact]
    public void Damaged_saves_cost_only_what_the_damage_touched()
    {
        var sound = seeds.Value;
        SaveProperty.Inputs(sound).Sample(input => SaveProperty.Check(sound, input), seed: "0N0XIzNsQ0O2", iter: Inputs, threads: Environment.ProcessorCount);
    }

    [Fact]
    public void A_sound_save_keeps_every_promise_with_or_without_its_copy()
    {
        foreach (var seed in seeds.Value)
        {
            SaveProperty.Check(seed, seed.Save, seed.Copy, [], owedRewritten: false);
            SaveProperty.Check(seed, seed.Save, null, [], owedRewritten: false);
        }
    }

    /// <summary>The property must see a changed value that it was told nobody touched, or it could never fail.</summary>
    [Theory]
    [InlineData("Diamonds", "9", "diamonds rose")]
    [InlineData("LeadLv", "2", "\"LeadLv\"")]
    [InlineData("Team", "\"\"", "gunmen fell")]
    public void A_value_changed_behind_its_back_fails_it(string key, string literal, string fault)
    {
        var seed = seeds.Value[2];
        var file = seed.Save.ToList();
        new Value(key, literal, Same: true, "changed unseen").Apply(file, seed.Layout);

        var failure = Assert.Throws<SaveFault>(() => SaveProperty.Check(seed, [.. file], null, [], owedRewritten: false));
        Assert.Contains(fault, failure.Message, StringComparison.Ordinal);
    }
}
