namespace Grellhaven;

/// <summary>The scene object that carries the managers.</summary>
public static class ManagerHost
{
    const string Name = "GameManager";

    /// <summary>The object, made when the scene has none.</summary>
    public static Node Node => World.Current.Root.Find(Name) ?? World.Current.Root.AddChild(Name);
}
