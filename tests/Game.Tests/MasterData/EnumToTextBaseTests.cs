/*
 * Checks the components that put a text row on the Label beside them, chosen by the enum member
 * name in typeText. The text is resolved when the object is enabled, so most tests go through
 * Bind, which sets everything up on an inactive object and then activates it. The tests share the
 * data manager held in Game.Core, which some of them spoil on purpose.
 */
using Engine;

namespace Game.Tests.MasterData;

[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class EnumToTextBaseTests : IDisposable
{
    private readonly TextFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The object stays inactive until typeText is set, because activation is what resolves the
    /// text. The label starts with "layout text", so an unchanged label shows that the binder wrote
    /// nothing.
    /// </summary>
    private Label Bind<T>(string typeText) where T : EnumToTextBase<SystemTextType>, new()
    {
        var obj = _f.Core.World.CreateObject("label", active: false);
        var label = obj.AddComponent<Label>();
        label.Text = "layout text";
        obj.AddComponent<T>().typeText = typeText;
        obj.SetActive(true);
        return label;
    }

    /// <summary>
    /// 72 is the numeric value of DataDownloadRetry, yet as text it must not match, which a plain
    /// enum parse would allow. The last row fixes that case matters.
    /// </summary>
    [Theory]
    [InlineData("DataDownloadRetry", "再ダウンロード")]
    [InlineData("72", "layout text")]
    [InlineData("", "layout text")]
    [InlineData("dataDownloadRetry", "layout text")]
    public void ABinderShowsTheRowOfItsMemberNameAndLeavesOtherNamesAlone(string typeText, string shown) =>
        Assert.Equal(shown, Bind<SystemTextBinder>(typeText).Text);

    /// <summary>
    /// The actions run inside the test, after the fixture is built, so they spoil the data manager
    /// that the binder will read.
    /// </summary>
    public static TheoryData<string, Action, string> Unavailable => new()
    {
        { "SheetNotLoaded", () => Game.Core.dataManager.textData!.systemTextDatas = null, "not loaded yet" },
        { "TextsNotLoaded", () => Game.Core.dataManager.textData = null, "not loaded yet" },
    };

    [Theory]
    [MemberData(nameof(Unavailable), DisableDiscoveryEnumeration = true)]
    public void ABinderWithoutItsTextKeepsTheLabelAndWarnsOnce(string what, Action spoil, string reason)
    {
        var warnings = new List<string>();
        _f.Core.World.Log.Sink = (level, text) =>
        {
            if (level == LogLevel.Warning && text.Contains("text binder", StringComparison.Ordinal))
                warnings.Add(text);
        };
        spoil();
        // A member no other case uses, so the once-per-process report is this case's own.
        var member = what == "SheetNotLoaded" ? "PushBP" : "PushTraining";

        var first = Bind<SystemTextBinder>(member);
        var second = Bind<SystemTextBinder>(member);

        Assert.Equal(("layout text", "layout text"), (first.Text, second.Text));
        var warning = Assert.Single(warnings);
        Assert.Contains(reason, warning, StringComparison.Ordinal);
        Assert.Contains(member, warning, StringComparison.Ordinal);
    }

    [Fact]
    public void AMemberWhoseRowTheSheetLacksRaisesKeyNotFound()
    {
        // The sheet is loaded but empty, which must raise an error, unlike a null sheet, which
        // only warns.
        Game.Core.dataManager.textData!.systemTextDatas = new Dictionary<int, IEnumToText>();
        var raised = new List<Exception>();
        _f.Core.World.ExceptionRaised += raised.Add;

        var label = Bind<SystemTextBinder>("PushAP");

        // The engine reports what a component's enable step raised; the label keeps the layout's text.
        var e = Assert.IsType<KeyNotFoundException>(Assert.Single(raised));
        Assert.Contains("PushAP", e.Message, StringComparison.Ordinal);
        Assert.Contains("System", e.Message, StringComparison.Ordinal);
        Assert.Equal("layout text", label.Text);
    }

    [Fact]
    public void ABinderResolvesAgainEachTimeItIsEnabled()
    {
        var label = Bind<SystemTextBinder>("DataDownloadCancel");
        label.Owner.SetActive(false);
        label.Text = "changed";
        label.Owner.SetActive(true);
        Assert.Equal("キャンセル", label.Text);
    }

    [Fact]
    public void ALayoutSetsTheIdAndItsMemberNameTogether()
    {
        var obj = _f.Core.World.CreateObject("edited", active: false);
        var label = obj.AddComponent<Label>();
        var binder = obj.AddComponent<MenuTextBinder>();
        binder.SetType(MenuTextType.BgmVolume);
        obj.SetActive(true);

        Assert.Equal("BgmVolume", binder.typeText);
        Assert.Equal(MiscText.GetText(MenuTextType.BgmVolume), label.Text);
        // A value without a member is stored as its number, since that is what an enum's ToString
        // gives.
        binder.SetType((MenuTextType)99);
        Assert.Equal("99", binder.typeText);
    }

    [Fact]
    public void TheDefaultSheetBinderStartsAtNoneAndShowsRowZero()
    {
        // This object is created active, so adding the binder resolves the text at once. The label
        // has to be there first, and its change to empty shows that row zero was written.
        var obj = _f.Core.World.CreateObject("default");
        var label = obj.AddComponent<Label>();
        label.Text = "layout text";
        var binder = obj.AddComponent<EnumToText>();
        Assert.Equal("None", binder.typeText);
        Assert.Equal("", label.Text);
    }
}
