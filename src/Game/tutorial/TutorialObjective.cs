namespace Game;

/// <summary>The behaviour of the objective layout: one line of text.</summary>
public sealed class TutorialObjective : Behaviour
{
    public Label? m_Objective;

    public Label? objective => m_Objective;
}
