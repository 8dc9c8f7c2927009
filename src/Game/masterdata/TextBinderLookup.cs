using System.Globalization;

namespace Game;

/// <summary>
/// The text a binder shows: its row of a loaded sheet. A row the sheet lacks is a fault of the layout or the
/// sheet and raises key-not-found. A sheet not loaded yet leaves the label alone and is logged once per sheet
/// and member for the process, so a list of binders warns once.
/// </summary>
internal static class TextBinderLookup
{
    private static readonly HashSet<(TextSheetType, string)> s_reported = [];

    public static bool TryGet(World world, TextSheetType sheet, int id, string member, out string text)
    {
        text = "";
        var rows = Core.IsCreated ? Core.dataManager.textData?.GetData(sheet) : null;
        if (rows != null)
        {
            if (!rows.TryGetValue(id, out var row))
                throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture,
                    "The {0} sheet has no row {1} for the text binder \"{2}\"; add the row or bind another member.", sheet, id, member));
            text = row.dispText;
            return true;
        }
        lock (s_reported)
        {
            if (s_reported.Add((sheet, member)))
                world.Log.Warning($"The text binder of {sheet} \"{member}\" keeps the layout's text: its text sheet is not loaded yet.");
        }
        return false;
    }
}
