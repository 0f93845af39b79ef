namespace Grellhaven;

public static partial class Saves
{
    /// <summary>Takes the marks off some guides of a player who has seen them all, so that they are still to come.</summary>
    public static Action GuidesAhead(params int[] ids) => () => MarkGuides(except: ids);

    static partial void FinishTutorial() => MarkGuides(except: []);

    static void MarkGuides(int[] except) => UtilsTableData.SaveDatas(GuideManager.guideStatusKey,
        TableGuideList.inst.list.Select(step => step.id).Distinct().ToDictionary(id => id, id => except.Contains(id) ? 0 : 1));
}
