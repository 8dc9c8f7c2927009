/*
 * Turns text ids into display strings. The GetText overloads pair an enum type with its sheet and
 * pass the member's number to Text, which finds the row in the tables held by
 * Core.dataManager.textData. GetLastDate, GetProductInformation and GetPrice build on those
 * overloads: they fetch a Shop text as a pattern and let Format fill in one value. The sheets must
 * therefore be loaded through TextDataManager before a lookup, or Text throws. Nothing is cached
 * here, so a table replaced later is seen by the next call.
 */
using System.Globalization;

namespace Game;

/// <summary>Text lookup by text id, and the shop texts that combine sheet texts with numbers and dates.</summary>
public static class MiscText
{
    /// <summary>
    /// The enum type picks the overload and thereby the sheet, so equal numbers in different enums
    /// do not collide: SystemTextType.Login and MenuTextType.BackToTitle are both 1, yet read row 1
    /// of System and row 1 of Menu.
    /// </summary>
    public static string GetText(EnumToTextType id) => Text(TextSheetType.Default, (int)id);

    public static string GetText(SystemTextType id) => Text(TextSheetType.System, (int)id);

    public static string GetText(UnitDetailTextType id) => Text(TextSheetType.UnitDetail, (int)id);

    public static string GetText(StoryTextType id) => Text(TextSheetType.Story, (int)id);

    public static string GetText(PartyTextType id) => Text(TextSheetType.Party, (int)id);

    public static string GetText(FriendListTextType id) => Text(TextSheetType.FriendList, (int)id);

    public static string GetText(GiftTextType id) => Text(TextSheetType.Gift, (int)id);

    public static string GetText(GachaTextType id) => Text(TextSheetType.Gacha, (int)id);

    public static string GetText(MissionTextType id) => Text(TextSheetType.Mission, (int)id);

    public static string GetText(InformationTextType id) => Text(TextSheetType.Information, (int)id);

    public static string GetText(MapTextType id) => Text(TextSheetType.Map, (int)id);

    public static string GetText(TowerTextType id) => Text(TextSheetType.Tower, (int)id);

    /// <summary>
    /// The patterns used further down come through this overload, so they must be rows of the Shop
    /// sheet.
    /// </summary>
    public static string GetText(ShopTextType id) => Text(TextSheetType.Shop, (int)id);

    public static string GetText(ArenaTextType id) => Text(TextSheetType.Arena, (int)id);

    public static string GetText(ArchiveTextType id) => Text(TextSheetType.Archive, (int)id);

    public static string GetText(MenuTextType id) => Text(TextSheetType.Menu, (int)id);

    public static string GetText(TavrinIdTextType id) => Text(TextSheetType.TavrinId, (int)id);

    public static string GetText(UserProfileTextType id) => Text(TextSheetType.UserProfile, (int)id);

    public static string GetText(HomeTextType id) => Text(TextSheetType.Home, (int)id);

    public static string GetText(TrainingTextType id) => Text(TextSheetType.Training, (int)id);

    public static string GetText(EventTextType id) => Text(TextSheetType.Event, (int)id);

    /// <summary>The time left until the end date: whole days, or hours, minutes and seconds under a day.</summary>
    public static string GetLastDate(TimeData _endDate)
    {
        // The current time is read on each call, so the returned text is a snapshot and must be
        // requested again to count down.
        var span = TimeData.SubTimeSpan(TimeData.CreateTimeDataFromNow(), _endDate);
        // Days is the whole-day part of the span, so 1 day 23 hours shows as 1, and a span of 23
        // hours falls through to the clock form.
        if (span.Days != 0)
            return Format(GetText(ShopTextType.EndDate), span.Days);
        // D2 pads to two digits: 5 hours, 7 minutes and 9 seconds give 05時07分09秒. This string then
        // goes into the zero-day pattern as its single argument.
        var time = string.Format(CultureInfo.InvariantCulture, "{0:D2}時{1:D2}分{2:D2}秒", span.Hours, span.Minutes, span.Seconds);
        return Format(GetText(ShopTextType.EndDateZeroDay), time);
    }

    /// <summary>The note under a shop product; a kind without a note gives the empty text.</summary>
    public static string GetProductInformation(ShopItemType _type, int _limitCount, TimeData _endDate) => _type switch
    {
        ShopItemType.TimeAndNumLimit => Format(GetText(ShopTextType.BuyCount), _limitCount) + "\n" + GetLastDate(_endDate),
        ShopItemType.NumLimit => Format(GetText(ShopTextType.BuyCount), _limitCount),
        ShopItemType.Limited => GetLastDate(_endDate),
        ShopItemType.StartDays => GetText(ShopTextType.Beginner) + "\n" + GetLastDate(_endDate),
        _ => "",
    };

    /// <summary>A price label in real money (<paramref name="_rm"/>) or in coins.</summary>
    public static string GetPrice(int _price, bool _rm) => Format(GetText(_rm ? ShopTextType.Yen : ShopTextType.Coin), _price);

    /// <summary>
    /// Two failures are kept apart: an absent manager or sheet raises InvalidOperationException
    /// naming the sheet, while a loaded sheet without the id raises key-not-found from the indexer.
    /// </summary>
    private static string Text(TextSheetType sheet, int id) =>
        (Core.dataManager.textData?.GetData(sheet) ?? throw new InvalidOperationException($"The {sheet} text sheet is read before it was loaded."))[id].dispText;

    /// <summary>
    /// Patterns get exactly one argument, so a sheet text may use {0}, but {1} raises
    /// FormatException. The invariant culture keeps the result independent of the device's locale.
    /// </summary>
    private static string Format(string format, object argument) => string.Format(CultureInfo.InvariantCulture, format, argument);
}
