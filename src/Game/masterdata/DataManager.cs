namespace Game;

/// <summary>The read-only master tables and their derived caches.</summary>
public partial class DataManager
{
}
