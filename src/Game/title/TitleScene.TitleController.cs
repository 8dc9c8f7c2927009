namespace Game;

// The title screen, as the back key finds it.
public partial class TitleScene
{
    /// <summary>The title screen controller; none before it is made.</summary>
    public TitleController? titleController { get; set; }
}
