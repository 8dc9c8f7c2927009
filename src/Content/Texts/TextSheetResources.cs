using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Content;

namespace Content.Texts;

/// <summary>
/// The 24 text sheets of the game, registered as built-in text assets under "TextGenerate/" in the
/// format the game reads: a JSON array of rows keyed by the sheet's id member and "m_DispText".
/// </summary>
public static partial class TextSheetResources
{
    private static readonly JsonWriterOptions s_options = new()
    {
        // Keep the Japanese readable in the files; markup characters are still escaped.
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        Indented = true,
    };

    /// <summary>Adds every sheet to the resources.</summary>
    public static void Register(BuiltInResources resources)
    {
        Add(resources, TextSheetType.Default, EnumToTextTexts);
        Add(resources, TextSheetType.System, SystemTexts);
        Add(resources, TextSheetType.UnitDetail, UnitDetailTexts);
        Add(resources, TextSheetType.Party, PartyTexts);
        Add(resources, TextSheetType.FriendList, FriendListTexts);
        Add(resources, TextSheetType.Gift, GiftTexts);
        Add(resources, TextSheetType.Gacha, GachaTexts);
        Add(resources, TextSheetType.Reward, RewardTexts);
        Add(resources, TextSheetType.Mission, MissionTexts);
        Add(resources, TextSheetType.Information, InformationTexts);
        Add(resources, TextSheetType.Story, StoryTexts);
        Add(resources, TextSheetType.Description, DescriptionTexts);
        Add(resources, TextSheetType.Error, ErrorTexts);
        Add(resources, TextSheetType.Map, MapTexts);
        Add(resources, TextSheetType.Archive, ArchiveTexts);
        Add(resources, TextSheetType.Tower, TowerTexts);
        Add(resources, TextSheetType.Shop, ShopTexts);
        Add(resources, TextSheetType.Arena, ArenaTexts);
        Add(resources, TextSheetType.Menu, MenuTexts);
        Add(resources, TextSheetType.TavrinId, TavrinIdTexts);
        Add(resources, TextSheetType.UserProfile, UserProfileTexts);
        Add(resources, TextSheetType.Home, HomeTexts);
        Add(resources, TextSheetType.Training, TrainingTexts);
        Add(resources, TextSheetType.Event, EventTexts);
    }

    /// <summary>The resource path of a sheet.</summary>
    public static string PathOf(TextSheetType sheet) => TextDataManager.Folder + "/" + TextDataManager.GetFileName(sheet);

    /// <summary>The JSON text of one sheet's rows.</summary>
    public static string ToJson<T>((T Id, string Text)[] rows) where T : struct, Enum
    {
        var (ids, texts) = Columns(rows);
        return ToJson(KeyOf<T>(), ids, texts);
    }

    // What is written per enumeration stays this small: each copy of it (one per sheet) is compiled as the game
    // starts, the precompiled code holding none of them.
    private static void Add<T>(BuiltInResources resources, TextSheetType sheet, (T Id, string Text)[] rows) where T : struct, Enum
    {
        var (ids, texts) = Columns(rows);
        Add(resources, sheet, KeyOf<T>(), ids, texts);
    }

    private static (int[] Ids, string[] Texts) Columns<T>((T Id, string Text)[] rows) where T : struct, Enum
    {
        var ids = new int[rows.Length];
        var texts = new string[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            ids[i] = System.Convert.ToInt32(rows[i].Id, System.Globalization.CultureInfo.InvariantCulture);
            texts[i] = rows[i].Text;
        }
        return (ids, texts);
    }

    private static string KeyOf<T>() => "m_" + typeof(T).Name;

    private static void Add(BuiltInResources resources, TextSheetType sheet, string key, int[] ids, string[] texts) =>
        resources.AddText(PathOf(sheet), () => ToJson(key, ids, texts));

    private static string ToJson(string key, int[] ids, string[] texts)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, s_options))
        {
            writer.WriteStartArray();
            for (var i = 0; i < ids.Length; i++)
            {
                writer.WriteStartObject();
                writer.WriteNumber(key, ids[i]);
                writer.WriteString("m_DispText", texts[i]);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }
}
