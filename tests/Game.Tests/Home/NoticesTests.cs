/*
 * Opens the notices window on a chosen tab, answers its request and follows it until it is closed.
 * Open does the shared part: it creates the controller, subscribes to onClose, answers the request
 * and waits until the list can be clicked. Showing a tab marks its notices as read on screen at
 * once, while the server hears of it only through the report sent on closing. The values passed to
 * onClose collect in _closed.
 */
using Game.Tests.UI;
using Game.Tests.UnitScreens;

namespace Game.Tests.Home;

/// <summary>The notices window by pointer against a server the test answers: tabs, unread marks, the read report and an unreadable answer.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class NoticesTests : IDisposable
{
    private readonly UnitScreenFixture _game = new([]);
    private readonly FakeGameServer _server;
    private readonly List<bool> _closed = [];

    public NoticesTests() => _server = new FakeGameServer(_game.Ui);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The answer is an object so that a test can also send something that isn't a notice response.
    /// The close callback is added before the answer is given, so no close can be missed.
    /// </summary>
    private (InformationWindowController Controller, InformationWindow Window) Open(InformationType tab, object answer)
    {
        var notices = (InformationWindowController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.InformationWin);
        notices.Setup(tab);
        notices.onClose.Add(_closed.Add);
        FakeGameServer.Answer(_server.Next(InformationWindowController.InformationPath).Operation, answer);
        // Being idle isn't enough: the list window must exist too, because the tests read its rows
        // straight away.
        _game.Host.StepUntil(() => notices.informationState == InformationWindowController.InformationState.Idle && notices.window.entity?.listWindow != null, 240, "the notices");
        // The connection's screen cover goes a moment after the answer.
        _game.Host.Step(30);
        return (notices, notices.window.entity!);
    }

    private static InformationData Notice(int id, InformationType type, bool read = false) =>
        new() { informationId = id, informationType = (int)type, titleText = "t" + id, bodyText = "b" + id, isReaded = read };

    [Fact]
    public void TheOpenTabIsReadAtOnceMarksShowWhereUnreadRemainAndClosingReportsTheTabsShown()
    {
        var (notices, window) = Open(InformationType.Event, new HomeInfomationResponse
        {
            informationData = [Notice(1, InformationType.Topic), Notice(2, InformationType.Event), Notice(3, InformationType.Maintenance, read: true), Notice(4, InformationType.Important)],
        });

        // The event notice is unread in the data, but its tab is the open one, so its mark is
        // already off. The maintenance notice came as read. That leaves the marks for topics,
        // first, and important notices, last.
        Assert.Equal([true, false, false, false, true], window.m_NoReadIcons.Select(m => m.m_Obj!.ActiveSelf));
        Assert.True(window.Tab(InformationType.Event)!.m_Toggle!.IsOn);
        _game.Ui.Click(window.Tab(InformationType.Topic)!.m_Toggle!.Owner);
        _game.Host.StepUntil(() => window.informationType == InformationType.Topic && window.listWindow?.rows.Count == 1, 120, "the topics");
        Assert.Equal([false, false, false, false, true], window.m_NoReadIcons.Select(m => m.m_Obj!.ActiveSelf));

        _game.Ui.Click(window.m_CloseButton!.Owner);
        // Closing sends the report. The test reads the request and gives no answer, and the window
        // still closes.
        var report = FakeGameServer.Decode<HomeInformationReadRequest>(_server.Next(InformationWindowController.ReadPath).Request);
        _game.Host.StepUntil(notices.IsKilled, 240, "the notices closed");
        // Only the tabs that were shown are reported, in the order they were opened. The important
        // notices were never shown, so they stay unread.
        Assert.Equal([(int)InformationType.Event, (int)InformationType.Topic], report.readInformationTypes!);
        Assert.Equal([true], _closed);
    }

    [Fact]
    public void AnUnreadableAnswerOpensTheWindowWithoutNoticesAndItStillCloses()
    {
        // The number 42 can't be read as a notice response. The window treats it as an empty list
        // and doesn't raise the data error flag.
        var (notices, window) = Open(InformationType.Topic, 42);

        Assert.Empty(notices.informationDatas);
        Assert.False(notices.HasFlag(InformationWindowController.UIFlag.GetDataError));
        Assert.Empty(window.listWindow!.rows);
        _game.Ui.Click(window.m_CloseButton!.Owner);
        _server.Next(InformationWindowController.ReadPath);
        _game.Host.StepUntil(notices.IsKilled, 240, "the notices closed");
        // The callback gets false here, but true in the test where notices were received and read.
        Assert.Equal([false], _closed);
    }
}
