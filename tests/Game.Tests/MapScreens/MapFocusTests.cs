using Content;
using Game.Tests.UnitScreens;

namespace Game.Tests.MapScreens;

/// <summary>
/// The map's icons under its focus list, on the built-in map and icon templates: an area story's flight lights its
/// own area and dims the previous area's icon shown on the way; an empty list lights every icon again.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class MapFocusTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([]);
    private readonly MapView _view;

    public MapFocusTests()
    {
        var map = _fx.World.Templates.Instantiate(WorldMapTemplates.MapView(_fx.World.Templates.Registry));
        _view = map.GetComponent<MapView>()!;
        _view.Attach(Game.Core.sequenceManager.currentScene);
        _view.Setup();
        _fx.Host.Step();
    }

    public void Dispose() => _fx.Dispose();

    private AreaIcon? Icon(int areaId) =>
        _fx.World.Scenes.Loaded.Append(_fx.World.Scenes.Persistent).Distinct().SelectMany(s => s.Roots)
            .SelectMany(r => r.GetComponentsInChildren<AreaIcon>())
            .FirstOrDefault(i => i.itemData?.m_AreaIconData is { m_IconType: AreaIconType.Quest } d && d.m_Id == areaId);

    [Fact]
    public void AnAreasOpeningLightsTheNewAreaAndDimsThePreviousOneUntilTheListIsEmptied()
    {
        var ended = false;
        _view.onMapEventEnd.Add(() => ended = true);

        _view.SetupMapEvent(new MapEventData(2, true));
        // The flight starts on area 1 and reaches area 2 after its waits and zooms (about 3.5 s).
        _fx.Host.StepUntil(() => Icon(2) is { mapView: not null } && Icon(1) is { mapView: not null }, 600, "both areas' icons");
        _fx.Host.Step(2);

        var previous = Icon(1)!;
        var opened = Icon(2)!;
        Assert.Equal((true, false), (previous.isDimmed, opened.isDimmed));
        Assert.Equal((AreaIcon.DimmedAlpha, 1f), (previous.m_Group!.Alpha, opened.m_Group!.Alpha));
        // The dimmed plate darkens under its shade as well; the lit one stays clear.
        _fx.Host.Step(15);
        Assert.Equal((0.5f, 0f), (Shade(previous), Shade(opened)));

        _fx.Host.StepUntil(() => ended, 600, "the flight's final zoom");
        _view.ClearForcusAreaIcon();
        _fx.Host.Step(15);
        Assert.Equal((false, 1f, 0f), (previous.isDimmed, previous.m_Group!.Alpha, Shade(previous)));
    }

    private static float Shade(AreaIcon icon) => icon.Owner.Find("plate/shade")!.GetComponent<Engine.UiGroup>()!.Alpha;

    [Fact]
    public void AFocusOnAnIconMissingFromTheLayoutLightsEveryIcon()
    {
        _view.SetForcusAreaIcon(AreaIconType.Quest, 2);
        Assert.Single(_view.forcusAreaIcon);

        _view.SetForcusAreaIcon(AreaIconType.Quest, 99);
        Assert.Empty(_view.forcusAreaIcon);
    }
}
