namespace Game;

/// <summary>A marker of test story scenes; it holds nothing.</summary>
public class DebugDispStoryTextMDataId : Component
{
}
