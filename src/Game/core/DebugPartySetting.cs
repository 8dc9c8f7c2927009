namespace Game;

/// <summary>The background of a test party scene, recorded as the debug instance while enabled.</summary>
public class DebugPartySetting : Component
{
    [TemplateField]
    private string m_BgPath = "";

    /// <summary>The enabled instance, or none.</summary>
    public static DebugPartySetting? instance { get; private set; }

    public string bgPath => m_BgPath;

    protected override void OnEnabled() => instance = this;

    protected override void OnDisabled()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }
}
