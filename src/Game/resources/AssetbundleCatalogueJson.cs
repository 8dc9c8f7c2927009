using System.Text.Json;

namespace Game;

/// <summary>
/// The JSON text of the two catalogues: public fields by name in declaration order. Reading refuses
/// what would break the download later: a missing object, null lists or texts, and names that could
/// leave the bundle folder.
/// </summary>
public static class AssetbundleCatalogueJson
{
    private static readonly JsonSerializerOptions s_options = new() { IncludeFields = true };

    public static string ToJson(ClientData data) => JsonSerializer.Serialize(data, s_options);

    public static string ToJson(ServerData data) => JsonSerializer.Serialize(data, s_options);

    /// <summary>The client catalogue of the text; a <see cref="JsonException"/> when it is no valid one.</summary>
    public static ClientData ReadClientData(string json)
    {
        var data = JsonSerializer.Deserialize<ClientData>(json, s_options) ?? throw new JsonException("The client catalogue is null.");
        data.version ??= ConstDefines.DefaultAssetVersion;
        data.updateData ??= "";
        data.assetBundleFiles = CheckFiles(data.assetBundleFiles, "the client catalogue");
        return data;
    }

    /// <summary>The server catalogue of the text; a <see cref="JsonException"/> when it is no valid one.</summary>
    public static ServerData ReadServerData(string json)
    {
        var data = JsonSerializer.Deserialize<ServerData>(json, s_options) ?? throw new JsonException("The server catalogue is null.");
        data.version ??= "";
        data.updateData ??= "";
        data.description ??= "";
        data.manifestFile ??= "";
        data.size ??= "0";
        data.zipGroupsList ??= [];
        foreach (var group in data.zipGroupsList)
        {
            if (group == null)
                throw new JsonException("The server catalogue lists a null zip group.");
            group.name ??= "";
            group.zips ??= [];
            foreach (var zip in group.zips)
            {
                if (zip == null || !FileManager.IsSafeRelativePath(zip.name))
                    throw new JsonException($"The zip group '{group.name}' lists an archive whose name is not a plain relative path.");
                zip.size ??= "0";
                zip.files = CheckFiles(zip.files, zip.name);
            }
        }
        return data;
    }

    private static List<FileData> CheckFiles(List<FileData>? files, string where)
    {
        files ??= [];
        foreach (var file in files)
        {
            // Names are joined below the bundle folder; one that could leave it makes the whole catalogue unusable.
            if (file == null || !FileManager.IsSafeRelativePath(file.name))
                throw new JsonException($"{where} lists a file whose name is not a plain relative path.");
            file.hash ??= "";
            file.tag ??= "";
        }
        return files;
    }
}
