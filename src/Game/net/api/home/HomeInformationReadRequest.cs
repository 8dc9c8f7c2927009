namespace Game;

/// <summary>Marks notice categories as read.</summary>
public sealed class HomeInformationReadRequest
{
    private int[]? categories;

    public int[]? readInformationTypes { get => categories; set => categories = value; }
}
