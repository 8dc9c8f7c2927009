/*
 * Checks that the text sheets agree with the enumerations that address them, and how lookups
 * behave when a sheet, a name or a value is missing. The fixture loads the shipped sheets into the
 * shared data manager, and MiscText reads its texts from there. Tests about absence use a fresh
 * manager or clear a sheet on the fixture's one, which each test gets anew. The name-table tests
 * use static lookups and touch no sheet.
 */
using Content.Texts;

namespace Game.Tests.MasterData;

[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class TextDataManagerTests : IDisposable
{
    private readonly TextFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(TextSheetType.Default, typeof(EnumToTextType))]
    [InlineData(TextSheetType.System, typeof(SystemTextType))]
    [InlineData(TextSheetType.UnitDetail, typeof(UnitDetailTextType))]
    [InlineData(TextSheetType.Party, typeof(PartyTextType))]
    [InlineData(TextSheetType.FriendList, typeof(FriendListTextType))]
    [InlineData(TextSheetType.Gift, typeof(GiftTextType))]
    [InlineData(TextSheetType.Gacha, typeof(GachaTextType))]
    [InlineData(TextSheetType.Reward, typeof(RewardTextType))]
    [InlineData(TextSheetType.Mission, typeof(MissionTextType))]
    [InlineData(TextSheetType.Information, typeof(InformationTextType))]
    [InlineData(TextSheetType.Story, typeof(StoryTextType))]
    [InlineData(TextSheetType.Description, typeof(DescriptionTextType))]
    [InlineData(TextSheetType.Error, typeof(ErrorTextType))]
    [InlineData(TextSheetType.Map, typeof(MapTextType))]
    [InlineData(TextSheetType.Archive, typeof(ArchiveTextType))]
    [InlineData(TextSheetType.Tower, typeof(TowerTextType))]
    [InlineData(TextSheetType.Shop, typeof(ShopTextType))]
    [InlineData(TextSheetType.Arena, typeof(ArenaTextType))]
    [InlineData(TextSheetType.Menu, typeof(MenuTextType))]
    [InlineData(TextSheetType.TavrinId, typeof(TavrinIdTextType))]
    [InlineData(TextSheetType.UserProfile, typeof(UserProfileTextType))]
    [InlineData(TextSheetType.Home, typeof(HomeTextType))]
    [InlineData(TextSheetType.Training, typeof(TrainingTextType))]
    [InlineData(TextSheetType.Event, typeof(EventTextType))]
    public void EveryShippedSheetHasExactlyOneRowPerMemberOfItsEnumeration(TextSheetType sheet, Type ids)
    {
        // Members become ints so they can be compared with the row keys. Both sides are sorted
        // because a sheet need not be stored in number order; a missing, surplus or unmatched row
        // then makes the sequences differ.
        var members = Enum.GetValues(ids).Cast<object>().Select(v => System.Convert.ToInt32(v, System.Globalization.CultureInfo.InvariantCulture));
        var rows = _f.Texts.GetData(sheet)!;
        Assert.Equal(members.Order(), rows.Keys.Order());
        // The key a row carries must equal the key it is filed under, or a lookup by id would
        // return a row that claims another id.
        Assert.All(rows, r => Assert.Equal(r.Key, r.Value.key));
        Assert.Equal("TextGenerate/" + TextDataManager.GetFileName(sheet), TextSheetResources.PathOf(sheet));
    }

    [Fact]
    public void SheetsAreFoundByTypeAndTextsByIdEvenWhenLoadedOutOfNumberOrder()
    {
        // Same checks identity: GetData hands out the very table held in the field, not a copy.
        Assert.Same(_f.Texts.systemTextDatas, _f.Texts.GetData(TextSheetType.System));
        Assert.Same(_f.Texts.gachaTextDatas, _f.Texts.GetData(TextSheetType.Gacha));
        Assert.Same(_f.Texts.shopTextDatas, _f.Texts.GetData(TextSheetType.Shop));
        Assert.Equal("マスターデータを取得しています…", MiscText.GetText(SystemTextType.FetchingMasterData));
        Assert.Equal(_f.Texts.GetData(TextSheetType.Map)![(int)MapTextType.Go].dispText, MiscText.GetText(MapTextType.Go));
    }

    [Fact]
    public void ASheetNotLoadedIsHandedBackAbsentAndATextOfItIsAFault()
    {
        var fresh = new TextDataManager();
        Assert.All(Enum.GetValues<TextSheetType>(), sheet => Assert.Null(fresh.GetData(sheet)));

        // Clearing the field stands for a sheet that was not loaded. GetData reports it as null,
        // while MiscText throws and names the sheet, so a caller wanting to test for presence must
        // use GetData.
        _f.Texts.mapTextDatas = null;
        Assert.Null(_f.Texts.GetData(TextSheetType.Map));
        var error = Assert.Throws<InvalidOperationException>(() => MiscText.GetText(MapTextType.Go));
        Assert.Contains("Map", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// -1 and 24 lie on either side of the accepted values. Such a value throws, unlike a known
    /// sheet that is not loaded, which gives null.
    /// </summary>
    [Theory]
    [InlineData(24)]
    [InlineData(-1)]
    public void ASheetValueOutsideTheTableRaisesEnumForgotten(int value)
    {
        var error = Assert.Throws<ArgumentException>(() => _f.Texts.GetData((TextSheetType)value));
        Assert.Equal("Enum 追加忘れ", error.Message);
    }

    /// <summary>
    /// "8" is refused although Enum.Parse would accept a number in text form: names are matched,
    /// not values.
    /// </summary>
    [Theory]
    [InlineData("FetchingMasterData", true)]
    [InlineData("fetchingmasterdata", false)]
    [InlineData("8", false)]
    [InlineData("", false)]
    public void NameTablesMatchWholeMemberNamesCaseSensitively(string name, bool defined) =>
        Assert.Equal(defined, SystemTextTypeExtention.IsDefined(name));

    [Fact]
    public void NameTablesGiveNamesAndMembersAndRefuseOthers()
    {
        Assert.Equal("FailedDataDownload", SystemTextTypeExtention.GetName((SystemTextType)70));
        Assert.Equal("FORUM_URL", PreferenceKeyExtention.GetName((PreferenceKey)29));
        Assert.Equal(MapTextType.cbt_complete, MapTextTypeExtention.GetEnumByName("cbt_complete"));
        // The two directions fail differently: an unknown value raises KeyNotFoundException, an
        // unknown name ArgumentException. Code that catches one will not catch the other.
        Assert.Throws<KeyNotFoundException>(() => SystemTextTypeExtention.GetName((SystemTextType)SystemTextTypeExtention.SystemTextTypeNum));
        Assert.Throws<ArgumentException>(() => SystemTextTypeExtention.GetEnumByName("Nothing"));
    }

    [Fact]
    public void AMissingSheetFailsTheLoadAndLeavesTheSheetsAfterItAbsent()
    {
        var resources = new global::Content.BuiltInResources();
        // Registering just the Default sheet lets the load get past its first step and fail at the
        // next one.
        resources.AddText(TextSheetResources.PathOf(TextSheetType.Default), () => TextSheetResources.ToJson(TextSheetResources.EnumToTextTexts));
        var world = new Engine.HeadlessHost().World;
        world.Resources.Source = resources;
        var texts = new TextDataManager();

        // The exception type is left open; what matters is the state afterwards. The load does not
        // roll back, so the Default sheet stays set while the System sheet is still null.
        Assert.ThrowsAny<Exception>(() => texts.LoadFromJson(world.Resources));
        Assert.NotNull(texts.enumToTextDatas);
        Assert.Null(texts.systemTextDatas);
    }
}
