namespace Grellhaven;

/// <summary>The main screen's bottom panel: the leader's page, the other three tabs and the buff revolver.</summary>
public sealed partial class LeadPanel : Component
{
    /// <summary>The panel, or null until the main screen has made it.</summary>
    public static LeadPanel? Instance => World.Local<Slot>().Panel;

    /// <summary>The red dots, at the positions of <see cref="RedDot"/>.</summary>
    public readonly List<Node> redDot = [];

    /// <summary>The looks of buttons and their icons, enabled and greyed, which the dialogs share.</summary>
    public readonly List<Picture?> btnSprites = [];

    /// <summary>The timed task's icons by <see cref="TaskType"/>, and last the one for no task.</summary>
    public readonly List<Picture?> taskIcons = [];

    /// <summary>The roster.</summary>
    public DynamicInfinityListRenderer teamDl = null!;

    /// <summary>The achievements.</summary>
    public DynamicInfinityListRenderer eauipmentDl = null!;

    /// <summary>The roster's scroll view.</summary>
    public ScrollView teamBar = null!;

    protected override void Awake() => World.Local<Slot>().Panel = this; // UNBUILT

    /// <summary>Refreshes the leader's page; <paramref name="isUp"/> adds the pulses of a level-up.</summary>
    public void Init(bool isUp) { } // UNBUILT

    /// <summary>Rewrites the bonus lines.</summary>
    public void UpdateInfo() { } // UNBUILT

    /// <summary>Binds the five lists again; <paramref name="flag"/> also selects the first tab.</summary>
    public void SetData(bool flag) { } // UNBUILT

    /// <summary>Lights the red dot of an equipment list: 0 coins, 1 attack, 2 speed.</summary>
    public void SetEquipRedDot(int id) { } // UNBUILT

    /// <summary>Lets go of a held level-up button.</summary>
    public void CloseUpButton() { } // UNBUILT

    sealed class Slot
    {
        public LeadPanel? Panel;
    }
}
