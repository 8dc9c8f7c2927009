/*
 * Pins down the tables that turn a window type into a controller, a template path or a name, so
 * that a missing or wrong row shows up here. Most tests ask the running game's window manager for
 * a controller and inspect it straight after creation, with no need to step. The placement tests
 * go further and let windows load to see which parent and layer they end up in. The last tests
 * check names, image paths and template paths as plain lookups.
 */
namespace Game.Tests.UI;

/// <summary>The window types by name, the factory's table and the shared asset paths.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class UIWindowTypeTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(UIWindowType.CommonDialogOk, "UI/CommonDialog/Prefabs/common_dialog_ok_win", false)]
    [InlineData(UIWindowType.CommonDialogYesNo, "UI/CommonDialog/Prefabs/common_dialog_yes_no_win", false)]
    [InlineData(UIWindowType.CommonDialogTitle, "UI/CommonDialog/Prefabs/simple_description_win", false)]
    [InlineData(UIWindowType.CommonDialogBigABCross, "UI/CommonDialog/Prefabs/common_dialog_big_a_b_cross_win", false)]
    [InlineData(UIWindowType.ErrorDialogOk, "UI/CommonDialog/Prefabs/common_dialog_ok_win", true)]
    public void TheCommonDialogTypesGetTheirTemplateAndErrorSwitch(UIWindowType type, string path, bool error)
    {
        // The OK and error dialogs load the same template, so the error switch is what tells them
        // apart.
        var dialog = Assert.IsType<CommonDialogController>(_ui.Windows.CreateWindowInstance(type));
        Assert.Equal(path, dialog.assetPath);
        Assert.Equal(error, dialog.isErrorWindow);
    }

    [Fact]
    public void AnErrorDialogOnTheStackStillMovesItselfToTheErrorLayer()
    {
        // Opened without the front option, the dialog keeps the default layer's transform as its
        // parent; the sorting layer and object layer are what lift it.
        var dialog = _ui.OpenDialog(UIWindowType.ErrorDialogOk);
        var window = dialog.window.entity!;
        Assert.Same(_ui.Canvas!.defaultTransform, window.Owner.Parent);
        Assert.Equal(UIWindowManager.ErrorSortingLayerName, window.GetComponent<Engine.Canvas>()!.SortingLayerName);
        Assert.Equal(UIObjectLayer.ErrorDialog, window.Owner.Layer);
    }

    [Theory]
    [InlineData(UIWindowType.UltimateCutin, typeof(UltimateWindowController))]
    [InlineData(UIWindowType.PartySelectWindow, typeof(PartySelectController))]
    [InlineData(UIWindowType.ArenaPartySelectWindow, typeof(PartySelectController))]
    [InlineData(UIWindowType.ArenaExchangeItemWindow, typeof(ArenaExchangeItemController))]
    [InlineData(UIWindowType.ArenaExchangeEvoItemWindow, typeof(ArenaExchangeItemController))]
    [InlineData(UIWindowType.TutorialInputUserName, typeof(UserNameInputDialogController))]
    [InlineData(UIWindowType.CoinBuy, typeof(CoinBuyController))]
    public void TypesSharingAControllerOrMadeElsewhereStillHaveAFactoryRow(UIWindowType type, Type controller)
    {
        var made = _ui.Windows.CreateWindowInstance(type);
        // IsType demands the exact class, so a subclass in the factory row would fail.
        Assert.IsType(controller, made);
        // The factory's cut-in is the ordinary one; only the battle's replacing cut-in interrupts.
        if (made is UltimateWindowController cutIn)
            Assert.False(cutIn.interruption);
    }

    [Fact]
    public void TheTitleWindowsGoIntoTheTitleArtsPlaceAndWithoutOneIntoTheDefaultLayer()
    {
        // The order matters: the first window is set up while the title path can be found, then
        // renaming the parent breaks that path for the second. No frame runs in between, so the
        // first must have settled on its place by the time its Setup returns, or it would miss the
        // title art too.
        var rect = _ui.World.Scenes.Active.Find(UIWindowManager.TitleRectPath)!;
        var inTitle = (SimpleTitleController)_ui.Windows.CreateWindowInstance(UIWindowType.SimpleTitle);
        inTitle.Setup();
        rect.Parent!.Name = "elsewhere";
        var outside = (SimpleTitleController)_ui.Windows.CreateWindowInstance(UIWindowType.SimpleTitle);
        outside.Setup();

        _ui.Host.StepUntil(() => inTitle.window.entity != null && outside.window.entity != null, 120, "the title art");

        Assert.Same(rect, inTitle.window.entity!.Owner.Parent);
        Assert.Same(_ui.Canvas!.defaultTransform, outside.window.entity!.Owner.Parent);
    }

    [Theory]
    [InlineData(UIWindowType.TutorialDownload)]
    [InlineData(UIWindowType.EventRaidRewardWindow)]
    [InlineData((UIWindowType)182)]
    [InlineData((UIWindowType)(-1))]
    public void ATypeWithoutAControllerFailsWithTheFactoryMessageAndStacksNothing(UIWindowType type)
    {
        var e = Assert.Throws<ArgumentException>(() => _ui.Windows.CreateWindowInstance(type));
        // The list is empty to begin with, as the fixture has closed the title screen, so an entry
        // here could only come from the failed call.
        Assert.StartsWith("定義されていないUIタイプ UIWindowTypeに値を追加してください", e.Message, StringComparison.Ordinal);
        Assert.Empty(_ui.Windows.controllerList);
    }

    [Fact]
    public void TheNameTableHoldsEveryTypeUnderItsExactName()
    {
        Assert.Equal(UIWindowTypeExtention.UIWindowTypeNum, Enum.GetValues<UIWindowType>().Length);
        Assert.Equal(UIWindowType.TapScreen, UIWindowTypeExtention.GetEnumByName("TapScreen"));
        // A name can be defined without having a controller: TutorialDownload is found here, yet
        // the factory refuses it.
        Assert.True(UIWindowTypeExtention.IsDefined("TutorialDownload"));
        Assert.True(UIWindowTypeExtention.IsDefined("TavrinIdMargeInfoWindow"));
        // The lookup is case-sensitive.
        Assert.False(UIWindowTypeExtention.IsDefined("tapscreen"));
        Assert.Throws<ArgumentException>(() => UIWindowTypeExtention.GetEnumByName("NoSuchWindow"));
        // The value 182 has no entry in the name table, so the lookup throws instead of returning
        // a number as text.
        Assert.Throws<KeyNotFoundException>(() => UIWindowTypeExtention.GetName((UIWindowType)182));
    }

    [Theory]
    [InlineData(3, 5, "rare3_5")]
    [InlineData(7, 2, "rare5_5")]
    [InlineData(0, 0, "rare1_1")]
    [InlineData(4, 3, "rare4_4")]
    public void TheRarityImageNameClampsBothValues(int rare, int maxRare, string expected) =>
        Assert.Equal(expected, UIAssetPath.GetUnitRareImage(rare, maxRare));

    [Fact]
    public void EveryDialogTemplatePathServesATemplate()
    {
        foreach (var type in Enum.GetValues<UIWindowType>())
        {
            // Types for which the lookup gives null are skipped; those with a path must have a
            // template behind it, and the message names the type that has none.
            if (UIWindowManager.CommonDialogAssetPath(type) is { } path)
                Assert.True(_ui.World.Resources.Exists(path), $"{type}: no template at {path}");
        }
        Assert.True(_ui.World.Resources.Exists(UIAssetPath.SimpleDescription));
        Assert.Equal("UI/Home/Prefabs/training_select_item_win", UIAssetPath.TrainingSelectItem);
    }
}
