namespace Grellhaven;

public sealed partial class TimeRewardVIew
{
    [Template("View/TimeRewardVIew")]
    static TimeRewardVIew Build() => Unbuilt.Dialog<TimeRewardVIew>(); // UNBUILT
}
