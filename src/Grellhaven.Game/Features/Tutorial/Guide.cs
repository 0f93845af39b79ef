namespace Grellhaven;

/// <summary>One lesson of the tutorial: the rows of the guide table that share an id.</summary>
public sealed class Guide
{
    /// <summary>In table order. A step is addressed by its position here.</summary>
    public readonly List<TableGuide> steps = [];
}

/// <summary>The guide table's numbers as what they stand for.</summary>
public static class GuideSteps
{
    extension(TableGuide step)
    {
        public GuideType.TriggerType Trigger => (GuideType.TriggerType)step.trigger_type;

        public GuideType.HandleType Handle => (GuideType.HandleType)step.handle_type;

        /// <summary>Whether a step that switches the street or the fight stops it.</summary>
        public bool Stops => step.handle_value1 == "0";

        public bool IsTriggeredBy(GuideType.TriggerType type, string value1, string value2) =>
            step.Trigger == type && step.trigger_value1 == value1 && step.trigger_value2 == value2;
    }
}
