namespace Grellhaven;

/// <summary>Sets the content update going.</summary>
public static class StartUpCommand
{
    /// <summary>Adds the download worker and the start-up manager, which begins as soon as it wakes.</summary>
    public static void Execute()
    {
        ManagerHost.Node.GetOrAdd<ThreadManager>();
        ManagerHost.Node.GetOrAdd<GameManager>();
    }
}
