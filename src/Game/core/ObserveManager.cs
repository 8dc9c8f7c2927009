namespace Game;

/// <summary>The observer hub: owns the subject list and registers attached observer nodes with it.</summary>
public sealed class ObserveManager : RootBehaviour
{
    private readonly SubjectList m_Subject = new();

    public SubjectList subject => m_Subject;

    /// <summary>Registers the node with every subject whose observer interface it implements.</summary>
    public static void Resist(IBehaviour _behaviour)
    {
        foreach (var s in Core.observeManager.m_Subject.subjects)
        {
            if (s.HasSubject(_behaviour))
                s.Resister(_behaviour);
        }
    }

    public static void Unresist(IBehaviour _behaviour)
    {
        foreach (var s in Core.observeManager.m_Subject.subjects)
        {
            if (s.HasSubject(_behaviour))
                s.Unresister(_behaviour);
        }
    }
}
