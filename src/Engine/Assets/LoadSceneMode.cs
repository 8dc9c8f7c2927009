namespace Engine;

/// <summary>How a loaded scene joins the scenes already loaded.</summary>
public enum LoadSceneMode
{
    /// <summary>Replaces every loaded scene; objects kept across scene loads stay. The new scene becomes active.</summary>
    Single,

    /// <summary>Joins the loaded scenes; the active scene does not change.</summary>
    Additive,
}
