namespace Game;

/// <summary>Read view of a row of the Archive text sheet.</summary>
public interface IArchiveTextData
{
    ArchiveTextType archiveTextType { get; }

    string dispText { get; }
}
