namespace Game;

/// <summary>The notes panel shown after the logo; it behaves as the logo panel does.</summary>
public class NotesController : LogoController
{
    public const string NotesPath = "UI/Logo/Prefabs/Notes";

    public NotesController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, NotesPath)
    {
    }
}
