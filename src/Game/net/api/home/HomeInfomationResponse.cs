/*
 * Carries the notices as one array, which is null until set.
 */
namespace Game;

/// <summary>The notices.</summary>
public sealed class HomeInfomationResponse
{
    private InformationData[]? m_InformationData;

    public InformationData[]? informationData { get => m_InformationData; set => m_InformationData = value; }
}
