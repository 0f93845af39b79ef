namespace Grellhaven;

/// <summary>The attribution service, which takes named events and never answers.</summary>
public interface IAttribution
{
    void SetDeveloperKey(string key);
    void SetAppId(string appId);
    void Initialize(string key, string callbackObject);
    void Track(string name, IReadOnlyDictionary<string, string> values);
}
