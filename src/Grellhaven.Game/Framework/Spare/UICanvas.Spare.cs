namespace Grellhaven;

// What the game never calls.
public sealed partial class UICanvas
{
    bool isSound, isMusic;

    /// <summary>Silences the game and holds the fight or the waves, or lets them go on.</summary>
    public void GamePause(bool isPause)
    {
        var sound = GameSoundManager.Instance;
        if (isPause)
            (isSound, isMusic) = (sound.IsOpenSe, sound.IsOpenBGM);
        sound.IsOpenSe = !isPause && isSound;
        sound.IsOpenBGM = !isPause && isMusic;

        if (!mainView.isGo2Boss)
        {
            mainView.sceneManager.isStopBorn = isPause;
            if (!isPause)
                LevelManager.Instance.InitWare();
        }
        else if (isPause)
        {
            mainView.bossView.StopGame();
        }
        else
        {
            mainView.bossView.StartGame();
        }
    }

    public void MaskOnClick(Node go)
    {
        Log.Error("Mask");
        HideLastView();
    }
}
