/*
 * Pauses and resumes a launched game through UICanvas, once in the street and once in a boss
 * fight, and compares its state before, during and after.
 */
namespace Grellhaven.Tests;

public sealed class PauseTests
{
    /// <summary>
    /// The two settings differ in both rows, so a resume that switched both on, or swapped them,
    /// would fail.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_pause_silences_the_game_and_holds_the_street_and_the_resume_brings_back_what_was_on(bool sound, bool music)
    {
        using var game = Driver.Launch();
        var sounds = GameSoundManager.Instance;
        (sounds.IsOpenSe, sounds.IsOpenBGM) = (sound, music);

        UICanvas.Instance.GamePause(true);
        Assert.Equal((false, false, true), (sounds.IsOpenSe, sounds.IsOpenBGM, game.Street.isStopBorn));

        // Emptied during the pause, so any figure found later was born in the two seconds after
        // the resume.
        game.EmptyStreet();
        UICanvas.Instance.GamePause(false);
        game.Wait(2);

        Assert.Equal((sound, music, false), (sounds.IsOpenSe, sounds.IsOpenBGM, game.Street.isStopBorn));
        Assert.NotEmpty(game.Street.Figures);
    }

    [Fact]
    public void A_pause_in_a_boss_fight_freezes_the_fight_until_the_resume()
    {
        using var game = Driver.Launch(Saves.AtBoss(1, 3));
        game.SetBossHealth(hits: 1000).EnterFight();

        UICanvas.Instance.GamePause(true);
        Assert.False(game.Fight.isGameing);

        UICanvas.Instance.GamePause(false);
        Assert.True(game.Fight.isGameing);
    }
}
