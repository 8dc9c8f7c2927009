/*
 * Gathers readable text for the lint tests from three sources, each entry paired with a
 * description of where it was found. All prepares the built-in resources once, hands them to the
 * sheet and layout readers, and builds the master data apart from them. Empty strings are dropped
 * at each source, and the prefixes "sheet ", "master " and "template " are relied on by the tests
 * that check that each source was read.
 */
using System.Reflection;
using System.Text.Json;
using Content;
using Content.MasterData;
using Content.Texts;
using Engine;

namespace Game.Tests.Content;

/// <summary>Every text the game ships to be read: the text sheets' rows, the sample master data's words and the labels of the built-in layouts.</summary>
internal static class ShippedTexts
{
    /// <summary>Each text with where it comes from ("sheet Shop", "master itemMDatas[3].name", "template …, object …").</summary>
    public static IEnumerable<(string Where, string Text)> All()
    {
        var world = new World();
        var resources = GameContent.PrepareBuiltIn(world);
        return [.. Sheets(resources), .. MasterData(), .. Layouts(resources)];
    }

    private static IEnumerable<(string, string)> Sheets(BuiltInResources resources)
    {
        foreach (var sheet in Enum.GetValues<TextSheetType>())
        {
            // A sheet type without a built-in resource is skipped, not treated as an error.
            if (!resources.TryGet(TextSheetResources.PathOf(sheet), out var data))
                continue;
            using var json = JsonDocument.Parse(data.Bytes);
            foreach (var row in json.RootElement.EnumerateArray())
            {
                // Rows without a display text, or with a null or empty one, give nothing.
                if (row.TryGetProperty("m_DispText", out var text) && text.GetString() is { Length: > 0 } s)
                    yield return ($"sheet {sheet}", s);
            }
        }
    }

    private static IEnumerable<(string, string)> MasterData()
    {
        var data = SampleMasterData.Create();
        // Tables are found by reflection, so a new array property of the master data is read
        // without a change here.
        foreach (var table in typeof(ConnectionMasterData).GetProperties().Where(p => p.PropertyType.IsArray))
        {
            if (table.GetValue(data) is not Array rows)
                continue;
            for (var i = 0; i < rows.Length; i++)
            {
                foreach (var (member, text) in Strings(rows.GetValue(i)))
                    yield return ($"master {table.Name}[{i}].{member}", text);
            }
        }
    }

    /// <summary>
    /// Reads the row's own public string fields and properties; nested objects and lists are not
    /// followed.
    /// </summary>
    private static IEnumerable<(string, string)> Strings(object? row)
    {
        if (row == null)
            yield break;
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in row.GetType().GetFields(Public).Where(f => f.FieldType == typeof(string)))
        {
            if (field.GetValue(row) is string { Length: > 0 } s)
                yield return (field.Name, s);
        }
        // Indexers are left out because GetValue without index arguments would throw on them.
        foreach (var property in row.GetType().GetProperties(Public).Where(p => p.PropertyType == typeof(string) && p.GetIndexParameters().Length == 0))
        {
            if (property.GetValue(row) is string { Length: > 0 } s)
                yield return (property.Name, s);
        }
    }

    private static IEnumerable<(string, string)> Layouts(BuiltInResources resources)
    {
        foreach (var path in resources.Paths)
        {
            // Only these two kinds are parsed as template documents; other resources are passed
            // over by kind.
            if (!resources.TryGet(path, out var data) || data.Kind is not (TemplateDocument.AssetKind or TemplateDocument.SceneAssetKind))
                continue;
            foreach (var obj in TemplateDocument.FromJson(data.Bytes.Span).Objects)
            {
                foreach (var component in obj.Components)
                {
                    foreach (var field in component.Fields)
                    {
                        // The match is by field name and value kind, so a text field of that name
                        // counts on any component and not only on Label.
                        if (field.Name == nameof(Label.Text) && field.Value.Kind == TemplateValueKind.Text && field.Value.AsText() is { Length: > 0 } s)
                            yield return ($"template {path}, object '{obj.Name}'", s);
                    }
                }
            }
        }
    }
}
