/*
 * Flies ten coin icons into the coin counter through Play, which puts the burst back in
 * getCoinList after the end action.
 */
namespace Grellhaven;

/// <summary>The burst of coins.</summary>
public sealed class GetCoin : ScreenBurst
{
    public void GetCoinAnimation(Node parent, Action? endEvent, Action? eveyOneEndEvent) =>
        Play(parent, MainView.Instance.coinIcon, MainView.Instance.coinText, GetAnimationManager.Instance.getCoinList, endEvent, eveyOneEndEvent);

    [Template("Prefabs/GetCoin")]
    static GetCoin Build() => Build<GetCoin>("icons/coin");
}
