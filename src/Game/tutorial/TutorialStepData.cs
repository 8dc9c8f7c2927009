/*
 * Stores a tutorial step as public fields, with properties over them that turn unset text into an
 * empty string and the scene number into a SceneType. The fields stay nullable, so code that reads
 * them directly has to handle null itself.
 */
namespace Game;

/// <summary>One record of the tutorial step file: its name, the steps around it and the scene that plays it.</summary>
public sealed class TutorialStepData : ITutorialStepData, IKey
{
    public int m_Id;
    public string? m_Tutorial;
    public string? m_Resume;
    public string? m_Next;
    public int m_Scene;
    public string? m_BattleName;
    public string? m_StroyPath;
    public bool m_Pre;
    public bool m_After;

    public int id { get => m_Id; set => m_Id = value; }

    public string tutorial { get => m_Tutorial ?? ""; set => m_Tutorial = value; }

    public string resume { get => m_Resume ?? ""; set => m_Resume = value; }

    public string next { get => m_Next ?? ""; set => m_Next = value; }

    /// <summary>
    /// A plain cast in both directions: a number that SceneType does not define passes through
    /// unchecked.
    /// </summary>
    public SceneType scene { get => (SceneType)m_Scene; set => m_Scene = (int)value; }

    public string battleName { get => m_BattleName ?? ""; set => m_BattleName = value; }

    public string stroyPath { get => m_StroyPath ?? ""; set => m_StroyPath = value; }

    public bool pre { get => m_Pre; set => m_Pre = value; }

    public bool after { get => m_After; set => m_After = value; }

    /// <summary>
    /// Same value as id, so changing the id changes the key.
    /// </summary>
    public int key => m_Id;
}
