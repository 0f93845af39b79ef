namespace Grellhaven;

/// <summary>Reports sessions, the leader's level and purchases to the game-analytics service.</summary>
public sealed partial class TapDBComponent : Component
{
    public static TapDBComponent Instance => ServicesObject.Get<TapDBComponent>();

    public void SetLevel(int level) { } // UNBUILT

    public void OnChargeRequest(string orderid, string product, int amount, string? current_type, int virtual_current_type, string? payment) { } // UNBUILT

    public void onChargeSuccess(string orderid) { } // UNBUILT

    public void onChargeFail(string orderid, string reason) { } // UNBUILT
}
