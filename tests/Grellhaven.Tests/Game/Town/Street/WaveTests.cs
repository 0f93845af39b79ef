/*
 * Tests which figures a wave brings and when the next one comes. SpawnOnly replaces the list that
 * LevelManager draws from, and StartWaveOf then starts a wave of a single kind on an emptied
 * street. The tests either count robberies through the event or watch the street's Figures, which
 * also shows when the street is hidden or waves overlap.
 */
namespace Grellhaven.Tests;

public class WaveTests
{
    static void SpawnOnly(params (int Kind, int Weight)[] entries) =>
        LevelManager.Instance.levelNotBornPeopleList = [.. entries.Select(entry => new MonsterProbability(entry.Kind, entry.Weight))];

    /// <summary>
    /// The list has to be replaced before InitWare, so that the wave is drawn from it.
    /// </summary>
    static Driver StartWaveOf(PeopleType kind)
    {
        var game = Driver.Launch().EmptyStreet();
        SpawnOnly(((int)kind, 1));
        LevelManager.Instance.InitWare();
        return game;
    }

    [Theory]
    [InlineData(PeopleType.WalkPeople, 5)]
    [InlineData(PeopleType.Police, 1)]
    public void Passers_by_come_in_a_crowd_and_others_alone(PeopleType kind, int expected)
    {
        using var game = StartWaveOf(kind);
        // The crowd of five applies to walkers; a policeman comes alone even with the same value.
        LevelManager.Instance.tableLevel.oneWaveCount = 5;
        int robbed = 0;
        EventDispatcher.AddListener("OnRobberyPeople", _ => robbed++);

        game.Wait(25);

        Assert.Equal(expected, robbed);
    }

    [Fact]
    public void The_first_draw_gives_a_shared_roll_to_the_earlier_entry_and_later_draws_are_passers_by()
    {
        using var game = Driver.Launch().EmptyStreet();
        var levels = LevelManager.Instance;
        int[] Seen(Func<int> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];

        // Kind 2 has no weight. Kind 5 has some, but a roll on the border goes to the entry before
        // it, so 200 draws show only 1 and 4.
        SpawnOnly((1, 1), (2, 0), (4, 2), (5, 1));
        Assert.Equal([1, 4], Seen(levels.BornPeople));

        SpawnOnly((1, 1), (2, 1), (4, 50));
        // Later draws leave out kind 4 in spite of its weight of 50.
        Assert.Equal([1, 2], Seen(levels.BornNormalPeople));

        SpawnOnly((1, 0));
        // With no weight at all the draw gives 0, which is no kind.
        Assert.Equal([0], Seen(levels.BornPeople));
    }

    [Fact]
    public void The_next_wave_comes_even_when_the_last_figure_left_unrobbed()
    {
        using var game = StartWaveOf(PeopleType.Police);
        game.Street.isStopBorn = false;
        // Without an active leader nobody robs the figure, so the next wave cannot depend on a
        // robbery.
        game.Street.leader!.SetActive(false);
        var first = game.Street.Figures.Single();

        // The wait ends with a new figure or with the first one leaving. If no new wave has come
        // by then, the street is empty and Assert.Single fails.
        game.WaitUntil(() => game.Street.Figures is [var next] && next != first || !first.Node.Active);

        Assert.Single(game.Street.Figures);
        Assert.Equal("0", Data.Coin);
    }

    [Fact]
    public void A_hidden_street_gets_no_figures_and_carries_on_at_its_old_pace()
    {
        using var game = StartWaveOf(PeopleType.WalkPeople).Wait(0.2f);
        var figure = game.Street.Figures.Single();
        float speed = figure.speed;

        game.Street.Node.SetActive(false);
        game.Wait(20);
        // The rest of the crowd waits while the street is hidden, and the second walker comes
        // within two frames of its return.
        Assert.Single(game.Street.Figures);
        game.Street.Node.SetActive(true);
        game.Frames(2);

        Assert.Equal(speed, figure.speed);
        Assert.Equal(2, game.Street.Figures.Count);
    }

    [Fact]
    public void Waves_do_not_pile_up_under_endless_tapping()
    {
        using var game = Driver.Launch();
        int most = 0;

        // The taps come every second frame, so the street stays at its raised speed for 3000
        // frames, when waves would be most likely to overlap.
        for (int i = 0; i < 1500; i++)
            most = Math.Max(most, game.TapAt(new(0, 200)).Frames(2).Street.Figures.Count);

        Assert.InRange(most, 1, 3);
    }
}
