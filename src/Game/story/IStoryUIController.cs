namespace Game;

/// <summary>A window that a story script can open and wait on.</summary>
public interface IStoryUIController
{
    void Setup();

    bool IsSelected();

    void Close();
}
