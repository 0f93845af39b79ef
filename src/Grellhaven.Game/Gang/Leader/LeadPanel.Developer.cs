/*
 * Turns developer key presses into direct calls on the managers, which add chests, recruits,
 * members or equipment without a price. Each condition tests its key first, so the random draw
 * behind it runs only on a press. F2 and F3 share AnyGunman, but one adds a waiting recruit and
 * the other a member.
 */
namespace Grellhaven;

// Shortcuts for developers; no part of play.
public sealed partial class LeadPanel
{
    static void ReadDeveloperKeys()
    {
        if (Input.DeveloperPressed(Key.F1) && LevelManager.Instance.BornBox() is var chest)
            BoxManager.Instance.AddBox(chest.id, (int)chest.quality);
        if (Input.DeveloperPressed(Key.F2) && AnyGunman() is var recruit)
            TeamManager.Instance.AddUITeam(recruit.Id, recruit.Quality, recruit.Type);
        if (Input.DeveloperPressed(Key.F3) && AnyGunman() is var member)
            TeamManager.Instance.AddTeam(member.Type, member.Quality, member.Id);
        // Table ids start at 1, so 1 is added to an index drawn from 0.
        if (Input.DeveloperPressed(Key.F4))
            EquipmentManager.Instance.AddEquipment(Rng.Range(0, TableEquipList.inst.list.Count) + 1);
        if (Input.DeveloperPressed(Key.F5))
            MainView.Instance.ShowStarRatingView();
        if (Input.DeveloperPressed(Key.F9) && LeadManager.Instance.LeadRow is var row)
            Log.Info($"Leader level {row.lv + 1} costs {LeadManager.Instance.LeadUpCoin(row.currencyCount, row.currencyUnit)}.");
        if (Input.DeveloperPressed(Key.T))
            AnimationManager.Instance.AddBoxAnimation(Vector2.Zero, null);
    }

    // Four gunmen share a quality, and every second one adds speed.
    static (int Id, int Quality, int Type) AnyGunman()
    {
        int id = Rng.Range(1, 21);
        // Whole-number division groups the ids: 1 to 4 give quality 1, 5 gives 2 and 20 gives 5.
        // Odd ids give type 0, even ones type 1.
        return (id, (id + 3) / 4, 1 - id % 2);
    }
}
