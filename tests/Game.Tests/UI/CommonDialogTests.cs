namespace Game.Tests.UI;

[Collection(Core.CoreCollection.Name)]
public sealed class CommonDialogTests : IDisposable
{
    private readonly Core.CoreFixture _core = new();
    private readonly UIWindowManager _windows;

    public CommonDialogTests()
    {
        _windows = _core.CreateRoot<UIWindowManager>("UIWindowManager");
    }

    public void Dispose() => _core.Dispose();

    [Fact]
    public void AYesNoDialogAnswersOnceForTheFirstPressInIdle()
    {
        var dialog = (CommonDialogController)_windows.CreateWindowInstance(UIWindowType.CommonDialogYesNo);
        dialog.Setup(new CommonDialogWindowData { mainText = "続けますか？" });
        dialog.OnPressYes();
        Assert.False(dialog.IsSelected());

        _core.Host.Step();
        dialog.OnPressYes();
        dialog.OnPressNo();
        Assert.Equal(CommonDialogController.UIResult.Yes, dialog.uiResult);
    }

    [Fact]
    public void ClosingTheDialogEmptiesTheManager()
    {
        var dialog = (CommonDialogController)_windows.CreateWindowInstance(UIWindowType.CommonDialogOk);
        _core.Host.Step();
        Assert.False(_windows.IsCloseAll());
        dialog.Close();
        _core.Host.Step(2);
        Assert.True(dialog.IsKilled());
        Assert.True(_windows.IsCloseAll());
    }

    [Fact]
    public void AnUnknownTypeFailsWithTheFactoryMessage()
    {
        var e = Assert.Throws<ArgumentException>(() => _windows.CreateWindowInstance(UIWindowType.TutorialDownload));
        Assert.StartsWith("定義されていないUIタイプ UIWindowTypeに値を追加してください", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void DecideAndATextsAreOneStoredText()
    {
        var data = new CommonDialogWindowData { decideText = "決定" };
        data.selectAText = "A";
        Assert.Equal("A", data.decideText);
    }
}
