/*
 * Turns game events into calls that start or advance guides. Each trigger event passes a trigger
 * type and up to two texts to CheckTriggerGuide, which moves a running guide on if its next step
 * waits for them, and otherwise looks for guides to start.
 */
using System.Globalization;
using static Grellhaven.GuideType;

namespace Grellhaven;

// The events that start and advance guides.
public sealed partial class GuideManager
{
    public const string OnFirstEnterGame = "OnFirstEnterGame", OnUpgradeAndClose = "OnClosePage_NewRole", OnOpenWindow = "OnOpenWindow";
    public const string OnEnterBoss = "OnEnterBoss", OnNewLevel = "OnNewLevel", OnRobberyPeople = "OnRobberyPeople", OnGetFragment = "OnGetFragment";
    public const string OnGetTeamUI = "OnGetTeamUI", OnGetBoxUI = "OnGetBoxUI", OnOpenBox = "OnOpenBox";

    /// <summary>
    /// Init calls this behind its isInit check; a second subscription would make one tap advance
    /// two steps.
    /// </summary>
    void Listen()
    {
        EventDispatcher.AddListener(GuideView.TalkWindowHideEvent, _ => CheckTriggerToNext());
        EventDispatcher.AddListener(StringConst.GuideTxtClickEvent, _ => CheckTriggerToNext());
        EventDispatcher.AddListener(OnFirstEnterGame, argument =>
        {
            Log.Error(OnFirstEnterGame);
            CheckTriggerGuide(TriggerType.FirstEnterGame, $"{argument}");
        });
        // The event's argument is ignored; the level is read when the event arrives, not at
        // subscription.
        EventDispatcher.AddListener(OnUpgradeAndClose, _ => CheckTriggerGuide(TriggerType.UpgradeLvl, Data.LeadLv.ToString(CultureInfo.InvariantCulture)));
        EventDispatcher.AddListener(OnOpenWindow, name => CheckTriggerGuide(TriggerType.OpenWindow, $"{name}"));
        EventDispatcher.AddListener(OnEnterBoss, place => CheckPlace(TriggerType.EnterBoss, place));
        EventDispatcher.AddListener(OnNewLevel, place => CheckPlace(TriggerType.NewLevel, place));
        EventDispatcher.AddListener(OnGetFragment, place => CheckPlace(TriggerType.GetFragment, place));
        EventDispatcher.AddListener(OnRobberyPeople, kind =>
        {
            CheckTriggerGuide(TriggerType.RobberyPeople, $"{kind}");
            // Removes one record of this kind even if no guide reacted, or the robbed figure would
            // be spawned again after the next launch.
            StrikeOff($"{kind}");
        });
        EventDispatcher.AddListener(OnGetTeamUI, _ => CheckTriggerGuide(TriggerType.GetTeamUI));
        EventDispatcher.AddListener(OnGetBoxUI, _ => CheckTriggerGuide(TriggerType.GetBoxUI));
        EventDispatcher.AddListener(OnOpenBox, _ => CheckTriggerGuide(TriggerType.OpenBox));
    }

    void CheckPlace(TriggerType type, object? place)
    {
        // "3/2" gives "3" and "2", "3" gives "3" and "", and null gives two empty texts; anything
        // after a second slash is dropped.
        string[] parts = $"{place}".Split('/');
        CheckTriggerGuide(type, parts[0], parts.ElementAtOrDefault(1) ?? "");
    }
}
