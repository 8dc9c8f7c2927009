/*
 * Carries one training id, which stays 0 until it is set.
 */
namespace Game;

/// <summary>Starts a training course.</summary>
public sealed class HomeTrainingStartRequest
{
    private int m_training_id;

    public int trainingId { get => m_training_id; set => m_training_id = value; }
}
