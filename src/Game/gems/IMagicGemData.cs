namespace Game;

/// <summary>One owned magic gem, read-only.</summary>
public interface IMagicGemData
{
}
