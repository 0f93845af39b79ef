namespace Grellhaven;

/// <summary>The scene object "AdsManager", which carries the components of all outside services.</summary>
public sealed class ServicesObject
{
    Node? node;

    /// <summary>Puts the object in the scene, where its components start themselves.</summary>
    public static void Create() => (World.Local<ServicesObject>().node = AssetsManager.Instance.New("Prefabs/AdsManager")).SetParent(World.Current.Root);

    /// <summary>One of the object's components, added if the template lacks it.</summary>
    public static T Get<T>() where T : Component, new() =>
        (World.Local<ServicesObject>().node ?? throw new InvalidOperationException("The services have not started yet.")).GetOrAdd<T>();

    [Template("Prefabs/AdsManager")]
    static Node Build()
    {
        var services = new Node("AdsManager");
        services.Add<Ads_Manager>();
        services.Add<AppsFlyerComponent>();
        services.Add<TapDBComponent>();
        services.Add<FacebookShare_Main>();
        services.Add<LocalPushComponent>();
        services.Add<LocalReminders>();
        return services;
    }
}
