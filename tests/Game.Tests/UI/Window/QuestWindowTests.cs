using System.Numerics;
using Content;
using Engine;
using Engine.Tests.Desktop.Window;

namespace Game.Tests.UI.Window;

/// <summary>
/// The world map (also at the palace's full light), the battle HUD and the result window in a real window over the
/// title, checked by the pixels of the saved frame: the code-made art where the layout puts it and the labels inked on it.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class QuestWindowTests(WindowFixture fixture) : WindowGameTest("quest")
{
    private const int CaptureFrame = 420;
    private static readonly Color Bar = new(0.12f, 0.1f, 0.14f);
    private static readonly Color Sea = new(0.23f, 0.42f, 0.62f);

    [WindowFact]
    public async Task TheWorldMapIsDrawnByItsOwnCameraUnderTheWindowsWithoutTheSystemCameraWipingIt()
    {
        MapView? view = null;
        var world = Start(() => view = OpenMap());

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(view != null, $"the title was not reached: {LastLog}");
        // The camera stands inside the map, so its tiles fill the screen: no sea, no cleared background.
        var screen = new Rect(0f, 0f, 1280f, 720f);
        Assert.True(frame.Count(screen, (x, y) => frame.IsNear(x, y, Sea, 6)) < 2000, "the map camera's sea shows where its tiles should be");
        Assert.True(frame.Count(screen, (x, y) => frame.MeanLevel(new Rect(x, y, 1, 1)) < 8) < 2000, "the map was wiped by a later camera");
        Assert.True(view!.spriteItemList.Count(s => s.Owner.ActiveSelf) >= 4, "fewer tiles than the screen needs were made");
    }

    [WindowFact]
    public async Task AtFullLightThePalaceDarkensKeepsItsWindowsLitAndGlowsAndTheMapDimsToHalf()
    {
        MapView? view = null;
        var world = Start(() =>
        {
            view = OpenMap();
            view.SetPosAreaIcon(AreaIconType.PalaceQuest, 1, Vector3.Zero, 0.7f);
        });
        // The decorations near the camera come in (the map's selectable state does it each frame; it also wants the player's
        // data for the icons, which this test has not); once the palace's has, the light goes full as the palace's selection does.
        var lit = world.CreateObject("light");
        lit.KeepAcrossSceneLoads();
        var palace = (MapPalacePrefabItem?)null;
        lit.AddComponent<StepOnce>().Update = () =>
        {
            view?.UpdatePrefabItem();
            if (palace == null && view?.mapPrefabList.FirstOrDefault()?.mapPrefabItem.entity is MapPalacePrefabItem item)
            {
                palace = item;
                view.SetWorldLight(1f);
            }
        };

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(palace != null, $"the palace's decoration did not come in: {LastLog}");
        Assert.True(palace!.darkObj!.ActiveSelf, "the glow is not shown at full light");
        Assert.Equal((0.6f, 1f), (palace.material!.GetFloat("Dark"), palace.material.GetFloat("Light")));
        Assert.Equal(0.5f, view!.bgMaterial!.GetFloat("Dark"));
        // The walls darken by 0.6, the bright windows stay lit: c(1 - 0.6) + c²·0.6, as the shader mixes them under the glow.
        (int X, int Y) Pixel(float x, float y)
        {
            var at = view.mapCamera!.WorldToScreenPoint(new Vector3(x, y, 0f));
            return ((int)at.X, (int)at.Y);
        }
        var wall = Pixel(14.5f, 17.55f);
        var window = Pixel(14.2f, 17.1f);
        Assert.True(frame.MeanLevel(new Rect(wall.X - 2, wall.Y - 2, 5, 5)) < frame.MeanLevel(new Rect(window.X - 2, window.Y - 2, 5, 5)) - 60,
            $"the wall {frame.At(wall.X, wall.Y)} is not darker than the lit window {frame.At(window.X, window.Y)}");
    }

    [WindowFact]
    public async Task TheBattleHudShowsTheTopBarAndTheWaveCounterOverTheField()
    {
        BattleWindowController? hud = null;
        var world = Start(() =>
        {
            hud = (BattleWindowController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattleWin);
            hud.Setup(new BattleController());
        });

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(hud != null, $"the title was not reached: {LastLog}");
        // The HUD lays its bars over the field's cameras and leaves the middle to them.
        Assert.False(frame.IsNear(640, 360, Bar, 8), $"the middle is covered: {frame.At(640, 360)}");
        Assert.True(frame.MeanLevel(new Rect(0f, 0f, 1280f, 70f)) < 80, "the top bar is not drawn");
        // "WAVE 0/0" in white in the bar, left of the centre.
        Assert.True(frame.Count(new Rect(265f, 10f, 150f, 60f), (x, y) => frame.IsNear(x, y, Color.White, 40)) > 40, "the wave counter is not inked");
    }

    [WindowFact]
    public async Task TheResultWindowShowsItsPanelTheTitleAndTheGains()
    {
        BattleResultController? result = null;
        var world = Start(() =>
        {
            result = (BattleResultController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattleResult);
            result.Setup();
            result.SetResultData(new BattleResultData { currentLevel = 3, targetLevel = 3, currentTotalExp = 100, targetTotalExp = 160, manaPoint = 120, missionStar = 2 });
        });

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(result != null, $"the title was not reached: {LastLog}");
        Assert.True(frame.IsNear(160, 80, UiLook.Panel, 12), $"the panel reads {frame.At(160, 80)}");
        // The orange "勝利!" title above the middle and the dark gain lines on the panel.
        Assert.True(frame.Count(new Rect(540f, 60f, 200f, 80f), (x, y) => frame.IsNear(x, y, UiLook.Decide, 40)) > 100, "the title is not drawn");
        Assert.True(frame.Count(new Rect(200f, 280f, 400f, 60f), (x, y) => frame.MeanLevel(new Rect(x, y, 1, 1)) < 120) > 100, "the gains are not inked");
    }

    // The world map as the map scene builds it, under the title.
    private static MapView OpenMap()
    {
        var map = Game.Core.main.World.Templates.Instantiate(WorldMapTemplates.MapView(Game.Core.main.World.Templates.Registry));
        var view = map.GetComponent<MapView>()!;
        view.Attach(Game.Core.sequenceManager.currentScene);
        view.Setup();
        return view;
    }

    // Without a window canvas: the map, the HUD and the result are drawn by their own canvases and cameras.
    private World Start(Action step) => StartGame(null, (() => true, step));

    // Runs the palace test's own step every frame.
    private sealed class StepOnce : Component, IFrameUpdate
    {
        public Action Update { get; set; } = () => { };

        public void OnFrame() => Update();
    }
}
