using Engine;

namespace Game;

/// <summary>
/// The text a binder shows: its row of a loaded sheet. A missing row or sheet not yet loaded leaves the
/// label alone and is logged once per sheet and member for the process, so a list of binders warns once.
/// </summary>
internal static class TextBinderLookup
{
    private static readonly HashSet<(TextSheetType, string)> s_reported = [];

    public static bool TryGet(World world, TextSheetType sheet, int id, string member, out string text)
    {
        text = "";
        var texts = Core.IsCreated ? Core.dataManager.textData : null;
        string? problem;
        if (texts == null || !texts.IsLoaded(sheet))
            problem = "its text sheet is not loaded yet";
        else if (!texts.GetData(sheet).TryGetValue(id, out var row))
            problem = "the sheet has no row for it";
        else
        {
            text = row.dispText;
            return true;
        }
        lock (s_reported)
        {
            if (s_reported.Add((sheet, member)))
                world.Log.Warning($"The text binder of {sheet} \"{member}\" keeps the layout's text: {problem}.");
        }
        return false;
    }
}
