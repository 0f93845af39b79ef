namespace Grellhaven;

/// <summary>The main screen's button that pays some hours of income for a video, three times a day.</summary>
public sealed partial class TimeIncome : Component
{
    /// <summary>Refreshes the button and its countdown.</summary>
    public void Init() { } // UNBUILT

    public void AdsCallBack() { } // UNBUILT

    /// <summary>The widget's object, which the main screen's template takes in.</summary>
    public static TimeIncome Build(Node parent) => parent.AddChild("TimeIncome").Add<TimeIncome>(); // UNBUILT
}
