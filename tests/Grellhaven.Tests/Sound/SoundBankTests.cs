/*
 * Checks the committed sound files against what SoundBank renders now, and then their loudness,
 * edges, loops and sum in the Mixer. Committed reads a file's samples past its header and PeakDb
 * turns the loudest one into decibels below full scale. Apart from the comparison with the
 * recipes, the tests judge the committed files, so a changed recipe needs its files rendered anew.
 */
using System.Runtime.InteropServices;
using Grellhaven.Tools.Sound;

namespace Grellhaven.Tests;

public class SoundBankTests
{
    /// <summary>
    /// The hooves are numbered among the effects but are tested as loops, together with the tunes.
    /// </summary>
    static readonly string[] Tunes = ["bgm0", "bgm1", "bgm2"], Hooves = ["5", "6"];
    static readonly string[] Effects = [.. Enumerable.Range(0, 18).Select(number => $"{number}")];

    [Fact]
    public void Every_clip_is_committed_as_its_recipe_now_makes_it()
    {
        var rendered = SoundBank.Render();

        Assert.Equal(Effects.Concat(Tunes).Order(), rendered.Keys.Order());
        Assert.All(rendered.Keys, name =>
        {
            // Maths libraries round differently from one system to the next.
            short[] committed = Committed(name), fresh = rendered[name];
            // The lengths are compared first, since Zip stops at the shorter clip and would
            // overlook a missing end. After that each sample may differ by 2.
            Assert.True(committed.Length == fresh.Length && committed.Zip(fresh, (a, b) => Math.Abs(a - b)).Max() <= 2,
                $"sound/{name}.wav is stale: run ./dev content.");
        });
    }

    /// <summary>
    /// The hooves are left out because a loop runs from its end into its start and need not touch
    /// zero there.
    /// </summary>
    [Fact]
    public void Effects_are_audible_leave_headroom_and_start_and_end_in_silence() => Assert.All(Effects.Except(Hooves), name =>
    {
        short[] samples = Committed(name);
        Assert.InRange(PeakDb(samples), -20, -3);
        Assert.Equal((0, 0), (samples[0], samples[^1]));
    });

    [Fact]
    public void Tunes_last_half_a_minute_and_lie_well_under_the_effects()
    {
        double typicalEffect = Effects.Average(name => PeakDb(Committed(name)));

        Assert.All(Tunes.Select(Committed), samples =>
        {
            // The files hold one value per sample, so 30 s are 30 times the sample rate.
            Assert.True(samples.Length >= 30 * Mixer.SampleRate);
            Assert.InRange(PeakDb(samples), -24, typicalEffect - 4);
        });
    }

    [Fact]
    public void Loops_bend_no_more_sharply_at_the_seam_than_just_before_it() => Assert.All(Tunes.Concat(Hooves), name =>
    {
        const int Before = 400;
        short[] samples = Committed(name);
        // The last 400 samples are followed by the first two. Of the 400 bends, the last two are
        // centred on the final and the first sample, so they alone reach across the seam.
        short[] joined = [.. samples[^Before..], .. samples[..2]];
        int[] bends = [.. Enumerable.Range(1, Before).Select(i => Math.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]))];

        // The sharpest bend before the seam sets the measure, with 2 allowed for rounding.
        Assert.InRange(bends[^2..].Max(), 0, bends[..^2].Max() + 2);
    });

    [Fact]
    public void The_mix_stays_under_minus_one_decibel_when_everything_plays_at_once()
    {
        var mixer = new Mixer();
        AudioClip[] clips = [.. Effects.Concat(Tunes).Select(Committed).Select(samples => new AudioClip("", samples.Length, () => samples))];
        var block = new float[Mixer.SampleRate / 4];

        // Each round starts all 21 clips again over those still playing and mixes a quarter of a
        // second. The lower bound of -6 shows that the mix is held down without being made quiet.
        for (int round = 0; round < 8; round++)
        {
            foreach (var clip in clips)
                mixer.Play(clip, loop: false, volume: 1);
            mixer.Mix(block);
            Assert.InRange(20 * Math.Log10(block.Max(Math.Abs)), -6, -1);
        }
    }

    static short[] Committed(string name)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(Repository.Root, "assets", "sound", name + ".wav"));
        return MemoryMarshal.Cast<byte, short>(file.AsSpan(AudioClip.HeaderBytes)).ToArray();
    }

    /// <summary>
    /// Dividing by 32768.0 first makes the value a double, so the lowest short gives 1 and Math.Abs
    /// cannot overflow. A peak of 16384 gives about -6 dB, and pure silence gives minus infinity,
    /// which fails the range checks.
    /// </summary>
    static double PeakDb(short[] samples) => 20 * Math.Log10(samples.Max(sample => Math.Abs(sample / 32768.0)));
}
