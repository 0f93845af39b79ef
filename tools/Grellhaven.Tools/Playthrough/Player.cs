namespace Grellhaven.Tools.Playthrough;

/// <summary>A kind of player: what the bot cares about, and what it leaves alone. Nobody spends real money.</summary>
/// <param name="BuysLevels">Levels the leader and the pub's skills.</param>
/// <param name="BuildsGang">Hires, levels and stars members, and opens chests.</param>
/// <param name="SecondsPerVideo">How much play makes the player willing to sit through one more video.</param>
public sealed record Player(string Name, bool BuysLevels = true, bool BuildsGang = true, double SecondsPerVideo = 150)
{
    public static readonly Player Regular = new("regular");
    public static readonly Player NoVideo = new("no-video", SecondsPerVideo: double.PositiveInfinity);
    public static readonly Player LeaderOnly = new("leader-only", BuildsGang: false);
    public static readonly Player NoUpgrades = new("no-upgrades", BuysLevels: false, BuildsGang: false);

    public static readonly IReadOnlyList<Player> All = [Regular, NoVideo, LeaderOnly, NoUpgrades];
}
