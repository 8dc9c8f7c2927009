namespace Game;

/// <summary>The depth band of the stage a character stands in: Near holds the lowest z.</summary>
public enum StageDepthLayer
{
    Near = 0,
    Center = 1,
    Far = 2,
}
