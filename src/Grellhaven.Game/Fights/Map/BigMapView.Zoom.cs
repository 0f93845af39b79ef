namespace Grellhaven;

// Panning and zooming.
public sealed partial class BigMapView
{
    /// <summary>The zooms at which the maps open.</summary>
    const float WholeWorldZoom = 0.45f, CloseUpZoom = 0.87f;

    /// <summary>From this zoom down the overview is centred.</summary>
    const float CentredZoom = 0.5f;

    /// <summary>From this zoom up the towns show their names.</summary>
    const float NamesZoom = 1;

    TouchUtils ShownMap => mapViewState switch
    {
        MapViewState.SmallMap1 => smallMap1,
        MapViewState.SmallMap2 => smallMap2,
        _ => bigMap,
    };

    public void BigMapMoveEvent(Node target) => bigMap.MoveTo(target.LocalPosition + bigMap.touchDeltaPosition);

    public void BigMapZoomEvent(Node target)
    {
        bigMap.ApplyZoom();
        if (bigMap.distance <= CentredZoom)
            target.LocalPosition = Vector2.Zero;
        ShowNamesByZoom();
    }

    public void SmallMapMoveEvent(Node target) => ShownMap.MoveTo(target.LocalPosition + ShownMap.touchDeltaPosition);

    /// <summary>Zooming a close-up all the way out leads back to the overview.</summary>
    public void SmallMapZoomEvent(Node target)
    {
        ShownMap.ApplyZoom();
        if (ShownMap.distance <= ShownMap.minDistance)
            InitViewState(MapViewState.BigMap, false);
    }

    void BindPanAndZoom()
    {
        (bigMap.moveEvent, bigMap.zoomEvent, bigMap.narrow) = (BigMapMoveEvent, BigMapZoomEvent, KeepTownsWhole);
        smallMap1.moveEvent = smallMap2.moveEvent = SmallMapMoveEvent;
        smallMap1.zoomEvent = smallMap2.zoomEvent = SmallMapZoomEvent;
    }

    void ShowNamesByZoom()
    {
        foreach (var town in levelMapList)
        {
            if (bigMap.distance >= NamesZoom)
                town.ShowName();
            else
                town.HideName();
        }
    }
}
