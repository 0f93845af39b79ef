namespace Grellhaven;

/// <summary>The least that the owner of a recycling list has to do.</summary>
public sealed class LoopListExample : Component
{
    public required DynamicInfinityListRenderer m_Dl;

    /// <summary>The one on the object "ShopUIForm(Clone)", if the scene has it.</summary>
    public static LoopListExample? Current => World.Local<Latest<LoopListExample>>().Value ??= Node.FindInScene("ShopUIForm(Clone)")?.Get<LoopListExample>();

    /// <summary>Does nothing; a real owner gives the list its entries here.</summary>
    public void SetData() { }

    protected override void Awake() => m_Dl.InitRendererList(cell => Log.Info("on select " + cell));
}
