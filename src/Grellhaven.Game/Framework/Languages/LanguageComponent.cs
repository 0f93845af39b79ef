namespace Grellhaven;

/// <summary>Shows the text of a language key on a label.</summary>
public sealed class LanguageComponent : Component
{
    public string key = "";

    /// <summary>The label; the one on the same object unless the template names another.</summary>
    public Label? txt;

    protected override void Awake()
    {
        ShowText(null);
        EventDispatcher.AddListener(LanguageManager.OnLanguageChangeKey, ShowText);
    }

    protected override void OnDestroy() => EventDispatcher.RemoveListener(LanguageManager.OnLanguageChangeKey, ShowText);

    void ShowText(object? _) => (txt ??= Node.Require<Label>()).Text = LanguageManager.inst.GetTxt(key);
}
