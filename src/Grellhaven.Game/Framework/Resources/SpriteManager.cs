/*
 * Loads the shared icons and the scene layers in Init and keeps them in public members for other
 * code to read. Until Init runs, the icons are null and the lists empty. Init only appends, so it
 * must run once: a second run would leave ten entries in each list. Scenes count from 1 but lists
 * from 0, so scene 3 is at index 2.
 */
namespace Grellhaven;

/// <summary>The pictures that several screens share. Each list has one entry for each of the five scenes, null where a scene lacks the layer.</summary>
public sealed class SpriteManager : SingerComponent<SpriteManager>
{
    const int Scenes = 5;
    const int CloudlessScene = 4;
    const int SceneWithFifthLayer = 2;

    public Picture? coinSprite, diamondSprite, adsSprite, vipSprite;

    public readonly List<Picture?> bossSceneList = [];
    public readonly List<Picture?> scene_sky = [], scene_cloud_01 = [], scene_cloud_02 = [];
    public readonly List<Picture?> scene_05 = [], scene_04 = [], scene_03 = [], scene_02 = [], scene_01 = [], scene_front = [];

    /// <summary>The picture of a resource key, or null.</summary>
    public static Picture? Load(string key) => AssetsManager.Instance.Load<Picture>(key);

    public void Init()
    {
        coinSprite = Load("OutTimeUI/ui_offline_icon01");
        diamondSprite = Load("OutTimeUI/ui_offline_icon02");
        adsSprite = Load("PublicUI/ui_common_icon_ads");
        vipSprite = Load("PublicUI/ui_common_icon_vip");

        for (int scene = 1; scene <= Scenes; scene++)
        {
            string street = $"Scenes/scene{scene}/";
            bossSceneList.Add(Load($"Scenes/bossscene{scene}/boss_0{scene}"));
            scene_sky.Add(Load(street + "sky"));
            // Null is added rather than skipped, so that later scenes keep their index: scene 5
            // stays at index 4.
            scene_cloud_01.Add(scene == CloudlessScene ? null : Load(street + "cloud_01"));
            scene_cloud_02.Add(scene == CloudlessScene ? null : Load(street + "cloud_02"));
            // At most index 1 holds a picture here; the other four entries are null.
            scene_05.Add(scene == SceneWithFifthLayer ? Load(street + "05") : null);
            scene_04.Add(Load(street + "04"));
            scene_03.Add(Load(street + "03"));
            scene_02.Add(Load(street + "02"));
            scene_01.Add(Load(street + "01"));
            scene_front.Add(Load(street + "front"));
        }
    }
}
