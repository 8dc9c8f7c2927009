using Content;
using Engine;
using Engine.Tests.Desktop.Window;

namespace Game.Tests.UI.Window;

/// <summary>The month's login-bonus calendar in a real window: the days received before shaded, today marked after the intro, the rest plain.</summary>
[Collection(WindowCollection.Name)]
public sealed class LoginBonusWindowTests(WindowFixture fixture) : WindowGameTest("login-bonus")
{
    private const int CaptureFrame = 420;

    // 120×128 cells 12 apart, the row centred in the 1050-wide day area whose top sits 98 below the window's top.
    private const int FirstCellCentreX = 244;
    private const int CellPitch = 132;
    private const int RowCentreY = 162;

    [WindowFact]
    public async Task DaysReceivedBeforeAreShadedAndTodayIsMarkedOnceTheIntroIsOver()
    {
        LoginBonusController? bonus = null;
        var world = StartGame(WindowGame.WindowCanvas,
            (() => true, () =>
            {
                Game.Core.dataManager.itemIconDatas = Enum.GetValues<ItemIconType>().ToDictionary(t => (int)t, t => (IItemIconData)new ItemIconData { itemIconType = t, itemName = "P" });
                bonus = (LoginBonusController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.LoginBonus);
                bonus.Setup([.. Enumerable.Range(0, 7).Select(day => new LoginBonusData
                {
                    rewardType = RewardType.FreeCoin,
                    rewardAmount = 5,
                    isGot = day <= 3,
                    isGetToday = day == 3,
                })], 4);
            }));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(bonus?.window.entity?.items.Count == 7, $"the calendar was not shown: log {LastLog}");
        // A cell's corner lies outside its icon: the panel face, under the mark of the day if it has one.
        (int X, int Y) Corner(int day) => (FirstCellCentreX + (day * CellPitch) - 54, RowCentreY - 44);
        var panel = UiLook.Panel;
        var shaded = new Color(panel.R * 0.55f, panel.G * 0.55f, panel.B * 0.55f);
        var today = new Color((1f * 0.7f) + (panel.R * 0.3f), (0.8f * 0.7f) + (panel.G * 0.3f), (0.2f * 0.7f) + (panel.B * 0.3f));
        foreach (var (day, expected) in new[] { (0, shaded), (2, shaded), (3, today), (4, panel), (6, panel) })
        {
            var (x, y) = Corner(day);
            Assert.True(frame.IsNear(x, y, expected, 12), $"day {day + 1} reads {frame.At(x, y)} at ({x}, {y})");
        }
    }
}
