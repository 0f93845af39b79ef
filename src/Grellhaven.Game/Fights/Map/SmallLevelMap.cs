namespace Grellhaven;

/// <summary>A level on a town's close-up.</summary>
public sealed class SmallLevelMap : Component
{
    /// <summary>The level's marker once it is reached, and before.</summary>
    public Node LockImage = null!, UnLockImage = null!;

    /// <summary>The grey steps over the way to the next level. The tenth level has none.</summary>
    public Node? LevelUpBar;

    /// <summary>The name, and the grey name that lies over it while the level is locked. The parent of each is its plate.</summary>
    public Label LockNameText = null!, UnLockNameText = null!;

    /// <summary>Whether the level is reached, and whether a later one is.</summary>
    public bool isUnLock, isLevelUp;

    public void Init(string index, string name) => (Node.Name, LockNameText.Text, UnLockNameText.Text) = ("Level" + index, name, name);

    /// <summary>Redraws the level.</summary>
    public void Init()
    {
        LockImage.SetActive(isUnLock);
        UnLockImage.SetActive(!isUnLock);
        UnLockNameText.Node.Parent!.SetActive(!isUnLock);
        LevelUpBar?.SetActive(!isLevelUp);
    }
}
