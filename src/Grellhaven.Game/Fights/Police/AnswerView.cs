namespace Grellhaven;

/// <summary>The encounter with a captured policeman: challenge, run or surrender.</summary>
public sealed partial class AnswerView : UIView
{
    public void Init() { } // UNBUILT
}
