namespace Game;

/// <summary>Marks the editing set-up of a drama stage; the test player hides it before it plays.</summary>
public sealed class DStoryEditStage : Component
{
}
