namespace Game;

/// <summary>A named group of zip archives of the server catalogue.</summary>
public sealed class ZipGroup
{
    public string name = "";

    public string size = "0";

    public List<ZipData> zips = [];
}
