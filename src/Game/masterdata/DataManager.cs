namespace Game;

/// <summary>
/// The read-only master tables keyed by record key, their derived caches, the text sheets and the
/// master-data version. A plain object made by <see cref="VM.dataManager"/> and kept for the process,
/// so each build after a login replaces tables in the same object.
/// </summary>
public partial class DataManager
{
    /// <summary>The master-data version; "0" until the first build.</summary>
    public string version { get; set; } = "0";

    /// <summary>The UI text sheets; set by <see cref="LoadTextData"/>.</summary>
    public TextDataManager? textData { get; set; }

    /// <summary>Replaces the text holder and loads every sheet into it.</summary>
    public void LoadTextData()
    {
        textData = new TextDataManager();
        textData.LoadFromJson();
    }
}
